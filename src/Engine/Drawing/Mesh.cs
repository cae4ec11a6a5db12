namespace Orvane.Engine;

/// <param name="Glow">0 for a lit surface, 1 for one that shines in its own colour; more blooms.</param>
/// <param name="Paint">How much of the material's paint the surface takes, 0 to 1.</param>
/// <param name="Gloss">Strength of the highlight, 0 to 1.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Paint = 0, float Gloss = 0.4f);

/// <summary>
/// A list of triangles, three vertices each. The front of triangle a, b, c is the side that
/// <c>Cross(b - a, c - a)</c> points to. A mesh never changes, so any number of objects can share it.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices)
    {
        Name = name;
        Vertices = vertices;
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Vertices.Length / 3;
}
