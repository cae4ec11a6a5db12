/*
 * Raises a shield, or starts the nerve crack, when its owner's shieldFlag is set. OnFrame polls
 * that flag and calls ShieldOn, which refills nowPower and chooses by pattern. From then on
 * nowPower drains by one a second, and by whatever ShieldDamege takes off. A raised shield goes
 * when its own lifetime or nowPower runs out, whichever is first. The nerve crack raises no
 * shield: it runs over many frames in WaitAndLoad.
 */
namespace Orvane.Game;

/// <summary>A shield generator, whose shield lasts until its time or its power runs out; or the nerve crack, which steals shots.</summary>
public sealed class Shield : csFunctionGroup
{
    /// <summary>Values of <see cref="pattern"/>.</summary>
    const int Orbit = 0, Front = 1, Dome = 2, Blade = 3, Field = 4, NerveCrack = 5;

    const float FirstSpin = 0.5f, SpinUp = 2;
    const float CrackRange = 10, CrackStep = 0.4f;

    /// <summary>The spin of orbiting plates in degrees a frame, and its axis.</summary>
    public float turnSpeed = FirstSpin;
    public float z = 1, y = 1;
    public int pattern;

    /// <summary>Seconds of power when it is raised, and what is left of them.</summary>
    public float power = 16, nowPower;
    public Bar? bar;

    /// <summary>The nerve crack's effect.</summary>
    public SceneObject? Bullet;
    public SceneObject? shield;

    protected override void OnFrame()
    {
        if (triger.Exists() && triger.shieldFlag)
        {
            ShieldOn();
            // Cleared once answered, so that one command raises one shield and not one in each
            // frame.
            triger.shieldFlag = false;
        }
        if (pattern == Orbit)
        {
            // Starting from 0.5 and gaining 2 a second, the plates turn 6.5 degrees a frame after
            // 3 seconds.
            turnSpeed += SpinUp * Time.Delta;
            Transform.LocalRotation *= Quaternion.AngleAxis(turnSpeed, new(0, y, z));
        }
        nowPower -= Time.Delta;
        if (nowPower <= 0)
            shield.OrNull()?.Destroy();
    }

    public void ShieldDamege(int i) => nowPower -= i;

    public void ShieldOn()
    {
        (nowPower, turnSpeed) = (power, FirstSpin);
        // The seconds given here compete with nowPower: with power at 16, Shield2 goes after 14
        // seconds, but Shield5, made for 20, is cut short at 16.
        switch (pattern)
        {
            case Orbit:
                Attach(Raise("Shield1", power));
                break;
            case Front:
                Attach(Raise("Shield2", 14));
                break;
            case Dome:
                Attach(Raise("Shield3", 10));
                break;
            case Blade:
                Attach(Raise("Shield4", 8)).Require<csFunctionGroup>().triger = triger;
                break;
            case Field:
                // Not attached, so it does not move with the ship as the others do.
                Raise("Shield5", 20);
                break;
            case NerveCrack:
                Announce("ナーブクラック開始", "Nerve crack");
                Run(WaitAndLoad());
                break;
        }
        if (bar.Exists())
            bar.Life = bar.MaxLife = (int)nowPower;
    }

    /// <summary>The nerve crack: one by one, it takes over the hostile shots nearby.</summary>
    public IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(1);
        int cracked = 0;
        // The loop waits between shots while the scene goes on changing, so it walks a copied
        // list, checks that each shot still exists before and after the wait, and measures range
        // only when a shot's turn comes.
        foreach (var shot in Scene.WithTag<Projectile>(Tags.Bullet).ToList())
        {
            if (!shot.Exists() || DistanceTo(shot) >= CrackRange || shot.Object.Layer != HostileShots)
                continue;
            ReachFor(shot.Position);
            yield return Wait.Seconds(CrackStep);
            if (!shot.Exists())
                continue;
            shot.TurnBack(this);
            PopUp(shot.Position, "クラッキング", "Reflection", 1).MoveUp();
            ClassTool.Se(Sfx.Reflect, 1);
            yield return Wait.Seconds(CrackStep);
            cracked++;
        }
        // When it took no shot or just one, a last tendril reaches out 10 ahead.
        if (cracked <= 1)
            ReachFor(Position + Transform.Forward * CrackRange);
    }

    SceneObject Raise(string template, float seconds)
    {
        shield = Resources.Template(template).Copy(Vector3.Zero, Transform.Rotation).DestroyAfter(seconds);
        shield.SetLayerOfTree(triger!.Object.Layer);
        return shield;
    }

    SceneObject Attach(SceneObject raised)
    {
        // The parent comes first, since the local position is counted from it.
        raised.Transform.SetParent(Transform);
        raised.Transform.LocalPosition = Vector3.Zero;
        return raised;
    }

    void ReachFor(Vector3 point)
    {
        var tendril = Bullet!.Copy(Position, Transform.Rotation).DestroyAfter(1.6f).Transform;
        tendril.Find("Mouse Follow")!.Position = Position;
        tendril.Find("Attractor Sphere")!.Position = point;
    }
}
