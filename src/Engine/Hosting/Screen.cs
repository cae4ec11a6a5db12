namespace Orvane.Engine;

/// <summary>The screen as scripts see it at every window size: pixels from the bottom left corner.</summary>
public static partial class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
}
