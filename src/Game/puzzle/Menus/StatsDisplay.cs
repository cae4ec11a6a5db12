/*
 * The stored value is read through StatsManager at start and whenever MenuManager.Spawn asks;
 * changes in between do not show.
 */
namespace Orvane.Game.Halvrin;

/// <summary>Shows one statistic in its label.</summary>
public sealed class StatsDisplay : Script
{
    public StatsType DisplayStats;

    /// <summary>
    /// An average of 12 reads 12s, an accuracy of 80 reads 80%.
    /// </summary>
    string Unit => DisplayStats switch
    {
        StatsType.LevelAverage or StatsType.TimeSpent => "s",
        StatsType.Accuration => "%",
        _ => "",
    };

    public void UpdateText() => Require<Label>().Text = StatsManager.Instance!.GetStats(DisplayStats) + Unit;

    protected override void OnStart() => UpdateText();
}
