namespace Orvane.Game;

/// <summary>The star map.</summary>
public sealed partial class StarSelect : Script
{
    /// <summary>The player has yet to join a star.</summary>
    public static bool starSelectFlag;
}
