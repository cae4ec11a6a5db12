using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Four corners in the world, from the picture's bottom left round to its top left.</summary>
/// <param name="Uv">The area of the texture, from its top left. Beyond 0 to 1 the texture repeats.</param>
/// <param name="Detail">How many of the window's pixels one pixel of the texture covers.</param>
public readonly record struct Quad(
    Texture Texture, Vector3 A, Vector3 B, Vector3 C, Vector3 D, Rect Uv, Color LeftColor, Color RightColor, float Detail)
{
    /// <summary>A whole texture, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public static Quad Around(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color, float detail) =>
        new(texture, center - right - up, center + right - up, center + right + up, center - right + up, new(0, 0, 1, 1), color, color, detail);
}

/// <summary>Collects the quads of one renderer as one camera sees it, tinted by the renderer's material.</summary>
public sealed class QuadWriter
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly List<Quad> quads = [];
    Material material = new();
    Matrix4x4 toWorld;
    Color tint;
    float pixelsPerLocalUnit;

    public Eye Eye { get; internal set; }

    internal ReadOnlySpan<Quad> Write(Renderer renderer)
    {
        quads.Clear();
        material = renderer.SharedMaterial;
        tint = material.Color * material.TintColor;
        toWorld = renderer.Transform.ToWorld;
        pixelsPerLocalUnit = Eye.PixelsPerUnitAt(toWorld.Translation) * MathF.Sqrt(toWorld.X.Length() * toWorld.Y.Length());
        renderer.Draw(this);
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <param name="area">In the object's x–y plane, y up.</param>
    public void Add(Texture texture, Rect area, Color color) => Add(texture, area, Whole, color);

    /// <param name="uv">The part of the texture shown, as fractions from its top left.</param>
    public void Add(Texture texture, Rect area, Rect uv, Color color)
    {
        float unitsPerTexel = MathF.Sqrt(MathF.Abs(area.Width * area.Height / (uv.Width * uv.Height * texture.Width * texture.Height)));
        AddLocal(texture, area, uv, color, unitsPerTexel * pixelsPerLocalUnit);
    }

    /// <summary>Stretches a sprite over an area, in nine slices when it has a border.</summary>
    public void Add(Sprite sprite, Rect area, Color color)
    {
        if (sprite.Border <= 0)
        {
            Add(sprite.Texture, area, sprite.Uv, color);
            return;
        }
        var uv = sprite.Uv;
        var inset = new Vector2(sprite.Border) / sprite.Texture.Size;
        var edge = Vector2.CopySign(Vector2.Min(new(sprite.Border / sprite.PixelsPerUnit), Vector2.Abs(area.Size) / 2), area.Size);
        ReadOnlySpan<float> xs = [area.X, area.X + edge.X, area.XMax - edge.X, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + edge.Y, area.YMax - edge.Y, area.YMax];
        ReadOnlySpan<float> us = [uv.X, uv.X + inset.X, uv.XMax - inset.X, uv.XMax];
        ReadOnlySpan<float> vs = [uv.YMax, uv.YMax - inset.Y, uv.Y + inset.Y, uv.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                var shown = new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
                AddLocal(sprite.Texture, slice, shown, color, pixelsPerLocalUnit / sprite.PixelsPerUnit);
            }
        }
    }

    /// <summary>A soft picture in the world, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddFacing(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        color *= tint;
        float detail = MathF.Min(2 * up.Length() * Eye.PixelsPerUnitAt(center) / texture.Height, 1);
        if (color.A > 0 && detail > 0)
            quads.Add(Quad.Around(texture, center, right, up, color, detail));
    }

    internal void AddParticle(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        AddFacing(material.Texture ?? Texture.White, center, right, up, color);

    internal void AddRibbon(ReadOnlySpan<Vector3> points, float startWidth, float endWidth, Color startColor, Color endColor)
    {
        float length = 0, covered = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length <= 0)
            return;

        var last = RibbonJoint(points, 0, startWidth, startColor);
        for (int i = 1; i < points.Length; i++)
        {
            float from = covered / length;
            covered += Vector3.Distance(points[i - 1], points[i]);
            float to = covered / length;
            var next = RibbonJoint(points, i, float.Lerp(startWidth, endWidth, to), Color.Lerp(startColor, endColor, to));
            var uv = new Rect(material.TextureOffset.X % 1 + from * material.TextureScale.X, 0, (to - from) * material.TextureScale.X, 1);
            var (a, b) = (points[i - 1], points[i]);
            quads.Add(new(material.Texture ?? Line, a - last.Side, b - next.Side, b + next.Side, a + last.Side, uv, last.Color, next.Color, 1));
            last = next;
        }
    }

    /// <summary>A plain line's cross-section: solid, with edges just soft enough not to look stepped.</summary>
    static Texture Line => field ??= Pictures.Load("glows/line");

    (Vector3 Side, Color Color) RibbonJoint(ReadOnlySpan<Vector3> points, int index, float width, Color color)
    {
        // A band thinner than this breaks up into dots, so it is drawn this wide and fainter.
        const float LeastPixels = 2;

        var point = points[index];
        var along = (point - points[Math.Max(index - 1, 0)]).Normalized + (points[Math.Min(index + 1, points.Length - 1)] - point).Normalized;
        float drawn = MathF.Max(width, LeastPixels / Eye.PixelsPerUnitAt(point));
        color *= tint;
        var side = Vector3.Cross(Eye.SightTo(point), along).Normalized * drawn / 2;
        return (side, color.WithAlpha(color.A * MathF.Sqrt(MathF.Max(width, 0) / drawn)));
    }

    void AddLocal(Texture texture, Rect area, Rect uv, Color color, float detail)
    {
        color *= tint;
        var (left, bottom, right, top) = (area.X, area.Y, area.XMax, area.YMax);
        if (color.A > 0 && detail > 0)
            quads.Add(new(texture, At(left, bottom), At(right, bottom), At(right, top), At(left, top), uv, color, color, detail));
    }

    Vector3 At(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), toWorld);
}
