using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <param name="Distance">How far the ray, or the sphere's centre, went.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The scene object that a component is on, as every script calls it.")]
    public SceneObject Object => Collider.Object;
}

/// <summary>Casts hit triggers too, and pass through any collider that they start in.</summary>
public static partial class Physics
{
    const float LongestCast = 10_000;

    public static bool RayCast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out CastHit hit) =>
        SphereCast(origin, 0, direction, length, layers, out hit);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out CastHit hit) =>
        Cast(new Ray(origin, direction), radius, length, layers, isFlat: false, null, out hit);

    /// <summary>Fills <paramref name="hits"/> with everything along the way, nearest first.</summary>
    public static void SphereCastAll(Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, List<CastHit> hits)
    {
        hits.Clear();
        Cast(new Ray(origin, direction), radius, length, layers, isFlat: false, hits, out _);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>A ray in the x–y plane, which meets colliders at any depth. The hit's z is 0.</summary>
    public static bool RayCast2D(Vector2 origin, Vector2 direction, float length, LayerMask layers, out CastHit hit) =>
        Cast(new Ray(origin.WithZ(0), direction.WithZ(0)), 0, length, layers, isFlat: true, null, out hit);

    static bool Cast(Ray ray, float radius, float length, LayerMask layers, bool isFlat, List<CastHit>? all, out CastHit nearest)
    {
        nearest = default;
        length = MathF.Min(length, LongestCast);
        if (ray.Direction == Vector3.Zero)
            return false;

        ColliderIndex.PrepareForCast();
        var way = Way(ray, radius, length, isFlat);
        for (int layer = 0; layer < Layer.Limit; layer++)
        {
            if (!layers.Has(new(layer)))
                continue;
            foreach (ref readonly var entry in ColliderIndex.On(layer))
            {
                if (!entry.Reaches(way.Low, way.High))
                    continue;
                var origin = isFlat ? ray.Origin.WithZ(entry.Collider.solid.Center.Z) : ray.Origin;
                if (!PassesNear(entry, origin, ray.Direction, radius, length) || !Meets(entry.Collider, origin, ray.Direction, radius, length, out var hit))
                    continue;
                nearest = isFlat ? hit with { Point = hit.Point.WithZ(0) } : hit;
                if (all == null)
                    length = hit.Distance;
                all?.Add(hit);
            }
        }
        return nearest.Collider != null;
    }

    /// <summary>
    /// Bounds round all that the cast sweeps, a little larger, so that most colliders are passed over at the cost of two
    /// comparisons. A flat cast meets colliders at any depth.
    /// </summary>
    static (Vector4 Low, Vector4 High) Way(Ray ray, float radius, float length, bool isFlat)
    {
        const float Margin = 0.05f;
        var end = ray.At(length);
        var (low, high) = (Vector3.Min(ray.Origin, end) - new Vector3(radius + Margin), Vector3.Max(ray.Origin, end) + new Vector3(radius + Margin));
        if (isFlat)
            (low.Z, high.Z) = (float.NegativeInfinity, float.PositiveInfinity);
        return (new(low, 0), new(high, 0));
    }

    static bool PassesNear(in ColliderIndex.Entry entry, Vector3 origin, Vector3 direction, float radius, float length)
    {
        var toCenter = ((entry.Min + entry.Max) / 2).AsVector3() - origin;
        float reach = (entry.Max - entry.Min).Length() / 2 + radius;
        return (toCenter - direction * Math.Clamp(Vector3.Dot(toCenter, direction), 0, length)).LengthSquared() <= reach * reach;
    }

    static bool Meets(Collider collider, Vector3 origin, Vector3 direction, float radius, float length, out CastHit hit)
    {
        hit = default;
        if (!collider.IsRunning)
            return false;

        // Sweeping only the stretch that lies beside the collider keeps a long cast accurate.
        var target = collider.solid;
        float middle = Vector3.Dot(target.Center - origin, direction), reach = target.Reach.Length() + radius + 0.01f;
        float from = MathF.Max(middle - reach, 0), stretch = MathF.Min(middle + reach, length) - from;
        var ball = Solid.Sphere(origin + direction * from, radius);
        if (stretch <= 0 || !ball.Sweeps(direction * stretch, target, out float fraction, out var point, out var normal) || fraction <= 0)
            return false;
        float distance = from + fraction * stretch;
        hit = new CastHit(collider, radius == 0 ? origin + direction * distance : point, normal, distance);
        return true;
    }
}
