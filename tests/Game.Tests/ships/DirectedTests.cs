/*
 * Flies a test flight in the real View scene, because the warp button, the reticle, the life boxes
 * and the camera effects belong to that screen. StartTestFlight prepares the ship while the save
 * is being set up and waits until it has arrived; the tests then act on View.centerEnemy and read
 * View.instance or the zoom camera. The special part leads the layout, so it is found as
 * shootr[0].
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

/// <summary>What the ships do to the battle's screen.</summary>
public class DirectedTests
{
    /// <summary>
    /// These numbers serve both as the part number in the layout and as the index into the unlock
    /// table.
    /// </summary>
    const int BlinkDrive = 57, Cloak = 101, Fireworks = 7;

    static Session StartTestFlight(int special = BlinkDrive)
    {
        var game = TestGame.Start(
            save =>
            {
                Build.VsMode = VSMODE.View;
                View.LoadData($"{special},66,0,0,0]" + OpenSpace.StarterShip, "");
                // The player's ship leaves out parts that are not in stock, and without this the
                // starter hull would move up to shootr[0].
                save.unlock[special] = 1;
            },
            SceneNames.View);
        game.Wait(3);
        return game;
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(14.5f)]
    public void TheWarpButtonIsFreedWheneverTheDriveIsLost(float seconds)
    {
        using var game = StartTestFlight();
        var (director, drive) = (View.instance!, View.centerEnemy!.shootr[0]);

        director.warpLock = 1;
        drive.PartsAction();
        game.Wait(seconds);
        // The lock stays full for 4.2 seconds and then falls evenly over ten: 1 at one second,
        // (14.2 - 8) / 10 = 0.62 at eight, 0 at 14.5.
        Assert.Equal(Math.Clamp((14.2f - seconds) / 10, 0, 1), director.warpLock, 0.03f);
        drive.Object.Destroy();
        game.Step(2);

        Assert.Equal(0, director.warpLock);
    }

    [GameFact]
    public void OnlyThePlayersCoreDrivesTheReticle()
    {
        using var game = StartTestFlight();
        var player = View.centerEnemy!;
        // The rival has the same move type and a target too, so nothing but being the player's
        // ship sets them apart. If it drove the reticle, oldTarget would be the player.
        var rival = OpenSpace.Ship(Cores.Opponent, "", player.Position + new Vector3(2, 0, 8), MOVETYPE.View);
        (player.target, rival.target, View.instance!.targetLockFlag) = (rival, player, true);

        game.Step(5);

        Assert.Same(rival, View.instance.oldTarget);
        Assert.Matches(@"^\d+\.\dkm$", View.instance.targetText.Text);
    }

    [GameFact]
    public void APartsLifeBoxReddensAndGoesWithIt()
    {
        using var game = StartTestFlight();
        var part = View.centerEnemy!.shootr[0];
        var box = part.lifeBox!;

        part.Hit(OpenSpace.Blow(20));
        Assert.Equal((float)part.Life / part.maxLife, box.Color.G, 3);
        part.Dead(null);
        game.Step(2);

        Assert.False(box.Exists());
    }

    [GameFact]
    public void AShipOnAutopilotKeepsItsTargetAndItsGunsShareIt()
    {
        using var game = StartTestFlight();
        var player = View.centerEnemy!;
        OpenSpace.Hulk("", player.Position.Z + 4);
        // The other hulk is ten units nearer, so an autopilot that chose by distance would drop
        // this one.
        var far = OpenSpace.Hulk("", player.Position.Z + 14);
        (player.ShotType, player.MoveType, player.target) = (SHOTTYPE.LastBoss, MOVETYPE.Stg, far);

        game.Wait(3);

        Assert.Same(far, player.target);
        Assert.All(player.shootr.Where(part => part.Weapon1.Length > 0), part => Assert.Same(far, part.target));
    }

    [GameFact]
    public void AWarpBlursTheViewAlthoughTheArrivalHasFadedTheBlurOut()
    {
        using var game = StartTestFlight();
        var blur = KivGUIController.zoomCamera.Require<MotionBlur>();

        View.centerEnemy!.shootr[0].PartsAction();
        game.Until(() => blur.Enabled, 3);

        // Being enabled is not enough: an effect left at an amount of 0 would be on and show
        // nothing.
        Assert.True(blur.Amount > 0);
    }

    [GameTheory]
    [InlineData(Cloak, nameof(Vignette))]
    [InlineData(Fireworks, nameof(MirrorEffect))]
    public void TheBattlesCameraHasTheEffectThatASpecialSwitchesOn(int special, string effect)
    {
        using var game = StartTestFlight(special);

        View.centerEnemy!.shootr[0].PartsAction();
        game.Wait(12);

        Assert.Contains(KivGUIController.zoomCamera.Object.AllInTree<CameraEffect>(), each => each.Enabled && each.GetType().Name == effect);
    }
}
