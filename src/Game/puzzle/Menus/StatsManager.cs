using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Halvrin;

/// <summary>Each is stored under its own name. <see cref="Accuration"/> is the accuracy, in percent.</summary>
public enum StatsType { BestLevel, LevelAverage, Accuration, TimeSpent, PlayCount, SuccessCount, FailedCount, Retries }

/// <summary>The puzzle's statistics.</summary>
public sealed class StatsManager : Singleton<StatsManager>
{
    /// <summary>As they stood at the last <see cref="UpdateStats"/>.</summary>
    public int levelAverage, accuration, timeSpent, playCount, successCount, failedCount;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one statistics keeper.")]
    public int GetStats(StatsType type) => Store.GetInt(type.ToString());

    /// <summary>Counts one more.</summary>
    public void SaveStats(StatsType type) => SaveStats(type, 1, increment: true);

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one statistics keeper.")]
    public void SaveStats(StatsType type, int value) => Store.Set(type.ToString(), value);

    public void SaveStats(StatsType type, int value, bool increment) => SaveStats(type, GetStats(type) + (increment ? value : -value));

    public void UpdateStats()
    {
        (timeSpent, playCount) = (GetStats(StatsType.TimeSpent), GetStats(StatsType.PlayCount));
        (successCount, failedCount) = (GetStats(StatsType.SuccessCount), GetStats(StatsType.FailedCount));
        levelAverage = playCount == 0 ? 0 : timeSpent / playCount;
        accuration = successCount == 0 ? 0 : successCount * 100 / (successCount + failedCount);
        SaveStats(StatsType.LevelAverage, levelAverage);
        SaveStats(StatsType.Accuration, accuration);
    }

    protected override void OnStart() => UpdateStats();

    /// <summary>All of the puzzle's counters and switches reach the disk when it is left or the game closes.</summary>
    protected override void OnDestroy() => Store.Flush();
}
