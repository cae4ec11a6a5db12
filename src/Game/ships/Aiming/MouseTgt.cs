namespace Orvane.Game;

/// <summary>Turns a mounted weapon towards its owner's target, leading it.</summary>
public sealed class MouseTgt : Script
{
    /// <summary>The rotation after the last aim.</summary>
    public Quaternion targetRot = Quaternion.Identity;

    /// <summary>The speed of the weapon's shots.</summary>
    public float speed = 3;

    public bool enemyMode;

    /// <summary>It aims at ships only while this is 0.</summary>
    public int pattern;

    Vector3 targetPrePosition, targetPrePosition2;
    Enemy? targetOld;

    public bool EnemyMode
    {
        set => enemyMode = value;
    }

    public void LookPlayer(CommonBody? tg)
    {
        if (SceneRig.player.OrNull() is { } sardine)
            Transform.LookAt(sardine.Position + sardine.miraiPos * (speed > 0 ? DistanceTo(sardine) / speed * 3 : 0));
        else if (pattern == 0 && tg.OrNull() is Enemy foe)
            TurnTowards(Lead(foe));
        else
            return;
        targetRot = Transform.Rotation;
    }

    Vector3 Lead(Enemy foe)
    {
        var now = foe.Position;
        if (foe != targetOld)
            targetPrePosition = targetPrePosition2 = now;
        var aim = speed > 0 ? ClassTool.CirclePrediction(Position, now, targetPrePosition, targetPrePosition2, speed) : now;
        (targetPrePosition2, targetPrePosition, targetOld) = (targetPrePosition, now, foe);
        return aim;
    }

    void TurnTowards(Vector3 aim)
    {
        float turn = BodyLockon.TurnTowards(Transform, aim) * Time.PhysicsStep * 30;
        Transform.EulerAngles = new(0, Transform.EulerAngles.Y + turn, 0);
    }
}
