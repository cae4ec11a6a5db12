/*
 * Draws a legend onto a blank cap and keeps the result. Of picks cap, legend and colours for a
 * key, and Keyboard and Stick do so for a given text; these all end in Cap, which composes the
 * sprite at its first use. The d-pad and mouse keys bypass it and load a finished picture. The
 * range cases in Of depend on the order of the Key enum.
 */
using Orvane.Engine;

namespace Orvane.Game;

/// <summary>Small pictures of keyboard keys and pad buttons, for hints.</summary>
public static class KeyGlyphs
{
    const int LetterSize = 16;
    const int WordSize = 13;
    const int SideMargin = 4;

    /// <summary>
    /// Colours are not part of the key. That works while a cap and legend always come with the same
    /// colours, as "A" on a pad button is always green; a second colour for the same pair would
    /// return the first sprite.
    /// </summary>
    static readonly Dictionary<(string Cap, string Legend), Sprite> sprites = [];

    /// <summary>The picture of a key, mouse button or pad button.</summary>
    public static Sprite Of(Key key) => key switch
    {
        Key.Pad0 => PadButton("A", Palette.Green),
        Key.Pad1 => PadButton("B", Palette.Red),
        Key.Pad2 => PadButton("X", Palette.Cyan),
        Key.Pad3 => PadButton("Y", Palette.Amber),
        Key.PadPlus => PadButton("+", Palette.Text),
        Key.PadMinus => PadButton("−", Palette.Text),
        Key.PadL or Key.PadR or Key.PadZL or Key.PadZR => Cap("pad-shoulder", key.ToString()["Pad".Length..], Palette.Text, Palette.Text),
        >= Key.PadLeft => Pictures.Sprite("keys/d-pad"),
        Key.Mouse0 => Pictures.Sprite("keys/mouse-left"),
        Key.Mouse2 => Pictures.Sprite("keys/mouse-wheel"),
        >= Key.Digit0 and <= Key.Keypad9 => Keyboard(key.ToString()[^1..]),
        Key.Left => Keyboard("←"),
        Key.Right => Keyboard("→"),
        Key.Up => Keyboard("↑"),
        Key.Down => Keyboard("↓"),
        Key.Escape => Keyboard("Esc"),
        Key.Return => Keyboard("Enter"),
        Key.Backspace => Keyboard("Bksp"),
        _ => Keyboard(key.ToString()),
    };

    /// <summary>A key cap with any legend, such as "WASD".</summary>
    public static Sprite Keyboard(string legend) => Cap(legend.Length > 1 ? "key-wide" : "key", legend, Color.White, Palette.Ink);

    /// <param name="side">"L" or "R".</param>
    public static Sprite Stick(string side) => Cap("stick", side, Palette.Text, Palette.Text);

    static Sprite PadButton(string legend, Color color) => Cap("pad-button", legend, color, color);

    static Sprite Cap(string cap, string legend, Color capColor, Color legendColor)
    {
        if (sprites.TryGetValue((cap, legend), out var known))
            return known;

        var blank = Pictures.Load("keys/" + cap);
        // Longer legends get smaller letters: PadZL becomes "ZL" at size 13, while "L" is drawn at
        // 16.
        var style = new TextStyle { Size = legend.Length > 1 ? WordSize : LetterSize, Bold = true };
        // The text box is narrower than the cap by a margin on both sides, 8 in all, and is placed
        // one margin in, which keeps it centred.
        var letters = new Texture(legend, new TextPicture(blank.Width - 2 * SideMargin, blank.Height, legend, style));
        var picture = new LayeredPicture(blank.Width, blank.Height,
            new PictureLayer(blank, new Rect(0, 0, blank.Width, blank.Height), capColor),
            new PictureLayer(letters, new Rect(SideMargin, 0, letters.Width, letters.Height), legendColor));
        return sprites[(cap, legend)] = new Texture(legend, picture).Sprite;
    }
}
