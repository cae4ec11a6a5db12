namespace Orvane.Game;

/// <summary>Keeps a ship's hull facing its core's target.</summary>
public sealed class BodyLockon : Script
{
    /// <summary>The sine of the angle within which a thing counts as straight ahead.</summary>
    const float DeadZone = 0.03f;

    /// <summary>It turns on every axis, not only in yaw.</summary>
    public bool xFlag;

    public Enemy? parentEnemy;

    /// <summary>How hard to turn for a point: positive to the right, harder the further off the nose, 0 straight ahead.</summary>
    public static float TurnTowards(Transform turning, Vector3 point)
    {
        float rightward = Vector3.Cross(turning.Forward, (point - turning.Position).Normalized).Y;
        return MathF.Abs(rightward) > DeadZone ? rightward / DeadZone * 0.1f : 0;
    }

    protected override void OnStart() => parentEnemy = Object.GetInParents<Enemy>();

    protected override void OnFrame()
    {
        if (parentEnemy is not { escFlag: false, turnLock: false } core || !core.target.Exists())
            return;
        var foe = core.target.Position;
        if (xFlag)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Looking(foe - Position), core.turnSpeed);
        else
            Transform.Rotate(0, TurnTowards(Transform, foe) * Time.SmoothDelta * core.turnSpeed / 3, 0);
    }
}
