using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>An object's place in the tree and in space. The world pose is worked out when it is read.</summary>
public sealed class Transform : SceneItem
{
    readonly List<Transform> children = [];

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 toWorld;
    Quaternion rotation;
    bool isStale = true;
    int version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The scene object that a component is on, as every script calls it.")]
    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Take a copy with <c>ToArray</c> before reparenting any of them.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    internal override bool IsGone => Object.IsGone;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value.HasNumbers ? value : throw new ArgumentException($"The position of '{Object}' is not a number"));
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value.LengthSquared() > 0 ? Quaternion.Normalize(value) : throw new ArgumentException($"'{Object}' was given no rotation"));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Fresh().toWorld.Translation;
        set
        {
            // The way to local space and back rounds, so writing what was read must change nothing.
            if (value != Position)
                LocalPosition = Parent?.PointToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Fresh().rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along this object's own axes, with every parent's counted in.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent == null)
                return localScale;
            var unturned = ToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 ToWorld => ref Fresh().toWorld;

    /// <summary>Differs from its earlier values whenever the world pose has changed.</summary>
    public int Version => Fresh().version;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.PointToLocal(world) ?? world) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves along this object's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about this object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    /// <summary>Moves to another parent, or to none, keeping the world pose or else the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsGone)
            return;
        if (parent != null && (parent.IsAtOrBelow(this) || parent.Object.IsTemplate != Object.IsTemplate))
            throw new InvalidOperationException($"'{Object}' cannot hang under '{parent.Object}'");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (parent != null)
            Scene.Roots.Remove(Object);
        else if (!Object.IsTemplate)
            Scene.Roots.Add(Object);
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (worldPosition, worldRotation, Vector3.One);
            LocalScale = Divide(worldScale, WorldScale);
        }
        Object.Refresh();
    }

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The direct child of that name, or a deeper one by a path such as "body/Shooter". Inactive ones count.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Object.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first of that name at any depth below, depth first. Inactive ones count.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Leaves the tree on destruction; the last world pose stays readable.</summary>
    internal void Unlink()
    {
        if (Parent == null)
            return;
        (localPosition, localRotation, localScale) = (Position, Rotation, WorldScale);
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    Transform Fresh() => isStale ? Recompute() : this;

    Transform Recompute()
    {
        toWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.X *= localScale.X;
        toWorld.Y *= localScale.Y;
        toWorld.Z *= localScale.Z;
        toWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent != null)
        {
            toWorld *= Parent.Fresh().toWorld;
            rotation = Parent.rotation * localRotation;
        }
        isStale = false;
        version++;
        return this;
    }

    // An axis that is scaled to nothing has no inverse; leaving it be keeps every number finite.
    static Vector3 Divide(Vector3 v, Vector3 by) => v / new Vector3(OneIfFlat(by.X), OneIfFlat(by.Y), OneIfFlat(by.Z));

    static float OneIfFlat(float scale) => MathF.Abs(scale) < 1e-12f ? 1 : scale;
}
