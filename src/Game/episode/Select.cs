using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>The episode's progress, which its scenes hand on to each other.</summary>
[SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "Given name: scenes, content and the other scripts know it by it.")]
public static class Select
{
    /// <summary>The number of stages.</summary>
    public const int MAX_SATGE = 7;

    public static int stageNo;
    public static int weaponNo = 1;
    public static int maxLife = 1000;

    /// <summary>The life with which the player finished the stage.</summary>
    public static int life;

    /// <summary>The step of the episode's tutorial.</summary>
    public static int infoCount;
}
