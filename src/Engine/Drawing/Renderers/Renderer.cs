namespace Orvane.Engine;

/// <summary>See-through things are drawn layer by layer, then by order, then from far to near.</summary>
public enum SortingLayer { Default, GUI, Message }

public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>Anything that cameras draw. It shows while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    static readonly Material Plain = new(Shading.Transparent);
    static int lastSerial;

    Material? shared;
    Material? own;
    [NotCopied]
    Material[] overlays = [];

    public SortingLayer SortingLayer;
    public int SortingOrder;

    /// <summary>How the nearest <see cref="SpriteMask"/> cuts this. Models are never masked.</summary>
    public MaskInteraction MaskInteraction;

    /// <summary>Set, this mask cuts it in place of the nearest.</summary>
    public SpriteMask? Mask;

    /// <summary>The material as it is drawn. Changing it changes every object that has it.</summary>
    public Material SharedMaterial
    {
        get => own ?? shared ?? DefaultMaterial;
        set => (shared, own) = (value, null);
    }

    /// <summary>This renderer's own material, copied from the shared one the first time that it is read.</summary>
    public Material Material
    {
        get => own ??= SharedMaterial.Copy();
        set => SharedMaterial = value;
    }

    /// <summary>Further materials that a model is drawn with, over its first.</summary>
    public ReadOnlySpan<Material> Overlays => overlays;

    /// <summary>Draws one material over the first, in place of any earlier overlay. Null leaves only the first.</summary>
    public void SetOverlay(Material? overlay) => overlays = overlay == null ? [] : [overlay];

    /// <summary>The box around what is drawn, in the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.ToWorld);

    /// <summary>Whether some camera has it in view. The answer is the same with and without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;
            foreach (var camera in Stage.Cameras)
            {
                if (camera.LayerMask.Has(Object.Layer) && camera.Frustum.Touches(Bounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Of two renderers that tie in every other way, the one that appeared later is on top.</summary>
    internal int Serial { get; private set; }

    protected virtual Material DefaultMaterial => Plain;

    /// <summary>Writes the quads that show it. Only a window calls this, once for each camera that sees it.</summary>
    protected internal abstract void Draw(QuadWriter quads);

    /// <summary>Brings up to date whatever only a viewer would notice, before a picture is drawn.</summary>
    internal virtual void CatchUp() { }

    protected override void OnEnable()
    {
        if (Serial == 0)
            Serial = ++lastSerial;
        Stage.Renderers.Add(this);
    }

    protected override void OnDisable() => Stage.Renderers.Remove(this);

    protected override void OnCopied() => (own, Serial) = (own?.Copy(), 0);
}
