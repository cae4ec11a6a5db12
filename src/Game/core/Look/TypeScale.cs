using Orvane.Engine;

namespace Orvane.Game;

/// <summary>Every text of the game is one of these, varied with <c>with</c> for its anchor and its box.</summary>
public static class TypeScale
{
    /// <summary>The verdict of a battle.</summary>
    public static readonly TextStyle Display = new() { Size = 64, Bold = true, Tracking = 0.08f };

    public static readonly TextStyle Title = new() { Size = 40, Bold = true, Tracking = 0.04f };
    public static readonly TextStyle Heading = new() { Size = 28, Bold = true, Tracking = 0.02f };
    public static readonly TextStyle Body = new() { Size = 22, LineSpacing = 1.4f };
    public static readonly TextStyle Small = new() { Size = 18, LineSpacing = 1.35f };

    /// <summary>Hangs from its point, so that it clears a button whose centre is 0.25 units above.</summary>
    public static readonly TextStyle Caption = new() { Size = 16, Bold = true, LineSpacing = 1.15f, Anchor = TextAnchor.Top };

    /// <summary>Tags on markers and ring menus.</summary>
    public static readonly TextStyle Tiny = Caption with { Size = 14 };
}
