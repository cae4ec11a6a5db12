/*
 * Plays whole scenarios through the keyboard, the pad and the on-screen buttons: the training, the
 * first chase, escorts, mission enemies, downloaded and rented ships, soccer, the briefing and the
 * test flight. Each test sets up its mode with Start, whose save callback runs after the defaults
 * and can therefore replace the mission number, the language or the hangar. Waits are in game
 * seconds and often sit just before or after an expected event, so changing a delay in the game
 * can fail a test here.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class ScenarioTests
{
    [GameFact]
    public void TheTrainingTeachesEachControlInTurnAndEndsInItsStory()
    {
        using var game = Start(VSMODE.None, new Mission { distance = 6 }, Dinghy, state => state.mission = 0);
        game.Wait(8);
        game.Tap(Key.Space);
        Assert.Equal((View.TrainingStep.Thrust, 270), (Director.infoCount, Director.mainCircle.Life));

        // The lessons advance on what the pupil does, so the keys have to come in the order of the
        // steps: thrust, brake, steer, then the weapons.
        game.Hold(Key.W, 3.5f);
        game.Hold(Key.S, 1.7f);
        game.Tap(Key.D);
        game.Tap(Key.Space);
        Assert.Equal(View.TrainingStep.SubWeapon, Director.infoCount);
        game.Hold(Key.K, 0.2f);
        game.Wait(0.5f);
        game.Tap(Key.Space);
        Assert.Equal((View.TrainingStep.Free, 1), (Director.infoCount, game.Saved("clear0")));

        // The pause is the last lesson, and must leave the weapons usable.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Until(() => View.enemyTarget.Exists());
        VictoryTests.SinkOpponent(game);
        game.Until(() => Session.Shows("Eliminate disturbers"), 60);
        // The training's victory pays no deeds, and the ship in the save is still the one it began
        // with.
        Assert.Equal(0, game.Pay.Deeds);
        Assert.Equal(Dinghy, Build.SaveData());
        game.UntilScene(SceneNames.VsClear);
    }

    /// <summary>
    /// The operator says "Full ahead, Captain. Stay on her tail." A new ship that does just that keeps her ahead for the first
    /// quarter of a minute, and then comes up on her stern, close enough to shoot, without having passed her.
    /// </summary>
    [GameFact]
    public void AtFullAheadANewShipComesUpBehindTheFirstChaseInsteadOfOvertakingHer()
    {
        // The mission is assigned in the callback because Start puts a blank one in place first.
        using var game = Start(VSMODE.CruiseShip, ship: OpenSpace.StarterShip,
            save: _ => View.mission = Scenes.Missions.All.First(mission => mission.vsMode == VSMODE.CruiseShip));
        game.Until(() => View.enemyTarget.Exists());
        var quarry = Opponent;
        game.Input.Set(Key.W, true);
        float start = Time.Now;
        // Goes on until 15 seconds have passed and she is within 4, whichever comes later. At 15
        // seconds and 6 away it continues; the assertion inside ends it at 30 seconds.
        for (var way = Vector3.Zero; Time.Now < start + 15 || way.Length() > 4; game.Step())
        {
            way = (quarry.Position - Player.Position).WithY(0);
            // The angle from the bow to the quarry, negative to the left. Overtaking her would
            // swing it past 45 degrees and fail the check below.
            float bearing = Maths.DeltaAngle(Player.Transform.EulerAngles.Y, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
            Assert.True(MathF.Abs(bearing) < 45 && way.Length() is > 1 and < 15 && Time.Now < start + 30,
                $"{way.Length():0.0} away at {bearing:0}° after {Time.Now - start:0.0} s");
            // Within 3 degrees neither key is held, which keeps the ship from weaving.
            game.Input.Set(Key.D, bearing > 3);
            game.Input.Set(Key.A, bearing < -3);
        }
        Assert.Equal(EventNo.None, View.eventNo);
    }

    [GameTheory]
    [InlineData(GlobalParam.English, "Hold W or ↑", "Push the left stick up")]
    [InlineData(GlobalParam.Japanese, "W か ↑", "左スティックを上に倒して")]
    public void TheTrainingsHintsNameThePadOnceOneIsUsed(int language, string keys, string pad)
    {
        using var game = Start(VSMODE.None, new Mission { distance = 6 }, Dinghy, state => (state.mission, state.language) = (0, language));
        game.Wait(8);
        game.Tap(Key.Space);
        game.Until(() => Session.Shows(keys));
        // A centred stick is enough to count as using the pad; no movement is needed for the hint
        // to change.
        game.Input.SetLeftStick(default);
        game.Step();
        game.Step();
        Assert.Equal((false, true), (Session.Shows(keys), Session.Shows(pad)));
    }

    [GameFact]
    public void AQuickPupilStillHearsEachLessonToTheEnd()
    {
        using var game = Start(VSMODE.None, new Mission { distance = 6 }, Dinghy, state => state.mission = 0);
        game.Wait(8);
        game.Input.Set(Key.W, true);
        game.Until(() => Director.infoCount == View.TrainingStep.Steer, 5);
        game.Input.Set(Key.W, false);
        game.Until(() => Session.Shows("Successful startup"), 2);
        // Steers while the thrust lesson's praise is still showing. The step counter moves on at
        // once, but the messages must still follow one another in order.
        game.Tap(Key.D);
        Assert.Equal(View.TrainingStep.SubWeapon, Director.infoCount);

        game.Until(() => Session.Shows("Steering Ok"), 3);
        game.Until(() => Session.Shows("Slide in the direction you want"), 6);
        game.Until(() => Session.Shows("Turret check"), 6);
    }

    /// <summary>The hint comes once, in the first battle after the training of a ship that can slide, the duel too.</summary>
    [GameTheory]
    [InlineData(VSMODE.None, 0, 92, false)]
    [InlineData(VSMODE.Enh, 0, 92, true)]
    [InlineData(VSMODE.Enh, 1, 92, false)]
    [InlineData(VSMODE.Sns, 0, 10, false)]
    public void TheSideSlideIsExplainedInOneBattle(VSMODE mode, int explainedBefore, int sidePart, bool explains)
    {
        var duel = new Mission { distance = 8, enemyShipData = Dinghy, attackWait = 1000 };
        using var game = Start(mode, duel, Warship(sidePart), state => state.sideInfo = explainedBefore);
        // An explanation sets the saved mark to 1; otherwise it keeps its old value, so the
        // training leaves 0 and a later battle can still explain the slide.
        Assert.Equal(explains ? 1 : explainedBefore, game.Saved("sideInfo"));
        game.Wait(6);
        Assert.Equal(explains, Session.Shows("slide sideways"));

        // The ship display shows no engine flames in any battle.
        Assert.All(Director.boostGauge, flame => Assert.False(flame.Object.IsActive));
    }

    /// <summary>An empty hangar place sends its bare core. The duel's count-down to the fight is the escorts' wait.</summary>
    [GameTheory]
    [InlineData(VSMODE.Sns, 1.1f)]
    [InlineData(VSMODE.Enh, 5.1f)]
    public void EscortsAreTheOtherDesignsAndTakeStationInPairs(VSMODE mode, float arrival)
    {
        // The index is the hangar place. Place 2 is the player's own, so hull 79 must not appear
        // among the escorts.
        int[] hulls = [76, 5, 79, 42];
        var mission = new Mission { fleet = 7, distance = 8, enemyShipData = Dinghy, attackWait = 1000 };
        using var game = Start(mode, mission, save: state =>
        {
            state.senkanNo = 2;
            foreach (var (design, hull) in hulls.Index())
                (state.senkan[design], state.senkan2[design]) = (Ship(hull), "");
        });
        // Start has already waited 0.3 seconds, so an arrival of 1.1 is checked at about 0.9, with
        // no escort yet, and at 1.3, with all seven.
        game.Wait(arrival - 0.5f);
        Assert.Empty(Director.zuihanObj);
        game.Wait(0.4f);

        // Pairs stand at 60 and 300 degrees, each pair 1.4 further out than the last. Seven
        // escorts make three pairs and a single one at 5.6; the four without a design have no hull
        // part.
        Assert.Equal([(76, 60, 1.4f), (5, 300, 1.4f), (42, 60, 2.8f), (null, 300, 2.8f), (null, 60, 4.2f), (null, 300, 4.2f), (null, 60, 5.6f)],
            Director.zuihanObj.Select(escort => (Hull(escort), escort.rot, MathF.Round(escort.range, 3))));
        Assert.Equal(Warship(), Build.SaveData());
        // The count includes the player: seven escorts and one.
        game.Until(() => Session.Shows("FLEET: 8"), 2);

        static int? Hull(Enemy escort) => escort.shootr.Where(part => part.Exists()).Select(part => (int?)part.partsNo).FirstOrDefault();
    }

    [GameFact]
    public void TheFleetLineStandsInForTheMissionClockForAFrame()
    {
        using var game = Start(VSMODE.Sns, new Mission { fleet = 1, missionTime = 100 });
        // The fleet line is written into the clock's own text, so the same object is read before
        // and after the step.
        var clock = Director.missionTimeObj;
        game.Until(() => clock.Text.StartsWith("FLEET", StringComparison.Ordinal), 2);
        Assert.Matches(@"^FLEET: \d+ FPS: [\d.]+$", clock.Text);
        game.Step();
        Assert.StartsWith("MissionTime: ", clock.Text);
    }

    [GameFact]
    public void MissionEnemiesComeInGroupsAsLargeAsTheShorterList()
    {
        // Three mines but two places make groups of two, and a zakoCount of 2 sends two groups: 2
        // mines after the first, 4 in the end.
        var mission = new Mission { zakoPos = [new(9, 0, 9), new(-9, 0, 9)], zakoCount = 2, zakoStartTime = 1 };
        using var game = Start(VSMODE.Base, mission, save: _ => mission.zako = [.. Enumerable.Repeat(Resources.Load<Enemy>("craft/mine"), 3)]);
        game.Wait(3);
        Assert.Equal(2, Mines());
        game.Wait(20);
        Assert.Equal(4, Mines());

        static int Mines() => Scene.WithTag<Enemy>(Tags.Enemy).ToList().Count(body => body.MoveType == MOVETYPE.Mine);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOpponentComesFromTheExchangeOrElseFromTheFallbacks(bool isOnline)
    {
        using var game = Start(VSMODE.Vs, save: state => state.myName = "Mine", setup: new Setup { OwnServer = isOnline });
        game.Until(() => View.enemyTarget.Exists());

        Assert.NotEmpty(Opponent.shootr);
        // Without the exchange the opponent carries the player's own name, which is how the test
        // tells a fallback from a download.
        Assert.Equal(isOnline, Director.enemyName != "Mine");
        Assert.Equal(!isOnline, game.LogLines.Exists(line => line.Contains("www Error:")));
        // Loading the other ship must not overwrite the player's design or name.
        Assert.Equal((Warship(), "Mine"), (Build.SaveData(), game.State.myName));
    }

    [GameFact]
    public void ARentedShipReplacesThePlayersWithoutEndingTheBattle()
    {
        using var game = Start(VSMODE.Rental, ship: Dinghy, setup: new Setup { OwnServer = true });
        var own = Player;
        game.Press("other");
        game.Wait(2);

        Assert.False(own.Exists());
        // The dinghy is laid out with three parts, so more than three shows that another ship has
        // taken its place.
        Assert.True(Player.shootr.Length > 3);
        Assert.Equal((EventNo.None, Dinghy), (View.eventNo, Build.SaveData()));
    }

    [GameFact]
    public void AGoalCountsOnceAndBringsANewBall()
    {
        using var game = Start(VSMODE.Soccer);
        var ball = Director.ball!;
        // The ball stays in the goal area until the game replaces it, and the score must still
        // rise by one only.
        ball.Position = Director.spaceBase[1].Position + Vector3.Back * 3.9f;
        game.Wait(1);

        Assert.Equal([0, 1], Director.goalCount);
        Assert.NotSame(ball, Director.ball);
        Assert.True(Director.ball!.Position.Length() < 1);
    }

    [GameFact]
    public void NothingOfOneBattleLeaksIntoTheNext()
    {
        // Kept in a variable because the battle writes tokuiten into this very object, which the
        // next battle then uses again.
        var mission = new Mission();
        using var game = Start(VSMODE.Stg, mission, Privateer(125));
        game.Input.Set(Key.Z, true);
        game.Input.Set(Key.Down, true);
        game.Step(2);
        game.Input.Set(Key.Z, false);
        game.Until(() => mission.tokuiten);
        // A static value that would survive the scene change unless the new battle resets it.
        View.wrapSpeed = 4;

        Build.VsMode = VSMODE.Sns;
        Scene.Load(SceneNames.View);
        game.Wait(1);
        Assert.Equal((false, false, 0), (mission.tokuiten, View.enemyIn, View.wrapSpeed));
        Assert.Null(Director.backhoolObj);
    }

    [GameFact]
    public void TheBriefingIsReadLineByLineAndARepeatIsLeftOut()
    {
        // The mark #@ becomes a line break; the repeated line and the null are passed over,
        // leaving two messages.
        using var game = Start(VSMODE.Stg, new Mission { missionMessageEn = ["Look#@there", "Look#@there", null, "Go"], attackWait = 1000 });
        game.Wait(3.2f);
        Assert.True(Session.Shows("Look\nthere"));
        Assert.True(Session.Shows(Opponent.shootr[0].myNameEn));
        game.Wait(4.3f);
        Assert.False(Session.Shows("Look"));
        game.Until(() => Session.Shows("Go"), 10);
    }

    [GameFact]
    public void ATestFlightHasNoMissionAndReturnsToTheEditor()
    {
        using var game = Start(VSMODE.View, new Mission { missionMessageEn = ["Orders"], fleet = 2, missionTime = 1 });
        // Runs well past the mission time of 1 second, which would end the battle if the test
        // flight took any notice of it.
        game.Wait(4);
        Assert.Equal((EventNo.None, 0, false), (View.eventNo, Director.zuihanCount, Director.pod.Active));
        Assert.False(Session.Shows("Orders"));
        game.Return();
        game.UntilScene(SceneNames.Build);
    }
}
