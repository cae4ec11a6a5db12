namespace Orvane.Engine;

/// <summary>Cuts away part of the model on its object, with a glowing edge. Of several, the last one enabled holds.</summary>
public abstract class MeshCut : Component
{
    /// <summary>The cut as the renderer needs it.</summary>
    internal abstract Cutting Cutting { get; }

    protected override void OnEnable()
    {
        if (Object.Get<MeshRenderer>() is { } model)
            model.Cut = this;
    }

    protected override void OnDisable()
    {
        if (Object.Get<MeshRenderer>() is not { } model || model.Cut != this)
            return;
        model.Cut = null;
        foreach (var component in Object.Components)
        {
            if (component is MeshCut { IsRunning: true } other)
                model.Cut = other;
        }
    }
}

/// <param name="Height">The world height of a level cut.</param>
/// <param name="Side">1 keeps what is below that height, −1 what is above, 0 everything.</param>
/// <param name="Halo">The thickness of the glow at a level cut.</param>
/// <param name="Crumbled">The share of the surface that has dissolved.</param>
public readonly record struct Cutting(float Height, float Side, float Halo, float Crumbled, Color Glow);

/// <summary>Crumbles a model into glowing cells.</summary>
public sealed class Dissolve : MeshCut
{
    const float Gone = 0.74f;

    /// <summary>The model is whole at 0 or less and gone at 0.74.</summary>
    public float Amount = Gone;

    /// <summary>0 crumbles as <see cref="Amount"/> rises; 1 runs the other way.</summary>
    public int Direction;

    public Color EmissionColor = Color.Green;

    internal override Cutting Cutting => new(0, 0, 0, Direction == 0 ? Amount / Gone : 1 - Amount / Gone, EmissionColor);
}

/// <summary>Hides the part of a model that lies beyond the height of a moving plane.</summary>
public sealed class WarpClip : MeshCut
{
    public Transform? ClipPlane;
    public bool Clipping = true;

    /// <summary>1 hides what is above the plane, −1 what is below.</summary>
    public int Direction = 1;

    /// <summary>The thickness of the bright seam, in world units.</summary>
    public float Halo = 0.02f;

    /// <summary>The thickness over which the seam fades into the hull.</summary>
    public float Alpha = 0.02f;

    public Color HaloColor = Color.Green;

    internal override Cutting Cutting =>
        Clipping && ClipPlane != null ? new(ClipPlane.Position.Y, Direction, Halo + Alpha, 0, HaloColor) : default;
}
