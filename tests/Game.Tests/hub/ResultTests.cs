/*
 * Opens the result screen directly, as if a battle had just ended, and checks its headline,
 * rewards, damage, counters and ways out. After puts the battle's outcome into the static fields
 * and the save that the screen reads, with a fixed seed so that damage comes out the same each
 * time. Tests then wait for chageFlag2 or press a button before reading what was settled. Winning
 * or losing depends on mode and outcome together.
 */
namespace Orvane.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// These are part numbers: Reward is what the mission gives, while Wing and Dynamo are the
    /// spares that a defeat can take.
    /// </summary>
    const int Reward = 37, Wing = 20, Dynamo = 58;

    /// <summary>With it, the first loss that may damage a part does.</summary>
    const int UnluckySeed = 1;

    static VsClear Screen => Scene.Find<VsClear>()!;

    /// <summary>
    /// PastTutorial runs first and the caller's changes last, so a test can override anything set
    /// here. The static fields are filled in the same callback, before the screen is there to read
    /// them.
    /// </summary>
    static Session After(VSMODE mode, EventNo outcome, int slot = 4, Action<GlobalParam>? more = null, string language = "en") => TestGame.Start(new Setup
    {
        FirstScene = SceneNames.VsClear,
        Seed = UnluckySeed,
        Language = language,
        Save = save =>
        {
            Hub.PastTutorial(save);
            (Build.VsMode, View.eventNo, View.enemyMessageName, MissionSelect.getParts, save.mission) = (mode, outcome, "Police", Reward, slot);
            more?.Invoke(save);
        },
    });

    /// <summary>The starter ship has spares of just these two.</summary>
    static int PartsLost(Session game) => 4 - game.Saved("unlock" + Wing) - game.Saved("unlock" + Dynamo);

    /// <summary>
    /// The same outcome can mean opposite things: Goutin loses against a commercial ship but counts
    /// as a win in Free and Meteo. Net and Versa settle nothing, so a win there brings neither
    /// clear nor part and a defeat costs no part.
    /// </summary>
    [GameTheory]
    [InlineData(VSMODE.CommercialShip, EventNo.Gekiha, 0, "Destroy Police", true, 1, 0)]
    [InlineData(VSMODE.CommercialShip, EventNo.Goutin, 0, "Dropped into Police", false, 0, 1)]
    [InlineData(VSMODE.CruiseShip, EventNo.GetHostage, 0, "Catch a passenger ship", true, 1, 0)]
    [InlineData(VSMODE.CruiseShip, EventNo.Kaihou, 0, "Release the cruise ship", false, 0, 1)]
    [InlineData(VSMODE.Free, EventNo.Goutin, 0, "Finish", true, 1, 0)]
    [InlineData(VSMODE.Meteo, EventNo.Goutin, 2, "Mining resources", true, 1, 0)]
    [InlineData(VSMODE.Net, EventNo.Gekiha, 0, "Destroy Police", true, 0, 0)]
    [InlineData(VSMODE.Versa, EventNo.Goutin, 0, "Surrender", false, 0, 0)]
    public void EachOutcomeIsToldAndSettled(VSMODE mode, EventNo outcome, int mined, string headline, bool isWin, int clears, int partsLost)
    {
        using var game = After(mode, outcome, more: save => save.addSigen = mined);
        game.Wait(2);
        Assert.Equal((headline, isWin, !isWin), (Screen.tm.Text, Screen.winBG.Active, Screen.lostBG.Active));
        game.Until(() => Screen.chageFlag2);
        // The mission's clear count and the reward part rise together, which is why both are
        // compared with the same number.
        Assert.Equal((clears, clears, partsLost), (game.Saved("clear4"), game.Saved("unlock" + Reward), PartsLost(game)));
        Assert.Equal(20, game.Saved("kane"));
    }

    [GameTheory]
    [InlineData("ja", EventNo.Gekiha)]
    [InlineData("ja", EventNo.Goutin)]
    [InlineData("en", EventNo.Gekiha)]
    public void TheOperatorHasAWordOnlyInJapanese(string language, EventNo outcome)
    {
        using var game = After(VSMODE.CommercialShip, outcome, language: language);
        game.Until(() => Screen.chageFlag2);
        // Picks the list of remarks that fits the outcome; one of them has to be on screen in
        // Japanese, and none in English.
        var comments = outcome == EventNo.Gekiha ? Screen.winMsg : Screen.lostMsg;
        Assert.Equal((language == "ja", language == "ja"), (Screen.opMsg != null, comments.Any(Session.Shows)));
    }

    /// <summary>
    /// The rows share one set of counters with different values, so the number in a line tells
    /// which counter was used. For a private ship, 7 is the gold and 3 the hostages. Spaces and
    /// line breaks are compared too.
    /// </summary>
    [GameTheory]
    [InlineData(VSMODE.Smuggling, EventNo.Gekiha, "中毒者 7名 増加")]
    [InlineData(VSMODE.Base, EventNo.Gekiha, "Enemy victim 12\nHostage 3")]
    [InlineData(VSMODE.CruiseShip, EventNo.Gekiha, "Enemy victim 12")]
    [InlineData(VSMODE.CruiseShip, EventNo.GetHostage, "Hostage 3")]
    [InlineData(VSMODE.PrivateShip, EventNo.Gekiha, "Ransom 7")]
    [InlineData(VSMODE.PrivateShip, EventNo.GetHostage, "\nHostage 3")]
    [InlineData(VSMODE.Free, EventNo.Gekiha, "Score +2 ")]
    [InlineData(VSMODE.Stg, EventNo.Goutin, "Win 5\nLost4\n Score +12 ")]
    [InlineData(VSMODE.Versa, EventNo.Gekiha, "Win 5 - 1\nLost4 - 0\n ")]
    [InlineData(VSMODE.Net, EventNo.Gekiha, "Bounty 2")]
    [InlineData(VSMODE.Stage, EventNo.Gekiha, "Enemy Martyr 12")]
    [InlineData(VSMODE.Escape, EventNo.Goutin, "Score +12 ")]
    public void TheResultLineCountsWhatTheBattleBrought(VSMODE mode, EventNo outcome, string line)
    {
        using var game = After(mode, outcome, more: save =>
            (save.addScore, save.addKane, save.addOnna, save.addSigen, save.win, save.lost, save.winNet) = (12, 7, 3, 2, 5, 4, 1));
        game.Wait(2);
        Assert.Equal(line, Screen.tmInfo.Text);
    }

    [GameFact]
    public void AnEarlyLossDamagesNothing()
    {
        // With this seed a defeat at the default slot 4 costs one part, but at slot 3 it must cost
        // none.
        using var game = After(VSMODE.Base, EventNo.Goutin, slot: 3);
        game.Until(() => Screen.chageFlag2);
        Assert.Equal(0, PartsLost(game));
    }

    /// <summary>
    /// Each row starts with a clearCount of 1. A first clear at slot 3 makes it 2, which raises the
    /// limit from 8 to 9 and sets the count back to 0. Slot 2 does not count, a repeated clear does
    /// not either, and a limit of 30 stays at 30 although the count is still used up.
    /// </summary>
    [GameTheory]
    [InlineData(2, 0, 8, 8, 1)]
    [InlineData(3, 0, 8, 9, 0)]
    [InlineData(3, 0, 30, 30, 0)]
    [InlineData(3, 1, 8, 8, 1)]
    public void EverySecondFirstClearRaisesThePartLimit(int slot, int clearsBefore, int limit, int newLimit, int progress)
    {
        using var game = After(VSMODE.Base, EventNo.Gekiha, slot,
            save => (save.clear[slot], save.maxParts, save.clearCount) = (clearsBefore, limit, 1));
        game.Press("Menu");
        Assert.Equal((newLimit, progress, clearsBefore + 1), (game.Saved("maxParts"), game.Saved("clearCount"), game.Saved("clear" + slot)));
        game.UntilScene(SceneNames.MissionSelect);
        game.Wait(1);
        // A first clear moves the player on to the next mission, while a repeated one leaves the
        // selection alone.
        Assert.Equal(clearsBefore == 0 ? slot + 1 : slot, game.Saved("mission"));
    }

    [GameFact]
    public void TheLootCanBeInspectedAndTheCountersRunUp()
    {
        using var game = After(VSMODE.Base, EventNo.Gekiha, more: save =>
        {
            // Dynamo comes last after four wings, so the last loot button has to bring up Dynamo's
            // name.
            View.getParts.AddRange([.. Enumerable.Repeat(Wing, 4), Dynamo]);
            (save.score, save.addScore, save.addKane) = (5, -3, 10);
        });
        game.Until(() => Screen.chageFlag2);
        game.Click(Screen.moveButtonList[^1]);
        Assert.StartsWith(CommonData.instance.partsList[Dynamo].myNameEn, Screen.tmGoudatuDelta.Text);
        // The totals already include the battle, so the display starts from total minus change:
        // the score falls from 5 + 3 = 8 and the gold rises from 20 - 10 = 10. One step later they
        // read 7 and 11.
        game.Until(() => Session.Shows("Score: 7 (-3)\nGold: 11 (+10)"));
        game.Until(() => Session.Shows("Score: 5 (-3)\nGold: 20 (+10)\nHostage: 0 (+0)"));
    }

    [GameFact]
    public void TheReviewPromptGivesWayToTheMenu()
    {
        using var game = After(VSMODE.Base, EventNo.Gekiha, slot: 5);
        // The prompt has to be answered first; the menu button is then expected to work as usual.
        game.Press("No");
        game.Press("Menu");
        game.UntilScene(SceneNames.MissionSelect);
    }

    [GameFact]
    public void TheRematchIsOfferedForTenSeconds()
    {
        using var game = After(VSMODE.Versa, EventNo.Gekiha);
        game.Wait(9.5f);
        Assert.NotNull(Session.FindButton("Fight"));
        // Together with the first wait this makes 10.7 seconds, so the two checks lie on either
        // side of the ten-second limit.
        game.Wait(1.2f);
        Assert.Null(Session.FindButton("Fight"));
    }

    [GameTheory]
    [InlineData(43, 0, SceneNames.MissionSelect)]
    [InlineData(44, 1, SceneNames.MissionSelect)]
    [InlineData(44, 0, SceneNames.AllClear)]
    public void TheFortyFifthClearLeadsToTheEndingOnce(int cleared, int ending, string scene)
    {
        using var game = After(VSMODE.Base, EventNo.Gekiha, more: save =>
        {
            // The fill starts at slot 5 and leaves the fought slot 4 empty, so this win is one
            // more clear: 43 + 1 = 44 is not enough, 44 + 1 = 45 is. An ending of 1 means it has
            // been shown before.
            Array.Fill(save.clear, 1, 5, cleared);
            save.ending = ending;
        });
        game.Press("Menu");
        game.UntilScene(scene);
        if (scene != SceneNames.AllClear)
            return;

        Assert.Equal(1, game.Saved("ending"));
        game.Wait(14);
        Assert.True(Session.Shows("Evil other than the king"));
        // While the story text is running there is no way out; the menu button is pressed only
        // after the closing line has appeared.
        Assert.Null(Session.FindButton("Menu"));
        game.Until(() => Session.Shows("All Mission Clear"), 3);
        game.Press("Menu");
        game.UntilScene(SceneNames.MissionSelect);
    }
}
