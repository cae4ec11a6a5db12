namespace Orvane.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Contains(Vector3 point) => Contains(new Vector2(point.X, point.Y));

    /// <summary>Scales the corner as well as the size.</summary>
    public readonly Rect Scaled(Vector2 by) => new(X * by.X, Y * by.Y, Width * by.X, Height * by.Y);

    public readonly Rect Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>The part of this that lies within another; of no size when they do not meet.</summary>
    public readonly Rect Within(Rect other)
    {
        var (x, y) = (Math.Clamp(X, other.X, other.XMax), Math.Clamp(Y, other.Y, other.YMax));
        return new(x, y, Math.Clamp(XMax, x, other.XMax) - x, Math.Clamp(YMax, y, other.YMax) - y);
    }

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;
}
