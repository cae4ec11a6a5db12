/*
 * Lays out short texts with TextLayout.Set and checks the resulting lines, boxes and glyphs,
 * without a world or a scene. Each test varies the Plain style of size 20 by a few properties, so
 * the expected numbers follow from that size. Where a number would depend on the font, a second
 * glyph or a second layout serves as the yardstick.
 */
namespace Orvane.Engine.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Plain = new() { Size = 20 };

    static TextLayout Lay(string text, TextStyle style) => new TextLayout().Set(text, style);

    /// <summary>
    /// Five full-width characters of 20 fill 100 of the 105 units, so a sixth wraps. 。 may not open
    /// a line and therefore pulls お down with it, while 「 may not end one and moves down itself. A
    /// closing line break leaves an empty last line.
    /// </summary>
    [Theory]
    [InlineData("main gun ready", "main gun|ready")]
    [InlineData("a\n\nb\n", "a||b|")]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    public void LinesBreakByTheRulesOfEachLanguage(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Lay(text, Plain with { MaxWidth = 105, Wrap = true }).Lines));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextShrinksIntoItsBox(bool wrap)
    {
        var layout = Lay("Unpronounceable dreadnought 超弩級戦艦", Plain with { MaxWidth = 150, MaxHeight = 40, Wrap = wrap });

        // The lower bound of half the box keeps a layout that shrinks far more than it needs to
        // from passing.
        Assert.InRange(layout.Box.Width, 75, 150);
        Assert.InRange(layout.Box.Height, 1, 40);
    }

    /// <summary>
    /// Y grows upwards. Two glyphs of 20 make a box 40 wide, and a line is 26 high, so centring
    /// starts it at -20 and -13, and a top anchor hangs all 26 below the origin.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.TopLeft, 0, -26)]
    [InlineData(TextAnchor.Center, -20, -13)]
    [InlineData(TextAnchor.BottomRight, -40, 0)]
    public void TheAnchorSitsAtTheOrigin(TextAnchor anchor, float left, float bottom)
    {
        var layout = Lay("戦艦", Plain with { Anchor = anchor });

        Assert.Equal(left, layout.Box.X, tolerance: 0.1);
        Assert.Equal(bottom, layout.Box.Y, tolerance: 0.1);
        Assert.True(layout.Box.Contains(layout.Glyphs[1].Box.Center));
    }

    [Fact]
    public void TagsApplyUntilTheyCloseAndUnknownOnesAreText()
    {
        var layout = Lay("<Color=#f00>a<size=200%>a</size></Color>a<x>", Plain with { Markup = true });

        Assert.Equal(["aaa<x>"], layout.Lines);
        // Null means that the glyph has no colour of its own, as for the third a, which follows
        // the closing tag. That glyph is also back at normal size, so it measures the doubled one.
        Assert.Equal([Color.Red, Color.Red, null], layout.Glyphs[..3].ToArray().Select(glyph => glyph.Color));
        Assert.Equal(2 * layout.Glyphs[2].Glyph.Advance, layout.Glyphs[1].Glyph.Advance, tolerance: 0.1);
    }

    [Fact]
    public void APlayersTextIsNeitherMarkupNorAMissingGlyph()
    {
        const string Name = "<b>\U0010FFFD";
        var reports = new List<string>();
        // Log.Written is static, so lines that do not quote this text are passed over.
        void Note(LogKind _, string line) => reports.AddRange(line.Contains(Name) ? [line] : []);
        Log.Written += Note;

        var foreign = Lay(Name, Plain with { Markup = true, Foreign = true });
        Assert.Empty(reports);
        // The same text without Foreign has to be reported, which proves that the glyph is missing
        // and that the silence before came from the flag.
        Lay(Name, Plain);
        Log.Written -= Note;

        Assert.Equal([Name], foreign.Lines);
        Assert.StartsWith("missing glyph: U+10FFFD", Assert.Single(reports));
    }

    [Fact]
    public void AMarkIsDrawnSmallerAndInItsOwnColourEvenInAForeignText()
    {
        var layout = Lay("■a■", Plain with { Foreign = true, Mark = new('■', Color.Red, 0.5f) });
        var full = Lay("■a■", Plain with { Foreign = true });

        Assert.Equal([Color.Red, null, Color.Red], layout.Glyphs.ToArray().Select(glyph => glyph.Color));
        Assert.Equal(full.Glyphs[0].Glyph.Advance / 2, layout.Glyphs[0].Glyph.Advance, tolerance: 1);
    }
}
