namespace Orvane.Game;

/// <summary>Swims a rescued sardine towards a point, and round it. It is disabled until the rescue.</summary>
public sealed class IwasiMove : Script
{
    public float speed = 1.5f, rotateSpeed = 1;
    public Transform target = null!;
    public Vector3 targetRelPos;

    protected override void OnFrame()
    {
        var body = Require<RigidBody>();
        targetRelPos = target.Position - Position;
        body.AddTorque(Vector3.Up * MathF.Sign(Vector3.Dot(targetRelPos, Transform.Right)) * rotateSpeed);
        body.Velocity = Transform.Forward * speed;
    }
}
