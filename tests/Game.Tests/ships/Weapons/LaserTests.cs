/*
 * Tests beams: when they hurt, how they bounce and bend, how they pull, and how they behave in a
 * pause. Beams do their harm over time, so many tests read the harm at several moments and compare
 * the readings. The pause tests set Time.Scale to zero, step many frames and then let time run
 * again. Weak points belong here too, because a foe's firing beam weapon is what exposes one.
 */
using static Orvane.Game.Tests.TestRange;

namespace Orvane.Game.Tests;

public sealed class LaserTests
{
    [GameFact]
    public void AMainBeamHurtsOnlyBetweenItsWarmUpAndItsLimit()
    {
        using var range = new TestRange();
        var foe = range.Foe(6);
        var beam = range.Own.Arm<csBigLaser_ContinueFiring>("particle-beam");
        (beam.delay, beam.EndTime) = (0.5f, 2);
        range.Game.Step(2);
        range.Own.fireFlag = true;
        // At 0.45 seconds the warm-up of 0.5 is not over, so the beam must already be drawn at
        // full width and still be harmless.
        range.Game.Wait(0.45f);
        Assert.Equal(0, foe.Harm());
        Assert.Equal((true, beam.Width), (beam._LineRenderer.Enabled, beam._LineRenderer.StartWidth));
        range.Game.Wait(1);
        int soFar = foe.Harm();

        // The limit counts from the command, the warm-up included.
        range.Game.Wait(0.7f);
        int atLimit = foe.Harm();
        range.Game.Wait(1);
        // The readings come at about 1.45 and 2.15 seconds. Growth between them shows that the
        // beam went on hurting up to its limit of 2, and the next line that it did nothing in the
        // second after that.
        Assert.True(soFar > 0 && atLimit > soFar);
        Assert.Equal(atLimit, foe.Harm());
        Assert.True(beam.laser!.Active);

        // The beam goes with the command.
        range.Own.fireFlag = false;
        range.Game.Step(2);
        Assert.False(beam._LineRenderer.Enabled);
    }

    [GameTheory]
    [InlineData("nova-beam", false)]
    [InlineData("beam", false)]
    [InlineData("prism-beam", false)]
    [InlineData("flak", true)]
    public void WhatIsFiredNeitherHurtsNorShovesDuringAPause(string weapon, bool firesShells)
    {
        using var range = new TestRange();
        var foe = range.Foe(6, plan: "army-gunship");
        foe.Require<RigidBody>().Constraints = Frozen.Rotation;
        range.Own.OpenFire(weapon);
        // The pause begins once the weapon has done harm, so an unchanged reading cannot come from
        // a weapon that never worked.
        range.Game.Until(() => foe.Harm() > 0, 5);
        // The comparison with zero binds tighter than the equality, so this waits until there are
        // shells for flak and none for the beams.
        range.Game.Until(() => Shots<csGunBullet>().Count > 0 == firesShells, 5);

        Time.Scale = 0;
        // ToList copies the positions now, as a lazy query would read them after the pause and
        // always match. Of the three elements only Velocity gets a name of its own, so the others
        // are read as Item1 and Item3.
        var before = (foe.Harm(), foe.rigidbody!.Velocity, Shots<csGunBullet>().Select(shot => shot.Position).ToList());
        range.Game.Step(300);
        var after = (foe.Harm(), foe.rigidbody.Velocity, Shots<csGunBullet>().Select(shot => shot.Position).ToList());
        // Time runs again before the checks, so a failed one does not leave the shared clock
        // stopped.
        Time.Scale = 1;

        Assert.Equal(before.Item1, after.Item1);
        Assert.Equal(before.Velocity, after.Velocity);
        Assert.Equal(before.Item3, after.Item3);
    }

    [GameFact]
    public void ATractorBeamStoresUpNoPullDuringAPause()
    {
        using var range = new TestRange();
        var foe = range.Foe(10, plan: "army-gunship");
        foe.Require<RigidBody>().Constraints = Frozen.Rotation;
        range.Own.OpenFire("tractor-beam");
        range.Game.Wait(2);
        float before = foe.rigidbody!.Velocity.Length();

        Time.Scale = 0;
        range.Game.Step(300);
        Time.Scale = 1;
        // Pull stored during the pause would be let loose in these two frames. The allowance of 1
        // below leaves room for the ordinary pull of the same frames.
        range.Game.Step(2);

        Assert.InRange(foe.rigidbody.Velocity.Length(), 0, before + 1);
    }

    [GameFact]
    public void ATractorBeamPullsWithoutHurting()
    {
        using var range = new TestRange();
        var foe = range.Foe(10, plan: "army-gunship");
        foe.Require<RigidBody>().Constraints = Frozen.Rotation;
        range.Own.OpenFire("tractor-beam");
        range.Game.Wait(8);
        // The foe started at 10, so it must have come at least halfway without being drawn right
        // into the ship.
        Assert.InRange(foe.Position.Z, 1.5f, 5);
        Assert.Equal(0, foe.Harm());
    }

    [GameFact]
    public void APrismBeamBouncesOffAMirrorAndKeepsItsWholeLength()
    {
        using var range = new TestRange();
        var mirror = new SceneObject("Mirror") { Tag = Tags.Mirror, Layer = Layers.Enemy };
        (mirror.Transform.Position, mirror.Transform.EulerAngles) = (new(0, 0, 4), new(0, 45, 0));
        mirror.Add(new BoxCollider { Size = new(2, 2, 0.1f) });
        var laser = range.Own.Arm<csLaser_MirrorReflect>("prism-beam");
        range.Own.fireFlag = true;
        range.Game.Step(4);
        Assert.Equal(2, laser.Lasers.Count);
        // The stretch to the mirror is taken off the one after it, so both together make up the
        // full length and the bounce adds none.
        Assert.Equal(laser.LaserMaxLength, laser.Lasers.Sum(line => Vector3.Distance(line.Points[0], line.Points[1])), 0.01f);
        Assert.True(laser.Lasers[1].Points[1].X < -9);
    }

    /// <summary>The mirror stands 4 ahead at 45 degrees and sends the side beam off towards −x, where a foe may wait.</summary>
    [GameTheory]
    [InlineData(false, 4, 4)]
    [InlineData(true, 4, 4)]
    [InlineData(true, 1, 1)]
    public void APrismBeamThatEndsOnAShipCastsAtItUntilItHasMadeItsCount(bool viaMirror, int casts, int stretches)
    {
        using var range = new TestRange();
        var foe = viaMirror ? range.Foe(4.05f, -4, "army-gunship") : range.Foe(6, 0.115f, "army-gunship");
        if (viaMirror)
        {
            var mirror = new SceneObject("Mirror") { Tag = Tags.Mirror, Layer = Layers.Enemy };
            (mirror.Transform.Position, mirror.Transform.EulerAngles) = (new(0.077f, 0, 4), new(0, 45, 0));
            mirror.Add(new BoxCollider { Size = new(2, 2, 0.1f) });
        }
        var laser = range.Own.Arm<csLaser_MirrorReflect>("prism-beam");
        // The weapon is cut down to this one laser, so the harm and the number of stretches come
        // from it alone.
        var weapon = range.Own._Weapon!.Object.GetInTree<csLaserFireController>()!;
        (weapon.ContinueLaser, weapon.ReflectLaser, laser.MaxLaserMakeCount) = ([], [laser], casts);
        range.Own.fireFlag = true;
        range.Game.Wait(1);

        // Lines that are switched off are left out, so this counts what can be seen.
        var shown = laser.Lasers.Where(line => line.Enabled).ToList();
        Assert.Equal(stretches, shown.Count);
        // By way of the mirror, the first stretch ends on the mirror and not on the ship. Four
        // casts then leave three that must all end at one point on the ship, and a single cast
        // leaves none, hence the allowance for an empty list.
        var ends = shown.Skip(viaMirror ? 1 : 0).Select(line => line.Points[1]).ToList();
        Assert.True(ends.Count == 0 || ends.All(end => Vector3.Distance(end, ends[0]) < 0.001f && Vector3.Distance(end, foe.Position) < 1.5f));
        Assert.Equal(casts > 1, laser.isHit);

        // A ship takes one hit in each tenth of a second however many casts meet it.
        int harm = foe.Harm();
        range.Game.Wait(1);
        // One hit each tenth of a second makes about ten in this second, give or take one at the
        // edges. If each cast counted, the harm would be several times that. A single cast is used
        // up on the way to the mirror and does none.
        Assert.InRange(foe.Harm() - harm, casts > 1 ? 9 * laser.damege : 0, casts > 1 ? 11 * laser.damege : 0);
    }

    [GameFact]
    public void AWeakPointTakesTripleDamageAndOnlyWhileItsGunFires()
    {
        using var range = new TestRange();
        var foe = range.Foe(5);
        // The foe's beam is there to expose a weak point, so its damage is set to zero.
        foe.Arm<csBigLaser_ContinueFiring>("wave-beam").damege = 0;
        var gun = range.Own.Arm<csGun>("pop-gun");
        // Harm adds up over the two rounds, so the second figure is the triple hit of the first
        // plus one plain hit.
        foreach (var (isFiring, harm) in new[] { (true, Felt(3 * gun.damege)), (false, Felt(3 * gun.damege) + Felt(gun.damege)) })
        {
            foe.fireFlag = isFiring;
            range.Volley(gun);
            range.Game.Wait(0.7f);
            Assert.Equal(harm, foe.Harm());
            Assert.Equal(isFiring, Scene.FindAll<Lockon>().Exists(marker => marker.myNameEn == "WeekPoint"));
        }
    }

    [GameFact]
    public void APiercingShellTriplesOnlyOnTheWeakPointAndGoesOnAtItsOwnDamage()
    {
        using var range = new TestRange();
        var exposed = range.Foe(5);
        exposed.Arm<csBigLaser_ContinueFiring>("wave-beam").damege = 0;
        var plain = range.Foe(9);
        exposed.fireFlag = true;
        var shell = range.Own.Arm<csGun>("piercing-shell");
        range.Volley(shell);
        range.Game.Wait(1);
        Assert.Equal(Felt(3 * shell.damege), exposed.Harm());
        // The first ship takes triple damage, but the shell goes on with half of its own. With 18
        // that is at most 9 for the second ship, where halving the tripled 54 would give 27.
        Assert.InRange(plain.Harm(), 1, Felt(shell.damege / 2));
    }

    [GameFact]
    public void ABendingBeamTrailsItsEmitterAndStopsAtWhatItHits()
    {
        using var range = new TestRange();
        var foe = range.Foe(4.5f);
        var beam = Scenes.BeamTemplates.Bending(Color.White, 0.1f, 16, 7);
        beam.lmask = Layers.EnemySide;
        range.Game.Step(12);
        // NowLength is a share of the full length of 16, so a beam stopped by the foe at 4.5 shows
        // about 0.25 to 0.28.
        Assert.InRange(beam.NowLength * 16, 4, 4.5f);
        Assert.True(foe.Harm() >= 7);

        beam.Transform.Rotate(0, 90, 0);
        range.Game.Step(2);
        // Two frames after a quarter turn, this point lies 2 to the side and 2 ahead, between the
        // old direction and the new. A stiff beam would have swung round whole and left nothing
        // ahead.
        Assert.Equal(2, beam.LR.Points[4].X, 0.01f);
        Assert.Equal(2, beam.LR.Points[4].Z, 0.01f);

        BeamSettings.End(beam.Object);
        // An ended beam may take a moment to go, so it has up to 4 seconds to disappear.
        range.Game.Until(() => !beam.Exists(), 4);
    }
}
