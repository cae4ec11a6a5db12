/*
 * Turns a part on display and works out the range, speed and damage per second of its weapon.
 * ShopView, WireRoll and Roll each start an endless tween that feeds one of the SetValue methods,
 * which differ in their axis. The three getters share RateWeapon, which searches the mounted
 * weapon for known components and rates the first it finds; nothing is cached, so each getter
 * repeats the search.
 */
namespace Orvane.Game;

// A part on display, and the ratings of its mounted weapon.
public sealed partial class Enemy
{
    /// <summary>The speed given to whatever arrives at once.</summary>
    const float InstantSpeed = 100;

    /// <summary>A beam harms as often as a body can be hit.</summary>
    const float BeamInterval = 0.1f;

    public void ShopView()
    {
        // Stops the tweens already running on the object, which would otherwise set the same
        // rotation.
        Tween.StopAll(Object);
        Spin(30, SetValue4);
    }

    public void WireRoll()
    {
        Transform.Rotation = Quaternion.Identity;
        Spin(20, SetValueW);
    }

    /// <summary>Tumbles for ever, whatever the arguments.</summary>
    public void Roll(
        [KeptOnPurpose("A pick-up display tumbles for ever, whatever it is asked.")] float losttime = 0,
        [KeptOnPurpose("A pick-up display tumbles for ever, whatever it is asked.")] bool scaleFlag = false)
    {
        Transform.Rotation = Quaternion.Identity;
        Tween.StopAll(Object);
        Spin(5, SetValue2).Delayed(0.1f);
    }

    /// <summary>
    /// The quarter turn on the right is applied to the model first, and the spin then carries the
    /// tilted model round its axis.
    /// </summary>
    public void SetValue4(float y) => Transform.Rotation = Quaternion.AngleAxis(y * 360, new(0.1f, 0, 1)) * Quaternion.AngleAxis(90, Vector3.Left);

    public void SetValueW(float y) => Transform.Rotation = Quaternion.AngleAxis(y * 360, new(0.4f, 1, 0.1f));

    public void SetValue2(float y) => Transform.Rotation = Quaternion.AngleAxis(y * 360, new(1, 0.5f, 0.1f));

    public float GetRange() => RateWeapon().Range;

    public float GetSpeed() => RateWeapon().Speed;

    public float GetDps() => RateWeapon().Dps;

    /// <summary>
    /// The value runs from 1 to 0, an angle from 360 to 0 degrees. Both ends are the same pose, so
    /// the loop shows no jump.
    /// </summary>
    Tween Spin(float seconds, Action<float> turn) => Glide(1, 0, seconds, turn).Looped();

    (float Range, float Speed, float Dps) RateWeapon()
    {
        // The order of the tests decides when a weapon has several of these components.
        if (Find<csGun>() is { } gun)
            return Rate(gun);
        // Damage divided by 0.1 is ten hits a second: a damege of 3 rates as 30.
        if (Find<csLaser_ContinueFiring>() is { } laser)
            return (laser.MaxLength, InstantSpeed, laser.damege / BeamInterval);
        if (Find<csBigLaser_ContinueFiring>() is { } beam)
            return (beam.MaxLength, InstantSpeed, beam.damege / BeamInterval);
        // A system without a guided missile fails this test and falls through to the next ones.
        // Range is lifetime times top speed, so 4 seconds at 20 give 80.
        if (Find<csGuidedSystem>() is { } system && system.Missile?.Object.Get<csGuidedMissile>() is { } guided)
            return (guided.LiveTime * guided.SpeedMax, guided.SpeedMax, guided.damege / system.MaxFireDelayTime * system.MaxMultiTargetNumber);
        // No more than 4 missiles count, so a maxCount of 8 is rated like 4.
        if (Find<MultiShooter>() is { missileTemplate: var missile } launcher)
            return (launcher.range, InstantSpeed, missile.damege / launcher.MaxFireDelayTime * Math.Min(launcher.maxCount, 4));
        if (Find<Dengeki>() is { } lightning)
            return (lightning.range, InstantSpeed, lightning.damege / lightning.interval * 4);
        // A wave has no interval to divide by, so its plain damage stands as the rating. With no
        // known weapon all three ratings are zero.
        return Find<ShockWave>() is { } wave ? (wave.range, InstantSpeed, wave.damege) : default;

        // A catalogue entry never wakes, so it is rated by the weapon that it would mount.
        T? Find<T>() where T : class => (_Weapon.OrNull() ?? Weapon1.FirstOrDefault())?.Object.GetInTree<T>(includeInactive: true);
    }

    static (float Range, float Speed, float Dps) Rate(csGun gun)
    {
        if (gun.Bullet.Object.Get<csGunBullet>() is { } bullet)
        {
            // A renCount of 2 or more adds half the damage once, however high it is. The half is
            // rounded down: 5 becomes 7.
            int damage = bullet.renCount >= 2 ? bullet.damege + bullet.damege / 2 : bullet.damege;
            return (bullet.LifeTime * bullet.Speed, bullet.Speed, damage / gun.MaxFireDelayTime * gun.Way);
        }
        // Reached when the bullet has no csGunBullet. Way is left out of this rating.
        var pulse = gun.Bullet.Object.Get<csLaser_OnceFiring>();
        return pulse != null ? (pulse.MaxLength, InstantSpeed, pulse.damege / gun.MaxFireDelayTime) : default;
    }
}
