namespace Orvane.Game.Scenes;

/// <summary>
/// The keyboard's one command that has no sign of its own on the battle screen. The battle shows it to a player at the keys
/// once a pause has ended.
/// </summary>
static class KeyboardHints
{
    const float GlyphScale = 0.85f, Gap = 0.04f;

    public static SceneObject Build()
    {
        var strip = Cluster.Make("KeyboardHints").AtPixel(540, 700).Hidden();
        float x = 0;
        foreach (string legend in (string[])["PgUp", "PgDn"])
        {
            var glyph = KeyGlyphs.Keyboard(legend);
            Ui.Sprite(glyph with { Pivot = new(0, 0.5f) }).Scaled(GlyphScale).Under(strip).At(x, 0);
            x += glyph.Size.X * GlyphScale + Gap;
        }
        Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Left }, "全砲門を一斉発射", "Fire everything").Under(strip).At(x + Gap, 0);
        return strip.Object;
    }
}
