namespace Orvane.Game;

/// <summary>Keeps the block of action buttons beside the part that is its parent, on the outer side and within the building area.</summary>
public sealed class ActionMenu : Script
{
    /// <summary>From the part's centre to the block's.</summary>
    public float distance;

    /// <summary>Where the block's centre may lie.</summary>
    public Rect room;

    protected override void OnLateFrame()
    {
        // A gliding part must not make the block change sides, so the middle column has a margin.
        const float MiddleColumn = 0.33f;
        var part = Transform.Parent!.Position;
        float outer = part.X + (part.X < -MiddleColumn ? -distance : distance), inner = 2 * part.X - outer;
        Position = new(outer > room.X && outer < room.XMax ? outer : inner, Math.Clamp(part.Y, room.Y, room.YMax), 0);
    }
}
