/*
 * Plays battles from start to finish and checks what a victory leaves behind: the event number,
 * the pay, the saved counters and the scene that comes next. A typical test starts a session from
 * a mode and a Mission, wins through SinkOpponent or FightUntil, lets some time pass, and then
 * reads View, Director, Player and Scene. Those are not reached through the session variable, yet
 * they describe the battle it runs, so the session has to be started before they are read. Pay is
 * compared as a pair of deeds and gold, and saved counters are looked up by name.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class VictoryTests
{
    const float PickUpSeconds = 3.5f;

    [GameTheory]
    [InlineData(VSMODE.Vs, 10, 0, 1, SceneNames.VsClear)]
    [InlineData(VSMODE.Stg, 10, 0, 1, SceneNames.VsClear)]
    [InlineData(VSMODE.CruiseShip, 50, 10, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.Base, 50, 10, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.CommercialShip, 10, 20, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.Defense, 10, 20, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.PrivateShip, 0, 1, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.Net, 0, 0, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.Enh, 0, 0, 0, SceneNames.VsClear)]
    [InlineData(VSMODE.OneOnOne, 0, 0, 0, SceneNames.MissionSelect)]
    [InlineData(VSMODE.Soccer, 0, 0, 0, SceneNames.MissionSelect)]
    public void SinkingTheOpponentPaysOnceAndTheCountdownLeadsOn(VSMODE mode, int deeds, int gold, int wins, string nextScene)
    {
        ShipList.ShipNetData = new(Dinghy, "Stranger", "2");
        using var game = Start(mode, new Mission { distance = 8, enemyShipData = Dinghy, attackWait = 1000 });
        // In the ball game every gun aims at the ball, and the opponent is hit only by chance.
        if (mode == VSMODE.Soccer)
            game.Until(() => Opponent.Hit(new csFunctionGroup { damege = Opponent.Life }), 10);
        SinkOpponent(game);
        // The long wait gives a repeated payout time to show, because pay and wins are compared
        // only afterwards. In the Stg row a second award would turn the expected 10 deeds into 20.
        // The battle scene must still be up at that point, and UntilScene then follows the
        // countdown out of it.
        game.Wait(25);

        Assert.Equal(SceneNames.View, Scene.Name);
        Assert.Equal((deeds, gold), game.Pay);
        Assert.Equal(wins, game.Saved("win"));
        game.UntilScene(nextScene);
    }

    [GameFact]
    public void TheResultOfADuelShowsTheCaptainWhoWasBeaten()
    {
        const int Captain = 2;
        using var game = Start(VSMODE.Enh, new Mission { distance = 8, enemyShipData = Dinghy, attackWait = 1000, enemyEnhNo = Captain });
        SinkOpponent(game);
        game.UntilScene(SceneNames.VsClear, 40);
        var beaten = Scene.Find<VsClear>()!.waruEnemy;
        // The sprite is compared only once the beaten captain's object is active, so the test does
        // not read the picture before the result screen shows it.
        game.Until(() => beaten.Object.Active);
        Assert.Same(CommonData.instance.enhData[Captain].imageLost, beaten.Require<SpriteRenderer>().Sprite);
    }

    [GameFact]
    public void AWreckThatDriftsClearIsSalvagedAndMarkedNew()
    {
        using var game = Start(VSMODE.CommercialShip, new Mission { distance = 6 }, save: state =>
        {
            // Starts from known counts: nothing unlocked but one of each part on the warship.
            // Negative numbers in the ship's layout are left out because they cannot index the
            // array.
            Array.Clear(state.unlock);
            foreach (int part in Build.GetPartsNo(Warship()).Where(part => part >= 0))
                state.unlock[part] = 1;
        });
        SinkOpponent(game);
        game.Until(() => NearestWreck().DistanceTo(Player) < 20);
        var wreck = NearestWreck();
        // The wreck was picked once, just above, so the flight keeps to that body even if another
        // drifts nearer. Its position is asked for anew through the lambda, since it keeps moving.
        game.FlyTo(() => wreck.Position, () => View.getParts.Count > 0, 25);

        int part = View.getParts[0];
        bool wasOwned = Build.GetPartsNo(Warship()).Contains(part);
        // The saved count must be what was taken now plus the one owned before. A part of the
        // warship taken twice gives 3; a part it lacks, taken once, gives 1 and is flagged as new.
        Assert.Equal(View.getParts.Count(taken => taken == part) + (wasOwned ? 1 : 0), game.Saved("unlock" + part));
        Assert.Equal(!wasOwned, game.State.newFlag[part]);

        static Enemy NearestWreck() =>
            Scene.WithTag<Enemy>(Tags.Enemy).ToList().Where(body => body.MoveType == MOVETYPE.Lost).MinBy(body => body.DistanceTo(Player))!;
    }

    [GameFact]
    public void ThePickedUpPartThatTumblesOnTheScreenIsNoTarget()
    {
        using var game = Start(VSMODE.Sns);
        var figure = Director.GetItem(CommonData.instance.partsList[60].Object, PickUpSeconds)!;
        // 1.5 is well inside the 3.5 passed to GetItem, so the figure is still tumbling when the
        // target is read. Without the check that it exists, the last assertion would also pass on
        // a figure already gone.
        game.Wait(1.5f);
        Assert.True(figure.Exists());
        Assert.NotSame(figure, Player.target);
    }

    [GameFact]
    public void ThePodIsWorthTenGold()
    {
        using var game = Start(VSMODE.Sns);
        game.FlyTo(() => Director.pod.Transform.Position, () => !Director.pod.Active);
        Assert.Equal((0, 10), game.Pay);
    }

    [GameFact]
    public void ASmugglerIsPaidForEachContainerAndKillOnReachingTheBase()
    {
        using var game = Start(VSMODE.Smuggling, new Mission { level = 2, meteoCount = 0, attackWait = 1000 }, save: state => state.goStage = 4);
        game.FightUntil(() => game.State.smugglingWin == 1, 240);
        // A kill is counted in smugglingWin but does not end the battle in this mode; reaching the
        // base does.
        Assert.Equal(EventNo.None, View.eventNo);
        // Stops just short of the base, within 7, so that the pay read next holds what was earned
        // on the way. The second flight then isolates the award for arriving: 3 deeds and 3 gold
        // on top.
        game.FlyTo(() => Director.spaceBase[1].Position, () => Player.DistanceTo(Director.spaceBase[1]) < 7);

        var (deeds, gold) = game.Pay;
        game.FlyTo(() => Director.spaceBase[1].Position, () => View.eventNo == EventNo.Gekiha);
        Assert.Equal((deeds + 3, gold + 3), game.Pay);
        Assert.Equal(0, game.State.addScore);
        Assert.Equal(4, game.Saved("stage"));
        game.UntilScene(SceneNames.VsClear, 15);
    }

    [GameTheory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void AnEscapeIsWonAtTheBaseOrBySinkingAllThreePursuers(bool flees, int deeds)
    {
        using var game = Start(VSMODE.Escape, new Mission { distance = flees ? -15 : 8 });
        Assert.Equal(3, Director.enemyTargetList.Count);
        // Both ways of winning end in Gekiha, so the pay and the pursuers left in the list tell
        // them apart: fleeing pays 10 deeds with some still listed, sinking them pays nothing and
        // empties the list.
        if (flees)
            game.FlyTo(() => Director.spaceBase[1].Position, () => View.eventNo != EventNo.None);
        else
        {
            // Out of reach, so that the chase cannot end at the base instead.
            Director.spaceBase[1].Position += new Vector3(0, 0, 500);
            // The prey is looked up afresh as the fight goes on, so the aim passes to the next
            // pursuer with life left once one is sunk.
            game.FightUntil(() => View.eventNo != EventNo.None, prey: () => Director.enemyTargetList.Find(core => core.Life > 0));
        }

        Assert.Equal(EventNo.Gekiha, View.eventNo);
        Assert.Equal(flees, Director.enemyTargetList.Count > 0);
        Assert.Equal((deeds, 0), game.Pay);
    }

    [GameFact]
    public void MiningThreeResourcesOpensTheWayToTheResultWhileTheClockRunsOn()
    {
        using var game = Start(VSMODE.Meteo, new Mission { missionTime = 240 });
        game.FightUntil(() => Director.kikanFlag, 240);
        float timeLeft = Director.missionTime;
        game.Wait(2);

        // After a wait of 2 the clock must have dropped by 2, give or take half a second: from 100
        // it may stand between 97.5 and 98.5. A clock stopped by the third resource would fail
        // here.
        Assert.InRange(Director.missionTime, timeLeft - 2.5f, timeLeft - 1.5f);
        Assert.True(game.Saved("sigen") >= 3);
        game.Return();
        game.UntilScene(SceneNames.VsClear);
    }

    // A win does not keep the clock from running out: the battle ends a defeat, with the win's pay and tally kept.
    [GameTheory]
    [InlineData(VSMODE.Stg, 10, 1)]
    [InlineData(VSMODE.Free, 0, 0)]
    public void TheClockRunsOutAfterAVictoryToo(VSMODE mode, int deeds, int wins)
    {
        using var game = Start(mode, new Mission { distance = 6, missionTime = 200 });
        SinkOpponent(game);
        // The clock is cut short only after the win, so the timeout cannot come first.
        Director.missionTime = 0.05f;
        game.Wait(2);

        // Running out of time costs 20 deeds, taken from what the win paid: Stg ends at 10 - 20 =
        // -10 and Free at 0 - 20 = -20.
        Assert.Equal((EventNo.Goutin, (deeds - 20, 0), wins), (View.eventNo, game.Pay, game.Saved("win")));
        game.UntilScene(SceneNames.VsClear);
    }

    /// <summary>Refuses any surrender.</summary>
    internal static void SinkOpponent(Session game)
    {
        // Senmetu does not end the fight, so the loop goes on through it and stops at the first
        // other event. On Giveup the surrender is turned down by pressing Annihilation, and the
        // fight resumes until Senmetu is over. The closing assertion lets callers take Gekiha as
        // given when this returns.
        game.FightUntil(() => View.eventNo is not (EventNo.None or EventNo.Senmetu));
        if (View.eventNo == EventNo.Giveup)
        {
            game.Press("Annihilation");
            game.FightUntil(() => View.eventNo != EventNo.Senmetu);
        }
        Assert.Equal(EventNo.Gekiha, View.eventNo);
    }
}
