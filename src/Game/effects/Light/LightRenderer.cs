/*
 * Builds the eye-facing quads that subclasses draw, each given to the QuadWriter as a centre and
 * two half-extents.
 */
namespace Orvane.Game;

/// <summary>Draws bands and discs of added light.</summary>
public abstract class LightRenderer : Renderer
{
    /// <summary>However far away, a band is at least this many pixels wide.</summary>
    const float LeastPixels = 3;

    static readonly Material AddedLight = new(Shading.Additive);

    public Color Color = Color.White;

    public override Bounds LocalBounds => default;

    protected override Material DefaultMaterial => AddedLight;

    protected static void AddBand(QuadWriter quads, Vector3 from, Vector3 to, float width, Color color, Texture? picture = null)
    {
        Vector3 middle = (from + to) / 2, along = (to - from) / 2;
        // Square to both the sight line and the band, so the quad turns about its own length to
        // face the eye.
        var across = Vector3.Cross(quads.Eye.SightTo(middle), along).Normalized;
        quads.AddFacing(picture ?? Glows.Beam, middle, along, across * Visible(quads, middle, width) / 2, color);
    }

    protected static void AddDisc(QuadWriter quads, Texture picture, Vector3 centre, float radius, Color color) =>
        quads.AddFacing(picture, centre, quads.Eye.Right * radius, quads.Eye.Up * radius, color);

    /// <summary>
    /// At 100 pixels a unit the floor is 0.03, so a width of 0.01 becomes 0.03 and 0.09 stays.
    /// </summary>
    protected static float Visible(QuadWriter quads, Vector3 point, float width) =>
        MathF.Max(width, LeastPixels / quads.Eye.PixelsPerUnitAt(point));
}
