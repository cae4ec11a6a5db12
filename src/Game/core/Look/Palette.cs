using Orvane.Engine;

namespace Orvane.Game;

/// <summary>The colours of the UI.</summary>
public static class Palette
{
    /// <summary>Line work and headings.</summary>
    public static readonly Color Cyan = Color.Hex("#5fe3ff");

    /// <summary>The one thing to press, and gold.</summary>
    public static readonly Color Amber = Color.Hex("#ffb43c");

    /// <summary>Danger and loss.</summary>
    public static readonly Color Red = Color.Hex("#ff5a64");

    /// <summary>Gain and readiness.</summary>
    public static readonly Color Green = Color.Hex("#6cf0a0");

    public static readonly Color Text = Color.Hex("#eaf8ff");

    /// <summary>Text of second rank.</summary>
    public static readonly Color Muted = Color.Hex("#9db6cc");

    /// <summary>The dark of the glass; text on a light plate.</summary>
    public static readonly Color Ink = Color.Hex("#06101f");
}
