namespace Orvane.Engine;

/// <summary>Draws a model. All objects with the same mesh and shading are drawn together, whatever their colours.</summary>
public sealed class MeshRenderer : Renderer, IHasColor
{
    static readonly Material Hull = new(Shading.Lit);

    public Mesh? Mesh;

    /// <summary>The effect that is cutting this model away, if any.</summary>
    internal MeshCut? Cut;

    /// <summary>The colour of its material. Setting it tints this object alone.</summary>
    public Color Color
    {
        get => SharedMaterial.Color;
        set => Material.Color = value;
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override Material DefaultMaterial => Hull;

    protected internal override void Draw(QuadWriter quads) { }
}
