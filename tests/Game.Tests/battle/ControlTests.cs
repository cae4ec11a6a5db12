/*
 * Steers, throttles, pauses and changes cameras in headless battles and checks how ship, engine
 * and view respond. Start, Player, Director, Opponent and Warship come from TestBattle, and its
 * Start has to be called before the others mean anything. Input goes through the session, which
 * also advances the frames, and results are read from the static View, Director and
 * KivGUIController. The camera button is pressed from within the pause, so those tests wrap each
 * choice in a pair of Escapes.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class ControlTests
{
    /// <summary>
    /// A point on the left, where a drag works as the stick. The drag that must do nothing starts
    /// at x = 700, on the right.
    /// </summary>
    static readonly Vector2 Stick = new(320, 250);

    /// <summary>
    /// Folds the yaw into -180 to 180, so that a turn to the left reads as negative, as angleH
    /// does: a yaw of 330 becomes -30.
    /// </summary>
    static float Heading => Maths.DeltaAngle(0, Player.Transform.EulerAngles.Y);

    [GameTheory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Left, -1)]
    public void TheShipFollowsTheHelmCloselyAndSettlesOnItsHeading(Key key, int side)
    {
        using var game = Start(VSMODE.Sns);
        game.Hold(key, 1);
        Assert.InRange(Director.angleH * side, 30, 180);
        // The ship may trail the helm down to 60 % or lead it by 5 %. Dividing cancels the sign,
        // so one range serves both sides.
        Assert.InRange(Heading / Director.angleH, 0.6f, 1.05f);
        game.Wait(1.5f);
        Assert.Equal(Director.angleH, Heading, 1.5f);
    }

    [GameFact]
    public void TheEngineStopsAtFullAheadAndHalfAstern()
    {
        using var game = Start(VSMODE.Sns);
        var berth = Player.Position;
        game.Hold(Key.W, 1.66f);
        Assert.True(Session.Shows("EngineOutput50%"));
        // At the rate that brought 50 % in 1.66 s, three more seconds would go well past 100 %, so
        // an exact 1 proves the stop. The eight seconds astern do the same for -0.5.
        game.Hold(Key.Up, 3);
        Assert.Equal(1, View.accelerator);
        Assert.True(Player.Position.Z > berth.Z + 3);
        game.Hold(Key.S, 8);
        Assert.Equal(-0.5f, View.accelerator);
        // One notch of the wheel is worth 0.1.
        game.Input.TurnWheel(1);
        game.Step();
        Assert.Equal(-0.4f, View.accelerator, 0.001f);
    }

    [GameFact]
    public void FullAheadIsCalledOutOnceTheLastOperatorMessageHasGone()
    {
        using var game = Start(VSMODE.Sns);
        game.Wait(10);
        Director.OpMsg("敵影なし", "No contact");
        game.Hold(Key.W, 4);
        Assert.False(Session.Shows("Max Speed"));

        // The window lasts 4 s; the engine is called out at its next change.
        game.Wait(1);
        // A touch astern takes the engine off its maximum, so that reaching it again counts as a
        // change.
        game.Hold(Key.S, 0.1f);
        game.Hold(Key.W, 1);
        Assert.True(Session.Shows("Max Speed"));
    }

    [GameFact]
    public void TheEngineOutputIsReadOutInJapaneseToo()
    {
        using var game = Start(VSMODE.Sns, save: state => state.language = GlobalParam.Japanese);
        game.Hold(Key.W, 1.66f);
        Assert.True(Session.Shows("機関出力 50%"));
        game.Hold(Key.S, 2.5f);
        // Leaves the figure open apart from its leading 1, as it depends on the exact frame at
        // which the key is let go.
        Assert.Contains(Session.Texts, text => text.StartsWith("機関反転 1", StringComparison.Ordinal) && text.EndsWith('%'));
        game.Hold(Key.S, 8);
        // Five notches of 0.1 bring the engine from its limit of -0.5 to a standstill.
        for (int notch = 0; notch < 5; notch++)
        {
            game.Input.TurnWheel(1);
            game.Step();
        }
        Assert.Contains("機関停止", Session.Texts);
    }

    [GameFact]
    public void DraggingOnTheLeftSteersAndThrottlesAndTheRightHalfDoesNeither()
    {
        using var game = Start(VSMODE.Sns);
        game.Drag(new(700, 250), new(900, 400), 20);
        Assert.Equal((0, 0), (Director.angleH, View.accelerator));
        // A drag straight to the side must leave the throttle at exactly 0, so the two axes do not
        // mix.
        game.Drag(Stick, Stick + new Vector2(220, 0), 20);
        Assert.True(Director.angleH > 10);
        Assert.Equal(0, View.accelerator);
        game.Drag(Stick, Stick + new Vector2(0, 100), 20);
        Assert.True(View.accelerator > 0.1f);
    }

    /// <summary>
    /// Two taps of the same key slide the ship, two different keys do not, and E needs no first
    /// tap, for which Key.None stands in.
    /// </summary>
    [GameTheory]
    [InlineData(Key.D, Key.D, true)]
    [InlineData(Key.A, Key.D, false)]
    [InlineData(Key.None, Key.E, true)]
    public void ADoubleTapOrAShoulderKeySlidesTheShip(Key first, Key second, bool slides)
    {
        const int LeftBooster = 92, RightBooster = 93;
        using var game = Start(VSMODE.Sns, ship: Warship(LeftBooster, RightBooster));
        var berth = Player.Position;
        game.Tap(first);
        game.Hold(second, 1);
        // A slide moves the ship sideways and leaves the helm nearly alone. Without one, the held
        // D has to steer instead, so angleH must reach 20 and the ship must not gain 0.3 sideways.
        Assert.Equal(slides, Player.Position.X > berth.X + 0.3f);
        Assert.Equal(slides, Math.Abs(Director.angleH) < 20);
    }

    [GameFact]
    public void SharingFromThePauseBringsTheWeaponsBack()
    {
        using var game = Start(VSMODE.Stg);
        game.Tap(Key.Escape);
        Assert.Equal((0, false), (Time.Scale, Director.weaponButton.IsRunning));
        game.Press("Share");
        game.Wait(2);

        // Sharing ends the pause as well: time runs at 1 again, and the buttons that had stopped
        // are running.
        Assert.Equal((1, true), (Time.Scale, Director.weaponButton.IsRunning));
        Assert.NotNull(Session.FindButton("Lock"));
        Assert.NotNull(Session.FindButton("Shield"));
        Assert.True(Director.mainCircle.IsRunning);
    }

    [GameFact]
    public void PausingWithTheWeaponKeyHeldDoesNotLeaveTheBattle()
    {
        using var game = Start(VSMODE.Stg);
        // C is never let go, so it is still down when the pause opens and throughout the wait.
        game.Input.Set(Key.C, true);
        game.Step(3);
        game.Tap(Key.Escape);
        game.Wait(2);
        Assert.Equal((SceneNames.View, true), (Scene.Name, Director.ispause));
    }

    [GameFact]
    public void AVolumeKeyPressedInThePauseFiresOnceTimeRunsAgain()
    {
        using var game = Start(VSMODE.Sns);
        game.Wait(1);
        game.Tap(Key.Escape);
        game.Tap(Key.PageUp);
        game.Wait(1);
        Assert.Empty(TestRange.Shots<csGunBullet>());
        game.Tap(Key.Escape);
        // The key is not pressed again: the shot has to come from the press made during the pause.
        game.Until(() => TestRange.Shots<csGunBullet>().Count > 0, 2);
    }

    [GameFact]
    public void TheCameraButtonGoesRoundEveryView()
    {
        using var game = Start(VSMODE.Stg, ship: Warship(3));
        game.Wait(4);
        var cockpit = Player.shootr[^1].Object.GetInTree<MeshRenderer>()!;
        Assert.Equal((CameraPattern.Tracking, false), (View.cameraPattern, cockpit.Enabled));

        game.Tap(Key.Escape);
        // Starts from Tracking and comes back to it, so the list is one full round in the order of
        // the button. The cockpit is hidden in Tracking alone.
        foreach (string view in (string[])["Bow", "Birds", "Auto", "Manual", "Fixed", "Enemy", "Tracking"])
        {
            game.Press("Camera");
            Assert.Equal(("Camera: " + view, view != "Tracking"), (Director.tm.Text, cockpit.Enabled));
        }
    }

    [GameFact]
    public void TheCockpitStaysHiddenAfterItsOwnViewUntilTheBowView()
    {
        using var game = Start(VSMODE.Stg, ship: Warship(3));
        game.Wait(4);
        var cockpit = Player.shootr[^1].Object.GetInTree<MeshRenderer>()!;
        (CameraPattern Pattern, bool Shown)[] views =
            [(CameraPattern.Tracking, false), (CameraPattern.Zoom, false), (CameraPattern.Birds, false), (CameraPattern.Bow, true), (CameraPattern.Zoom, true)];
        // Zoom occurs twice with opposite results: it keeps the cockpit as the view before left
        // it, hidden after Tracking and shown after Bow.
        foreach (var (view, shown) in views)
        {
            View.CameraPattern = view;
            game.Step();
            Assert.True(shown == cockpit.Enabled, $"{view}");
        }
    }

    [GameFact]
    public void EachViewOfTheAutomaticRoundHoldsItsTimeHoweverOftenTheRoundIsChosen()
    {
        using var game = Start(VSMODE.Base, new Mission { attackWait = 1000 }, ship: Warship(3));
        game.Wait(5);
        for (int round = 0; round < 2; round++)
        {
            game.Tap(Key.Escape);
            ChooseCamera(game, "Auto");
            game.Tap(Key.Escape);
            game.Wait(3);
        }
        // An earlier round that went on beside the new one would cut away half-way.
        game.Wait(1);
        // Four seconds into the second round its first view must still hold, and at 6.5 s the next
        // one must have come. The first round is more than three seconds older, so its change
        // would have fallen before this check.
        Assert.Equal(CameraPattern.Zoom, View.cameraPattern);
        game.Wait(2.5f);
        Assert.Equal(CameraPattern.Rool, View.cameraPattern);
    }

    [GameFact]
    public void AViewChosenWhileTheBowViewStillNarrowsKeepsTheWideField()
    {
        using var game = Start(VSMODE.Base, new Mission { attackWait = 1000 }, ship: Warship(3));
        game.Wait(5);
        game.Tap(Key.Escape);
        ChooseCamera(game, "Bow");
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        // A field strictly between 31 and 59 shows that the narrowing is under way when the next
        // view is chosen.
        Assert.InRange(KivGUIController.zoomCamera.FieldOfView, 31, 59);
        game.Tap(Key.Escape);
        ChooseCamera(game, "Birds");
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        // An exact 60 after 1.5 s shows that the narrowing no longer writes to the camera.
        Assert.Equal(60, KivGUIController.zoomCamera.FieldOfView);
    }

    static void ChooseCamera(Session game, string view)
    {
        // Presses at least once, so that choosing the view already named goes all the way round
        // and selects it anew. Ten presses cover the round of seven views, and the check below
        // catches a name that never came up.
        for (int press = 0; press == 0 || (press < 10 && Director.tm.Text != "Camera: " + view); press++)
            game.Press("Camera");
        Assert.Equal("Camera: " + view, Director.tm.Text);
    }

    [GameFact]
    public void TheHeadMountedViewDropsTheControlsAndEndsWithTheBattle()
    {
        using var game = Start(VSMODE.Sns);
        game.Tap(Key.Escape);
        game.Press("VR Mode");
        game.Step();
        // The world camera is the main camera, which goes on showing the battle.
        Assert.Equal((true, false, true), (HeadMount.Enabled, KivGUIController.uiCamera.Object.Active, KivGUIController.mainCamera.Object.Active));
        game.Tap(Key.Escape);
        Assert.Equal((true, false), (Director.ispause, KivGUIController.uiCamera.Object.Active));
        game.Tap(Key.Return);
        game.UntilScene(SceneNames.MissionSelect);
        // The flag is static, so it would outlast the battle scene if leaving did not clear it.
        Assert.False(HeadMount.Enabled);
    }

    [GameTheory]
    [InlineData(false, Key.W, 1.5f)]
    [InlineData(true, Key.W, 1.5f)]
    public void TheCameraKeepsShipAndTargetOnScreen(bool locked, Key throttle, float seconds)
    {
        using var game = Start(VSMODE.Base, new Mission { attackWait = 1000 });
        game.Wait(3.5f);
        if (locked)
            game.Tap(Key.F);
        game.Hold(throttle, seconds);

        // Makes sure that the case ran with the lock it was meant to have.
        Assert.Equal(locked, Director.targetLockFlag);
        foreach (var ship in (Enemy[])[Player, Opponent])
            Assert.True(new Rect(200, 60, 880, 540).Contains(Session.ScreenPointOf(ship)), $"{ship.Object} is at {Session.ScreenPointOf(ship)}");
    }

    [GameTheory]
    [InlineData("cockpit")]
    [InlineData("chase")]
    [InlineData("duel")]
    public void EachViewStandsWhereItsPatternPutsIt(string view)
    {
        var foe = new Mission { distance = 8, enemyShipData = Warship(), attackWait = 1000 };
        // The mode and the ship's part select the camera pattern: Tracking for the cockpit, Enh
        // for the duel, Rool for the chase.
        using var game = view switch
        {
            "cockpit" => Start(VSMODE.Stg, foe, ship: Warship(3)),
            "duel" => Start(VSMODE.Enh, foe),
            _ => Start(VSMODE.Base, foe),
        };
        game.Wait(5.5f);
        if (view != "cockpit")
            game.Tap(Key.F);
        game.Hold(view == "duel" ? Key.A : Key.S, 1.5f);

        var (eye, focus) = (KivGUIController.zoomCamera.Transform.Position, KivGUIController.zoomTgt!.Transform.Position);
        var target = Player.target!.Position;
        switch (view)
        {
            case "cockpit":
                // The eye is set off by the helm's angle but looks along the ship's actual
                // heading, and the two differ while the ship still trails the helm.
                var seat = Player.shootr[^1].Position + new Vector3(0, 0.09f, 0);
                Assert.Equal(CameraPattern.Tracking, View.cameraPattern);
                AssertNear(seat + ClassTool.AddArrowEx(Director.angleH, -0.1f), eye);
                AssertNear(seat + Player.Transform.Forward * Director.rool, focus);
                break;
            case "chase":
                // Points from the target to the ship, so the eye stands on the far side of the
                // ship and looks across it at the foe, aiming 1.3 below it.
                var away = (Player.Position - target).Normalized;
                Assert.Equal(CameraPattern.Rool, View.cameraPattern);
                AssertNear(Director.slowCamera + new Vector3(2.5f * away.X, 1.7f, 2.5f * away.Z), eye);
                AssertNear(target - new Vector3(0, 1.3f, 0), focus);
                break;
            case "duel":
                var middle = (Player.Position + target) / 2;
                Assert.Equal(CameraPattern.Enh, View.cameraPattern);
                AssertNear(middle, focus);
                // The eye rises with the distance to keep both ships in view: 8 apart gives 0.75 ×
                // 8 + 0.18 = 6.18 above the midpoint. Its distance along the ground stays at 1.
                Assert.Equal(0.75f * Vector3.Distance(Player.Position, target) + 0.18f, eye.Y - middle.Y, 0.01f);
                Assert.Equal(1, Vector3.Distance(eye.WithY(0), middle.WithY(0)), 0.01f);
                break;
        }

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, but it is at {actual}");
    }
}
