/*
 * Checks homing missiles and missile salvos from launch to hit or loss. A test arms the player's
 * core or a foe, opens fire, and runs the game until shots tagged as bullets appear, then inspects
 * their targets and turns. Waiting for a condition rather than a fixed time keeps the tests
 * independent of reload and flight times.
 */
using static Orvane.Game.Tests.TestRange;

namespace Orvane.Game.Tests;

public sealed class MissileTests
{
    [GameFact]
    public void ALauncherLocksTheNearestInItsConeAndSendsAMissileAfterEach()
    {
        using var range = new TestRange();
        // The left foe is 6.7 units away and about 27° off the bow, the right one 8.1 units and
        // about 30°. The far foe is dead ahead, so only its distance can spare it.
        Enemy far = range.Foe(12), left = range.Foe(6, -3), behind = range.Foe(-2), right = range.Foe(7, 4);
        var launcher = range.Own.Arm<csGuidedSystem>("homing-missile");
        range.Own.fireFlag = true;
        range.Game.Until(() => left.Harm() > 0 && right.Harm() > 0, 8);
        // The order matters: the nearer foe is locked first.
        Assert.Equal([left.Object, right.Object], launcher.MultiTarget);
        Assert.Equal(0, far.Harm() + behind.Harm());
    }

    [GameFact]
    public void AJammerTakesAMissilesTargetAway()
    {
        using var range = new TestRange();
        range.Own.Arm<Phalanx>("missile-jammer");
        range.Foe(12).OpenFire("homing-missile");
        range.Game.Until(() => Shots<csGuidedMissile>().Count > 0);
        var missile = Shots<csGuidedMissile>()[0];
        Assert.Same(range.Own.Transform, missile.Target);
        range.Game.Until(() => missile.Target == null, 2);
        // The missile set out from about 12 units away, so this range shows that it lost its
        // target in flight, neither at launch nor on impact.
        Assert.InRange(missile.DistanceTo(range.Own), 1, 5);
    }

    [GameFact]
    public void AMissileHeldInAPauseKeepsItsCourseAndItsAimAndStillHits()
    {
        using var range = new TestRange();
        range.Foe(12).OpenFire("homing-missile");
        range.Game.Until(() => Shots<csGuidedMissile>().Count > 0);
        var missile = Shots<csGuidedMissile>()[0];
        var heading = missile.Transform.Rotation;

        // A leading missile divides by the frame time, which is nought while time stands still.
        Time.Scale = 0;
        range.Game.Step(10);
        Assert.Equal(heading, missile.Transform.Rotation);
        // A division by zero would leave an infinity or NaN in the aim point, and either one makes
        // the length non-finite.
        Assert.True(float.IsFinite(missile.NewTargetPosition.Length()));
        Time.Scale = 1;
        range.Game.Until(() => !missile.Exists(), 3);
        Assert.True(range.Own.Harm() > 0);
    }

    [GameFact]
    public void ThePlayersSalvosFanToEachSideInTurn()
    {
        using var range = new TestRange();
        range.Own.target = range.Foe(6);
        var launcher = range.Own.Arm<MultiShooter>("missile-salvo");
        range.Own.fireFlag = true;
        // Two whole salvos are needed to see the sides alternate; the eight turns expected below
        // make maxCount 4.
        range.Game.Until(() => Shots<MissileMove>().Count >= 2 * launcher.maxCount);
        var missiles = Shots<MissileMove>();
        Assert.Equal([0, -22, -44, -66, 0, 22, 44, 66], missiles.Select(missile => missile.turn));
        // 315 is 45 to the other side. Distinct keeps the order of first appearance, so the first
        // salvo starts at 45.
        Assert.Equal([45, 315], missiles.Select(missile => missile.startRot).Distinct());
    }

    [GameFact]
    public void ASalvoOutOfRangeIsOneBlindMissileAndANotice()
    {
        using var range = new TestRange();
        range.Own.target = range.Foe(16);
        range.Own.OpenFire("missile-salvo");
        range.Game.Until(() => Session.Shows("OutRange"), 2);
        Assert.Null(Assert.Single(Shots<MissileMove>()).targetEnemy);
    }
}
