namespace Orvane.Game.Halvrin;

/// <summary>A row of the level table, in force from its level until another row takes over.</summary>
public sealed class LevelInfo
{
    public required int LevelStart;

    /// <summary>The columns of the grid.</summary>
    public required int GridCount;

    /// <summary>Seconds on the countdown.</summary>
    public required int levelDuration;

    /// <summary>Operands run from the first to just below the second.</summary>
    public required int minVal, maxVal;
}

/// <summary>A tile that is waiting to come up: a number or an operator.</summary>
public sealed record Grid(string item, bool isAnswer = false);
