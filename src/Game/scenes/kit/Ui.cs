namespace Orvane.Game.Scenes;

/// <summary>
/// Makers of what screens are built from. Each makes an object at the middle of the UI plane, to be arranged with the calls
/// of <see cref="Arranging"/>. Lengths are UI units of 120 pixels.
/// </summary>
public static partial class Ui
{
    public const float HalfHeight = 3, HalfWidth = HalfHeight * Screen.Width / Screen.Height;

    public static readonly Vector2 HalfScreen = new(HalfWidth, HalfHeight);

    /// <summary>An empty object to gather others under, so that they move, show and hide together.</summary>
    public static Transform Group(string name, float x = 0, float y = 0) =>
        new SceneObject(name) { Layer = Layers.UI, Transform = { Position = new(x, y, 0) } }.Transform;

    /// <param name="picture">A file of content/art, such as "ui/rule".</param>
    public static SpriteRenderer Sprite(string picture) => Sprite(Pictures.Sprite(picture));

    public static SpriteRenderer Sprite(Texture picture) => Sprite(picture.Sprite);

    public static SpriteRenderer Sprite(Sprite? picture) =>
        Group(picture?.Name ?? "Sprite").Object.Add(new SpriteRenderer { Sprite = picture }).Sorted(UiOrder.Sprite);

    /// <param name="look">One of <see cref="Panels"/>; dark glass unless given.</param>
    public static SpriteRenderer Panel(float width, float height, Sprite? look = null) =>
        Sprite(look ?? Panels.Glass).Sorted(UiOrder.Panel).With(panel => panel.Size = new(width, height));

    /// <summary>Darkens the whole screen.</summary>
    public static SpriteRenderer Shade(float alpha) =>
        Panel(2 * HalfWidth, 2 * HalfHeight, Texture.White.Sprite).Named("Shade").Tinted(Color.Black.WithAlpha(alpha)).Sorted(UiOrder.Shade);

    /// <summary>A label that a script fills, or one that reads the same in both languages.</summary>
    /// <param name="style">One of <see cref="TypeScale"/>.</param>
    public static Label Label(TextStyle style, string text = "") =>
        Group("Label").Object.Add(new Label { Text = text, Style = style, Color = Palette.Text }).Sorted(UiOrder.Text);

    /// <summary>A fixed text in the player's language.</summary>
    public static Label Label(TextStyle style, string jp, string en) =>
        Label(style, jp).With(label => label.Object.Add(new EnChange { enText = en }));

    /// <summary>A fixed text in the player's language that names controls, worded for the pad while one is plugged in.</summary>
    public static Label Label(TextStyle style, string jp, string en, string padJp, string padEn) =>
        Label(style, jp).With(label => label.Object.Add(new PadWording { keysJa = jp, keysEn = en, padJa = padJp, padEn = padEn }));

    /// <summary>Puts a panel behind a label, which from then on is always as large as the text.</summary>
    public static Label OnPanel(this Label label, Sprite? look = null, float padX = 0.2f, float padY = 0.12f)
    {
        var panel = Panel(0, 0, look).Under(label).Sorted(new(label.SortingLayer, label.SortingOrder - 1));
        panel.Object.Add(new FitPanel { label = label, padding = new(padX, padY) });
        return label;
    }
}
