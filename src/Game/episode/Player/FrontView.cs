namespace Orvane.Game;

/// <summary>Points the sardine's model along its travel, and banks it in turns.</summary>
public sealed class FrontView : Script
{
    const float BankPerDegreeTurned = 70, BankSeconds = 0.1f;

    /// <summary>What it travels with.</summary>
    public SceneObject rootTarget = null!;

    public Vector3 oldPos;
    public float oldY;

    /// <summary>The bank, in degrees, and how fast that is changing.</summary>
    public float sa, currentVelocity;

    protected override void OnFrame()
    {
        var travel = rootTarget.Transform.Position - oldPos;
        oldPos = rootTarget.Transform.Position;
        var facing = travel.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.Looking(travel);

        float yaw = facing.EulerAngles.Y;
        sa = Maths.SmoothDamp(sa, sa + Maths.DeltaAngle(sa, (yaw - oldY) * BankPerDegreeTurned), ref currentVelocity, BankSeconds, Time.Delta);
        oldY = yaw;
        if (KivGUIController.player.OrNull() is { Walker: false })
            facing *= Quaternion.AngleAxis(-sa, Vector3.Forward);
        Transform.Rotation = facing * Quaternion.AngleAxis(FlyThroughController.dedTrun, Vector3.Forward)
            * Quaternion.AngleAxis(FlyThroughController.upTrun, Vector3.Right);
    }
}
