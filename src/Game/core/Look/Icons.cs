using Orvane.Engine;

namespace Orvane.Game;

/// <summary>
/// Button pictures made of an icon from content/art/icons and a frame, in cyan unless another colour is given.
/// Screen buttons are told apart by texture, so every call gives a new one: ask once and keep it.
/// </summary>
public static class Icons
{
    const int ButtonSide = 60;
    const int FramedIconSide = 34;
    const int IconSide = 48;

    static readonly Dictionary<(string Icon, string? Frame, Color Accent), Picture> pictures = [];

    /// <summary>For menus.</summary>
    public static Texture Button(string icon, Color? accent = null) => Make(icon, "ui/button-frame", accent);

    /// <summary>For weapons, whose buttons sit in ring gauges and ring menus.</summary>
    public static Texture Round(string icon, Color? accent = null) => Make(icon, "ui/button-round", accent);

    /// <summary>Without a frame, for a button that has a backdrop, or beside a number.</summary>
    public static Texture Plain(string icon, Color? accent = null) => Make(icon, null, accent);

    static Texture Make(string icon, string? frame, Color? accent)
    {
        var key = (icon, frame, Accent: accent ?? Palette.Cyan);
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Compose(Pictures.Load("icons/" + icon), frame, key.Accent);
        return new Texture(icon, picture);
    }

    static LayeredPicture Compose(Texture icon, string? frame, Color accent)
    {
        var lit = Color.Lerp(accent, Color.White, 0.4f);
        if (frame == null)
            return new LayeredPicture(IconSide, IconSide, new PictureLayer(icon, new Rect(0, 0, IconSide, IconSide), lit));

        var whole = new Rect(0, 0, ButtonSide, ButtonSide);
        return new LayeredPicture(ButtonSide, ButtonSide,
            new PictureLayer(Pictures.Load(frame), whole, accent),
            new PictureLayer(icon, Rect.Around(whole.Center, new Vector2(FramedIconSide)), lit));
    }
}
