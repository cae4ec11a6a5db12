/*
 * Uploads a mesh's triangles once and draws them as instances. Solid sends the vertices as they
 * are, while Wire first rewrites three of their fields so that a shader can find the edges. Both
 * end in the constructor, which merges equal corners when their number allows 16-bit indices. Draw
 * works on the bound vertex array, so Bind has to come before it.
 */
using Raylib_cs;
using Mesh = Orvane.Engine.Mesh;

namespace Orvane.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    public const uint AttributeCount = 5;

    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;
    readonly int cornerCount;

    GpuMesh(Vertex[] corners)
    {
        // Counted before equal corners are merged, so it is also the number of indices that Draw
        // needs.
        cornerCount = corners.Length;
        // The vertex array records the index buffer and the attributes set while it is bound, so
        // this comes before both.
        Bind();
        // Up to 65535 corners, each index surely fits a ushort. A larger mesh keeps indexBuffer at
        // 0, which tells Draw to go without indices.
        if (corners.Length <= ushort.MaxValue)
        {
            (corners, var indices) = ShareCorners(corners);
            fixed (ushort* start = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
        }
        fixed (Vertex* start = corners)
            vertexBuffer = Rlgl.LoadVertexBuffer(start, corners.Length * sizeof(Vertex), false);
        Gl.Attributes(0, [3, 3, 2, 4, 3], sizeof(Vertex));
    }

    public static GpuMesh Solid(Mesh mesh) => new(mesh.Vertices);

    /// <summary>In place of glow, paint and gloss, each corner has its distance from the triangle's three edges.</summary>
    public static GpuMesh Wire(Mesh mesh)
    {
        const float SameFace = 0.97f;

        var from = mesh.Vertices;
        // Keyed by directed edge. Two neighbours wound alike run along their shared edge in
        // opposite directions, so each finds the other under the reversed key.
        var faceLeftOf = new Dictionary<(Vector3, Vector3), Vector3>();
        for (int i = 0; i < from.Length; i++)
            faceLeftOf[Edge(i)] = Facing(i);

        var corners = new Vertex[from.Length];
        for (int i = 0; i < from.Length; i++)
            corners[i] = from[i] with { Glow = Distance(i, 0), Paint = Distance(i, 1), Gloss = Distance(i, 2) };
        return new GpuMesh(corners);

        // An edge in the middle of a flat face is no part of the shape, so every corner counts as far from it.
        float Distance(int corner, int opposite)
        {
            // The edge facing the given corner of the triangle: for corner 4 and opposite 0 it
            // runs from corner 4 to 5, so corner 4 gets 0 and corner 3 gets 1.
            var (start, end) = Edge(corner - corner % 3 + (opposite + 1) % 3);
            // A dot product above 0.97 means that the faces differ by less than about 14 degrees.
            // An edge without a neighbour stays visible.
            bool hidden = faceLeftOf.TryGetValue((end, start), out var neighbour) && Vector3.Dot(neighbour, Facing(corner)) > SameFace;
            return hidden || corner % 3 == opposite ? 1 : 0;
        }

        (Vector3 Start, Vector3 End) Edge(int corner) => (from[corner].Position, from[corner - corner % 3 + (corner + 1) % 3].Position);

        Vector3 Facing(int corner)
        {
            int first = corner - corner % 3;
            var (a, b, c) = (from[first].Position, from[first + 1].Position, from[first + 2].Position);
            return Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
        }
    }

    public void Bind() => Rlgl.EnableVertexArray(vertexArray);

    public void Draw(int instances)
    {
        if (indexBuffer == 0)
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, instances);
        else
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static (Vertex[], ushort[]) ShareCorners(Vertex[] corners)
    {
        var distinct = new OrderedDictionary<Vertex, ushort>();
        var indices = new ushort[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // The index is that of the new or the already present key, so corners A B C C B D give
            // the keys A B C D and the indices 0 1 2 2 1 3.
            distinct.TryAdd(corners[i], (ushort)distinct.Count, out int index);
            indices[i] = (ushort)index;
        }
        return ([.. distinct.Keys], indices);
    }
}
