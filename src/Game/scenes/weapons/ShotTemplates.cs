/*
 * Builds the projectiles that guns, launchers and turrets fire. Each public method takes the
 * common object from Body, then puts its own script on it with entry.Load, which sets the damage
 * and applies the entry's Shot fields. Body in turn draws on Lights for whatever glows, and lists
 * that in the SideTint, so a light added later must be added to that list too.
 */
namespace Orvane.Game.Scenes;

/// <summary>What flies: the look and the body that all shots share, and the script of each kind.</summary>
static class ShotTemplates
{
    const float BlastPush = 20;

    [Resource("enemyBullet")]
    static csGunBullet EnemyShot()
    {
        // Reads the entry without building a weapon, since only the shot is wanted.
        var shot = GunShot(WeaponTemplates.Entry("enemy-shot"));
        shot.Object.Layer = Layers.EnemyBullet;
        return shot;
    }

    public static csGunBullet GunShot(WeaponEntry entry)
    {
        var body = Body(entry);
        // Life time is range over speed, so range 30 at speed 60 lasts 0.5 seconds. The entry must
        // state a Speed, as the default of 0 would make the life infinite. Any Blast above 0 makes
        // the bullet explosive.
        var shot = entry.Load(body, new csGunBullet
        {
            Speed = entry.Speed, LifeTime = entry.Range / entry.Speed,
            _BulletKind = entry.Blast > 0 ? csFunctionGroup.BulletKind.Explosive : csFunctionGroup.BulletKind.Normal,
            RigidBodyHitRadious = entry.Blast, RigidBodyHitForce = BlastPush,
            HitEffect = entry.Template(entry.Hit)?.Transform, breakEffect = entry.Template(entry.Special)?.Transform,
        });
        // The pattern can come from the Shot fields, so this test has to follow entry.Load. The
        // bolt then joins the lights that are already tinted.
        if (shot.pattern == csGunBullet.Lightning)
        {
            var tint = body.Require<SideTint>();
            tint.Tinted = [.. tint.Tinted, body.Add(new LightningBolt { Color = entry.Color })];
        }
        return shot;
    }

    public static csGuidedMissile GuidedMissile(WeaponEntry entry)
    {
        var body = Body(entry);
        // The booster is the wake that Lights makes, and is null when the entry has neither Trail
        // nor Ribbon.
        return entry.Load(body, new csGuidedMissile
        {
            SpeedMax = entry.Speed, LiveTime = entry.Range / entry.Speed, RigidBodyHitRadious = entry.Blast, RigidBodyHitForce = BlastPush,
            ExplosionEffect = entry.Template(entry.Hit, "explosion-small")?.Transform, Booster = body.GetInTree<LingeringTrail>()?.Transform,
        });
    }

    public static MissileMove SalvoMissile(WeaponEntry entry) => entry.Load(Body(entry), new MissileMove { expl = entry.Template(entry.Hit) });

    public static Bullet PlainShot(WeaponEntry entry)
    {
        var body = Body(entry);
        // It flies on its owner's layer, where a shot's tag would have other turrets' shots break it.
        body.Tag = SceneObject.NoTag;
        // Speed is impulse over mass, so a push of Phalanx.ShotImpulse sends the shot off at
        // entry.Speed. Twice the speed means half the mass.
        body.Require<RigidBody>().Mass = Phalanx.ShotImpulse / entry.Speed;
        return entry.Load(body, new Bullet { ExplTemplate = entry.Template(entry.Hit) });
    }

    static SceneObject Body(WeaponEntry entry)
    {
        var shot = new SceneObject("Shot") { Tag = Tags.Bullet };
        shot.Add(new SphereCollider { Radius = entry.Reach, IsTrigger = true });
        shot.Add<RigidBody>();
        if (entry.Model != null)
        {
            // The model is scaled by its length and moved forward by 0.6 of it: a length of 0.2
            // puts it 0.12 ahead. It is not in the tinted list, so it keeps its own colours.
            var model = new SceneObject("Model", shot.Transform);
            (model.Transform.LocalScale, model.Transform.LocalPosition) = (new(entry.ModelLength), Vector3.Forward * entry.ModelLength * 0.6f);
            model.Add(new MeshRenderer { Mesh = Models.Load(entry.Model).Mesh });
        }
        // Lights is lazy: spreading it into the list is what runs it and adds the tracer and the
        // trail to the shot.
        shot.Add(new SideTint { Own = entry.Color, Tinted = [.. Lights(shot, entry)] });
        return shot;
    }

    static IEnumerable<Renderer> Lights(SceneObject shot, WeaponEntry entry)
    {
        if (entry.Width > 0)
            yield return shot.Add(new Tracer { Color = entry.Color, Width = entry.Width, Length = entry.Streak, Glints = entry.Glints });
        // Without a trail or a ribbon, no wake object is made at all.
        if (entry.Trail == null && entry.Ribbon == 0)
            yield break;

        var wake = new SceneObject("Trail", shot.Transform);
        wake.Add<LingeringTrail>();
        if (entry.Ribbon > 0)
        {
            // The ribbon narrows and fades out: a shot 0.1 wide leaves one that goes from 0.12 to
            // 0.03.
            yield return wake.Add(new TrailRenderer
            {
                SharedMaterial = Material.Additive(Color.White, Glows.Beam), Seconds = entry.Ribbon, Spacing = 0.3f,
                StartWidth = entry.Width * 1.2f, EndWidth = entry.Width * 0.3f, StartColor = entry.Color, EndColor = entry.Color.WithAlpha(0),
            });
        }
        foreach (var spray in entry.Trail is { } trail ? EffectTemplates.AddTo(wake, trail.Effect, entry.Color, trail.Size) : [])
            yield return spray;
    }
}
