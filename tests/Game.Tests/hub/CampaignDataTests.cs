using Orvane.Game.Scenes;
using static Orvane.Game.VSMODE;

namespace Orvane.Game.Tests;

/// <summary>What the scripts take for granted about content/missions.</summary>
public class CampaignDataTests
{
    const int ClearsForTheEnding = 45, SharingSlot = 45;

    static readonly VSMODE[] NeverCleared = [Soccer, OneOnOne, Versa];
    static readonly VSMODE[] WithoutHostages = [Vs, Free, Rental, Smuggling];
    static readonly VSMODE[] WithLevels = [CruiseShip, CommercialShip, Base, Escape, Stg, PrivateShip, Defense, OneOnOne, Soccer];

    static Session Start() => TestGame.In(() => new SceneFrame(null));

    static void EveryMission(Func<Mission, bool> keepsRule, string rule) =>
        Assert.All(Missions.All, mission => Assert.True(keepsRule(mission), $"{mission.missionNameEn}: {rule}"));

    [GameFact]
    public void PlayingInOrderEndsOnTheNemesisAndEveryModeHasAMission()
    {
        using var game = Start();
        var missions = Missions.All;
        Assert.Equal(GlobalParam.MissionSlots, missions.Length);
        Assert.All(missions[..ClearsForTheEnding], mission => Assert.True(mission.getPerts > 0, mission.missionNameEn));
        Assert.Equal(ShipPlans.Layout("nemesis-leviathan"), OpponentOf(missions[ClearsForTheEnding - 1]));

        Assert.Equal(Sns, missions[SharingSlot].vsMode);
        Assert.All([Sns, .. NeverCleared], mode => Assert.Single(missions, mission => mission.vsMode == mode));
        Assert.DoesNotContain(missions[..ClearsForTheEnding], mission => NeverCleared.Contains(mission.vsMode));
        Assert.Equal([VSMODE.Stage, VSMODE.Build, VSMODE.View, Net], Enum.GetValues<VSMODE>().Except(missions.Select(mission => mission.vsMode)));
        Assert.All([6, 7], level => Assert.Contains(missions, lesson => lesson is { vsMode: Base, densisen: true } && lesson.level == level));
    }

    [GameFact]
    public void NoMissionAsksForWhatItsModeCannotDo()
    {
        using var game = Start();
        EveryMission(m => !WithLevels.Contains(m.vsMode) || OpponentOf(m) != null, "its level has no ship");
        EveryMission(m => m.vsMode != Smuggling || m.level <= 4, "its waves would come without a pause");
        EveryMission(m => !WithoutHostages.Contains(m.vsMode) || !m.densisen, "its result knows no hostages");
        EveryMission(m => m.vsMode == Free || m.zangai.All(body => body.MoveType != MOVETYPE.Item), "a treasure would win it");
        EveryMission(m => m.vsMode is not (Free or Rental or Smuggling) || m.fleet + m.zako.Length == 0, "its extras would come after 40 waves");
        EveryMission(m => m.vsMode != Enh || Build.GetPartsNo(m.enemyShipData).Any(IsDuelThruster), "nothing would bring on the duel's controls");
    }

    static bool IsDuelThruster(int part) =>
        part >= 0 && Resources.Load<Enemy[]>("PartsList")[part] is { attackPattern: ATTACK_PATTERN.Thruster, pattern: 1 };

    [GameFact]
    public void EveryPartCanBeHadWithoutLuckOrFriends()
    {
        using var game = Start();
        const int ShopCeiling = 8 * ClearsForTheEnding;
        var parts = Resources.Load<Enemy[]>("PartsList");
        HashSet<int> had = [.. Missions.All.Select(mission => mission.getPerts), .. parts.Where(part => part.kane < ShopCeiling).Select(part => part.No)];
        // Ingredients are cheaper than what they make.
        foreach (var part in parts.OrderBy(part => part.kane))
        {
            Enemy[][] recipes = [part.gousei, part.gousei2, part.gousei3];
            if (recipes.Any(recipe => recipe.Length > 0 && recipe.All(ingredient => had.Contains(ingredient.No))))
                had.Add(part.No);
        }
        Assert.Empty(parts.Where(part => !had.Contains(part.No)).Select(part => part.myNameEn));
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

    static string? OpponentOf(Mission mission) => Opponents.Layout(mission.vsMode, mission.level);
}
