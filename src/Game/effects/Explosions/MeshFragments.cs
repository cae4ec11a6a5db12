namespace Orvane.Game;

/// <summary>Cuts a mesh into clumps of neighbouring triangles, once for each mesh and number.</summary>
static class MeshFragments
{
    static readonly Color Charred = new(0.12f, 0.09f, 0.08f);
    static readonly Dictionary<(Mesh, int), (Mesh, Vector3)[]> known = [];

    /// <returns>Each fragment about its own centre, and where that lies in the whole.</returns>
    public static (Mesh Mesh, Vector3 Centre)[] Of(Mesh whole, int count) =>
        known.TryGetValue((whole, count), out var fragments) ? fragments : known[(whole, count)] = Cut(whole, count);

    static (Mesh, Vector3)[] Cut(Mesh whole, int count)
    {
        Vertex[][] triangles = [.. whole.Vertices.Chunk(3)];
        if (triangles.Length == 0)
            return [];
        Vector3[] seeds = [.. Enumerable.Range(0, count).Select(i => Centre(triangles[i * triangles.Length / count]))];
        return
        [
            .. triangles
                .GroupBy(triangle => seeds.MinBy(seed => Vector3.DistanceSquared(seed, Centre(triangle))))
                .Select(clump => (new Mesh(whole.Name + " fragment", [.. clump.SelectMany(each => BothSides(each, clump.Key))]), clump.Key)),
        ];
    }

    static Vector3 Centre(Vertex[] triangle) => (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;

    /// <summary>A tumbling fragment shows its inside too.</summary>
    static IEnumerable<Vertex> BothSides(Vertex[] triangle, Vector3 origin)
    {
        var outside = triangle.Select(corner => corner with { Position = corner.Position - origin });
        return outside.Concat(outside.Reverse().Select(corner => new Vertex(corner.Position, -corner.Normal, corner.Uv, Charred)));
    }
}
