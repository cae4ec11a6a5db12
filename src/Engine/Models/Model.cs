namespace Orvane.Engine;

/// <summary>A named point of a model: a muzzle, a nozzle, a turret's pivot. Mirrors and repeats make several of one name.</summary>
public readonly record struct Anchor(string Name, Vector3 Position);

/// <summary>A finished model: one mesh, and the points where other things attach to it.</summary>
public sealed class Model(string name, Shape shape)
{
    public Shape Shape { get; } = shape;
    public Mesh Mesh { get; } = shape.ToMesh(name);

    public Vector3[] Anchors(string anchor) => [.. Shape.Anchors.Where(point => point.Name == anchor).Select(point => point.Position)];

    /// <summary>The middle of the anchors of this name, if there are any.</summary>
    public Vector3? Anchor(string anchor) => Anchors(anchor) is [_, ..] points ? points.Aggregate(Vector3.Add) / points.Length : null;
}
