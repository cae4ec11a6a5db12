using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvane.Desktop;

/// <summary>A texture that can be drawn into. Its bottom row comes first.</summary>
sealed unsafe class GpuSurface : GpuTexture
{
    const int ColorBits = 0x4000;
    const uint ReadFramebuffer = 0x8CA8;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public GpuSurface(int width, int height, bool withDepth = false) : base(width, height)
    {
        Rlgl.FramebufferAttach(framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (withDepth)
        {
            uint depth = Rlgl.LoadTextureDepth(Width, Height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public Rect Whole => new(0, 0, Width, Height);

    /// <summary>Makes this the place where drawing goes.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.Viewport(Whole);
    }

    /// <summary>Copies an area to the same place in another surface, which is left bound.</summary>
    public void CopyTo(GpuSurface other, Rect area)
    {
        other.Bind();
        Blit(area, area);
    }

    /// <summary>Copies the whole surface to an area of the window, which must be bound.</summary>
    public void Show(Rect area) => Blit(Whole, area);

    /// <summary>
    /// Moves what was drawn here into a plain texture, bottom row first as here, and lets go of the surface. A picture
    /// drawn once should be kept so: the software rasteriser finishes all its work before drawing with a texture that it
    /// may still remember drawing into, which it does for long after.
    /// </summary>
    public GpuTexture Keep()
    {
        byte* rows = (byte*)Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        var kept = new GpuTexture(Width, Height, new ReadOnlySpan<byte>(rows, Width * Height * Pixels.BytesPerPixel));
        Raylib.MemFree(rows);
        Dispose();
        return kept;
    }

    /// <summary>The picture, opaque and with its top row first.</summary>
    public Pixels Read()
    {
        var pixels = new Pixels(Width, Height);
        int rowBytes = Width * Pixels.BytesPerPixel;
        byte* rows = (byte*)Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        for (int y = 0; y < Height; y++)
            new ReadOnlySpan<byte>(rows + y * rowBytes, rowBytes).CopyTo(pixels.Rgba.AsSpan((Height - 1 - y) * rowBytes));
        Raylib.MemFree(rows);
        for (int alpha = Pixels.BytesPerPixel - 1; alpha < pixels.Rgba.Length; alpha += Pixels.BytesPerPixel)
            pixels.Rgba[alpha] = byte.MaxValue;
        return pixels;
    }

    public override void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        base.Dispose();
    }

    void Blit(Rect from, Rect to)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        BlitFramebuffer((int)from.X, (int)from.Y, (int)from.XMax, (int)from.YMax, (int)to.X, (int)to.Y, (int)to.XMax, (int)to.YMax, ColorBits);
    }

    // The binding declares this without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void BlitFramebuffer(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int bits);
}
