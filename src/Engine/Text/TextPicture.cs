using SkiaSharp;

namespace Orvane.Engine;

/// <summary>A few white letters in the middle of a picture, as on a key cap. No font is opened until it is drawn.</summary>
public sealed class TextPicture(int width, int height, string text, TextStyle style) : Picture(width, height)
{
    internal override void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        FitInto(canvas, area);
        canvas.Translate(Width / 2f, Height / 2f);
        foreach (var (glyph, box, _) in new TextLayout().Set(text, style with { MaxWidth = Width }).Glyphs)
            glyph.Face!.Picture.Draw(canvas, SKRect.Create(box.X, -box.YMax, box.Width, box.Height));
    }
}
