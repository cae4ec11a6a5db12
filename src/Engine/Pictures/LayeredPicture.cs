using SkiaSharp;

namespace Orvane.Engine;

/// <summary>One picture of a stack.</summary>
/// <param name="Area">Where it goes, in pixels from the stack's top left.</param>
/// <param name="Tint">Multiplies its colours.</param>
public readonly record struct PictureLayer(Texture Texture, Rect Area, Color Tint);

/// <summary>Pictures drawn over one another, first at the back, which stay as sharp as their parts.</summary>
public sealed class LayeredPicture(int width, int height, params PictureLayer[] layers) : Picture(width, height)
{
    public override bool IsFixed { get; } = layers.All(layer => layer.Texture.Picture.IsFixed);

    internal override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        FitInto(canvas, area);
        foreach (var (texture, place, tint) in layers)
        {
            using var filter = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A), SKBlendMode.Modulate);
            using var tinting = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(tinting);
            texture.Picture.Draw(canvas, SKRect.Create(place.X, place.Y, place.Width, place.Height));
            canvas.Restore();
        }
    }
}
