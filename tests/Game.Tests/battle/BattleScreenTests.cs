/*
 * Plays real battles headless and checks what the battle screen shows: goal markers, reticle, lock
 * ring, hints, key glyphs and wireframe labels. Start sets the battle mode and opens the View
 * scene; a test then sends input or moves a ship, lets frames pass and compares the display with
 * positions projected from the world. View, KivGUIController and TestBattle are reached through
 * static members, so a session must be running before they are read.
 */
namespace Orvane.Game.Tests;

public sealed class BattleScreenTests
{
    const int BattleComputer = 89;

    [GameFact]
    public void AMarkerPointsTheWayToAGoalBehindTheShip()
    {
        using var game = Start(VSMODE.Smuggling);
        game.Wait(4);
        var marker = View.instance!.lockonTagObj[1]!;
        Assert.False(marker.arrow!.Active);

        // Without the turn to the bottom edge, a goal behind would project mirrored out of sight and its marker would vanish.
        game.Input.Set(Key.D, true);
        // Turning right from a goal ahead puts it behind and to the left as long as the yaw stays
        // below 180. Past that it would lie to the right and the last check would fail.
        game.Until(() => KivGUIController.zoomCamera.Transform.EulerAngles.Y is > 130 and < 180);
        game.Step();
        Assert.True(marker.arrow.Active);
        Assert.True(marker.Require<SpriteRenderer>().IsVisible);
        Assert.True(marker.Position is { X: < 0, Y: < 0 }, "The goal lies behind, to the left");
    }

    [GameFact]
    public void TheReticleLeavesTheViewWhenItsTargetGoesBehindTheCamera()
    {
        using var game = Start(VSMODE.Stg);
        game.Wait(2);
        var seen = new HashSet<(bool IsBehind, bool IsShown)>();
        game.Input.Set(Key.D, true);
        game.Until(() =>
        {
            float depth = KivGUIController.ActiveCamera.WorldToViewport(TestBattle.Player.target!.Position).Z;
            // Frames with the target within one unit of the camera plane are skipped, as the
            // reticle may change sides there.
            if (Math.Abs(depth) > 1)
                seen.Add((depth < 0, TestBattle.Director.targetRoot.Active));
            // Turning goes on until both proper states have been seen, so the check below cannot
            // pass on a target that stayed on one side.
            return seen.Contains((true, false)) && seen.Contains((false, true));
        }, seconds: 30);
        // Only a reticle shown for a target behind is forbidden. One that is hidden for a target
        // ahead is tolerated.
        Assert.DoesNotContain((true, true), seen);
    }

    [GameFact]
    public void InADuelTheReticleStaysOnThePlayersTargetAndNotOnThePlayer()
    {
        using var game = Start(VSMODE.OneOnOne);
        // Waits for the phase in which the opponent moves by MOVETYPE.View and is the centre
        // ship's target.
        game.Until(() => View.enemyTarget is Enemy { MoveType: MOVETYPE.View } foe && View.centerEnemy?.target == foe, 10);
        var (director, player, opponent) = (TestBattle.Director, TestBattle.Player, TestBattle.Opponent);
        // The opponent targets the player, so a reticle that followed the wrong ship's target
        // would sit on the player.
        Assert.Equal(player, opponent.target);
        for (int frame = 0; frame < 10; frame++)
        {
            game.Step();
            Assert.Equal(opponent, director.oldTarget);
            var onScreen = KivGUIController.WorldToUi(opponent.Position);
            Assert.True(Vector3.Distance(onScreen, director.targetRoot.Transform.Position) < 0.01f, "the reticle left the opponent");
        }
    }

    [GameFact]
    public void TheReticleKeepsUpWithTheTargetOfAShipThatItsBattleComputerFlies()
    {
        using var game = TestBattle.Start(VSMODE.Stg, ship: TestBattle.Warship(BattleComputer));
        var (director, player) = (TestBattle.Director, TestBattle.Player);
        // No key is pressed in this test: the ship reaches MOVETYPE.Stg and gets its target by
        // itself.
        game.Until(() => player.MoveType == MOVETYPE.Stg && player.target.Exists(), 5);
        // Collects the distinct distance texts. A readout that froze would leave a single entry
        // after six samples.
        var readouts = new HashSet<string>();
        for (int second = 0; second < 6; second++)
        {
            game.Wait(1);
            var onScreen = KivGUIController.WorldToUi(player.target!.Position);
            Assert.True(Vector3.Distance(onScreen, director.targetRoot.Transform.Position) < 0.01f, "the reticle stayed behind");
            readouts.Add(director.targetText.Text);
        }
        Assert.True(readouts.Count > 1, "the distance never changed");
    }

    [GameFact]
    public void TheLockedTargetsMarkAndRingLeaveTheViewWhileTheTargetIsBehindTheCamera()
    {
        using var game = Start(VSMODE.Stg);
        game.Wait(2);
        var (director, target) = (TestBattle.Director, TestBattle.Player.target!);
        director.TargetLock();
        // The second 6 checks that mark and ring come back after the target has been behind.
        foreach (float ahead in (float[])[6, -6, 6])
        {
            var camera = KivGUIController.ActiveCamera.Transform;
            target.Position = camera.Position + camera.Forward * ahead;
            game.Step();
            // With the target behind, both have to be hidden for this to be false; with it ahead,
            // either one is enough.
            bool isShown = director.targetLock.Active || director.enemyBar.Object.Active;
            Assert.True(isShown == ahead > 0, ahead > 0 ? "hidden while its target is in view" : "shown while its target is behind the camera");
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseHidesTheHintsAndAPlayerAtTheKeysGetsTheKeyboardHintAfterIt(bool atTheKeys)
    {
        using var game = TestGame.Start(state => (Build.VsMode, state.padMode) = (VSMODE.Meteo, atTheKeys), SceneNames.View);
        game.Until(() => Session.Shows("marked meteors"));
        Assert.False(Session.Shows("Fire everything"));
        game.Tap(Key.Escape);
        Assert.Equal((false, false), (Session.Shows("marked meteors"), Session.Shows("Fire everything")));
        game.Tap(Key.Escape);
        // The second Escape ends the pause. The hint that was showing returns in both cases, the
        // keyboard hint only where padMode was set.
        Assert.Equal((true, atTheKeys), (Session.Shows("marked meteors"), Session.Shows("Fire everything")));
        // The restored hint must still run out, and not stay because the pause interrupted it.
        game.Until(() => !Session.Shows("marked meteors"));
    }

    [GameFact]
    public void KeysShowBesideTheButtonsOnlyWhileThePlayerIsOnThePadOrTheArrows()
    {
        using var game = Start(VSMODE.Sns);
        game.Wait(1);
        Assert.Empty(Glyphs());

        // The pause shows the cursor, which the arrow keys move as the stick does.
        game.Tap(Key.Escape);
        game.Tap(Key.Right);
        game.Tap(Key.Escape);
        game.Step(2);
        // The first set is the one that has to be contained, so further buttons may show their
        // keys too.
        Assert.Superset(new HashSet<SButton> { View.instance!.weaponButton, ClassTool.GetButton(View.instance.PushTexture)! }, Glyphs());

        game.Input.MovePointer(new(500, 300));
        game.Step(2);
        Assert.Empty(Glyphs());

        // A button counts only if its key glyph exists and is active and its own sprite is
        // enabled.
        static HashSet<SButton> Glyphs() =>
            [.. Scene.FindAll<SButton>().Where(button => button.keyInfo.Exists() && button.keyInfo!.Active && button.sr is { Enabled: true })];
    }

    [GameTheory]
    [InlineData("patrol"), InlineData("raider"), InlineData("gunboat"), InlineData("missile-boat"), InlineData("carrier"), InlineData("sentry")]
    public void AFoeHurtsAShipThatLiesStill(string foe)
    {
        using var game = Start(VSMODE.Sns);
        game.Wait(4);
        var ship = View.centerEnemy!;
        // Places the foe 3 to the side and 6 ahead in world axes. The ship gets no input, so the
        // foe has to find and hit it unaided.
        Resources.Load<Enemy>("foe/" + foe).Copy(ship.Position + new Vector3(3, 0, 6));
        // Damage is looked for in the parts, since a hit may land on any of them.
        game.Until(() => ship.shootr.Any(part => part.Life < part.maxLife), 60);
    }

    [GameTheory]
    [InlineData(GlobalParam.Japanese, 0.2f)]
    [InlineData(GlobalParam.English, 0.1f)]
    public void TheWireframesLabelsAlternateSidesAndAreAsWideAsTheirNames(int language, float widthPerCharacter)
    {
        var briefing = new Mission { vsMode = VSMODE.Stg, missionMessage = ["@見ろ"], missionMessageEn = ["@Look"], attackWait = 1000 };
        using var game = TestGame.Start(state => (Build.VsMode, View.mission, state.language) = (VSMODE.Stg, briefing, language), SceneNames.View);
        game.Wait(3.6f);

        var labels = Scene.FindAll<MoveButton>().Where(label => label.ParentObj != null).ToList();
        // Entries that are negative or beyond the parts list name no part and get no label.
        int known = GlobalParam.GetInstance().enemyPartsNo.Count(part => part >= 0 && part < CommonData.instance.partsList.Length);
        // Compared in world scale, because each label is stretched to the length of its name and
        // its text must not be stretched with it.
        var textSize = View.instance!.tabButtonObj.tm!.Transform.WorldScale * 0.7f;
        Assert.Equal(known, labels.Count);
        foreach (var (k, label) in labels.Index())
        {
            // Label 0 stands at (2.8, -1), label 1 at (-2.8, -0.84), and so on upwards by 0.16.
            Assert.Equal(new Vector3(k % 2 == 0 ? 2.8f : -2.8f, k * 0.16f - 1, 0), label.Position);
            // A name of five characters is 1.0 wide in Japanese and 0.5 in English.
            Assert.Equal(label.Text.Length * widthPerCharacter, label.Transform.LocalScale.X, 0.001f);
            Assert.True(Vector3.Distance(textSize, label.tm!.Transform.WorldScale) < 0.001f, $"{label.Text}: {label.tm.Transform.WorldScale}");
        }
    }

    /// <summary>
    /// The mode is a static of Build and not part of the save; the callback merely sets it before
    /// the View scene plays.
    /// </summary>
    static Session Start(VSMODE mode) => TestGame.Start(_ => Build.VsMode = mode, SceneNames.View);
}
