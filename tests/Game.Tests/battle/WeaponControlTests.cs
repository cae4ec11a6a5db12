/*
 * Drives the weapon rings, the main gun, the shield and the warp drive through key and mouse
 * input, and checks the gauges and buttons on Director that answer. Most tests begin with
 * StartCharged, which gives them the same gunboat, and many fire through PointAndLetGo, which
 * opens a ring, points in it and releases. Input set on a session stays held until it is cleared,
 * and it takes effect only as frames are stepped, so the steps between key changes are part of
 * each test.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class WeaponControlTests
{
    const int Autocannon = 0, PulseLaser = 19, BlinkDrive = 57;

    /// <summary>
    /// Three autocannons and a pulse laser make two kinds of sub weapon, which is why
    /// weaponFlagList is matched against two entries. The autocannons are the first, fired with S;
    /// the second is fired with W.
    /// </summary>
    static string Gunboat => Ship(126, Autocannon, Autocannon, Autocannon, PulseLaser, 36, 25, 108, BlinkDrive);

    [GameFact]
    public void AKindOfSubWeaponCostsByItsPartsAndReloadsInSixSeconds()
    {
        using var game = StartCharged();
        PointAndLetGo(game, Key.C, Key.S);
        // Pointing with S must not also work the throttle, so the accelerator has to stay at 0.
        Assert.Equal((140, 0), (Director.subCircle.Life, View.accelerator));
        game.Wait(3.5f);
        game.Tap(Key.C);
        Assert.Equal(140, Director.subCircle.Life);

        game.Wait(3.5f);
        game.Tap(Key.C);
        Assert.Equal(140, Director.subCircle.Life);
        // Entries run from near 0, just fired, to 1, ready. Here the first kind has fired again on
        // a tap without pointing, while the second was never used.
        Assert.True(Director.weaponFlagList is [< 0.1f, 1]);
    }

    [GameFact]
    public void SlidingTheMouseOntoARingButtonFiresIt()
    {
        using var game = StartCharged();
        var opener = Session.ScreenPointOf(Director.weaponButton);
        game.Drag(opener, opener + new Vector2(-240, 80));
        Assert.True(Director.weaponFlagList is [1, < 0.1f]);
        Assert.False(Director.subMenu);
        Assert.False(Director.weaponCircleArrow.IsActive);
    }

    [GameFact]
    public void TheRingStillClosesOnceTheWeaponLastFiredHasBeenShotAway()
    {
        using var game = StartCharged();
        PointAndLetGo(game, Key.C, Key.S);
        // Takes away one of the three autocannons, the kind just fired. The tap that follows must
        // still close the ring, and the gauge must stay at the 140 that the first shot left.
        Player.shootr.First(part => part.Exists() && part.partsNo == Autocannon).Object.Destroy();
        game.Step(2);
        game.Tap(Key.C);
        game.Step();
        Assert.False(Director.subMenu);
        Assert.Equal(140, Director.subCircle.Life);
    }

    [GameFact]
    public void ARingRebuiltWithFewerKindsForgetsTheWeaponLastFired()
    {
        using var game = StartCharged();
        PointAndLetGo(game, Key.C, Key.W);
        Assert.True(Director.weaponFlagList is [1, < 0.1f]);
        // The kind last fired was the second of two. With every autocannon gone the rebuilt ring
        // has fewer entries, so a remembered position would point past its end.
        foreach (var gun in Player.shootr.Where(part => part.Exists() && part.partsNo == Autocannon))
            gun.Object.Destroy();
        game.Step();
        Director.MakeButtonTexture();
        game.Tap(Key.C);
        game.Step();
        Assert.False(Director.subMenu);
    }

    [GameFact]
    public void HoldingTheRingWithoutPointingFiresEverything()
    {
        using var game = StartCharged();
        // Holding for 4 is still too short and leaves the gauge at its full 270. Holding for 4.6
        // passes the limit, empties the gauge and spends both kinds at once.
        game.Hold(Key.C, 4);
        Assert.Equal(270, Director.subCircle.Life);
        game.Hold(Key.C, 4.6f);
        Assert.Equal(0, Director.subCircle.Life);
        Assert.False(Director.allAtack.Active);
        Assert.All(Director.weaponFlagList, readiness => Assert.True(readiness < 0.1f));
    }

    [GameFact]
    public void WhileTheRingsAreClosedTheShieldFollowsItsGaugeFromFrameToFrame()
    {
        using var game = StartCharged();
        var shield = ClassTool.GetButton(Director.ShieldTexture)!;
        Director.defCircle.Life = 200;
        game.Step();
        Assert.False(shield.Enable);
        // One step must be enough to switch the button on, with no ring opened in between to
        // refresh it.
        Director.defCircle.Life = 269.99f;
        game.Step();
        Assert.True(shield.Enable);
    }

    [GameFact]
    public void ARingsButtonsGoWithIt()
    {
        using var game = StartCharged();
        game.Input.Set(Key.C, true);
        game.Step(3);
        Assert.NotNull(Session.FindButton("Pulse"));
        game.Input.Set(Key.C, false);
        game.Step();
        Assert.False(Director.subMenu);
        Assert.All(Director.weaponTextureList, picture => Assert.Null(ClassTool.GetButton(picture)));
    }

    [GameFact]
    public void TheMainGunAndTheShieldFireOnlyOnAFullGauge()
    {
        using var game = StartCharged();
        // Space is held before the main gauge is full and goes on being held, so the test shows
        // that neither pressing early nor holding on sets off the gun. The wait for 270 comes
        // after.
        game.Input.Set(Key.Space, true);
        game.Tap(Key.C);
        game.Hold(Key.Space, 0.5f);
        Assert.False(Session.Shows("MainFire"));

        game.Until(() => Director.mainCircle.Life >= 270, 60);
        game.Step();
        game.Tap(Key.Digit2);
        game.Tap(Key.X);
        Assert.True(Session.Shows("MainFire"));
        Assert.True(Director is { mainCircle.Life: < 10, defCircle.Life: < 10 });
        game.Until(() => Session.Shows("Charge 70%"), 60);
        game.Until(() => Session.Shows("Fully charged"));
    }

    [GameFact]
    public void AWarpMovesTheShipAndLocksItsRingUntilItHasCooled()
    {
        using var game = StartCharged();
        // The ship may drift a little by itself, so a jump is told by a distance of more than 5
        // from this spot.
        var berth = Player.Position;
        PointAndLetGo(game, Key.Z, Key.Down);
        game.Until(() => Vector3.Distance(Player.Position, berth) > 5);
        Assert.False(Director.warpButton.Enable);
        game.Until(() => Director.warpButton.Enable);
    }

    [GameFact]
    public void AWreckedWarpDriveNoLongerJumps()
    {
        using var game = Start(VSMODE.Sns, ship: Ship(126, Autocannon, 36, 25, 108, BlinkDrive, BlinkDrive));
        game.Wait(1);
        // Only the first of the two drives is wrecked. Pointing down picks that one and must leave
        // the ship in place; pointing up picks the other, which must still jump.
        Player.shootr.First(part => part.attackPattern == ATTACK_PATTERN.Warp).Life = 0;
        var berth = Player.Position;
        PointAndLetGo(game, Key.Z, Key.Down);
        game.Wait(2);
        Assert.True(Vector3.Distance(Player.Position, berth) < 5);

        PointAndLetGo(game, Key.Z, Key.Up);
        game.Until(() => Vector3.Distance(Player.Position, berth) > 5);
    }

    [GameFact]
    public void TheRingKeyHeldIntoThePauseDoesNotLeaveTheBattle()
    {
        using var game = StartCharged();
        game.Input.Set(Key.C, true);
        game.Step(2);
        game.Tap(Key.Escape);
        game.Step(3);
        Assert.Equal((true, 0), (Director.ispause, Time.Scale));
        Assert.NotNull(ClassTool.GetButton(Director.ReturnTexture));
    }

    /// <summary>
    /// The ring key goes down first and gets two frames, so that the ring is open before a
    /// direction is pressed. Both keys are let go before the next step, so the game sees the
    /// releases in the same frame, and the last two steps let it act on them.
    /// </summary>
    internal static void PointAndLetGo(Session game, Key ring, Key direction)
    {
        game.Input.Set(ring, true);
        game.Step(2);
        game.Input.Set(direction, true);
        game.Step(3);
        game.Input.Set(ring, false);
        game.Input.Set(direction, false);
        game.Step(2);
    }

    static Session StartCharged()
    {
        var game = Start(VSMODE.Sns, ship: Gunboat);
        game.Wait(1);
        return game;
    }
}
