namespace Orvane.Game.Scenes;

/// <summary>What several online scenes are built from.</summary>
static class OnlineKit
{
    const int LongestName = 16;

    public static readonly UiOrder OnPlate = UiOrder.Shade + 2;

    /// <param name="width">In pixels.</param>
    public static TextInput NameInput(int width) =>
        Ui.Group("Name").Object.Add(new TextInput { Size = new(width, 48), MaxLength = LongestName }).Sorted(UiOrder.Text);

    /// <summary>A panel that hides the texts and buttons which pass under it.</summary>
    public static SpriteRenderer Plate(float width, float height)
    {
        var ground = Ui.Panel(width - 0.04f, height - 0.04f, Texture.White.Sprite).Tinted(Palette.Ink).Sorted(UiOrder.Shade);
        Ui.Panel(width, height).Under(ground).Sorted(UiOrder.Shade + 1);
        return ground;
    }

    /// <summary>One of the crew, standing on the screen's lower edge.</summary>
    public static SpriteRenderer Standing(string bust, float x, float scale) =>
        Ui.Sprite(Portraits.Bust(bust)).Scaled(scale).At(x, 2 * scale - Ui.HalfHeight);
}
