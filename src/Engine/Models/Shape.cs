namespace Orvane.Engine;

/// <summary>Triangles and anchors on their way to becoming a mesh. Every operation gives a new shape.</summary>
public sealed class Shape(Vertex[] vertices, Anchor[] anchors)
{
    /// <summary>Smoothing leaves an edge sharp where its faces' normals agree less than this (about 65 degrees).</summary>
    const float CreaseCosine = 0.42f;

    public Vertex[] Vertices { get; } = vertices;
    public Anchor[] Anchors { get; } = anchors;

    public Mesh ToMesh(string name) => new(name, Vertices);

    public static Shape Join(params Shape[] shapes) =>
        new([.. shapes.SelectMany(shape => shape.Vertices)], [.. shapes.SelectMany(shape => shape.Anchors)]);

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(Vector3 degrees) => Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(degrees)));

    public Shape Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    /// <summary>Stands the shape on its tail: what ran along +z runs along +y.</summary>
    public Shape Upright() => Turned(new(-90, 0, 0));

    /// <summary>The shape and its reflection along one of the three unit axes.</summary>
    public Shape Mirrored(Vector3 axis) => Join(this, Scaled(Vector3.One - 2 * axis));

    public Shape Repeated(int count, Vector3 step) => Join([.. Enumerable.Range(0, count).Select(i => At(step * i))]);

    /// <summary>Copies spread evenly round one of the three unit axes.</summary>
    public Shape Around(int count, Vector3 axis) => Join([.. Enumerable.Range(0, count).Select(i => Turned(axis * (360f * i / count)))]);

    /// <summary>Scales the shape gradually along a unit axis: not at all at its low end, by <paramref name="scale"/> at its high end.</summary>
    public Shape Tapered(Vector3 axis, Vector3 scale)
    {
        float Along(Vertex vertex) => Vector3.Dot(vertex.Position, axis);
        float low = Vertices.Min(Along), high = Vertices.Max(Along);
        var moved = Array.ConvertAll(Vertices, vertex => vertex with
        {
            Position = vertex.Position * Vector3.Lerp(Vector3.One, scale, Maths.InverseLerp(low, high, Along(vertex))),
        });
        for (int i = 0; i < moved.Length; i += 3)
        {
            var normal = Faces.Across(moved[i].Position, moved[i + 1].Position, moved[i + 2].Position).Normalized;
            if (normal != Vector3.Zero)
                moved[i].Normal = moved[i + 1].Normal = moved[i + 2].Normal = normal;
        }
        return new(moved, Anchors);
    }

    /// <summary>Rounds the shading over gentle edges.</summary>
    public Shape Smoothed()
    {
        var normalsAt = Vertices.ToLookup(vertex => vertex.Position, vertex => vertex.Normal);
        return Changed(vertex => vertex with
        {
            Normal = normalsAt[vertex.Position].DistinctBy(normal => Vector3.Round(normal * 100))
                .Where(normal => Vector3.Dot(normal, vertex.Normal) > CreaseCosine).Aggregate(Vector3.Zero, Vector3.Add).Normalized,
        });
    }

    public Shape Resurfaced(Surface from, Surface to) =>
        Changed(v => v == from.At(v.Position, v.Normal, v.Uv) ? to.At(v.Position, v.Normal, v.Uv) : v);

    public Shape Changed(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change), Anchors);

    Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Array.ConvertAll(Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });

        // A reflection would otherwise turn every face inside out.
        if (matrix.GetDeterminant() < 0)
            Faces.ReverseWinding(moved);
        return new(moved, Array.ConvertAll(Anchors, anchor => anchor with { Position = Vector3.Transform(anchor.Position, matrix) }));
    }
}
