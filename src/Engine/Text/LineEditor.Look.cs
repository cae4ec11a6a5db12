/*
 * Turns the editor's state into quads, added from back to front, and finds the caret place for a
 * click. Both jobs lay the text out in the same way, so a click lands where the letters are shown.
 * They share one layout, so a result must be used before the next text is laid out.
 */
namespace Orvane.Engine;

partial class LineEditor
{
    const float Padding = 12;
    const float EmPerHeight = 0.55f;
    const float BlinkSeconds = 1;

    static readonly Color Glass = Color.Hex("#030912e6");
    static readonly Color Edge = Color.Hex("#5fe3ff");
    static readonly Color FocusedEdge = Color.Hex("#ffb43c");
    static readonly Color HintColor = Color.Hex("#7d93ab");

    /// <summary>Shared, since it is set again before every use.</summary>
    static readonly TextLayout layout = new();

    /// <summary>A dark box with a thin edge and a firm underline.</summary>
    public static void PaintBox(List<FlatQuad> quads, Rect area, bool isFocused = false)
    {
        var edge = isFocused ? FocusedEdge : Edge;
        var faint = edge.WithAlpha(0.5f);
        Fill(quads, area, Glass);
        Fill(quads, area with { Width = 1 }, faint);
        Fill(quads, area with { X = area.XMax - 1, Width = 1 }, faint);
        Fill(quads, area with { Y = area.YMax - 1, Height = 1 }, faint);
        Fill(quads, area with { Height = 2 }, edge);
    }

    public void Paint(List<FlatQuad> quads, Rect area, string hint = "")
    {
        PaintBox(quads, area, HasFocus);
        // The layout rounds its baseline relative to the anchor, so the anchor's height must be
        // whole too.
        var start = new Vector2(area.X + Padding, MathF.Round(area.Center.Y));
        if (text.Length == 0 && !HasFocus)
        {
            Lay(hint, area).Paint(quads, start, HintColor);
            return;
        }

        var line = Lay(text, area);
        // An empty text still lays out as one line with a height but no width, which gives the
        // caret its height.
        var lineBox = new Rect(start.X, start.Y + line.Box.Y, line.Box.Width, line.Box.Height);
        if (isAllSelected)
            Fill(quads, lineBox, Edge.WithAlpha(0.35f));
        line.Paint(quads, start, Color.White);
        // Counted from the last edit, so the caret shows 0.3 seconds after a key, is hidden at 0.7
        // and returns at 1.
        if (HasFocus && (Time.RealNow - lastEditTime) % BlinkSeconds < BlinkSeconds / 2)
            Fill(quads, lineBox with { X = start.X + line.WidthOfFirst(caret), Width = 2 }, FocusedEdge);
    }

    /// <summary>The gap between two characters that is nearest to a click.</summary>
    int PlaceAt(Rect area, float x)
    {
        var line = Lay(text, area);
        int place = 0;
        // Compares with the middle of each character: for one from 20 to 30 pixels, a click at 24
        // stays before it and one at 26 goes past.
        while (place < text.Length && x - area.X - Padding > (line.WidthOfFirst(place) + line.WidthOfFirst(After(place))) / 2)
            place = After(place);
        return place;
    }

    /// <summary>A long text shrinks rather than scrolls, so all of it stays in sight.</summary>
    static TextLayout Lay(string shown, Rect area) => layout.Set(shown, new TextStyle
    {
        Size = (int)(area.Height * EmPerHeight),
        Anchor = TextAnchor.Left,
        MaxWidth = area.Width - 2 * Padding,
        Foreign = true,
        Outline = Color.Clear,
    });

    static void Fill(List<FlatQuad> quads, Rect area, Color color) => quads.Add(new FlatQuad(Texture.White, area, color));
}
