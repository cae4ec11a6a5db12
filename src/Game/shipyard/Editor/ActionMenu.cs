namespace Orvane.Game;

/// <summary>Keeps the action buttons on the outer side of their part; where there is no room, above or below it.</summary>
public sealed class ActionMenu : Script
{
    /// <summary>From the part's centre to the block's.</summary>
    public Vector2 distance;

    /// <summary>Where the block's centre may lie, clear of the gauges and the header.</summary>
    public Rect room;

    protected override void OnLateFrame()
    {
        // A gliding part must not make the block change sides, so the middle column has a margin.
        const float MiddleColumn = 0.33f;
        var part = Transform.Parent!.Position;
        float beside = part.X + (part.X < -MiddleColumn ? -distance.X : distance.X), x = Math.Clamp(beside, room.X, room.XMax);
        float overOrUnder = part.Y + (part.Y < room.Center.Y ? distance.Y : -distance.Y);
        Position = new(x, MathF.Max(x == beside ? MathF.Min(part.Y, room.YMax) : overOrUnder, room.Y), 0);
    }
}
