using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Orvane.Engine.Color;

namespace Orvane.Desktop;

enum Depth { Ignore, Test, TestAndWrite }

/// <summary>Which faces of a model are drawn. A mirrored model's triangles wind the other way.</summary>
enum Faces { Both, Front, FrontMirrored }

/// <summary>The graphics card's drawing state. Blending is always of premultiplied colour, so alpha 0 adds light.</summary>
static unsafe class Gl
{
    const int CullCounterClockwise = 0, CullClockwise = 1;

    static readonly Lazy<uint> NoVertices = new(Rlgl.LoadVertexArray);

    public static void State(bool blend, Depth depth = Depth.Ignore, Faces faces = Faces.Both)
    {
        Switch(blend, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(depth != Depth.Ignore, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth == Depth.TestAndWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(faces != Faces.Both, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetCullFace(faces == Faces.FrontMirrored ? CullClockwise : CullCounterClockwise);
    }

    /// <summary>Maps the whole view to an area of the target, in pixels from its bottom left.</summary>
    public static void Viewport(Rect area)
    {
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Scissor(area);
    }

    public static void Scissor(Rect area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>Clears the colour and the depth, or the depth alone when there is no colour.</summary>
    public static void Clear(Color? color)
    {
        var bytes = Vector4.Clamp(color.GetValueOrDefault().ToVector(), Vector4.Zero, Vector4.One) * 255;
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        ClearChannels(color != null, color != null);
    }

    public static void MakeOpaque()
    {
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        ClearChannels(color: false, alpha: true);
    }

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public static void Cover(bool blend = false)
    {
        State(blend);
        Rlgl.EnableVertexArray(NoVertices.Value);
        Rlgl.DrawVertexArray(0, 3);
    }

    /// <summary>Runs the shader in use over tiles, which its vertex shader places, six corners each.</summary>
    public static void Tiles(int count, bool blend = false)
    {
        State(blend);
        Rlgl.EnableVertexArray(NoVertices.Value);
        Rlgl.DrawVertexArray(0, count * 6);
    }

    /// <summary>Points consecutive attributes at consecutive groups of floats in the bound buffer.</summary>
    public static void Attributes(uint first, ReadOnlySpan<int> sizes, int stride, int offset = 0, bool perInstance = false)
    {
        foreach (int size in sizes)
        {
            Rlgl.SetVertexAttribute(first, size, Rlgl.FLOAT, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(first, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(first++);
            offset += size * sizeof(float);
        }
    }

    static void ClearChannels(bool color, bool alpha)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(color, color, color, alpha);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Hands over what has been drawn so far without waiting for it. A software rasteriser starts only when it is asked
    /// for a result, so this lets its threads draw while this one goes on preparing what follows.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush.Value)();

    /// <summary>Draws the bound vertex array's first vertices as points, each as wide as the vertex shader says.</summary>
    public static void DrawPoints(int count)
    {
        const uint ProgramPointSize = 0x8642, Points = 0;
        if (!pointsAreSized)
        {
            ((delegate* unmanaged<uint, void>)GlEnable.Value)(ProgramPointSize);
            pointsAreSized = true;
        }
        ((delegate* unmanaged<uint, int, int, void>)GlDrawArrays.Value)(Points, 0, count);
    }

    static bool pointsAreSized;

    static readonly Lazy<nint> GlFlush = new(() => Loaded("glFlush")), GlEnable = new(() => Loaded("glEnable")),
        GlDrawArrays = new(() => Loaded("glDrawArrays"));

    /// <summary>Raylib loads the functions; the pointers that it keeps are what its library exports.</summary>
    static nint Loaded(string function) =>
        *(nint*)NativeLibrary.GetExport(NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null), "glad_" + function);

    static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
