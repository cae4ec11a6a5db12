namespace Orvane.Engine;

/// <summary>A texture, or an area of one, with a size in the world.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The 720-pixel screen is 6 UI units high, so a sprite shows at its texture's size.</summary>
    public const float ScreenPixelsPerUnit = 120;

    /// <summary>The texture's name without its folders.</summary>
    public string Name { get; init; } = Texture.Name[(Texture.Name.LastIndexOf('/') + 1)..];

    /// <summary>The area shown, in pixels from the texture's top left.</summary>
    public Rect Area { get; init; } = new(0, 0, Texture.Width, Texture.Height);

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = ScreenPixelsPerUnit;

    /// <summary>For nine-slicing: how many pixels along each edge keep their size when the sprite is stretched.</summary>
    public float Border { get; init; }

    /// <summary>In units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>The rectangle covered, in units from the pivot with y up.</summary>
    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The area as fractions of the texture, from its top left.</summary>
    public Rect Uv => new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
