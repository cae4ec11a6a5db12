namespace Orvane.Engine;

/// <summary>The glint of a bright light at its object: a star with a long streak, of one size on screen at any distance.</summary>
public sealed class LensFlare : Renderer
{
    static readonly Material Glint = new(Shading.Additive);

    public Color Color = Color.White;
    public float Brightness = 1;

    /// <summary>The star's height at full brightness, as a share of the view's.</summary>
    public float Size = 0.3f;

    public override Bounds LocalBounds => default;

    protected override Material DefaultMaterial => Glint;

    protected internal override void Draw(QuadWriter quads)
    {
        var center = Transform.Position;
        float reach = Size * Brightness * quads.Eye.HalfHeightAt(center);
        var (right, up) = (quads.Eye.Right * reach, quads.Eye.Up * reach);
        var color = Color.WithAlpha(Color.A * Maths.Clamp01(Brightness));
        quads.AddFacing(Glows.Flare, center, right, up, color);
        quads.AddFacing(Glows.Glow, center, right * 3.5f, up * 0.07f, color);
    }
}
