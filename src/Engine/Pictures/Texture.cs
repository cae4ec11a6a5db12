namespace Orvane.Engine;

/// <summary>A picture as scripts hold it. Its size is in pixels of the 1280x720 screen, however finely the window draws it.</summary>
public class Texture(string name, Picture picture)
{
    /// <summary>Plain white, for flat colour.</summary>
    public static Texture White { get; } = Blank(4, 4, Color.White);

    public string Name { get; } = name;
    public Picture Picture { get; } = picture;

    public int Width => Picture.Width;
    public int Height => Picture.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>The whole texture as a sprite with its pivot at the centre.</summary>
    public Sprite Sprite => field ??= new Sprite(this);

    public static Texture Blank(int width, int height, Color color = default) =>
        color == default ? new Texture("blank", new Pixels(width, height)) : Generate("blank", width, height, _ => color);

    /// <param name="colorAt">The colour at a point, from (0, 0) at the top left to (1, 1).</param>
    public static Texture Generate(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new Pixels(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }
        return new Texture(name, pixels);
    }

    /// <returns>Null when the file is not a whole PNG or JPEG of a sane size.</returns>
    public static Texture? Decode(string name, ReadOnlySpan<byte> file) => Pixels.Decode(file) is { } pixels ? new Texture(name, pixels) : null;

    public byte[] EncodePng() => Picture.Rasterize().EncodePng();

    /// <summary>Another texture of the same picture. Screen buttons are told apart by texture, so two that look alike need one each.</summary>
    public Texture Twin() => new(Name, Picture);

    public override string ToString() => Name;
}
