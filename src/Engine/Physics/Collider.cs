namespace Orvane.Engine;

/// <summary>A shape that touches others. Its sizes are local and follow the object's scale.</summary>
public abstract class Collider : Component
{
    static ulong nextId;

    int poseVersion;

    internal ulong id;
    internal Solid solid;

    /// <summary>Where the centre was at the last physics step; null before the first.</summary>
    internal Vector3? lastCenter;

    /// <summary>A trigger reports overlaps and pushes nothing. It is swept, so it misses nothing between two steps.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The rigid body on this object or the nearest above it.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    public Bounds WorldBounds => Placed().Bounds;

    /// <summary>Half the size of the box that is rounded, and the radius that rounds it.</summary>
    private protected abstract (Vector3 Half, float Radius) Shape(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        poseVersion = 0;
    }

    internal ref readonly Solid Placed()
    {
        var transform = Transform;
        if (poseVersion != transform.Version)
        {
            poseVersion = transform.Version;
            var (half, radius) = Shape(Vector3.Abs(transform.WorldScale));
            solid = new Solid(transform.PointToWorld(Center), transform.Rotation, half, radius);
        }
        return ref solid;
    }

    private protected override void SetRunning(bool running)
    {
        (id, poseVersion, lastCenter) = (++nextId, 0, null);
        ColliderIndex.SetPresent(this, running);
    }

    protected override void OnCopied() => poseVersion = 0;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Shape(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) Shape(Vector3 scale) => (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Lies along the object's forward axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3, float) Shape(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Y);
        return (new(0, 0, MathF.Max(Length * scale.Z / 2 - radius, 0)), radius);
    }
}
