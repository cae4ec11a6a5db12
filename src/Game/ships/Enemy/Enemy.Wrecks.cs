namespace Orvane.Game;

// What a death does to its surroundings: parts drift off as wrecks, and a weak point sends out a shock wave.
public sealed partial class Enemy
{
    const float WreckSeconds = 30, ShockWaveReach = 3, ShockWaveDamagePerUnit = 100;

    /// <summary>Each part in turn has 0.8 s to break away, for as long as the core burns: those still aboard when it goes, go with it.</summary>
    public IEnumerable<Wait> WaitAndParts()
    {
        foreach (var part in shootr)
        {
            yield return Wait.Seconds(0.8f);
            if (!CanBreakAway(part))
                continue;
            var physics = part!.rigidbody!;
            part.BecomeWreck();
            part.DestroyAfter(WreckSeconds);
            physics.AddForce(Scatter(0.2f), Push.Impulse);
            physics.AddTorque(Jolt(5), Push.Impulse);
            var tag = Templates.markerPartsTemplate.Copy(Position);
            (tag.master, tag.masterName) = (part.Object, ClassTool.JpEn("パーツ", "Parts"));
        }
    }

    /// <summary>A part that has blown up is only unseen until it goes, and leaves no wreck.</summary>
    static bool CanBreakAway(Enemy? part) => part.OrNull() is { noBuy: false, deadFlag: false, rigidbody: not null };

    /// <summary>The wave strikes the body's own side.</summary>
    public IEnumerable<Wait> WaitAndShockWave()
    {
        Templates.weekTemplate.Copy(Position, Transform.Rotation).DestroyAfter(5.6f);
        yield return Wait.Seconds(0.3f);
        foreach (var neighbour in Scene.WithTag(TargetTag is [Tags.Player, ..] ? Tags.Enemy : Tags.Player).ToList())
        {
            float distance = Vector3.Distance(neighbour.Transform.Position, Position);
            if (!neighbour.Exists() || distance is <= 0.01f or >= ShockWaveReach)
                continue;
            DedTemplate?.Copy(neighbour.Transform.Position, Transform.Rotation).DestroyAfter(1.6f);
            if (neighbour.Get<Enemy>() is not { } victim)
                continue;
            victim.Hit(Blow((int)((ShockWaveReach - distance) * ShockWaveDamagePerUnit)));
            yield return Wait.Seconds(0.1f);
        }
        Object.DestroyAfter(3);
    }

    /// <summary>Turns a part into a wreck that the player can pick up in a second.</summary>
    public void BecomeWreck()
    {
        var physics = Require<RigidBody>();
        (MoveType, deadFlag, mutekiTime, maxLife) = (MOVETYPE.Lost, true, 1, 1000);
        Transform.SetParent(null);
        ClassTool.MaterialAdd(Object, Templates.deadMaterial);

        // A part that is held fast gathers every knock-back that it takes as a velocity, which must not fling it away now.
        physics.Velocity = Vector3.Zero;
        (physics.Constraints, physics.IsKinematic, physics.Drag) = (Frozen.PositionY, false, 0.1f);
    }
}
