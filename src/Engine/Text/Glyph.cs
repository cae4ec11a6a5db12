using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>One character at one size, as white pictures that a colour is multiplied into.</summary>
public sealed class Glyph
{
    const float OutlinePerEm = 0.085f;
    const float ThinnestOutline = 1.3f;

    static readonly ConcurrentDictionary<(Rune, bool, int), Glyph> known = new();

    Glyph(Rune character, bool isBold, int size)
    {
        using var font = Fonts.For(character, isBold, size);
        IsMissing = font == null;
        Advance = font?.MeasureText(character.ToString()) ?? size;
        var shape = font == null ? EmptyBox(size) : font.GetTextPath(character.ToString(), SKPoint.Empty);
        if (shape.IsEmpty)
            return;

        float outline = Math.Max(ThinnestOutline, size * OutlinePerEm);
        var area = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        Box = new Rect(area.Left, -area.Bottom, area.Width, area.Height);
        Face = new Texture(character.ToString(), new Shape(shape, area, 0));
        Outline = new Texture(character + " outline", new Shape(shape, area, outline));
    }

    /// <summary>No installed font has the character, and it shows as an empty box.</summary>
    public bool IsMissing { get; }

    /// <summary>How far the pen moves on, in pixels.</summary>
    public float Advance { get; }

    /// <summary>Where both pictures go, in pixels from the pen on the baseline, with y up.</summary>
    public Rect Box { get; }

    /// <summary>Null for a space.</summary>
    public Texture? Face { get; }

    /// <summary>The face made fatter, to be drawn behind it.</summary>
    public Texture? Outline { get; }

    /// <param name="size">The em, in pixels.</param>
    public static Glyph Of(Rune character, bool isBold, int size) =>
        known.GetOrAdd((character, isBold, size), static key => new Glyph(key.Item1, key.Item2, key.Item3));

    static SKPath EmptyBox(float size)
    {
        var box = SKPath.ParseSvgPathData("M2 0V-16H18V0Z M3.5 -1.5H16.5V-14.5H3.5Z");
        box.Transform(SKMatrix.CreateScale(size / 20, size / 20));
        return box;
    }

    sealed class Shape(SKPath path, SKRectI bounds, float outline) : Picture(bounds.Width, bounds.Height)
    {
        internal override void Draw(SKCanvas canvas, SKRect area)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            FitInto(canvas, area);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
            if (outline == 0)
                return;
            paint.IsStroke = true;
            paint.StrokeWidth = outline * 2;
            canvas.DrawPath(path, paint);
        }
    }
}
