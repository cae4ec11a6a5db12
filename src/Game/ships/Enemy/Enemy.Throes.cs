namespace Orvane.Game;

// The last seconds of a body that is not a ship's core.
public sealed partial class Enemy
{
    /// <summary>The end of anything but a core: it pays its reward, burns, and shatters or fades.</summary>
    public IEnumerable<Wait> WaitAndOver()
    {
        bool shatters = Dice.Value >= 0.5f;
        if (PayReward())
            shatters = true;
        else if (MoveType == MOVETYPE.Hito)
            shatters = false;

        foreach (var wait in DeathThroes())
            yield return wait;

        if (ShotType == SHOTTYPE.Boss && Sardine != null)
        {
            yield return Wait.Seconds(6);
            CallLastBoss();
            MeshExploder.Instance.Explode(Object);
        }
        else if (!shatters)
        {
            Transform.SetParent(null);
            Lost();
        }
        else if (!weekPointFlag)
        {
            Object.DestroyAfter(5);
            MeshExploder.Instance.Explode(Object);
        }
    }

    /// <summary>Bursts into flames and tumbles for a moment.</summary>
    public IEnumerable<Wait> Bakuha()
    {
        if (rigidbody is { } physics)
        {
            physics.Drag /= 2;
            physics.Constraints = Frozen.None;
            physics.AddForce(Jolt(3), Push.Impulse);
            physics.AddTorque(Jolt(5), Push.Impulse);
        }
        float seconds = Dice.Range(0, 2.3f);
        Attach(Templates.fireTemplate, seconds);
        ClassTool.Se(Sfx.Hit, 1);
        Explode()?.Transform.LocalScale = Transform.LocalScale;
        yield return Wait.Seconds(seconds);
    }

    static Vector3 Jolt(int most) => new(Dice.Range(-most, most), Dice.Range(-most, most), Dice.Range(-most, most));

    IEnumerable<Wait> DeathThroes() => MoveType switch
    {
        MOVETYPE.Hito => BeCaptured(),
        MOVETYPE.Hanabi => BurstAsFirework(),
        MOVETYPE.Building => Collapse(),
        _ => Bakuha(),
    };

    IEnumerable<Wait> BeCaptured()
    {
        rigidbody?.Velocity = Vector3.Zero;
        Explode();
        State.Kyuusyutu[Select.stageNo]++;
        State.Save();
        return [];
    }

    IEnumerable<Wait> BurstAsFirework()
    {
        rigidbody?.Velocity = Vector3.Zero;
        ClassTool.Se(Sfx.Firework, 1);
        Object.AllInTree<ParticleSystem>().ForEach(static tail => tail.StartColor = Color.Black);
        for (int i = 0; i < 20; i++)
        {
            Explode(Dice.InBox(0.8f, 0.3f, 0.8f) + Vector3.Up * 0.3f);
            yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerable<Wait> Collapse()
    {
        rigidbody?.Velocity = Vector3.Zero;
        var exploder = MeshExploder.Instance;
        (exploder.Fragments, exploder.Force) = (70, 0.1f);
        exploder.Explode(Object, OnExplosion);
        (exploder.Fragments, exploder.Force) = (10, 1.8f);
        yield return Wait.Frame;
    }

    /// <summary>A building has finished breaking up, which needs no answer.</summary>
    static void OnExplosion(float time, ExplosionState state) { }

    /// <summary>The stage's last boss appears beyond the player, facing the way that this one did.</summary>
    void CallLastBoss()
    {
        if (Sardine is not { } sardine)
            return;
        var onward = sardine.Position - Position;
        Templates.core.Copy(sardine.Position + (onward.Normalized * 6).WithY(0), Quaternion.Looking(onward));
    }
}
