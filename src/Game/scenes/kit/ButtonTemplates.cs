/*
 * Registers the sprites, effects and key glyphs that buttons load by resource name. Attributes
 * name the fixed makers, while DefineKeyGlyphs runs at launch and defines a glyph resource per key
 * and per listed input button, all built by Glyph.
 */
namespace Orvane.Game.Scenes;

/// <summary>The resources that screen buttons attach to themselves.</summary>
static class ButtonTemplates
{
    static readonly string[] InputButtons = [Btn.Ok, Btn.Cancel, Btn.A, Btn.B, Btn.X, Btn.Y, Btn.L, Btn.R, Btn.ZL, Btn.ZR, Btn.Plus, Btn.Minus];

    [Resource("ButtonBg")]
    static SpriteRenderer Backdrop() => Ui.Sprite("ui/backdrop");

    [Resource("ButtonBlinkBg")]
    static yubi BlinkingBackdrop() => Backdrop().Animated(Pattern.Pulse);

    [Resource("FlashRingFlame03")]
    static PressFlash PressFlash() => Ui.Sprite("ui/press-ring").Sorted(UiOrder.Marker).Object.Add<PressFlash>();

    /// <summary>A brighter copy of the button, cut by a mask that rises from its foot.</summary>
    [Resource("PowerBar")]
    static SpriteRenderer PowerBar()
    {
        var copy = Ui.Sprite("ui/button-round");
        (copy.SharedMaterial, copy.MaskInteraction) = (Material.Transparent(new(3.5f, 1.3f, 0.4f)), MaskInteraction.VisibleInsideMask);
        // Pivoted at its foot and 0.5 units wide, so stretching the mask upwards uncovers the copy
        // from below.
        var square = Texture.White.Sprite with { Pivot = new(0.5f, 0), PixelsPerUnit = Texture.White.Width / 0.5f };
        Ui.Group("Mask").Object.Add(new SpriteMask { Sprite = square }).Under(copy);
        return copy;
    }

    [OnLaunch]
    static void DefineKeyGlyphs()
    {
        foreach (var key in Enum.GetValues<Key>().Where(key => key != Key.None))
            Resources.Define(key + "x", () => Glyph(key));
        // The key is looked up when the glyph is made, not here at launch, so the mapping of that
        // moment counts.
        foreach (string button in InputButtons)
            Resources.Define(button, () => Glyph(InputMap.KeyOf(button)));
    }

    public static KeyGlyph Glyph(Key key) => Ui.Sprite("keys/key").Scaled(0.8f).Object.Add(new KeyGlyph { key = key });
}
