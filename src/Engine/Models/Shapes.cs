namespace Orvane.Engine;

/// <summary>A cross-section of a loft at depth <paramref name="Z"/>, its middle raised by <paramref name="Y"/>.</summary>
/// <param name="Surface">Covers the stretch that leads to this section.</param>
public readonly record struct Section(float Z, float Width, float Height, float Y, Surface Surface);

/// <summary>The solids that models are made of. Long ones run along z.</summary>
public static class Shapes
{
    public static Shape Anchor(string name) => new([], [new(name, Vector3.Zero)]);

    /// <summary>A rectangle that faces −z, with a texture's whole picture on it.</summary>
    public static Shape Quad(Vector2 size, Surface surface)
    {
        Vector2[] corners = [new(0, 1), new(0, 0), new(1, 0), new(0, 1), new(1, 0), new(1, 1)];
        Vertex Corner(Vector2 uv) => surface.At(new((uv.X - 0.5f) * size.X, (0.5f - uv.Y) * size.Y, 0), Vector3.Back, uv);
        return new(Array.ConvertAll(corners, Corner), []);
    }

    /// <summary>A rectangle that faces up: a deck, a stripe, a lit window.</summary>
    public static Shape Panel(Vector2 size, Surface surface) => Quad(size, surface).Turned(new(90, 0, 0));

    public static Shape Box(Vector3 size, Surface surface, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        float end = size.Z / 2;
        (Vector3[], Surface) Face(float z) => (CutRectangle(new(z, size.X - 2 * bevel, size.Y - 2 * bevel, 0, surface), 0), surface);
        (Vector3[], Surface) Shoulder(float z) => (CutRectangle(new(z, size.X, size.Y, 0, surface), bevel), surface);
        return Faces.Skin([Face(-end), Shoulder(bevel - end), Shoulder(end - bevel), Face(end)]);
    }

    /// <summary>A skin over rectangular sections whose corners are cut by <paramref name="bevel"/>.</summary>
    public static Shape Loft(IEnumerable<Section> sections, float bevel = 0) =>
        Faces.Skin([.. sections.Select(section => (CutRectangle(section, bevel), section.Surface))]);

    /// <summary>A skin over round or oval sections. The profile may double back, as into the bell of an engine.</summary>
    public static Shape Lathe(IEnumerable<Section> sections, int sides, bool capped = true) =>
        Faces.Skin([.. sections.Select(section => (Oval(section, sides), section.Surface))], capped);

    public static Section Circle(float z, float radius, Surface surface) => new(z, 2 * radius, 2 * radius, 0, surface);

    /// <summary>A cylinder from z = 0 to <paramref name="length"/>.</summary>
    public static Shape Tube(float radius, float length, Surface surface, int sides = 8) =>
        Lathe([Circle(0, radius, surface), Circle(length, radius, surface)], sides);

    /// <summary>A hoop of square section round the z axis.</summary>
    public static Shape Ring(float radius, float width, float length, Surface surface, int sides = 12)
    {
        float inner = radius - width / 2, outer = radius + width / 2, end = length / 2;
        (float Z, float Radius)[] profile = [(-end, inner), (-end, outer), (end, outer), (end, inner), (-end, inner)];
        return Lathe(profile.Select(point => Circle(point.Z, point.Radius, surface)), sides, capped: false);
    }

    /// <summary>A faceted ball with its poles on the y axis; <see cref="Shape.Smoothed"/> rounds it.</summary>
    public static Shape Sphere(float radius, Surface surface, int sides = 12)
    {
        int bands = Math.Max(2, sides / 2);
        Section Latitude(int band) =>
            Circle(-radius * float.CosPi((float)band / bands), radius * float.SinPi((float)band / bands), surface);
        return Lathe(Enumerable.Range(0, bands + 1).Select(Latitude), sides).Upright();
    }

    /// <summary>A lumpy boulder with mottled faces; each seed gives another.</summary>
    public static Shape Rock(float radius, int seed, Surface surface, int sides = 10)
    {
        float Lump(Vector3 at) => Maths.Noise(at.X * 1.3f + at.Y * 0.7f + seed * 7.3f, at.Z * 1.3f - at.Y * 1.1f + seed * 3.1f) - 0.5f;
        Vector3 Dented(Vector3 at) => (at * (1 + 0.7f * Lump(at)) + 0.3f * new Vector3(Lump(at * 3), Lump(at * -4), Lump(at * 5))) * radius;

        var corners = Sphere(1, surface, sides).Vertices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var normal = Faces.Across(Dented(corners[i].Position), Dented(corners[i + 1].Position), Dented(corners[i + 2].Position));
            var shade = surface with { Color = surface.Color.Brighter(1 + 0.5f * Lump(corners[i].Normal * 2.7f)) };
            foreach (ref var corner in corners.AsSpan(i, 3))
                corner = shade.At(Dented(corner.Position), Vector3.Normalize(normal), corner.Uv);
        }
        return new(corners, []);
    }

    /// <summary>An outline of (x, z) points, given a thickness about y = 0. The bevel thins it towards its edge.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline, float thickness, Surface surface, float bevel = 0)
    {
        var inner = Inset(outline, bevel);
        float face = thickness / 2, edge = MathF.Max(0, face - bevel);
        (Vector3[], Surface) Level(IEnumerable<Vector2> points, float y) => ([.. points.Select(p => new Vector3(p.X, y, p.Y))], surface);
        return Faces.Skin([Level(inner, -face), Level(outline, -edge), Level(outline, edge), Level(inner, face)]);
    }

    /// <summary>A plate on edge: its outline is of (z, y) points and its thickness lies along x.</summary>
    public static Shape Fin(IReadOnlyList<Vector2> outline, float thickness, Surface surface, float bevel = 0) =>
        Plate([.. outline.Select(point => new Vector2(point.Y, point.X))], thickness, surface, bevel).Turned(new(0, 0, 90));

    static Vector3[] CutRectangle(Section section, float bevel)
    {
        float x = section.Width / 2, y = section.Height / 2, cut = MathF.Min(bevel, MathF.Min(x, y));
        Vector2[] half = [new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y)];
        return [.. half.Concat(half.Select(Vector2.Negate)).Select(point => new Vector3(point.X, point.Y + section.Y, section.Z))];
    }

    // Starting half a side past the top leaves a flat face there.
    static Vector3[] Oval(Section section, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(side => float.SinCosPi((2 * side + 1f) / sides))
            .Select(angle => new Vector3(-angle.SinPi * section.Width / 2, angle.CosPi * section.Height / 2 + section.Y, section.Z)),
    ];

    static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        Vector2 Corner(int i) => outline[(i + outline.Count) % outline.Count];
        var corners = Enumerable.Range(0, outline.Count);
        float inwards = MathF.Sign(corners.Sum(i => Vector2.Cross(Corner(i), Corner(i + 1))));
        Vector2 Normal(int i) => new Vector2(Corner(i).Y - Corner(i + 1).Y, Corner(i + 1).X - Corner(i).X).Normalized * inwards;
        Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / MathF.Max(0.15f, 1 + Vector2.Dot(before, after));
        return [.. corners.Select(i => Corner(i) + Mitre(Normal(i - 1), Normal(i)) * distance)];
    }
}
