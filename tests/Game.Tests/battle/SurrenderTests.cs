/*
 * Covers the choice offered when a private ship gives up: hostages, release or annihilation, and
 * what happens if a ship sinks, time runs out or the game is paused meanwhile. BeatUntilSurrender
 * fights until the offer appears, with time slowed to 0.08, and the tests go on from there.
 * Closing the choice has to bring back normal speed and remove the blur.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class SurrenderTests
{
    [GameFact]
    public void HostagesPayByTheLevelAndTheClockRunsOn()
    {
        using var game = BeatUntilSurrender(new Mission { level = 1, missionTime = 200 });
        game.Press("Hostage");
        float timeLeft = Director.missionTime;
        game.Wait(5);

        Assert.Equal((EventNo.GetHostage, 1), (View.eventNo, Time.Scale));
        // The clock must lose about as much as was waited; the margin allows for steps and for
        // time returning to full speed.
        Assert.InRange(Director.missionTime, timeLeft - 5.5f, timeLeft - 4);
        // Level 1 yields two hostages and two deeds, one more than the level.
        Assert.Equal((2, 2, 2), (game.Saved("onna"), game.State.addOnna, game.Pay.Deeds));
        game.Return();
        game.UntilScene(SceneNames.VsClear);
    }

    [GameFact]
    public void SinkingTheShipAfterTakingItsCrewLeavesTheOneCountdownRunning()
    {
        using var game = BeatUntilSurrender(new Mission());
        game.Press("Hostage");
        game.Wait(3.5f);
        var shown = new List<int>();
        // Collects the countdown at each step and ignores text that is not a number. A second
        // countdown, or a restart at the sinking, would add values other than 26, 25 and 24.
        game.Stepped += () =>
        {
            if (int.TryParse(Director.tmTime.Text.TrimEnd('S'), out int left))
                shown.Add(left);
        };
        Opponent.Life = 0;
        game.Wait(4);

        Assert.Equal(EventNo.Gekiha, View.eventNo);
        var counted = shown.Distinct().ToList();
        Assert.Equal(Enumerable.Range(0, 3).Select(second => 26 - second), counted);
    }

    [GameFact]
    public void ReleasingTheCrewCostsThirtyDeedsEvenBelowNone()
    {
        // Replaces the usual starting score of 100, so the saved score is compared directly: 10 -
        // 30 = -20, not held at zero.
        using var game = BeatUntilSurrender(new Mission(), state => state.score = 10);
        Assert.False(Session.Shows("Score -30"));
        game.Press("Release");
        Assert.Equal((EventNo.Kaihou, -20, true), (View.eventNo, game.Saved("score"), Session.Shows("Score -30")));
        game.UntilScene(SceneNames.VsClear, 9);
    }

    [GameFact]
    public void BeingSunkAfterRefusingASurrenderIsADefeat()
    {
        using var game = BeatUntilSurrender(new Mission());
        game.Press("Annihilation");
        Assert.Equal(EventNo.Senmetu, View.eventNo);
        // The refusal has already set Senmetu, yet the player's own sinking must replace it with a
        // defeat.
        DefeatTests.Scuttle(game);
        game.Wait(1);

        Assert.Equal((EventNo.Goutin, (-20, 0)), (View.eventNo, game.Pay));
        game.UntilScene(SceneNames.VsClear);
    }

    [GameFact]
    public void NoSurrenderIsOfferedOnceTheShipHasSunk()
    {
        using var game = Start(VSMODE.PrivateShip, new Mission { distance = 6 }, Privateer());
        game.Until(() => View.enemyIn);
        DefeatTests.Scuttle(game);
        // The defeat has to be recorded before giveUp is set, or the offer could rightly appear.
        game.Until(() => View.eventNo == EventNo.Goutin);
        Opponent.giveUp = true;
        game.Wait(1);
        Assert.Equal(EventNo.Goutin, View.eventNo);
    }

    [GameFact]
    public void TimeRunningOutDuringTheChoiceClosesIt()
    {
        using var game = BeatUntilSurrender(new Mission { missionTime = 200 });
        // Leaves a sliver of time so that the clock runs out while the choice is still open.
        Director.missionTime = 0.05f;
        game.Wait(2);

        Assert.Equal((EventNo.Goutin, 1), (View.eventNo, Time.Scale));
        Assert.False(KivGUIController.zoomCamera.Require<Blur>().Enabled);
    }

    [GameFact]
    public void AShipThatSinksBeforeTheChoiceTakesTheBlurWithIt()
    {
        using var game = BeatUntilSurrender(new Mission { missionTime = 200 });
        Opponent.Life = 0;
        game.Wait(2);

        Assert.NotEqual(EventNo.Giveup, View.eventNo);
        Assert.False(KivGUIController.zoomCamera.Require<Blur>().Enabled);
        Assert.False(MouseEffect.visible);
    }

    [GameFact]
    public void ThePauseHoldsTimeStillOverTheChoice()
    {
        using var game = BeatUntilSurrender(new Mission { missionTime = 200 });
        game.Tap(Key.Escape);
        game.Step(3);
        Assert.Equal((true, 0), (Director.ispause, Time.Scale));
        game.Tap(Key.Escape);
        game.Step(3);
        // Leaving the pause must restore the slow motion of the choice, not full speed.
        Assert.Equal((EventNo.Giveup, 0.08f), (View.eventNo, Time.Scale));
    }

    /// <summary>
    /// Changes the mission's distance and hands the running session to the caller, who disposes of
    /// it. The fight stops at the first event of any kind, so an opponent sunk outright fails the
    /// assertion here and not later in the test.
    /// </summary>
    static Session BeatUntilSurrender(Mission mission, Action<GlobalParam>? save = null)
    {
        mission.distance = 6;
        var game = Start(VSMODE.PrivateShip, mission, Privateer(), save);
        game.FightUntil(() => View.eventNo != EventNo.None);
        Assert.Equal((EventNo.Giveup, 0.08f), (View.eventNo, Time.Scale));
        return game;
    }
}
