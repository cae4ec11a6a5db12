namespace Orvane.Game;

/// <summary>The episode's progress, which its scenes hand on to each other.</summary>
public sealed partial class Select : Script
{
    public static int stageNo;

    /// <summary>The step of the episode's tutorial.</summary>
    public static int infoCount;

    /// <summary>The life with which the player finished the stage.</summary>
    public static int life;
}
