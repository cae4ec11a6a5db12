namespace Orvane.Desktop;

/// <summary>
/// A picture that cameras draw into, with the scratch surfaces that its effects need. The picture's alpha says how matt
/// a pixel is: where it is low, the pixel is a light and blooms readily.
/// </summary>
sealed class Canvas(int width, int height) : IDisposable
{
    readonly Dictionary<(int Shrink, int Number), GpuSurface> scratch = [];
    GpuSurface? tiles;

    public GpuSurface Picture { get; } = new(width, height, withDepth: true);

    /// <summary>The last frame as each motion blur left it.</summary>
    public GpuCache<MotionBlur, GpuSurface> AfterImages { get; } = new(idleFramesKept: 1);

    /// <summary>For a camera's target: something has shown it since it was last drawn.</summary>
    public bool IsWatched { get; set; } = true;

    public bool Is(int otherWidth, int otherHeight) => otherWidth == width && otherHeight == height;

    /// <summary>A spare surface, so many times smaller than the picture.</summary>
    public GpuSurface Scratch(int shrink, int number = 0)
    {
        if (!scratch.TryGetValue((shrink, number), out var surface))
            scratch[(shrink, number)] = surface = new GpuSurface(width / shrink, height / shrink);
        return surface;
    }

    /// <summary>A spare surface with a pixel for each square of <paramref name="side"/> pixels, the last ones cut short; the side is always the same.</summary>
    public GpuSurface Tiles(int side) => tiles ??= new((width + side - 1) / side, (height + side - 1) / side);

    /// <summary>Readies a shader to redraw an area of the picture from a copy of it and its surroundings, which it knows as "picture".</summary>
    public GpuShader Redraw(GpuShader shader, Rect? area = null)
    {
        CopyAround(area ?? Picture.Whole);
        return RedrawCopied(shader, area ?? Picture.Whole);
    }

    /// <summary>Copies an area of the picture and its surroundings, for a redraw that reads it.</summary>
    public void CopyAround(Rect area)
    {
        const int Margin = 8;
        Picture.CopyTo(Scratch(1), area.Grown(Margin).Within(Picture.Whole));
    }

    /// <summary>Readies a shader to redraw an area of the picture from the copies made of it.</summary>
    public GpuShader RedrawCopied(GpuShader shader, Rect area)
    {
        Picture.Bind();
        Gl.Scissor(area);
        return shader.Use().Set("picture", Scratch(1)).Set("size", Picture.Size);
    }

    public void Dispose()
    {
        Picture.Dispose();
        AfterImages.Dispose();
        foreach (var surface in scratch.Values)
            surface.Dispose();
        tiles?.Dispose();
    }
}
