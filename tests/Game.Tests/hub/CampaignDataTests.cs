using Orvane.Check;
using Orvane.Game.Scenes;
using static Orvane.Game.VSMODE;

namespace Orvane.Game.Tests;

/// <summary>What the scripts take for granted about content/missions, as <c>./orvane check</c> holds it, and how the hub shows them.</summary>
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
        int slot = Array.FindIndex(ContentCheck.Missions, mission => mission.vsMode == Free);
        var mission = ContentCheck.Missions[slot];
        mission.densisen = true;
        var where = ContentCheck.SourceOf(slot);

        Assert.Equal([new Fault($"{where.File}:{where.Line}: slot {slot}, {mission.missionNameEn}: its result knows no hostages")],
            check.Faults(CampaignRules.NoMissionAsksForWhatItsModeCannotDo));
        Assert.StartsWith("- ", Checked.LinesUpTo(where)[^1]);
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryPageFitsItsPanelsWithoutShrinking(string language)
    {
        using var game = Hub.Start(setup: new() { Language = language });
        game.Press("Play", "作戦");
        game.Wait(1);
        var speech = Resources.Load<TextPop>("OperatorWindow").richLabel!.Style;
        foreach (var mission in Missions.All)
        {
            Assert.Equal(ClassTool.JpEn(mission.missionName, mission.missionNameEn), Hub.Screen.tm.Text);
            Assert.All([Hub.Screen.tm, Hub.Screen.tmInfo, Hub.Screen.tmWinInfo], label => AssertFits(label.Text, label.Style));
            foreach (string line in mission.MissionMessage.Append(mission.overMessage).OfType<string>())
                AssertFits(line.Replace('#', '\n').Replace("@", ""), speech);
            game.Tap(Key.D);
            game.Step(2);
        }

        void AssertFits(string text, TextStyle style)
        {
            var layout = new TextLayout().Set(text, style);
            Assert.True(layout.FittedSize == style.Size, $"too long: {text}");
            // Japanese would wrap in the middle of a word, so its lines are broken by hand.
            Assert.True(language != "ja" || layout.Lines.Count() == text.Split('\n').Length, $"wraps: {text}");
        }
    }
}
