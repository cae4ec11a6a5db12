namespace Orvane.Game;

/// <summary>Lightning: it leaps to the targets nearby, or rages as a storm over both sides.</summary>
public sealed class Dengeki : csFunctionGroup
{
    /// <summary>Values of <see cref="pattern"/>.</summary>
    const int Chain = 0, Storm = 1;

    const int Volleys = 3, MostStrikes = 5;
    const int StormStrikes = 300;
    const float StormWarningSeconds = 10;
    static readonly Vector3 StormWarningPlace = new(2.21f, 2.86f, -10);

    /// <summary>The bolt.</summary>
    public SceneObject Bullet = null!;
    public float range = 3;
    public float interval = 1;

    /// <summary>Whether it is too soon for another burst.</summary>
    public bool flag;

    /// <summary>Shown during a burst.</summary>
    public SceneObject? effect;

    /// <summary>The storm's warning.</summary>
    public SceneObject? message;
    public int pattern;

    protected override void OnFrame()
    {
        if (flag || !IsTriggered)
            return;
        flag = true;
        if (pattern == Chain)
            Run(Burst());
        else if (pattern == Storm)
            Run(Rage());
    }

    IEnumerable<Wait> Burst()
    {
        effect?.Active = true;
        int strikes = 0;
        for (int volley = 0; volley < Volleys; volley++)
        {
            strikes = StrikeNearby(strikes);
            if (strikes == 0)
                SayOutOfRange();
            yield return Wait.Seconds(interval);
            // Each burst lets just one more begin: were every volley to, bursts would multiply until one began every frame.
            if (volley == 0)
                flag = false;
        }
        effect?.Active = false;
    }

    int StrikeNearby(int strikes)
    {
        foreach (var target in Scene.WithTag(triger!.TargetTag[0]))
        {
            if (Vector3.Distance(Position, target.Transform.Position) >= range)
                continue;
            var bolt = Bullet.Copy(Vector3.Zero, Transform.Rotation).DestroyAfter(1.6f).Require<LightningBolt>();
            (bolt.Start, bolt.End, bolt.Object.Layer) = (Position, target.Transform.Position, triger.Object.Layer);
            CommonDamege(target, HITTYPE.Shield, 0, Sfx.Hit);
            if (++strikes >= MostStrikes)
                break;
        }
        return strikes;
    }

    IEnumerable<Wait> Rage()
    {
        message?.Copy(StormWarningPlace);
        yield return Wait.Seconds(StormWarningSeconds);
        for (int strike = 0; strike < StormStrikes; strike++)
        {
            StrikeAll(Tags.Enemy);
            StrikeAll(Tags.Player);
            yield return Wait.Seconds(interval);
        }
    }

    void StrikeAll(string tag)
    {
        foreach (var target in Scene.WithTag(tag))
            CommonDamege(target, HITTYPE.Shield, 0, Never);
    }
}
