using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>Simpler versions of meshes, for when their bevels and bolts would be smaller than a pixel.</summary>
static class CoarseMeshes
{
    /// <summary>Corners nearer to each other than about this many pixels are merged.</summary>
    const float CellPixels = 1.5f;

    /// <summary>Each version's number of cells along the mesh's diagonal.</summary>
    static readonly int[] Grids = [5, 8, 12, 18, 28, 44];

    static readonly ConditionalWeakTable<Mesh, Task<Mesh>?[]> versions = [];

    /// <summary>
    /// A version is made on a spare thread the first time it is wanted, for a big mesh takes longer than a frame to merge.
    /// Until it is ready the mesh is drawn as it is.
    /// </summary>
    /// <param name="pixels">The length of the mesh's diagonal on screen.</param>
    public static Mesh For(Mesh mesh, float pixels)
    {
        for (int level = 0; level < Grids.Length; level++)
        {
            if (pixels <= Grids[level] * CellPixels)
            {
                var made = versions.GetOrAdd(mesh, static _ => new Task<Mesh>?[Grids.Length]);
                int grid = Grids[level];
                var version = made[level] ??= Task.Run(() => Merge(mesh, grid));
                // A failure is thrown here, just as it would be by a merge on this thread.
                return version.IsCompleted ? version.GetAwaiter().GetResult() : mesh;
            }
        }
        return mesh;
    }

    /// <summary>Moves all corners in a cell to their middle, and keeps the triangles that still have an area.</summary>
    static Mesh Merge(Mesh mesh, int grid)
    {
        float cellSize = mesh.Bounds.Size.Length() / grid;
        var cells = new Dictionary<Vector3, Vector4>();
        foreach (var vertex in mesh.Vertices)
            cells[CellOf(vertex)] = cells.GetValueOrDefault(CellOf(vertex)) + new Vector4(vertex.Position, 1);

        var kept = new List<Vertex>();
        foreach (var triangle in mesh.Vertices.Chunk(3))
        {
            var (a, b, c) = (CellOf(triangle[0]), CellOf(triangle[1]), CellOf(triangle[2]));
            if (a != b && b != c && c != a)
                kept.AddRange(triangle.Select(vertex => vertex with { Position = Middle(cells[CellOf(vertex)]) }));
        }

        // A rod that is thin all along would vanish.
        return kept.Count > 0 ? new Mesh(mesh.Name, [.. kept]) : mesh;

        Vector3 CellOf(Vertex vertex) => Vector3.Round(vertex.Position / cellSize);

        static Vector3 Middle(Vector4 sum) => sum.AsVector3() / sum.W;
    }
}
