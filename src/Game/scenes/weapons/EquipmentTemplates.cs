/*
 * Equips a weapon object that WeaponTemplates.Build has made, with the entry's kind choosing the
 * method. A method first makes the templates its script will use, then ends in entry.Fit, which
 * sets the script's names and damage, applies the entry's Weapon fields and adds it to the weapon.
 * Lightning and Shield both draw with Bolt.
 */
namespace Orvane.Game.Scenes;

/// <summary>What a part can mount that needs no aiming: lightning, shock waves, defences and repair.</summary>
static class EquipmentTemplates
{
    public static void Lightning(SceneObject weapon, WeaponEntry entry)
    {
        // The entry must state a Flash, or this throws. The glow hangs under the weapon itself and
        // starts switched off.
        var glow = EffectTemplates.Make(entry.Flash!.Effect, entry.Color, entry.Flash.Size, weapon.Transform);
        glow.Active = false;
        entry.Fit(weapon, new Dengeki
        {
            Bullet = Bolt(entry.Color, seconds: 0.4f).Object, range = entry.Range, interval = entry.Interval,
            effect = glow, message = Resources.Template("StormWarning"),
        });
    }

    public static void ShockWave(SceneObject weapon, WeaponEntry entry) => entry.Fit(weapon, new ShockWave
    {
        range = entry.Range, interval = entry.Interval, audio = weapon.Add(EffectTemplates.Speaker(entry.Sound!)),
        effect = entry.Template(entry.Special)!, Bullet = entry.Template(entry.Hit)!,
    });

    /// <summary>
    /// Serves three kinds. The last case is Jammer, whose Bullet is its special effect, so a
    /// jammer's entry has to state Special or Bullet is null.
    /// </summary>
    public static void Turret(SceneObject weapon, WeaponEntry entry) => entry.Fit(weapon, new Phalanx
    {
        range = entry.Range, interval = entry.Interval, Wave = EffectTemplates.Get("beam-wave", entry.Color, 0.5f, entry.Sound),
        Bullet = entry.Kind switch
        {
            WeaponKind.Turret => ShotTemplates.PlainShot(entry).Object,
            WeaponKind.BeamTurret => DefenceBeam(entry),
            _ => entry.Template(entry.Special)!,
        },
    });

    public static void Shield(SceneObject weapon, WeaponEntry entry)
    {
        var tendril = Bolt(entry.Color, seconds: 0.9f);
        // Both anchors hang under the bolt, so that they belong to the object handed over as
        // Bullet.
        tendril.StartAnchor = new SceneObject("Mouse Follow", tendril.Transform).Transform;
        tendril.EndAnchor = new SceneObject("Attractor Sphere", tendril.Transform).Transform;
        entry.Fit(weapon, new Shield { Bullet = tendril.Object });
    }

    public static void Reflector(SceneObject weapon, WeaponEntry entry)
    {
        // LaserTemplates.Bouncing names this same tag as its MirrorTag, so the two must change
        // together. Reach, a shot's touch radius elsewhere, is here the size of the mirror.
        weapon.Tag = Tags.Mirror;
        weapon.Add(new SphereCollider { Radius = entry.Reach, IsTrigger = true });
        entry.Fit(weapon, new Reflection());
    }

    public static void Repair(SceneObject weapon, WeaponEntry entry) =>
        entry.Fit(weapon, new Repair { Wave = entry.Template(entry.Special, entry.Sound)! });

    static SceneObject DefenceBeam(WeaponEntry entry)
    {
        // The damage is passed in because this beam does not go through entry.Load; the entry's
        // Shot fields do not reach it either.
        var beam = BeamTemplates.Bending(entry.Color, entry.Width, entry.Range, entry.Damage);
        beam.AddLength = 1;
        return beam.Object;
    }

    static LightningBolt Bolt(Color color, float seconds)
    {
        var holder = new SceneObject("Bolt");
        var bolt = holder.Add(new LightningBolt { Color = color, Seconds = seconds });
        holder.Add(new SideTint { Own = color, Tinted = [bolt] });
        return bolt;
    }
}
