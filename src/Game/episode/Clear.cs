namespace Orvane.Game;

/// <summary>The result of an episode stage.</summary>
public sealed partial class Clear : Script
{
    /// <summary>The foes that appeared, and those destroyed.</summary>
    public static int allEnemy, destEnemy;

    /// <summary>A boss has fallen.</summary>
    public static bool clearType;

    /// <summary>Where the stage ended.</summary>
    public static Vector3 lastPos;
}
