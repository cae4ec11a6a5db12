/*
 * Turns a weapon entry into a launching script on the weapon object. Gun and PulseLaser differ in
 * the shot they make and share AddGun, while Guided and Salvo take their missiles from
 * ShotTemplates. Cannon makes no shot: it gets a ray length, a blast radius and effects.
 */
namespace Orvane.Game.Scenes;

/// <summary>The weapons that launch something: guns, cannon and missile launchers.</summary>
static class GunTemplates
{
    public static void Gun(SceneObject weapon, WeaponEntry entry)
    {
        var shot = ShotTemplates.GunShot(entry);
        // The bullet type comes in with the Weapon fields that entry.Fit applies, so it can be
        // tested only after AddGun. The gun already holds this shot as its Bullet, so a component
        // added now still counts.
        if (AddGun(weapon, entry, shot).BulletType == csGun.BulletState.Baramaki)
            shot.Object.Add<OnBattlePlane>();
    }

    public static void PulseLaser(SceneObject weapon, WeaponEntry entry)
    {
        var flash = new SceneObject("Pulse");
        // Shining adds the line but not the laser, which entry.Load puts on the same object below.
        var laser = LaserTemplates.Shining(flash, entry, new csLaser_OnceFiring { DimissionType = csFunctionGroup.DimissionState._3D });
        AddGun(weapon, entry, entry.Load(flash, laser));
    }

    public static void Cannon(SceneObject weapon, WeaponEntry entry)
    {
        // FirePoints makes new muzzle objects at each call, so one array serves both uses.
        var points = entry.FirePoints(weapon);
        entry.Fit(weapon, new csCanon
        {
            FirePoint = points, RaycastPoint = points, MaxFireDelayTime = entry.Interval, RaycastMaxLength = entry.Range,
            RigidBodyHitRadious = entry.Blast, isMuzzle = true, Muzzle = entry.Template(entry.Flash)?.Transform,
            RaycastFireSound = entry.Template(entry.Trail, entry.Sound), RaycastHitEffect = entry.Template(entry.Hit, "explosion"),
            PointEffect = entry.Template(entry.Special)!.Transform,
        });
    }

    public static void Guided(SceneObject weapon, WeaponEntry entry)
    {
        var missile = ShotTemplates.GuidedMissile(entry);
        // The sound sits on the missile and not on the muzzle flash, so it plays as a missile
        // wakes.
        if (entry.Sound != null)
            missile.Object.Add(EffectTemplates.Speaker(entry.Sound)).PlayOnWake = true;
        entry.Fit(weapon, new csGuidedSystem
        {
            Missile = missile.Transform, FirePort = entry.FirePoints(weapon), MaxFireDelayTime = entry.Interval, AbleToLockDistance = entry.Range,
            LockedTexture = Pictures.Load("hud/missile-lock"), NoneLockedTexture = Pictures.Load("hud/blip"),
        });
    }

    public static void Salvo(SceneObject weapon, WeaponEntry entry) => entry.Fit(weapon, new MultiShooter
    {
        missileTemplate = ShotTemplates.SalvoMissile(entry), range = entry.Range, MaxFireDelayTime = entry.Interval,
        Flash = entry.Template(entry.Flash, entry.Sound),
    });

    /// <summary>
    /// The sound is part of the flash template: an entry without a Flash gets a null Muzzle and no
    /// firing sound.
    /// </summary>
    static csGun AddGun(SceneObject weapon, WeaponEntry entry, csFunctionGroup shot) => entry.Fit(weapon, new csGun
    {
        Bullet = shot.Transform, FirePoint = entry.FirePoints(weapon), MaxFireDelayTime = entry.Interval,
        isMuzzle = true, Muzzle = entry.Template(entry.Flash, entry.Sound)?.Transform,
    });
}
