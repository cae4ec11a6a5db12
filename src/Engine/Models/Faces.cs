namespace Orvane.Engine;

/// <summary>Collects flat-shaded faces. A loop is a closed run of corners, all loops of a solid going the same way round.</summary>
sealed class Faces
{
    readonly List<Vertex> vertices = [];

    /// <summary>Points out of the triangle's front, twice as long as its area.</summary>
    public static Vector3 Across(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    public static void ReverseWinding(Vertex[] triangles)
    {
        for (int i = 0; i < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
    }

    /// <summary>Skins a run of loops. Each band has the surface of the loop that it leads to.</summary>
    public static Shape Skin(IReadOnlyList<(Vector3[] Loop, Surface Surface)> loops, bool capped = true)
    {
        var faces = new Faces();
        for (int i = 1; i < loops.Count; i++)
            faces.AddBand(loops[i - 1].Loop, loops[i].Loop, loops[i].Surface);
        if (capped)
        {
            faces.AddPolygon([.. Enumerable.Reverse(loops[0].Loop)], loops[0].Surface);
            faces.AddPolygon([.. loops[^1].Loop], loops[^1].Surface);
        }
        return faces.FacingOutwards();
    }

    void AddBand(Vector3[] from, Vector3[] to, Surface surface)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            AddTriangle(from[i], from[next], to[next], surface);
            AddTriangle(from[i], to[next], to[i], surface);
        }
    }

    /// <summary>Fills a flat outline, hollows and all, by cutting off one free corner at a time.</summary>
    void AddPolygon(List<Vector3> outline, Surface surface)
    {
        outline = [.. outline.Distinct()];
        var normal = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
            normal += Across(outline[0], outline[i - 1], outline[i]);

        for (int i = 0; outline.Count >= 3 && i < outline.Count; i++)
        {
            var (a, b, c) = (outline[i], outline[(i + 1) % outline.Count], outline[(i + 2) % outline.Count]);
            bool LeftOf(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Across(from, to, point), normal) >= 0;
            bool Inside(Vector3 p) => p != a && p != b && p != c && LeftOf(a, b, p) && LeftOf(b, c, p) && LeftOf(c, a, p);
            if (!LeftOf(a, b, c) || outline.Exists(Inside))
                continue;
            AddTriangle(a, b, c, surface);
            outline.Remove(b);
            i = -1;
        }
    }

    void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Surface surface)
    {
        var normal = Across(a, b, c).Normalized;
        if (normal == Vector3.Zero)
            return;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            vertices.Add(surface.At(corner, normal, new(corner.X, corner.Z + corner.Y)));
    }

    /// <summary>Lets a profile or an outline be written in either direction.</summary>
    Shape FacingOutwards()
    {
        Vertex[] triangles = [.. vertices];
        float volume = 0;
        for (int i = 0; i < triangles.Length; i += 3)
            volume += Vector3.Dot(triangles[i].Position, Vector3.Cross(triangles[i + 1].Position, triangles[i + 2].Position));
        if (volume >= 0)
            return new(triangles, []);
        ReverseWinding(triangles);
        return new Shape(triangles, []).Changed(vertex => vertex with { Normal = -vertex.Normal });
    }
}
