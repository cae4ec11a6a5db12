using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>The running colliders with their bounds, packed by layer, since layers rule out nearly every pair.</summary>
static class ColliderIndex
{
    /// <summary>A trigger that has gone further than this since the last step was put there, and is not swept.</summary>
    const float LongestSweep = 8;

    /// <param name="Min">With <paramref name="Max"/>, the bounds of the whole motion.</param>
    internal readonly record struct Entry(Vector4 Min, Vector4 Max, Vector3 Motion, Collider Collider)
    {
        public bool Reaches(in Entry other) => Reaches(other.Min, other.Max);

        public bool Reaches(Vector4 low, Vector4 high) => Vector4.LessThanOrEqualAll(Min, high) && Vector4.LessThanOrEqualAll(low, Max);
    }

    static readonly Roster<Collider> colliders = [];
    static readonly List<Entry>[] byLayer = [.. Enumerable.Range(0, Layer.Limit).Select(_ => new List<Entry>())];
    static readonly Entry[] wholeLayers = new Entry[Layer.Limit];
    static readonly List<Collider> newcomers = [];
    static int packedInFrame = -1;

    public static void SetPresent(Collider collider, bool present)
    {
        if (present)
        {
            colliders.Add(collider);
            newcomers.Add(collider);
        }
        else
        {
            colliders.Remove(collider);
        }
    }

    public static ReadOnlySpan<Entry> On(int layer) => CollectionsMarshal.AsSpan(byLayer[layer]);

    public static ref readonly Entry Around(int layer) => ref wholeLayers[layer];

    /// <summary>Casts see colliders where they were at this frame's last physics step or first cast, and new ones at once.</summary>
    public static void PrepareForCast()
    {
        if (packedInFrame != Time.Frame)
            Pack(forStep: false);
        foreach (var collider in newcomers)
            Append(collider, Vector3.Zero);
        newcomers.Clear();
    }

    public static void Pack(bool forStep)
    {
        packedInFrame = Time.Frame;
        newcomers.Clear();
        foreach (var entries in byLayer)
            entries.Clear();
        foreach (var collider in colliders)
            Append(collider, forStep && collider.IsTrigger ? TakeMotion(collider) : Vector3.Zero);
    }

    static Vector3 TakeMotion(Collider collider)
    {
        var center = collider.Placed().Center;
        var motion = center - (collider.lastCenter ?? center);
        collider.lastCenter = center;
        return motion.Length() <= LongestSweep ? motion : Vector3.Zero;
    }

    static void Append(Collider collider, Vector3 motion)
    {
        var (min, max) = collider.Placed().Bounds;
        var entry = new Entry(new(Vector3.Min(min, min - motion), 0), new(Vector3.Max(max, max - motion), 0), motion, collider);
        int layer = collider.Object.Layer.Index;
        ref var whole = ref wholeLayers[layer];
        whole = byLayer[layer].Count == 0 ? entry : whole with { Min = Vector4.Min(whole.Min, entry.Min), Max = Vector4.Max(whole.Max, entry.Max) };
        byLayer[layer].Add(entry);
    }
}
