namespace Orvane.Game;

/// <summary>Radar: one blip, placed as its body lies from the player's ship, whose heading is up.</summary>
public sealed class Lader : Script
{
    /// <summary>Where the player's own ship is on the UI plane.</summary>
    public static readonly Vector3 Centre = new(-2.2f, 0.7f, 0);

    const float WorldUnitsPerUnit = 14;
    const float Radius = 5;

    public CommonBody? parent;
    public SpriteRenderer sr = null!;

    protected override void OnStart() => sr = Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (!parent.Exists())
        {
            Object.Destroy();
            return;
        }
        sr.Enabled = View.laderOn && View.centerEnemy.Exists() && parent.Object.IsActive && Place(parent, View.centerEnemy.Transform);
    }

    bool Place(CommonBody body, Transform ship)
    {
        var offset = (body.Position - ship.Position).WithY(0) / WorldUnitsPerUnit;
        var ahead = ship.Forward.WithY(0).Normalized;
        var starboard = Vector3.Cross(Vector3.Up, ahead);
        Position = Centre + new Vector3(Vector3.Dot(offset, starboard), Vector3.Dot(offset, ahead), 0);
        return offset.Length() < Radius;
    }
}
