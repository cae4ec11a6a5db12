/*
 * Checks how single shots, a bending beam and a ray gun strike, pass, stop or are turned back.
 * Loose puts a bare projectile on the field without a gun, so a test sets its speed, owner and
 * layer by hand and then lets time run. Distances and speeds are chosen so that the shot would
 * reach its target well within the wait. Damage is compared with TestRange.Felt, by which a hit of
 * 10 costs a lone core 8.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

/// <summary>The kinds of shot, and the settings of a gun, that the armoury's own weapons leave unused.</summary>
public sealed class ShotTests
{
    /// <summary>
    /// The collider and body go on before the shot, so they are already there when the shot joins
    /// the object. The layer is the player's; a test that wants enemy fire must change it before it
    /// runs the next frame.
    /// </summary>
    static T Loose<T>(T shot, Vector3 place) where T : Projectile
    {
        var holder = new SceneObject("Shot") { Layer = Layers.PlayerBullet, Transform = { Position = place } };
        holder.Add(new SphereCollider { Radius = 0.06f, IsTrigger = true });
        holder.Add<RigidBody>();
        return holder.Add(shot);
    }

    [GameTheory]
    [InlineData(0.5f, true)]
    [InlineData(5, false)]
    public void ABombPassesThroughAShipUntilItIsArmed(float fuse, bool strikes)
    {
        using var range = new TestRange();
        var foe = range.Foe(5);
        // At 4 units a second from z 1 the bomb is at the foe, at z 5, after one second. A fuse of
        // 0.5 has run out by then; one of 5 outlasts the whole wait, so the bomb flies on and
        // still exists.
        var bomb = Loose(new Bom { parentRigid = Vector3.Forward * 4, breakTime = fuse }, Vector3.Forward);

        range.Game.Wait(2);

        Assert.Equal((strikes ? TestRange.Felt(10) : 0, !strikes), (foe.Harm(), bomb.Exists()));
    }

    [GameFact]
    public void AnArrowIsSpentOnTheFirstBodyInItsWay()
    {
        using var range = new TestRange();
        Enemy near = range.Foe(3), far = range.Foe(5);
        // An arrow flies by its rigid body's velocity, not by parentRigid. At 8 units a second it
        // would reach the far foe in half a second if the near one did not stop it.
        Loose(new Arrow(), Vector3.Forward).Require<RigidBody>().Velocity = Vector3.Forward * 8;

        range.Game.Wait(1);

        Assert.Equal((TestRange.Felt(10), 0), (near.Harm(), far.Harm()));
    }

    [GameFact]
    public void AnEnemyBulletAdvancesOnlyWhileItsOwnerFires()
    {
        using var range = new TestRange();
        var foe = range.Foe(8);
        var shot = Loose(new EnemyBullet { triger = foe, parentRigid = Vector3.Back * 30 }, Vector3.Forward * 2);
        shot.Object.Layer = Layers.EnemyBullet;

        range.Game.Wait(1);
        // At 30 units a second the shot would cover the 2 units to the core in a fifteenth of a
        // second, so an unchanged place after a full second shows that it waits for its owner's
        // fireFlag.
        Assert.Equal(2, shot.Position.Z);
        foe.fireFlag = true;
        range.Game.Wait(1);

        Assert.Equal((TestRange.Felt(10), false), (range.Own.Harm(), shot.Exists()));
    }

    [GameFact]
    public void AnEnemyBulletHangsInAPauseRatherThanPassingThroughItsTarget()
    {
        using var range = new TestRange();
        var foe = range.Foe(8);
        foe.fireFlag = true;
        var shot = Loose(new EnemyBullet { triger = foe, parentRigid = Vector3.Back * 30 }, Vector3.Forward * 2);
        shot.Object.Layer = Layers.EnemyBullet;

        Time.Scale = 0;
        // A hundred frames are far more than the shot needs to cross the core, so any movement
        // during the pause would carry it past and the hit below would not come.
        range.Game.Step(100);
        Time.Scale = 1;
        range.Game.Wait(1);

        Assert.Equal((TestRange.Felt(10), false), (range.Own.Harm(), shot.Exists()));
    }

    [GameTheory]
    [InlineData("bullet")]
    [InlineData("bomb")]
    [InlineData("arrow")]
    public void AReflectorTurnsBackPlainShotsBombsAndArrowsWithoutBeingHitOrLettingThemThrough(string kind)
    {
        using var range = new TestRange();
        range.Own.Arm<Reflection>("reflector");
        var foe = range.Foe(5);
        var heading = Vector3.Back * 30;
        // The type argument is spelt out because the arms create different classes. The bomb's
        // fuse is below zero because an unarmed bomb passes through ships and would prove nothing
        // here.
        Projectile shot = Loose<Projectile>(kind switch
        {
            "bullet" => new Bullet { parentRigid = heading },
            "bomb" => new Bom { parentRigid = heading, breakTime = -1 },
            _ => new Arrow(),
        }, Vector3.Forward * 2.5f);
        (shot.triger, shot.Object.Layer) = (foe, Layers.EnemyBullet);
        if (kind == "arrow")
            shot.Require<RigidBody>().Velocity = heading;

        range.Game.Wait(1);

        // The shot was moved to the enemy's layer above, so finding it on the player's layer shows
        // that the reflector changed its side.
        Assert.Equal((0, true, Layers.PlayerBullet), (range.Own.Harm(), shot.Exists(), shot.Object.Layer));
    }

    [GameFact]
    public void AnEnemyLaserKeepsTheAimThatItTookFirst()
    {
        using var range = new TestRange();
        Enemy first = range.Foe(0, aside: 4), second = range.Foe(4);
        var emitter = new SceneObject("Emitter");
        emitter.Add<BeamSettings>();
        var laser = emitter.Add(new EnemyLaser
        {
            Shot = Building.Template(() => BeamTemplates.Bending(Color.Red, 0.1f, 16, 10)).Object,
            Wave = Resources.Template("BeamWave"), lmask = Layers.EnemySide,
        });
        // One frame runs before the first shot, so that the new emitter has been through an
        // update.
        range.Game.Step();

        // Both calls fall in the same frame. The foes stand at right angles to each other, so a
        // beam that changed its aim would harm the second.
        laser.Fire(first.Object);
        laser.Fire(second.Object);
        range.Game.Wait(1.4f);

        Assert.Equal((true, 0, false), (first.Harm() > 0, second.Harm(), laser.oneShot));
    }

    [GameFact]
    public void ARayGunHurtsAtOnceAndSpinsItsBarrelWhileItFires()
    {
        using var range = new TestRange();
        var foe = range.Foe(5);
        // The autocannon is switched from bullets to a ray 10 units long without random spread,
        // which reaches the foe at 5.
        var gun = range.Own.Arm<csGun>("autocannon");
        (gun.BulletType, gun.RandomFlag, gun.RaycastMaxLength, gun.RigidBodyHitRadious) = (csGun.BulletState.Raycast, false, 10, 1);
        var barrels = gun.Object.Add(new csBarrelFunction { Barrel = [new SceneObject("Barrel").Transform], isBarrelRotate = true });

        range.Own.fireFlag = true;
        range.Game.Wait(1);
        Assert.True(foe.Harm() > 0);
        // With no bullet on the field, the harm can only have come from the ray.
        Assert.Empty(TestRange.Shots<csGunBullet>());
        Assert.True(barrels.BarrelRotateSpeed >= barrels.MaxBarrelRotateSpeed);

        range.Own.fireFlag = false;
        range.Game.Wait(1);
        Assert.Equal(0, barrels.BarrelRotateSpeed);
    }
}
