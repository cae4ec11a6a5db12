/*
 * Tests guns and their shots: firing rhythm, spread, piercing, blasts, slowing, gravity wells, the
 * cannon's aiming dot and pauses. Arm mounts a gun on a ship. Volley then fires it on the spot,
 * while setting fireFlag or calling OpenFire leaves the timing to the weapon. Shots lists the
 * bullets in flight at that moment, so tests that follow a bullet keep hold of it from the start.
 * Most tests use the small firing range, but the gravity well needs a whole battle, because the
 * battle's director holds the well.
 */
using static Orvane.Game.Tests.TestRange;

namespace Orvane.Game.Tests;

public sealed class GunTests
{
    [GameFact]
    public void AGunEmptiesItsMagazineAndThenReloads()
    {
        using var range = new TestRange();
        var gun = range.Own.Arm<csGun>("pop-gun");
        (gun.MaxFireDelayTime, gun.MaxBulletAmmo, gun.MaxReloadDelayTime) = (0.25f, 3, 2);
        // Shots may be gone before the count, so they are gathered after each step. A set counts a
        // bullet once however many frames it lives.
        HashSet<csGunBullet> fired = [];
        range.Game.Stepped += () => fired.UnionWith(Shots<csGunBullet>());
        range.Game.Wait(1);
        Assert.Empty(fired);

        range.Own.fireFlag = true;
        // With 0.25 between shots, three leave at 0, 0.25 and 0.5 seconds. The reload of 2 seconds
        // then ends at 2.5, so 2.4 still shows three and 2.7 shows the fourth, just ahead of a
        // fifth at 2.75.
        range.Game.Wait(2.4f);
        Assert.Equal(3, fired.Count);
        range.Game.Wait(0.3f);
        Assert.Equal(4, fired.Count);
    }

    [GameTheory]
    [InlineData("autocannon", "0")]
    [InlineData("scatter-shot", "-20 0 20")]
    [InlineData("broadside", "16 8 0 -8 -16")]
    public void AVolleyFansOut(string weapon, string headings)
    {
        using var range = new TestRange();
        range.Volley(range.Own.Arm<csGun>(weapon));
        var shots = Shots<csGunBullet>();
        // DeltaAngle brings headings into the range around zero, so 340 reads as -20. The shots
        // are compared in the order in which they were made.
        Assert.Equal(headings, string.Join(' ', shots.Select(shot => (int)MathF.Round(Maths.DeltaAngle(0, shot.Transform.EulerAngles.Y)))));
        Assert.All(shots, shot => Assert.Equal(Layers.PlayerBullet, shot.Object.Layer));
    }

    [GameFact]
    public void ABroadsideHoldsItsRowAcrossTheBowAndThenFansOut()
    {
        using var range = new TestRange();
        range.Volley(range.Own.Arm<csGun>("broadside"));
        var shots = Shots<csGunBullet>();
        // The places are copied now, because the shots themselves will move on.
        var made = shots.Select(shot => shot.Position).ToList();
        // The first shot starts furthest right and the last furthest left, so the spread is
        // positive and grows as the row opens.
        float Spread() => shots[0].Position.X - shots[^1].Position.X;
        float madeSpread = Spread();

        // The outer shots are held longest, where the gun made them.
        range.Game.Wait(0.2f);
        Assert.Equal((made[0], made[^1]), (shots[0].Position, shots[^1].Position));

        range.Game.Wait(0.5f);
        Assert.All(shots, shot => Assert.True(shot.Position.Z > made[2].Z, "in front of where the row was made"));
        // Sorting from right to left must give back the order of making, which fails if any two
        // shots have crossed.
        Assert.Equal(shots.OrderByDescending(shot => shot.Position.X), shots);
        Assert.Equal("16 8 0 -8 -16", string.Join(' ', shots.Select(shot => (int)MathF.Round(Maths.DeltaAngle(0, shot.Transform.EulerAngles.Y)))));
        Assert.True(Spread() > madeSpread + 2, $"the row spread from {madeSpread} to only {Spread()}");
    }

    [GameFact]
    public void APiercingShotHalvesWithEachHitUntilItIsSpent()
    {
        using var range = new TestRange();
        Enemy[] row = [range.Foe(3), range.Foe(5), range.Foe(7), range.Foe(9)];
        range.Volley(range.Own.Arm<csGun>("piercing-shell"));
        range.Game.Wait(1);
        // The shell does 18, then 9, then 4, as 9 is halved and rounded down. After the third ship
        // it is spent, so the fourth is unharmed.
        Assert.Equal([Felt(18), Felt(9), 4, 0], row.Select(FiringRange.Harm));
    }

    // A shell may cross a ship between two frames, and be found to have touched it only once it is beyond. It blasts
    // where it met the ship: from its place at 15 frames a second the blast would miss, and the spent shell stop there.
    [GameTheory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    public void AShellWhoseBlastHurtsWhatItTouchedFliesOnThroughIt(int framesPerSecond)
    {
        using var range = new TestRange();
        Time.TargetFrameRate = framesPerSecond;
        Enemy front = range.Foe(3), behind = range.Foe(6);
        range.Volley(range.Own.Arm<csGun>("heavy-shell"));
        range.Game.Wait(1);
        // Equal harm shows both that the shell went on past the first ship and that the first ship
        // was hurt once, not by touch and blast together.
        Assert.Equal((Felt(32), Felt(32)), (front.Harm(), behind.Harm()));
    }

    [GameFact]
    public void TheGravityWellMovesToTheLatestShotToBreakAndLastsAsLongAsThatShot()
    {
        using var game = TestBattle.Start(VSMODE.Sns);
        var gun = TestBattle.Player.Arm<csGun>("gravity-well");
        game.Wait(0.3f);
        csGunBullet Fire()
        {
            // The new bullet is found by comparing the lists from before and after firing. Single
            // fails if the gun made none or several.
            var before = Shots<csGunBullet>();
            gun.GunFireTypeCheck();
            return Shots<csGunBullet>().Except(before).Single();
        }

        var first = Fire();
        // Moving the ship aside separates the two shots' paths, so the well's position tells which
        // of them it belongs to.
        TestBattle.Player.Position += new Vector3(5, 0, 0);
        game.Wait(1);
        var second = Fire();
        game.Until(() => first.breakOn, 3);
        var well = TestBattle.Director.ousyoubakuObj!;
        Assert.InRange(Vector3.Distance(first.Position, well.Transform.Position), 0, 0.1f);

        game.Until(() => second.breakOn, 2);
        // The second shot must move the existing well and not make another, so the object itself
        // is compared.
        Assert.Same(well, TestBattle.Director.ousyoubakuObj);
        Assert.InRange(Vector3.Distance(second.Position, well.Transform.Position), 0, 0.1f);
        game.Until(() => first.lostFlag, 2);
        game.Wait(0.3f);
        // The first shot is already gone here, so the well must now depend on the second.
        Assert.True(well.Exists(), "the well ended with the first shot");
        game.Until(() => second.lostFlag, 2);
        game.Step(2);
        Assert.False(well.Exists());
    }

    [GameFact]
    public void ABlastHurtsOnlyTheNearestBodyInReach()
    {
        using var range = new TestRange();
        Enemy[] foes = [range.Foe(5, 0.8f), range.Foe(5, -0.5f), range.Foe(5, 3)];
        var gun = range.Own.Arm<csGun>("pop-gun");
        // The blast is centred at 5 ahead. The ship 0.5 to the left is nearest and takes the
        // damage, the one 0.8 to the right is only pushed, and the one 3 away feels nothing.
        gun.ApplyForce([Tags.Enemy], 200, 1, new(0, 0, 5), null);
        Assert.Equal([0, gun.damege, 0], foes.Select(FiringRange.Harm));
        // The signs show that bodies are pushed away from the centre, one to each side.
        Assert.Equal([1, -1, 0], foes.Select(foe => MathF.Round(foe.rigidbody!.Velocity.X)));
    }

    [GameFact]
    public void AStasisShotSlowsTheWholeShip()
    {
        using var range = new TestRange();
        var foe = range.Foe(4, plan: "army-gunship");
        range.Volley(range.Own.Arm<csGun>("stasis-shot"));
        // This wait is the check itself, as it fails if the ship has not slowed within a second.
        range.Game.Until(() => foe.Slow > 1, 1);
    }

    [GameFact]
    public void ACannonFindsItsOwnerAfterMountingAndTakesItsDotAwayWithIt()
    {
        using var range = new TestRange();
        var foe = range.Foe(10);
        var cannon = range.Own.Arm<csCanon>("howitzer");
        range.Game.Step(3);
        var dot = Assert.Single(cannon._PointEffect);
        Assert.Equal(Layers.PlayerBullet, dot.Object.Layer);
        // The dot lies on the near side of the foe at 10, just short of its centre.
        Assert.InRange(dot.Position.Z, 9.5f, 10);

        range.Own.fireFlag = true;
        range.Game.Wait(0.4f);
        Assert.Equal(0, foe.Harm());
        range.Game.Wait(0.2f);
        // Nothing has landed after 0.4 seconds and the full hit shows by 0.6, so the cannon
        // strikes between the two.
        Assert.Equal(Felt(54), foe.Harm());

        // With nothing left to shine on, the dot stays where it last shone.
        foe.Transform.Position = new(20, 0, 10);
        range.Game.Step(2);
        Assert.True(dot.Object.Active);
        Assert.InRange(dot.Position.Z, 9.5f, 10);

        range.Own.Object.Destroy();
        range.Game.Step(2);
        Assert.False(dot.Exists());
    }

    [GameFact]
    public void ShotsStandStillThroughAPauseAndFlyOnAfterIt()
    {
        using var range = new TestRange();
        var foe = range.Foe(8);
        range.Own.OpenFire("autocannon");
        range.Game.Wait(0.5f);
        var shot = Shots<csGunBullet>()[0];
        (var place, Time.Scale) = (shot.Position, 0);
        range.Game.Wait(1);
        // The comparison is exact, since even a slight drift during the pause would be wrong.
        Assert.Equal(place, shot.Position);
        Time.Scale = 1;
        range.Game.Until(() => foe.Harm() >= 18, 2);
    }
}
