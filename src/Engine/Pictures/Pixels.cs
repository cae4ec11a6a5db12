using SkiaSharp;

namespace Orvane.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), premultiplied, top row first.</summary>
public sealed class Pixels(int width, int height, byte[]? rgba = null) : Picture(width, height)
{
    public const int BytesPerPixel = 4;

    /// <summary>A small file can claim a huge size, so larger pictures are refused before they are unpacked.</summary>
    public const int LongestDecodedSide = 4096;

    public byte[] Rgba { get; } = rgba == null || rgba.Length == width * height * BytesPerPixel
        ? rgba ?? new byte[width * height * BytesPerPixel]
        : throw new ArgumentException($"{rgba.Length} bytes are not {width} x {height} pixels", nameof(rgba));

    /// <summary>Rises with every change, which tells the window that its copy is stale.</summary>
    public int Version { get; private set; }

    public override bool IsScalable => false;

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            var color = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One);
            var premultiplied = (color with { W = 1 }) * color.W * 255;
            var pixel = PixelAt(x, y);
            for (int channel = 0; channel < BytesPerPixel; channel++)
                pixel[channel] = (byte)MathF.Round(premultiplied[channel]);
            Version++;
        }
    }

    /// <returns>Null when the file is not a whole PNG or JPEG of a sane size.</returns>
    public static unsafe Pixels? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide },
            })
            return null;

        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        fixed (byte* start = pixels.Rgba)
            return codec.GetPixels(pixels.Layout, (nint)start) == SKCodecResult.Success ? pixels : null;
    }

    /// <summary>A picture that is solid all over is written without an alpha channel.</summary>
    public byte[] EncodePng()
    {
        bool isSolid = Enumerable.Range(1, Width * Height).All(pixel => Rgba[pixel * BytesPerPixel - 1] == byte.MaxValue);
        using var image = SKImage.FromPixelCopy(isSolid ? Layout.WithAlphaType(SKAlphaType.Opaque) : Layout, Rgba);
        using var file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    /// <summary>A copy of an area, counted from the top left, stretched to the given size.</summary>
    public Pixels Resample(Rect area, int width, int height)
    {
        var copy = new Pixels(width, height);
        copy.Paint(canvas =>
        {
            canvas.Scale(width / area.Width, height / area.Height);
            Draw(canvas, SKRect.Create(-area.X, -area.Y, Width, Height));
        });
        return copy;
    }

    public override Pixels Rasterize(float scale = 1) => this;

    internal unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* start = Rgba)
        {
            using var surface = SKSurface.Create(Layout, (nint)start);
            paint(surface.Canvas);
        }
        Version++;
    }

    internal override void Draw(SKCanvas canvas, SKRect area)
    {
        using var image = SKImage.FromPixelCopy(Layout, Rgba);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    Span<byte> PixelAt(int x, int y) => Rgba.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
