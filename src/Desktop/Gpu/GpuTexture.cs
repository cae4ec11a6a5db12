/*
 * Owns one RGBA texture, filtered linearly and clamped at its edges until told otherwise. The
 * constructor allocates it, with or without pixels, and Write replaces parts of it later.
 * GpuSurface builds on it to draw into the same texture.
 */
using Raylib_cs;

namespace Orvane.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
unsafe class GpuTexture : IDisposable
{
    protected const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    bool repeats;

    public GpuTexture(int width, int height, ReadOnlySpan<byte> rgba = default)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        // An empty span pins as null, which reserves the texture without filling it. Otherwise the
        // span must hold Width * Height * 4 bytes.
        fixed (byte* start = rgba)
            Id = Rlgl.LoadTexture(start, Width, Height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        SetWrap(Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public bool Repeats
    {
        set
        {
            // The field starts false, in step with the clamping set by the constructor, so only a
            // change reaches the card.
            if (repeats != value)
                SetWrap(value ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
            repeats = value;
        }
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* start = rgba)
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, start);
    }

    /// <summary>Adds the smaller copies that keep it from shimmering when it is shown small.</summary>
    public void AddMipmaps()
    {
        int levels;
        // The copies are made from the present pixels and Write changes only the full size, so
        // call this after writing.
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
        // The constructor's filter reads the full size alone and would leave the copies unused.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    public virtual void Dispose() => Rlgl.UnloadTexture(Id);

    void SetWrap(int wrap)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
    }
}
