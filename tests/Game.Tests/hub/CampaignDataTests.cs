/*
 * Runs the content rules as tests, so that a broken mission or an outdated page fails here as well
 * as in the check command. Most tests hand one rule to Checked.Keeps. One instead spoils a loaded
 * mission on purpose and reads the reported faults, to show that a rule does catch a mistake and
 * names the right place.
 */
using Orvane.Check;
using static Orvane.Game.VSMODE;

namespace Orvane.Game.Tests;

/// <summary>What the scripts and the hub take for granted about content/missions, as <c>./orvane check</c> holds it.</summary>
public class CampaignDataTests
{
    [GameFact]
    public void PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission() => Checked.Keeps(CampaignRules.PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission);

    [GameFact]
    public void NoMissionAsksForWhatItsModeCannotDo() => Checked.Keeps(CampaignRules.NoMissionAsksForWhatItsModeCannotDo);

    [GameFact]
    public void EveryPartCanBeHadWithoutLuckOrFriends() => Checked.Keeps(CampaignRules.EveryPartCanBeHadWithoutLuckOrFriends);

    [GameFact]
    public void ThePagesForDesignersNameEveryFieldModeAndFunction() => Checked.Keeps(DocsRules.All);

    [GameFact]
    public void AMissionThatAsksForWhatItsModeCannotDoIsReportedWhereItIsWritten()
    {
        using var check = ContentCheck.Start();
        // Takes the first mission in Free mode, whose result has no use for the flag set below.
        int slot = Array.FindIndex(ContentCheck.Missions, mission => mission.vsMode == Free);
        var mission = ContentCheck.Missions[slot];
        mission.densisen = true;
        var where = ContentCheck.SourceOf(slot);

        // Compares the whole list, so an extra fault from another mission would fail too.
        Assert.Equal([new Fault($"{where.File}:{where.Line}: slot {slot}, {mission.missionNameEn}: its result knows no hostages")],
            check.Faults(CampaignRules.NoMissionAsksForWhatItsModeCannotDo));
        // The reported line must be the one that opens the mission's list entry.
        Assert.StartsWith("- ", Checked.LinesUpTo(where)[^1]);
    }

    [GameFact]
    public void EveryPageFitsItsPanelsWithoutShrinking() => Checked.Keeps(PageRules.EveryPageFitsItsPanelsWithoutShrinking);
}
