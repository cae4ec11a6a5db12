namespace Orvane.Engine;

/// <summary>A renderer that is laid out in pixels. At scale 1 on the UI plane they are the screen's.</summary>
public abstract class FlatRenderer : Renderer
{
    const float UnitsPerPixel = 1 / Sprite.ScreenPixelsPerUnit;

    static readonly List<FlatQuad> scratch = [];

    /// <summary>What it covers, in units from the object, before the object's scale.</summary>
    public Rect Area => InUnits(PixelArea);

    public override Bounds LocalBounds => new(new Vector3(Area.X, Area.Y, 0), new Vector3(Area.XMax, Area.YMax, 0));

    protected abstract Rect PixelArea { get; }

    protected abstract void Paint(List<FlatQuad> quads);

    protected internal override void Draw(QuadWriter quads)
    {
        scratch.Clear();
        Paint(scratch);
        foreach (var (texture, area, color) in scratch)
            quads.Add(texture, InUnits(area), color);
    }

    static Rect InUnits(Rect pixels) => pixels.Scaled(new Vector2(UnitsPerPixel));
}
