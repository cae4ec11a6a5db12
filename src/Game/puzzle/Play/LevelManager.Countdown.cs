using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Halvrin;

// The time limit, which the puzzle is played without, and the end of a run.
public sealed partial class LevelManager
{
    const int TimeIsUp = -1;

    /// <summary>Seconds left.</summary>
    public int timer;

    public TimeSpan time;
    public string timeString = "";

    public IEnumerable<Wait> StartCountdown()
    {
        for (timer = levelDuration; timer > TimeIsUp;)
        {
            time = TimeSpan.FromSeconds(timer);
            Gui.SetTime(timeString = $"{time.Minutes}:{time.Seconds}");
            yield return Wait.Seconds(1);
            timer--;
            StatsManager.Instance!.SaveStats(StatsType.TimeSpent);
            CheckLose();
        }
    }

    public void CheckLose()
    {
        if (timer == TimeIsUp)
            Lose();
    }

    /// <summary>Ends the run, and keeps its level if that is the best so far.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the puzzle's one level keeper.")]
    public void Lose()
    {
        var stats = StatsManager.Instance!;
        Gui.SetLastLevel(currentLevel);
        if (currentLevel > stats.GetStats(StatsType.BestLevel))
            stats.SaveStats(StatsType.BestLevel, currentLevel);
        Gui.GameHome();
    }
}
