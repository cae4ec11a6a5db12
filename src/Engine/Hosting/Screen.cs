namespace Orvane.Engine;

/// <summary>The screen as scripts see it at every window size: pixels from the bottom left corner.</summary>
public static partial class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    static (int Width, int Height)? limit;

    /// <summary>The real pixels that the picture covers. The window keeps this up to date.</summary>
    public static (int Width, int Height) Shown { get; set; } = (Width, Height);

    /// <summary>The pixels with which the picture is drawn.</summary>
    public static (int Width, int Height) Resolution => limit is { } most && most.Height < Shown.Height ? most : Shown;

    /// <summary>A larger window shows a picture of this size, stretched.</summary>
    public static void LimitResolution(int width, int height) => limit = (width, height);
}
