/*
 * Checks how ships move, choose attacks, fire, surrender, launch craft, refill, pay out and die,
 * using the empty scene of OpenSpace. A test starts a session, builds a player and an opponent,
 * sets a few public fields to reach the moment of interest, and then lets game time run. Foe
 * supplies a single fighter craft and Captain a ship under the computer's control. The player
 * stands at the origin, so an opponent's position is also its offset from the player. Many
 * expected times are read from the ship's own activeTime or timecount, not from the session.
 */
using Orvane.Game.Scenes;
using static Orvane.Game.Tests.OpenSpace;

namespace Orvane.Game.Tests;

public class PatternTests
{
    /// <summary>
    /// The craft starts 8 units ahead of the origin with its count at zero, and the distances that
    /// the tests expect are measured from there. Its body is made non-kinematic, so forces can move
    /// it, and the drag of 4 keeps the speed they give it bounded.
    /// </summary>
    static Enemy Foe(MOVETYPE movement, SHOTTYPE role = SHOTTYPE.Dammy)
    {
        var foe = Resources.Load<Enemy>("craft/fighter").Copy(new(0, 0, 8));
        (foe.MoveType, foe.ShotType, foe.weaponLink, foe.timecount, foe.moveSpeed) = (movement, role, false, 0, 8);
        (foe.rigidbody!.IsKinematic, foe.rigidbody.Drag) = (false, 4);
        return foe;
    }

    [GameFact]
    public void EachPatternTakesABodyWhereItShould()
    {
        (MOVETYPE Pattern, float Seconds, float Nearest, float Furthest)[] cases =
        [
            (MOVETYPE.Stop, 3, 7.9f, 8.1f), (MOVETYPE.Mine, 3, 7.9f, 8.1f), (MOVETYPE.Raund, 5.9f, 2.4f, 3.6f),
            (MOVETYPE.Arrow, 3, 1, 5), (MOVETYPE.Escape, 3, 12, 15), (MOVETYPE.Car, 3, 9.1f, 9.3f), (MOVETYPE.Fast, 6, 7.8f, 8.2f),
            (MOVETYPE.Zuihan, 8, 2.9f, 3.1f), (MOVETYPE.Path, 8, 7.9f, 8.1f),
        ];
        using var game = Start();
        var player = Player("");
        // All patterns share one session and one player, so the foe is destroyed at the end of
        // each round and the next begins alone. From the start at 8, a band of 7.9 to 8.1 means
        // that the craft held or regained its distance, 1 to 5 that it closed in, and 12 to 15
        // that it fled.
        foreach (var (pattern, seconds, nearest, furthest) in cases)
        {
            var foe = Foe(pattern);
            foe.target = player;
            game.Wait(seconds);
            float distance = foe.DistanceTo(player);
            Assert.True(distance >= nearest && distance <= furthest, $"{pattern} ended {distance} away");
            foe.Object.Destroy();
        }
    }

    [GameTheory]
    [InlineData(SHOTTYPE.Laser, 3, true)]
    [InlineData(SHOTTYPE.Shot, 8, true)]
    [InlineData(SHOTTYPE.LoopShot, 5, false)]
    [InlineData(SHOTTYPE.Boss, 3, false)]
    public void EachRoleOpensFireOnTimeAndStaysOrLeaves(SHOTTYPE role, float opensAt, bool leaves)
    {
        using var game = Start();
        var foe = Foe(MOVETYPE.Stop, role);
        foe.target = Player("");

        game.Until(() => foe.fireFlag, 10);
        Assert.Equal(opensAt, foe.activeTime, 0.2f);
        // The roles have by then been active for about 25 seconds (Laser, Boss), 27 (LoopShot) or
        // 30 (Shot), so one that leaves must have decided to by that age, and one that stays must
        // still be there.
        game.Wait(22);

        Assert.Equal(leaves, foe.escFlag);
    }

    [GameTheory]
    [InlineData(VSMODE.CruiseShip, true)]
    [InlineData(VSMODE.OneOnOne, false)]
    public void OnlyCiviliansSurrender(VSMODE mode, bool surrenders)
    {
        using var game = Start(mode);
        Player("");
        var ship = Ship(Cores.Opponent, Row("armour", "wing"), new(0, 0, 6), MOVETYPE.Stop);
        game.Wait(1);
        Assert.False(ship.giveUp);

        // The ship has just lasted a second without giving up, so the loss of this part is what
        // can change its mind. It had two, so it is not stripped bare.
        ship.shootr[0].Dead(null);
        game.Step(2);

        Assert.Equal(surrenders, ship.giveUp);
    }

    [GameFact]
    public void ASideBoosterKicksAndMustRestBeforeItKicksAgain()
    {
        using var game = Start();
        var ship = Player(Row("left-booster"), MOVETYPE.View);
        ship.sideVector = 1;
        game.Wait(1.1f);

        // The command is repeated in each frame, as if a key were held down. A booster without a
        // rest would still report a boost after the last one, and the zero below shows that it
        // does not.
        for (int frame = 0; frame < 75; frame++)
        {
            ship.IntervalShot2(ATTACK_PATTERN.LeftSideBooster);
            game.Step();
        }

        Assert.True(ship.Position.X > 1, $"it went to {ship.Position}");
        Assert.Equal(0, ship.GetPowerBoost(ATTACK_PATTERN.LeftSideBooster, true));
    }

    [GameFact]
    public void APeersShipFiresThePartsThatThePeerFired()
    {
        using var game = Start(VSMODE.Versa);
        Player("");
        var peer = Hulk(Row("autocannon", "autocannon"));
        game.Wait(1);

        // Only the second of two identical guns is flagged, so the result tells firing by index
        // apart from firing the whole ship.
        peer.nowShootr[1] = true;
        game.Step(4);

        Assert.Equal([false, true], peer.shootr.Select(part => part.fireFlag));
    }

    [GameFact]
    public void AFighterApproachesStrafesAndBreaksAwayInTurn()
    {
        using var game = Start();
        var foe = Foe(MOVETYPE.Fly);
        foe.target = Player("");
        // The angle is noted before the first leg, because a full round of the three patterns must
        // leave it 90 lower.
        int station = foe.rot;

        // The legs change at 5, 9 and 13 seconds of activeTime, so they last 5, 4 and 4 seconds.
        // The limit of 6 below covers the longest of them with a second to spare.
        foreach (var (leg, beginsAt) in new[] { (MOVETYPE.FlyAttack, 5), (MOVETYPE.FlySide, 9), (MOVETYPE.Fly, 13) })
        {
            game.Until(() => foe.MoveType == leg, 6);
            Assert.Equal(beginsAt, foe.activeTime, 0.3f);
        }
        Assert.Equal(station - 90, foe.rot);
    }

    [GameFact]
    public void ARoamingShipsCourseEndsBesideItsTarget()
    {
        using var game = Start();
        var foe = Foe(MOVETYPE.Path);
        (foe.target, foe.Position, foe.moveSpeed) = (Player(""), new(0, 0, 40), 200);

        game.Wait(9.2f);
        // The craft is fast and started at 40, so still being beyond 30 after 9.2 seconds shows
        // that its course does not lead straight to the target. The next line then gives it 8
        // seconds to come within 8.5.
        Assert.True(foe.Position.Z > 30);
        game.Until(() => foe.Position.Length() < 8.5f, 8);
    }

    [GameFact]
    public void ACarrierLaunchesCraftOfItsOwnSideEveryFifteenSeconds()
    {
        using var game = Start();
        var carrier = Foe(MOVETYPE.Stop, SHOTTYPE.Shipboard);
        // The carrier takes its side from a hulk, and the craft it launches must then carry the
        // enemy tag to be counted below.
        carrier.Inheritance(Hulk("", z: 30));
        (carrier.target, carrier.enemy) = (Player(""), Resources.Template("craft/mine"));

        // Launches at 15 and 30 seconds fit into 31, and a third would come at 45, so the count
        // must be exactly two.
        game.Wait(31);

        // The carrier and the hulk use Stop, so filtering on Mine counts the launched craft alone.
        Assert.Equal(2, Scene.WithTag<Enemy>(Tags.Enemy).ToList().Count(craft => craft.MoveType == MOVETYPE.Mine));
    }

    [GameFact]
    public void TheComputerHeadsForAFarTargetAndDodgesOnlyTheShotsThatWillPassNear()
    {
        using var game = Start();
        Player("");
        var foe = Foe(MOVETYPE.Stg);
        (foe.Position, foe.moveSpeed) = (new(0, 0, 20), 0);
        game.Wait(1);
        // The range is set by hand and stays at 20, because OpenSpace recalculates it only for a
        // player with a target and this one has none.
        View.range = 20;

        (Vector3? Danger, Vector3 Course)[] cases =
        [
            (null, Vector3.Back), (new(3, 0, 0), Vector3.Left), (new(0, 0, -6.9f), Vector3.Forward), (new(8, 0, 0), Vector3.Back),
        ];
        // The player lies towards Back, so that is the plain course. A danger 3 to the right sends
        // the ship left and one 6.9 in front sends it away from the player, but one 8 to the right
        // is too far to matter. The last case also shows that the earlier, nearer dangers no
        // longer count.
        foreach (var (danger, course) in cases)
        {
            // The count is put forward before each step so that the ship picks a new course within
            // that single frame.
            foe.movecount = 2;
            if (danger is { } offset)
                foe.dangerPos.Add(foe.Position + offset);
            game.Step();
            Assert.True(Vector3.Distance(course, foe.arrowMove) < 0.01f, $"with danger at {danger} it chose {foe.arrowMove}");
        }
    }

    /// <summary>A ship under the computer, with a main gun, facing a player whom nothing can hurt.</summary>
    static Enemy Captain()
    {
        var player = Player("");
        player.mutekiTime = 1000;
        var captain = Ship(Cores.Opponent, Row("particle-cannon"), new(0, 0, 6), MOVETYPE.Stop);
        captain.target = player;
        return captain;
    }

    [GameFact]
    public void TheComputerRarelyShieldsWaitsBetweenWarpsAndTurnsToItsMainGunAfterForty()
    {
        // The attack is drawn at random, so shares are checked within wide bands. Out of 540
        // draws, shields may come up 6 to 43 times and warps 206 to 313 times.
        const int Draws = 540;
        using var game = Start();
        var captain = Captain();
        game.Wait(1);

        // Forces one decision: a timecount of 14 makes the choice due, one step lets the ship make
        // it, and the two times say how long ago it warped and fired its main gun. They are set
        // again for each draw, because a decision can change them.
        Enemy.Attack Choose(float sinceWarp, float sinceMainGun)
        {
            (captain.timecount, captain.warpFireTime, captain.mainFireTime) = (14, sinceWarp, sinceMainGun);
            game.Step();
            return captain.shotPattern;
        }
        // ToList makes the draws now and once. Left lazy, the query would step the game and draw
        // afresh whenever it was counted, as ShareOf does with longAfter.
        var soonAfterAWarp = Enumerable.Range(0, Draws).Select(_ => Choose(sinceWarp: 0, sinceMainGun: 0)).ToList();
        var longAfter = Enumerable.Range(0, Draws).Select(_ => Choose(sinceWarp: 35.1f, sinceMainGun: 0)).ToList();
        float ShareOf(Enemy.Attack attack) => longAfter.Count(chosen => chosen == attack) / (float)Draws;

        Assert.DoesNotContain(Enemy.Attack.WarpAndReinforcements, soonAfterAWarp);
        Assert.InRange(ShareOf(Enemy.Attack.Shields), 0.01f, 0.08f);
        Assert.InRange(ShareOf(Enemy.Attack.WarpAndReinforcements), 0.38f, 0.58f);
        Assert.Equal(Enemy.Attack.MainCannon, Choose(sinceWarp: 0, sinceMainGun: 40.1f));
        // Choosing the main gun must also restart its timer, which had just been put at 40.1.
        Assert.True(captain.mainFireTime < 0.1f);
    }

    [GameFact]
    public void AfterItsMainGunTheComputerChoosesAgainInTwentyFiveSeconds()
    {
        using var game = Start();
        var captain = Captain();
        game.Wait(1);

        (captain.timecount, captain.mainFireTime) = (14, 41);
        // Choosing the main gun throws the count far below zero, which is what makes the next
        // choice come so late.
        game.Until(() => captain.timecount < -19, 2);
        Assert.True(captain.shootr[0].shotActive);
        game.Wait(24.5f);
        Assert.InRange(captain.timecount, 12, 13);
        game.Wait(1);

        // The count stood between 12 and 13 a second ago. A value near zero now means that it was
        // reset in between, which marks the next choice.
        Assert.InRange(captain.timecount, 0, 1);
    }

    [GameFact]
    public void ADrainedShipRefillsAtAFixedRateAndIsReadyOnceFull()
    {
        using var game = Start();
        var ship = Hulk("");
        game.Wait(1);
        ship.generator = 5;

        (ship.power, ship.overheat) = (50, true);
        game.Wait(1);
        // An overheated ship gains about 18 a second whatever its generator of 5 would give. After
        // three seconds that would make 50 + 54 = 104, so power must stop at 100 and the
        // overheating end.
        Assert.Equal(68f, ship.power, 0.7f);
        game.Wait(2);
        Assert.Equal((100f, false), (ship.power, ship.overheat));

        ship.power = 50;
        game.Wait(1);
        // Without overheating the same start gains just the generator's 5 in a second.
        Assert.Equal(55f, ship.power, 0.3f);
    }

    [GameTheory]
    [InlineData(MOVETYPE.Meteo, 29, 0, 0)]
    [InlineData(MOVETYPE.Meteo, 95, 0, 3)]
    [InlineData(MOVETYPE.GoldMeteo, 95, 5, 0)]
    public void AMinedRockPaysByItsKindAndItsSize(MOVETYPE kind, int life, int gold, int resources)
    {
        using var game = Start();
        var rock = Meteors.All[0].Copy(new(0, 0, 5));
        game.Step(2);
        (rock.MoveType, rock.maxLife) = (kind, life);
        // Savings are compared before and after, so the payout is measured whatever the save held
        // at the start.
        int[] before = [game.Saved("kane"), game.Saved("sigen"), game.Saved("unlock47")];

        // The blow far exceeds the lives under test, so a single hit destroys the rock and the
        // payout happens once.
        rock.Hit(Blow(10_000));
        game.Step();

        int[] after = [game.Saved("kane"), game.Saved("sigen"), game.Saved("unlock47")];
        // The resources figure stands twice because sigen and unlock47 must rise by the same
        // amount.
        Assert.Equal([gold, resources, resources], after.Zip(before, (now, then) => now - then));
    }

    [GameTheory]
    [InlineData(MOVETYPE.Hito)]
    [InlineData(MOVETYPE.Hanabi)]
    [InlineData(MOVETYPE.Building)]
    [InlineData(MOVETYPE.Item)]
    public void EveryWayOfDyingRemovesTheBodyAndOnlyAPersonCountsAsRescued(MOVETYPE pattern)
    {
        using var game = Start();
        var foe = Foe(pattern);
        game.Step(2);

        foe.Hit(Blow(10_000));
        // Some ways of dying take a while, so the body gets 8 seconds to disappear before its
        // absence is checked.
        game.Wait(8);

        // The rescue count is compared outright and not as a difference, so this relies on a new
        // session starting with none.
        Assert.Equal((false, pattern == MOVETYPE.Hito ? 1 : 0), (foe.Exists(), game.Saved("Kyuusyutu0")));
    }
}
