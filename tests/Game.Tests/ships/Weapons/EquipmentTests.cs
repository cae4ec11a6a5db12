/*
 * Tests what ships carry besides plain guns: shields, reflectors, defence turrets, sentry guns,
 * repair units and a few special weapons. A test mounts the equipment with Arm, or mounts and
 * fires a weapon with OpenFire, and then watches the harm done to each ship. Felt turns a weapon's
 * damage into the harm that a ship is expected to show. Several tests leave one side unarmed, so
 * that harm can have a single source.
 */
using static Orvane.Game.Tests.TestRange;

namespace Orvane.Game.Tests;

public sealed class EquipmentTests
{
    [GameTheory]
    [InlineData("shield-front", "autocannon", 14)]
    [InlineData("shield-dome", "beam", 10)]
    [InlineData("shield-dome", "missile-salvo", 10)]
    [InlineData("shield-field", "heavy-shell", 20)]
    [InlineData("shield-dome", "shield-breaker", 2.6f)]
    public void AShieldHoldsUntilItsTimeOrItsPowerRunsOut(string shield, string weapon, float seconds)
    {
        using var range = new TestRange();
        var generator = range.Own.Arm<Shield>(shield);
        range.Own.shieldFlag = true;
        range.Foe(8).OpenFire(weapon);
        // The wait ends 0.7 before the stated time, and the shield then has one second to vanish.
        // A figure of 14 therefore means an end between 13.3 and 14.3 seconds.
        range.Game.Wait(seconds - 0.7f);
        Assert.True(generator.shield.Exists());
        Assert.Equal(0, range.Own.Harm());
        range.Game.Until(() => !generator.shield.Exists(), 1);
        // Harm that follows the loss of the shield proves that the weapon was on target all along,
        // and that the zero above was the shield's work.
        range.Game.Until(() => range.Own.Harm() > 0, 5);
    }

    [GameTheory]
    [InlineData("autocannon")]
    [InlineData("sniper-round")]
    [InlineData("homing-missile")]
    public void AReflectorSendsShotsBackAtWhoeverFiredThem(string weapon)
    {
        using var range = new TestRange();
        // At 15 frames a second the fastest round is well past the mirror by the time it touches it.
        Time.TargetFrameRate = 15;
        range.Own.Arm<Reflection>("reflector");
        var foe = range.Foe(5);
        foe.OpenFire(weapon);
        // The player's ship fires nothing itself, so harm to the foe can only come from the foe's
        // own shots.
        range.Game.Until(() => foe.Harm() > 0, 8);
        Assert.Equal(0, range.Own.Harm());
    }

    [GameFact]
    public void TheNerveCrackTakesOverAShotInFlight()
    {
        using var range = new TestRange();
        var foe = range.Foe(7.5f);
        range.Volley(foe.Arm<csGun>("drift-bomb"));
        range.Own.OpenFire("nerve-crack");
        var bomb = Assert.Single(Shots<csGunBullet>());
        // The change of layer marks the moment when the bomb changes sides. Its owner and heading
        // are checked straight after, and it must point back towards the foe.
        range.Game.Until(() => bomb.Object.Layer == Layers.PlayerBullet, 2);
        Assert.Same(range.Own, bomb.triger);
        Assert.True(bomb.Transform.Forward.Z > 0.9f);
    }

    [GameTheory]
    [InlineData("point-defence")]
    [InlineData("laser-defence")]
    public void ADefenceTurretShootsDownABomb(string turret)
    {
        using var range = new TestRange();
        range.Own.Arm<Phalanx>(turret);
        range.Volley(range.Foe(6).Arm<csGun>("drift-bomb"));
        range.Game.Until(() => Session.Shows("Bullet Break"), 3);
        // The extra two seconds give anything left of the bomb time to do harm before the ship is
        // checked.
        range.Game.Wait(2);
        Assert.Equal(0, range.Own.Harm());
    }

    [GameFact]
    public void SentryGunsOfBothSidesFindTheirFoe()
    {
        using var range = new TestRange();
        var foe = range.Foe(3);
        foreach (var (armed, target) in new[] { (range.Own, foe), (foe, range.Own) })
        {
            var gun = armed.Arm<Phalanx>("sentry-gun");
            range.Game.Until(() => target.Harm() > 0, 2);
            // The gun is removed before the other side's turn, so just one sentry gun is at work
            // in each round.
            gun.Object.Destroy();
        }
    }

    [GameFact]
    public void LightningStrikesFiveAtFirstAndKeepsItsPaceHoweverLongItFires()
    {
        using var range = new TestRange();
        // The six stand side by side, from 2.5 left of the middle to 2.5 right of it, one more
        // than the lightning can strike at first.
        Enemy[] foes = [.. Enumerable.Range(0, 6).Select(i => range.Foe(3, i - 2.5f))];
        range.Own.OpenFire("chain-lightning");
        range.Game.Wait(0.2f);
        Assert.Equal([.. Enumerable.Repeat(Felt(10), 5), 0], foes.Select(FiringRange.Harm));
        range.Game.Wait(10);
        // Dividing by the harm of one strike gives the number of strikes. Between 18 and 21 in
        // about 10 seconds is one every half second, so the pace neither grows nor fades.
        Assert.InRange(foes[1].Harm() / Felt(10), 18, 21);
    }

    [GameFact]
    public void SelfDestructionHitsBothSidesAndTakesItsOwner()
    {
        using var range = new TestRange();
        // The wingman is 1.5 behind the bomber and the distant ship 3.5, which places them on
        // either side of the blast's limit.
        Enemy bomber = range.Foe(1.5f), wingman = range.Foe(3), distant = range.Foe(5);
        bomber.OpenFire("self-destruct");
        range.Game.Until(() => !bomber.Exists(), 1);
        Assert.Equal([Felt(40), Felt(40), 0], new[] { range.Own, wingman, distant }.Select(FiringRange.Harm));
    }

    [GameFact]
    public void AShockWaveShovesALargeShipNoHarderThanOneHeavyHit()
    {
        using var range = new TestRange();
        var foe = range.Foe(3, plan: "army-gunship");
        // With rotation frozen, the push shows up as speed along its direction and is not spent on
        // spinning the ship.
        foe.Require<RigidBody>().Constraints = Frozen.Rotation;
        range.Own.OpenFire("shock-wave");
        range.Game.Until(() => foe.Harm() > 0, 2);
        Assert.InRange(foe.rigidbody!.Velocity.Z, 1, 2.6f);
    }

    [GameFact]
    public void ARepairUnitMendsOnePartAndThenRests()
    {
        using var range = new TestRange();
        var ship = FiringRange.Friend(Vector3.Left * 5, "army-gunship");
        var parts = ship.shootr[..3];
        (parts[0].Life, parts[1].Life, parts[2].Life) = (0, 5, 5);
        ship.Arm<Repair>("repair");
        range.Game.Wait(9);
        // The destroyed part stays at zero, the first damaged one is mended in full and the next
        // is still untouched. That one follows within two more seconds, so the unit rests between
        // parts.
        Assert.Equal([0, parts[1].maxLife, 5], parts.Select(part => part.Life));
        range.Game.Until(() => parts[2].Life == parts[2].maxLife, 2);
    }
}
