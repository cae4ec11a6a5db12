using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>A rounded box in the world: with no radius a box, with no size a sphere, with one length a capsule.</summary>
readonly struct Solid : ISupportMappable
{
    readonly Vector3 half;
    readonly float radius;

    public Solid(Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        (Center, Rotation, this.half, this.radius) = (center, rotation, half, MathF.Max(radius, 1e-4f));
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        Reach = (Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z).AsVector3() + new Vector3(this.radius);
    }

    public Vector3 Center { get; init; }
    public Quaternion Rotation { get; }

    /// <summary>Half the size of the bounds.</summary>
    public Vector3 Reach { get; }

    public Bounds Bounds => new(Center - Reach, Center + Reach);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    // Each test is made about this solid's centre, where floats are finest.
    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);

    /// <summary>The deepest points of an overlap, and the direction in which the other solid must move to end it.</summary>
    public bool Penetrates(in Solid other, out Vector3 point, out Vector3 otherPoint, out Vector3 normal)
    {
        bool overlaps = NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center, out var a, out var b, out var n, out _);
        (point, otherPoint, normal) = (Center + (Vector3)a, Center + (Vector3)b, n);
        return overlaps && normal.HasNumbers;
    }

    /// <summary>Moves along <paramref name="motion"/> until it meets the other; a fraction of 0 means that they already overlap.</summary>
    public bool Sweeps(Vector3 motion, in Solid other, out float fraction, out Vector3 point, out Vector3 surfaceNormal)
    {
        bool meets = NarrowPhase.Sweep(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center, motion, JVector.Zero,
            out _, out var onOther, out var normal, out fraction);
        (point, surfaceNormal) = (Center + (Vector3)onOther, -(Vector3)normal);
        return meets && fraction <= 1;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(half, direction) + (direction.LengthSquared() > 0 ? Vector3.Normalize(direction) * radius : Vector3.Zero);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
