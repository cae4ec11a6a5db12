using System.Runtime.InteropServices;
using System.Text;

namespace Orvane.Engine;

/// <param name="Box">In pixels from the anchor, with y up.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, Rect Box, Color? Color);

/// <summary>Sets a text in lines. One layout is used again for each new text, so that counters and clocks allocate nothing.</summary>
public sealed class TextLayout
{
    const int SmallestSize = 6;

    /// <summary>How far the baseline lies below the middle of its line, in ems.</summary>
    const float BaselineDrop = 0.37f;

    readonly record struct Line(int Start, int End, float Width, int Size);

    readonly Markup markup = new();
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<PlacedGlyph> glyphs = [];
    TextStyle style;
    string? text;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The block of lines, in pixels from the anchor, with y up.</summary>
    public Rect Box { get; private set; }

    /// <summary>The em after shrinking to fit.</summary>
    public int FittedSize { get; private set; }

    /// <summary>The text of each line, without its tags.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Character)));

    /// <summary>Does nothing when neither has changed.</summary>
    public TextLayout Set(string newText, in TextStyle newStyle)
    {
        if (newText == text && newStyle == style)
            return this;
        (text, style) = (newText, newStyle);
        markup.Read(text, style, letters);

        FittedSize = style.Size;
        var size = BreakIntoLines();
        while (!Fits(size) && FittedSize > SmallestSize)
        {
            FittedSize--;
            size = BreakIntoLines();
        }
        Place(size);
        return this;
    }

    /// <summary>Adds the quads that show the text. All outlines come first, so that none covers a neighbouring letter.</summary>
    public void Paint(List<FlatQuad> quads, Vector2 anchor, Color color)
    {
        if (style.Outline.A > 0)
        {
            // Outlines overlap one another, so they fade sooner than the letters that hide those seams.
            var outline = style.Outline.WithAlpha(style.Outline.A * color.A * color.A);
            foreach (var (glyph, box, _) in glyphs)
                quads.Add(new FlatQuad(glyph.Outline!, box, outline).MovedBy(anchor));
        }
        foreach (var (glyph, box, tagged) in glyphs)
            quads.Add(new FlatQuad(glyph.Face!, box, tagged?.WithAlpha(tagged.Value.A * color.A) ?? color).MovedBy(anchor));
    }

    /// <summary>How far the first characters of a one-line text reach, in pixels.</summary>
    /// <param name="length">Counted as a string counts, so a character beyond the basic plane is two.</param>
    public float WidthOfFirst(int length)
    {
        int count = 0;
        while (length > 0 && count < letters.Count)
            length -= letters[count++].Character.Utf16SequenceLength;
        return WidthOf(0, count);
    }

    bool Fits(Vector2 size) => (style.MaxWidth <= 0 || size.X <= style.MaxWidth) && (style.MaxHeight <= 0 || size.Y <= style.MaxHeight);

    Vector2 BreakIntoLines()
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; start <= letters.Count;)
        {
            int end = EndOfLine(start);
            bool wrapped = end < letters.Count && !IsNewLine(end);
            var line = Measure(start, wrapped ? WithoutTrailingSpaces(start, end) : end);
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * style.LineSpacing);
            start = wrapped ? end : end + 1;
        }
        return size;
    }

    int EndOfLine(int start)
    {
        bool wraps = style is { Wrap: true, MaxWidth: > 0 };
        float width = 0;
        int lastBreak = start, end = start;
        for (; end < letters.Count && !IsNewLine(end); end++)
        {
            width += AdvanceOf(letters[end]);
            if (!wraps || end == start)
                continue;
            if (LineBreaks.AllowedBetween(letters[end - 1].Character, letters[end].Character))
                lastBreak = end;
            if (width > style.MaxWidth && !Rune.IsWhiteSpace(letters[end].Character))
                return lastBreak > start ? lastBreak : end;
        }
        return end;
    }

    int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(letters[end - 1].Character))
            end--;
        return end;
    }

    Line Measure(int start, int end)
    {
        int size = start == end ? FittedSize : 0;
        for (int i = start; i < end; i++)
            size = Math.Max(size, SizeOf(letters[i]));
        return new Line(start, end, WidthOf(start, end), size);
    }

    void Place(Vector2 size)
    {
        var anchor = new Vector2((int)style.Anchor % 3, (int)style.Anchor / 3) / 2;
        float alignment = style.Align is { } align ? (int)align / 2f : anchor.X;
        Box = new Rect(-size.X * anchor.X, size.Y * (anchor.Y - 1), size.X, size.Y);

        glyphs.Clear();
        float top = Box.YMax;
        foreach (var line in lines)
        {
            float height = line.Size * style.LineSpacing;
            float baseline = MathF.Round(top - height / 2 - line.Size * BaselineDrop);
            PlaceLine(line, new Vector2(Box.X + (size.X - line.Width) * alignment, baseline));
            top -= height;
        }
    }

    void PlaceLine(Line line, Vector2 pen)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            var letter = letters[i];
            var glyph = GlyphOf(letter);
            if (glyph.IsMissing && !style.Foreign)
                Log.Missing("glyph", $"U+{letter.Character.Value:X4} in \"{text}\"");
            if (glyph.Face != null)
                glyphs.Add(new PlacedGlyph(glyph, glyph.Box with { X = glyph.Box.X + pen.X, Y = glyph.Box.Y + pen.Y }, letter.Color));
            pen.X += AdvanceOf(letter);
        }
    }

    float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += AdvanceOf(letters[i]);
        return width;
    }

    bool IsNewLine(int index) => letters[index].Character.Value == '\n';

    int SizeOf(Letter letter) => Math.Max(1, letter.Size * FittedSize / style.Size);

    Glyph GlyphOf(Letter letter) => Glyph.Of(letter.Character, letter.Bold, SizeOf(letter));

    float AdvanceOf(Letter letter) => GlyphOf(letter).Advance + style.Tracking * SizeOf(letter);
}
