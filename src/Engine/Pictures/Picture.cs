using SkiaSharp;

namespace Orvane.Engine;

/// <summary>What a <see cref="Texture"/> shows. Several textures may share one, so the window keeps its copies by picture.</summary>
public abstract class Picture(int width, int height)
{
    const int LongestRasterSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether a larger scale brings out more detail.</summary>
    public virtual bool IsScalable => true;

    /// <summary>Whether it never changes, so that any thread may rasterise it while the game goes on.</summary>
    public virtual bool IsFixed => false;

    /// <summary>The picture with <paramref name="scale"/> pixels for each of its own, or as it is when not scalable.</summary>
    public virtual Pixels Rasterize(float scale = 1)
    {
        scale = Math.Min(scale, (float)LongestRasterSide / Math.Max(Width, Height));
        var pixels = new Pixels(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        pixels.Paint(canvas => Draw(canvas, SKRect.Create(pixels.Width, pixels.Height)));
        return pixels;
    }

    internal abstract void Draw(SKCanvas canvas, SKRect area);

    /// <summary>Lets the picture be drawn in its own pixels.</summary>
    private protected void FitInto(SKCanvas canvas, SKRect area)
    {
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / Width, area.Height / Height);
    }
}
