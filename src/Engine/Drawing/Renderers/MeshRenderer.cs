namespace Orvane.Engine;

/// <summary>Draws a model. All objects with the same mesh and shading are drawn together, whatever their colours.</summary>
public sealed class MeshRenderer : Renderer
{
    static readonly Material Hull = new(Shading.Lit);

    public Mesh? Mesh;

    /// <summary>The effect that is cutting this model away, if any.</summary>
    internal MeshCut? Cut;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override Material DefaultMaterial => Hull;

    protected internal override void Draw(QuadWriter quads) { }
}
