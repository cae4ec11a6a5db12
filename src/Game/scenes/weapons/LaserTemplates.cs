/*
 * Hangs continuous lasers on a weapon's muzzles and gives PulseLaser its line. Beam and BigBeam
 * first add a fire controller, then fill its laser arrays. Steady makes each of those lasers:
 * Shining sets the numbers and adds the line and tint, then entry.Load sets the damage and adds
 * the script. Side beams come from Bouncing and skip both of those.
 */
namespace Orvane.Game.Scenes;

/// <summary>The weapons that shine: continuous lasers, main beams and torch flames.</summary>
static class LaserTemplates
{
    const float FramesToWiden = 5;
    const float PrismAngle = 1.1f;

    public static void Beam(SceneObject weapon, WeaponEntry entry)
    {
        var controller = AddController(weapon, entry);
        controller.ContinueLaser = Array.ConvertAll(entry.FirePoints(weapon), point => Steady(point.Object, entry, new csLaser_ContinueFiring()));
        // However many muzzles there are, only the first laser holds the sound, so a weapon hums
        // once. It loops from waking, but muted and at pitch 0. The entry must state a Sound and
        // at least one muzzle.
        var hum = controller.ContinueLaser[0].LaserFireSound = weapon.Add(EffectTemplates.Speaker(entry.Sound!));
        (hum.Loop, hum.PlayOnWake, hum.Mute, hum.Pitch) = (true, true, true, 0);
        // Sides alternate: colours 0 and 2 yaw by 1.1, colours 1 and 3 by -1.1. An empty Prism
        // gives no side beams.
        controller.ReflectLaser = [.. entry.Prism.Select((color, i) => Bouncing(weapon, entry, color, i % 2 == 0 ? PrismAngle : -PrismAngle))];
    }

    public static void BigBeam(SceneObject weapon, WeaponEntry entry)
    {
        var controller = AddController(weapon, entry);
        // Only the first muzzle carries a beam; further ones stay bare points.
        var beam = Steady(entry.FirePoints(weapon)[0].Object, entry, new csBigLaser_ContinueFiring { StartEffect = entry.Template(entry.Special) });
        if (entry.Sound != null)
            beam.LaserFireSound = weapon.Add(EffectTemplates.Speaker(entry.Sound));
        // Both kinds build the same beam, and differ only in which of the controller's arrays
        // holds it.
        if (entry.Kind == WeaponKind.Torch)
            controller.BoosterContinueLaser = [beam];
        else
            controller.BigContinueLaser = [beam];
        if (entry.WeakPoint)
            AddWeakPoint(weapon, beam);
    }

    /// <summary>Gives a laser its line and its numbers. The caller adds it to the holder.</summary>
    public static T Shining<T>(SceneObject holder, WeaponEntry entry, T laser) where T : csLaserBase
    {
        (laser.Width, laser.MaxLength, laser.RigidbodyHitRadious) = (entry.Width, entry.Range, entry.Blast);
        (laser._Material, laser.LaserHitEffect) = (Material.Additive(entry.Color, Glows.Plasma), entry.Template(entry.Hit));
        // The line starts at width 0, so it stays unseen until it is widened.
        var line = holder.Add(new LineRenderer { SharedMaterial = laser._Material, Width = 0 });
        holder.Add(new BeamCore { Line = line });
        holder.Add(new SideTint { Own = entry.Color, Tinted = [line] });
        return laser;
    }

    static csLaserFireController AddController(SceneObject weapon, WeaponEntry entry) => entry.Fit(weapon, new csLaserFireController());

    static T Steady<T>(SceneObject muzzle, WeaponEntry entry, T laser) where T : SteadyLaser
    {
        // The full width is split into FramesToWiden equal steps: a beam 0.5 wide gets 0.1.
        // Shining must come first, since it adds the SideTint required below.
        Shining(muzzle, entry, laser).ShrinkValue = entry.Width / FramesToWiden;
        if (entry.Flash is { } flash)
        {
            laser.laser = new SceneObject("Glare", muzzle.Transform) { Active = false };
            var tint = muzzle.Require<SideTint>();
            // The list is extended, not replaced, so that the line keeps its tint alongside the
            // glare.
            tint.Tinted = [.. tint.Tinted, .. EffectTemplates.AddTo(laser.laser, flash.Effect, entry.Color, flash.Size)];
        }
        return entry.Load(muzzle, laser);
    }

    static csLaser_MirrorReflect Bouncing(SceneObject weapon, WeaponEntry entry, Color color, float yaw)
    {
        var muzzle = new SceneObject("Prism", weapon.Transform);
        muzzle.Transform.LocalEulerAngles = new(0, yaw, 0);
        muzzle.Add(new SideTint { Own = color });
        // Added directly, without entry.Load, so Shot fields do not apply. Damage is halved as a
        // whole number: 5 becomes 2, and 1 becomes 0.
        return muzzle.Add(new csLaser_MirrorReflect
        {
            damege = entry.Damage / 2, LaserMaxLength = entry.Range, LaserWidth = entry.Width * 0.8f, MaxLaserMakeCount = 4, MirrorTag = [Tags.Mirror],
            LaserMaterial = Material.Additive(Color.White, Glows.Beam),
            MirrorHitEffect = EffectTemplates.Get("steady-flare", color, 0.5f).Transform,
            OtherHitEffect = EffectTemplates.Get("beam-hit", color, 0.6f).Transform,
        });
    }

    /// <summary>The open breech, wide enough to be hit before the parts around it.</summary>
    static void AddWeakPoint(SceneObject weapon, csBigLaser_ContinueFiring beam)
    {
        var point = new SceneObject("Breech", weapon.Transform);
        var spot = EffectTemplates.Make("weak-point", parent: point.Transform);
        spot.Tag = Tags.WeekPoint;
        spot.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        // The script sits on the weapon and holds the finished beam, while the tag and the
        // collider are on the spot, which is also what can be locked on to.
        weapon.Add(new WeekPoint { bc = beam, point = point, lockonObj = [spot] });
    }
}
