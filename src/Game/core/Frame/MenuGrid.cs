namespace Orvane.Game;

/// <summary>The steps, in screen pixels, on which the menu screens place their buttons.</summary>
public static class MenuGrid
{
    public const int U = Screen.Width / 32;
    public const int V = Screen.Height / 7;

    /// <summary>The width and height that a menu button is asked for with. It takes its picture's size all the same.</summary>
    public const int ButtonSize = 110;
}
