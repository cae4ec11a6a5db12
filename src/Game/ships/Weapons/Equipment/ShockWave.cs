namespace Orvane.Game;

/// <summary>A blast all round its owner that hurts and slows.</summary>
public sealed class ShockWave : csFunctionGroup
{
    /// <summary>The effect on each body that it reaches.</summary>
    public SceneObject Bullet = null!;
    public float range = 3;

    /// <summary>Seconds from the flash to the damage.</summary>
    public float interval = 1;

    /// <summary>Whether a blast is under way.</summary>
    public bool flag;
    public SceneObject effect = null!;

    /// <summary>Self-destruction: it hits its own side too, and takes its owner with it.</summary>
    public bool lost;

    /// <summary>Delay: the seconds from the command to the flash.</summary>
    public float diray;
    public AudioSource? audio;

    protected override void OnStart() => slow = 1;

    protected override void OnFrame()
    {
        if (flag || !IsTriggered)
            return;
        flag = true;
        Run(WaitAndLoad());
    }

    public IEnumerable<Wait> WaitAndLoad()
    {
        var owner = triger!;
        yield return Wait.Seconds(diray);
        audio?.Play();
        effect.Copy(Position, Transform.Rotation).DestroyAfter(2.6f).Transform.SetParent(Transform);

        yield return Wait.Seconds(interval);
        string fought = owner.TargetTag[0];
        StrikeAll(fought, owner.Object.Layer);
        if (lost)
            StrikeAll(fought == Tags.Player ? Tags.Enemy : Tags.Player, owner.Object.Layer);

        yield return Wait.Seconds(0.1f);
        if (lost)
            owner.Object.Destroy();
        flag = false;
    }

    void StrikeAll(string tag, Layer ownLayer)
    {
        foreach (var target in Scene.WithTag(tag))
        {
            if (Vector3.Distance(Position, target.Transform.Position) >= range)
                continue;
            Bullet.Copy(target.Transform.Position, Transform.Rotation).DestroyAfter(1.6f).Layer = ownLayer;
            CommonDamege(target, HITTYPE.Shield, 0, Sfx.Hit);
        }
    }
}
