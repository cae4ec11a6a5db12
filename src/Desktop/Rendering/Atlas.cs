using System.Collections.Concurrent;

namespace Orvane.Desktop;

/// <summary>Where a picture is on the graphics card.</summary>
/// <param name="Area">The texture coordinates of the picture's top left corner, and its extent.</param>
readonly record struct Placement(GpuTexture Texture, Rect Area)
{
    /// <summary>The whole of a texture whose bottom row comes first, as a surface's does.</summary>
    public static Placement BottomUp(GpuTexture texture) => new(texture, new(0, 1, 1, -1));

    public Vector2 At(float u, float v) => new(Area.X + u * Area.Width, Area.Y + v * Area.Height);
}

/// <summary>One large texture that holds the small pictures, glyphs among them, so that a screenful is one draw call.</summary>
/// <param name="beforeReuse">Called when it is full and about to start afresh.</param>
sealed class Atlas(Action beforeReuse) : IDisposable
{
    public const int LongestSide = 512;

    const int Side = 3072;

    /// <summary>
    /// The heights that rows come in, each about half as much again as the last, so that pictures of a similar size share
    /// a row and no row is more than a third empty above its pictures. The last takes the largest picture with its frame.
    /// </summary>
    static readonly int[] RowHeights = [16, 24, 32, 48, 64, 96, 128, 192, 256, 384, LongestSide + 16];

    readonly GpuTexture texture = new(Side, Side);
    readonly Dictionary<(Picture, float), Placement> placed = [];
    readonly Dictionary<Picture, Placement> latest = [];
    readonly Dictionary<int, (int X, int Y)> openRows = [];
    byte[] framed = [];
    int usedHeight;

    readonly Redraws<Picture> redraws = new();

    /// <summary>Pictures rasterised ahead on a spare thread, each taken the first time it is wanted at that scale.</summary>
    public ConcurrentDictionary<(Picture, float), Pixels> Ahead { get; } = new();

    /// <summary>A fixed picture that is here at another scale is shown at that one until it has been redrawn.</summary>
    public Placement Place(Picture picture, float scale)
    {
        if (placed.TryGetValue((picture, scale), out var known))
            return known;
        if (!picture.IsFixed || !latest.TryGetValue(picture, out var shown))
            return Put(picture, scale, Ahead.TryRemove((picture, scale), out var early) ? early : picture.Rasterize(scale));
        return redraws.Take(picture, picture, scale) is { } redrawn ? Put(picture, scale, redrawn) : shown;
    }

    Placement Put(Picture picture, float scale, Pixels pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var (x, y) = Reserve(width, height);
        texture.Write(x, y, width, height, Framed(pixels));
        var placement = new Placement(texture, new Rect(x + 1, y + 1, pixels.Width, pixels.Height).Scaled(new(1f / Side)));
        return placed[(picture, scale)] = latest[picture] = placement;
    }

    public void EndFrame() => redraws.EndFrame();

    (int X, int Y) Reserve(int width, int height)
    {
        int rowHeight = Array.Find(RowHeights, row => row >= height);
        if (!openRows.TryGetValue(rowHeight, out var spot) || spot.X + width > Side)
        {
            if (usedHeight + rowHeight > Side)
                StartAfresh();
            spot = (0, usedHeight);
            usedHeight += rowHeight;
        }
        openRows[rowHeight] = (spot.X + width, spot.Y);
        return spot;
    }

    void StartAfresh()
    {
        beforeReuse();
        placed.Clear();
        latest.Clear();
        openRows.Clear();
        usedHeight = 0;
    }

    public void Dispose() => texture.Dispose();

    /// <summary>The picture with its outermost pixels repeated all round, so that no neighbour bleeds in.</summary>
    byte[] Framed(Pixels pixels)
    {
        const int Pixel = Pixels.BytesPerPixel;
        int rowBytes = pixels.Width * Pixel, framedRowBytes = rowBytes + 2 * Pixel;
        if (framed.Length < framedRowBytes * (pixels.Height + 2))
            framed = new byte[framedRowBytes * (pixels.Height + 2)];
        for (int y = 0; y < pixels.Height + 2; y++)
        {
            var from = pixels.Rgba.AsSpan(Math.Clamp(y - 1, 0, pixels.Height - 1) * rowBytes, rowBytes);
            var to = framed.AsSpan(y * framedRowBytes);
            from[..Pixel].CopyTo(to);
            from.CopyTo(to[Pixel..]);
            from[^Pixel..].CopyTo(to[(Pixel + rowBytes)..]);
        }
        return framed;
    }
}
