using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>One renderer with one of its materials.</summary>
public readonly record struct DrawItem(Renderer Renderer, Material Material, float Depth, Bounds Bounds)
{
    /// <summary>For a model, its mesh in as much detail as can be seen.</summary>
    public Mesh? Mesh { get; init; }

    public Cutting Cutting => (Renderer as MeshRenderer)?.Cut?.Cutting ?? default;
}

/// <summary>What one camera sees, culled and in drawing order. One list serves camera after camera without allocating.</summary>
public sealed class DrawList
{
    /// <summary>A model that covers less than this many pixels across is left out.</summary>
    const float LeastPixels = 0.7f;

    readonly QuadWriter writer = new();
    readonly Sorted<long> solids = new();
    readonly Sorted<(SortingLayer Layer, int Order, bool Late, float Place, int Serial)> blended = new();

    public Eye Eye => writer.Eye;

    /// <summary>Solid models, with those that can be drawn together next to each other.</summary>
    public ReadOnlySpan<DrawItem> Solids => solids.Items;

    /// <summary>Everything see-through, from the back to the front.</summary>
    public ReadOnlySpan<DrawItem> Blended => blended.Items;

    /// <summary>The quads of an item that is not a model; good until the next call.</summary>
    public ReadOnlySpan<Quad> QuadsOf(in DrawItem item) => writer.Write(item.Renderer);

    public void Gather(Camera camera, Eye eye)
    {
        writer.Eye = eye;
        solids.Clear();
        blended.Clear();
        var frustum = new Frustum(eye.WorldToClip);
        foreach (var renderer in Stage.Renderers)
        {
            if (!camera.LayerMask.Has(renderer.Object.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds))
                continue;
            var item = new DrawItem(renderer, renderer.SharedMaterial, eye.DepthOf(bounds.Center), bounds);
            if (renderer is MeshRenderer model)
                AddModel(item, model.Mesh);
            else
                AddBlended(item, 0);
        }
        solids.Sort();
        blended.Sort();
    }

    void AddModel(DrawItem item, Mesh? mesh)
    {
        if (mesh == null)
            return;
        var scale = Vector3.Abs(item.Renderer.Transform.WorldScale);
        float pixels = mesh.Bounds.Size.Length() * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * Eye.PixelsPerUnitAt(item.Bounds.Center);
        if (pixels < LeastPixels)
            return;

        // Flat cameras show parts for their looks, and few at a time.
        item = item with { Mesh = Eye.Orthographic ? mesh : CoarseMeshes.For(mesh, pixels) };
        if (item.Material.IsSolid)
            solids.Add(Likeness(item), item);
        else
            AddBlended(item, 0);
        for (int i = 0; i < item.Renderer.Overlays.Length; i++)
            AddBlended(item with { Material = item.Renderer.Overlays[i] }, i + 1);
    }

    void AddBlended(in DrawItem item, int overlay)
    {
        // Light adds up in any order, so in the world it goes last and in batches. On a flat screen, depth is the layout.
        bool late = item.Material.AddsLight && !Eye.Orthographic;
        float place = late ? Likeness(item) % (1 << 20) : -item.Depth;
        blended.Add((item.Renderer.SortingLayer, item.Renderer.SortingOrder, late, place, item.Renderer.Serial * 4 + overlay), item);
    }

    static long Likeness(in DrawItem item) =>
        (long)RuntimeHelpers.GetHashCode(item.Mesh) * 16 + RuntimeHelpers.GetHashCode(item.Material.Texture) + (int)item.Material.Shading;

    sealed class Sorted<TKey>
    {
        readonly List<TKey> keys = [];
        readonly List<DrawItem> items = [];

        public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

        public void Add(TKey key, in DrawItem item)
        {
            keys.Add(key);
            items.Add(item);
        }

        public void Clear()
        {
            keys.Clear();
            items.Clear();
        }

        public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Items);
    }
}
