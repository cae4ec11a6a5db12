/*
 * Brings battles to a loss, a win or an early exit and checks the outcome, the deeds charged and
 * the scene that follows. A test starts a battle through TestBattle, waits until View.eventNo
 * leaves None or forces the result by damage, then compares the event with the session's pay or
 * save. Goutin is the event of a loss, Gekiha that of a win, and Kaihou that of a quarry that got
 * away. Scuttle sinks the player where waiting for it would take too long.
 */
using Orvane.Game.Scenes;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class DefeatTests
{
    /// <summary>
    /// 100 becomes 80, while 5 stops at 0 although addScore still reports the full -20. The last
    /// column is the count of lost battles, which rises only in the Stg and Vs cases here.
    /// </summary>
    [GameTheory]
    [InlineData(VSMODE.Stg, 2, 100, 80, 1)]
    [InlineData(VSMODE.Vs, 0, 5, 0, 1)]
    [InlineData(VSMODE.CommercialShip, 9, 100, 80, 0)]
    [InlineData(VSMODE.Base, 10, 100, 80, 0)]
    [InlineData(VSMODE.Escape, 4, 100, 80, 0)]
    [InlineData(VSMODE.Smuggling, 4, 100, 80, 0)]
    [InlineData(VSMODE.Free, 40, 100, 80, 0)]
    public void BeingSunkCostsTwentyDeedsButNeverGoesBelowNone(VSMODE mode, int level, int before, int after, int losses)
    {
        using var game = Start(mode, new Mission { level = level, distance = 6 }, Dinghy, state => state.score = before);
        game.Until(() => View.eventNo != EventNo.None, 400);
        game.Wait(7);

        Assert.Equal((EventNo.Goutin, CameraPattern.Lost), (View.eventNo, View.cameraPattern));
        Assert.Equal((after, -20, losses), (game.Saved("score"), game.State.addScore, game.Saved("lost")));
        game.UntilScene(SceneNames.VsClear);
    }

    [GameFact]
    public void ATreasureOpenedAfterASinkingLeavesTheBattleLost()
    {
        using var game = Start(VSMODE.Stg, new Mission { level = 2, distance = 6 }, Dinghy);
        game.Until(() => View.eventNo == EventNo.Goutin, 400);

        // A stray shot may still open a chest while the wreck goes down; one in four holds a part.
        game.Until(() =>
        {
            // Every try needs a new chest, since whether one holds a part is left to chance.
            var chest = Meteors.Treasure.Copy(Player.Position + new Vector3(0, 0, 30));
            game.Step();
            chest.Hit(new csFunctionGroup { damege = 500 });
            game.Step();
            return Session.Shows("Parts get");
        }, 60);

        // The find must not replace the loss, neither as the event here nor on the result screen
        // below.
        Assert.Equal(EventNo.Goutin, View.eventNo);
        game.UntilScene(SceneNames.VsClear);
        game.Wait(2);
        var result = Scene.Find<VsClear>()!;
        Assert.Equal((false, true), (result.winBG.Active, result.lostBG.Active));
    }

    [GameFact]
    public void LosingTheTreasureLosesTheDefence()
    {
        using var game = Start(VSMODE.Defense, new Mission { distance = 6 });
        game.Until(() => View.eventNo != EventNo.None, 400);

        // The player is still afloat, so the loss can only come from the treasure.
        Assert.True(Player.Life > 0);
        Assert.Equal((EventNo.Goutin, (-20, 0)), (View.eventNo, game.Pay));
        Assert.True(Session.Shows("Resources lost"));
    }

    [GameFact]
    public void TheRulesWaitForTheSetUp()
    {
        // Closing the weapon ring brings the rules forward, here to the battle's second frame.
        using var game = Start(VSMODE.Defense, save: _ => ((VirtualInput)World.Host.Input).Tap(Key.K));
        game.Wait(1);
        // An outcome or a charge this early could only come from judging a battle that is not yet
        // set up.
        Assert.Equal((EventNo.None, (0, 0)), (View.eventNo, game.Pay));
    }

    /// <summary>A win or a loss slows time down: taken in the pause, it would set the battle going again under the pause menu.</summary>
    [GameTheory]
    [InlineData(false, EventNo.Gekiha)]
    [InlineData(true, EventNo.Goutin)]
    public void AnOutcomeThatComesAsThePlayerPausesWaitsForThePauseToEnd(bool isSunk, EventNo outcome)
    {
        using var game = Start(VSMODE.Vs, new Mission { distance = 8, enemyShipData = Dinghy, attackWait = 1000 });
        // Begins at a fixed point of the eight-count cycle, so that the damage and the Escape fall
        // at the same phase in each run. The eight steps after the pause then cover one whole
        // cycle.
        game.Until(() => Director.eventCount % 8 == 0);
        (isSunk ? Player : Opponent).Life = 0;
        // The key goes down in the same step in which the ship's Life is found to be 0. Tapping it
        // after a step would let the outcome come first.
        game.Input.Set(Key.Escape, true);
        game.Step();
        game.Input.Set(Key.Escape, false);
        game.Step(30);
        Assert.Equal((true, 0f, EventNo.None), (Director.ispause, Time.Scale, View.eventNo));

        game.Tap(Key.Escape);
        game.Step(8);
        Assert.Equal((false, 0.5f, outcome), (Director.ispause, Time.Scale, View.eventNo));
    }

    [GameFact]
    public void AChasedShipThatGetsAwayCostsTwentyDeeds()
    {
        using var game = Start(VSMODE.CruiseShip);
        game.Until(() => Session.Shows("it's slow"), 120);
        // The warning alone must not settle the battle; the loss comes only once the chased ship
        // is away.
        Assert.Equal(EventNo.None, View.eventNo);
        game.Until(() => View.eventNo == EventNo.Kaihou, 120);
        Assert.Equal((-20, 0), game.Pay);
        game.UntilScene(SceneNames.VsClear);
    }

    /// <summary>
    /// A limit of 0 still shows the clock but must not run out. The limit of 3 leaves five of the
    /// eight seconds in which a repeated charge would show up as more than -20.
    /// </summary>
    [GameTheory]
    [InlineData(3, EventNo.Goutin, -20)]
    [InlineData(0, EventNo.None, 0)]
    [InlineData(Mission.NoTimeLimit, EventNo.None, 0)]
    public void OnlyARealTimeLimitRunsOutAndItIsChargedOnce(float limit, EventNo outcome, int deeds)
    {
        using var game = Start(VSMODE.Stg, new Mission { missionTime = limit });
        Assert.Equal(limit >= 0, Session.Shows("MissionTime: "));
        game.Wait(8);
        Assert.Equal((outcome, (deeds, 0)), (View.eventNo, game.Pay));
    }

    [GameFact]
    public void ReachingTheBaseAfterTheClockRanOutStillCountsAsAnEscape()
    {
        using var game = Start(VSMODE.Escape, new Mission { missionTime = 1 });
        game.Until(() => View.eventNo != EventNo.None);
        Assert.Equal((EventNo.Goutin, (-20, 0)), (View.eventNo, game.Pay));
        // Puts the ship just short of the base after the loss. Arrival turns the loss into a win
        // and pays 10 deeds on top of the -20 already charged, which leaves -10.
        Player.Position = Director.spaceBase[1].Position.WithY(0) + Vector3.Back * 5;
        game.Wait(2);

        Assert.Equal((EventNo.Gekiha, (-10, 0)), (View.eventNo, game.Pay));
    }

    [GameTheory]
    [InlineData(VSMODE.Free)]
    [InlineData(VSMODE.Rental)]
    public void BeingSunkAfterAKillEndsAnEndlessBattleWithItsWin(VSMODE mode)
    {
        using var game = Start(mode, new Mission { level = 40 });
        game.FightUntil(() => View.eventNo == EventNo.Gekiha, 240);
        // The kill has already set the winning event, yet an endless battle goes on: after 40 s
        // the View scene must still be running.
        game.Wait(40);
        Assert.Equal(SceneNames.View, Scene.Name);

        Scuttle(game);
        game.Wait(2);
        // Sinking now ends the battle but neither overturns the win nor costs the usual 20 deeds.
        Assert.Equal((EventNo.Gekiha, 0), (View.eventNo, game.Pay.Deeds));
        game.UntilScene(SceneNames.VsClear);
    }

    /// <summary>A rented ship that arrives once the player's has sunk would take its place before the loss was seen.</summary>
    [GameFact]
    public void ARentedShipDoesNotRaiseASunkOne()
    {
        using var game = Start(VSMODE.Rental);
        game.Wait(1);
        // Kept from before the sinking, to tell afterwards whether the player is still the same
        // ship and not the newly arrived one.
        var sunk = Player;
        Scuttle(game);
        View.LoadData(Dinghy, "");
        Director.CombatStart(View.AsPlayer, 1, 6);
        GlobalParam.GetInstance().Load();
        game.Wait(1);
        Assert.Equal((sunk, EventNo.Goutin), (Player, View.eventNo));
    }

    /// <summary>
    /// A tutorial at step 3 is closed by moving it to 12. One at 0 has not begun and must stay
    /// there, so that it can still start later.
    /// </summary>
    [GameTheory]
    [InlineData(3, 12)]
    [InlineData(0, 0)]
    public void WalkingOutOfABattleEndsATutorialThatHasBegun(int step, int stepAfter)
    {
        using var game = Start(VSMODE.Stg, save: state => state.infoCount = step);
        game.Return();
        Assert.Equal(stepAfter, game.Saved("infoCount"));
        game.UntilScene(SceneNames.MissionSelect);
        // Time.Scale is static, so a value left over from the battle would slow or stop the next
        // scene.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>For the deaths that a ship strong enough to get this far would never die.</summary>
    internal static void Scuttle(Session game) => game.Until(() =>
    {
        // Hits again on each pass until Life is used up, so it does not rely on a single blow
        // being enough.
        Player.Hit(new csFunctionGroup { damege = 100_000 });
        return Player.Life <= 0;
    });
}
