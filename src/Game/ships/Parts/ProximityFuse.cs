namespace Orvane.Game;

/// <summary>Stops a mine or a fire ship and sets off its charge when it has reached its target.</summary>
public sealed class ProximityFuse : Script
{
    const float Reach = 1.3f;

    Enemy craft = null!;

    protected override void OnWake() => craft = Require<Enemy>();

    protected override void OnFrame()
    {
        if (craft.deadFlag || !craft.target.Exists() || DistanceTo(craft.target) > Reach)
            return;
        (craft.fireFlag, craft.MoveType) = (true, MOVETYPE.Stop);
        craft.rigidbody?.Velocity = Vector3.Zero;
    }
}
