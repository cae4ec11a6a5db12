namespace Orvane.Game;

/// <summary>Pulls its rigid body down, in a game whose scenes have no gravity of their own.</summary>
public sealed class Weight : Script
{
    const float Gravity = 9.81f;

    protected override void OnPhysicsStep() => Require<RigidBody>().AddForce(Vector3.Down * Gravity, Push.Acceleration);
}
