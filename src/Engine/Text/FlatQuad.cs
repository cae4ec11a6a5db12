namespace Orvane.Engine;

/// <summary>A whole texture in an upright rectangle, in pixels with y up.</summary>
public readonly record struct FlatQuad(Texture Texture, Rect Area, Color Color)
{
    public FlatQuad MovedBy(Vector2 offset) => this with { Area = Area with { X = Area.X + offset.X, Y = Area.Y + offset.Y } };
}
