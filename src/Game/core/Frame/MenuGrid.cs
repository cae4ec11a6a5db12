namespace Orvane.Game;

/// <summary>The steps, in screen pixels, on which the menu screens place their buttons.</summary>
public static class MenuGrid
{
    public const int U = Screen.Width / 32;
    public const int V = Screen.Height / 7;

    /// <summary>The width and height that a menu button is asked for with. It takes its picture's size all the same.</summary>
    public const int ButtonSize = 110;

    /// <summary>A screen button at a column and a row of the grid; see <c>ClassTool.Button</c>.</summary>
    public static bool Button(float column, float row, Texture picture, string? jp = null, string? en = null,
        Key key = Key.None, Key shownKey = Key.None, string padButton = "") =>
        ClassTool.Button(column * U, row * V, ButtonSize, ButtonSize, picture, key, dialogflag: false, jp, en, shownKey, padButton);

    /// <summary>The same for an answer of a message window, which shows while the window is open.</summary>
    public static bool DialogButton(float column, float row, Texture picture, string jp, string en, Key key) =>
        ClassTool.Button(column * U, row * V, ButtonSize, ButtonSize, picture, key, dialogflag: true, jp, en);

    /// <summary>Once a button has been drawn, gives it a backdrop and a margin in which it can still be pressed.</summary>
    public static SButton? Dress(Texture picture, Sprite backdrop, float margin)
    {
        var button = ClassTool.GetButton(picture);
        button?.ButtonBg = backdrop;
        button?.addSize = margin;
        return button;
    }
}
