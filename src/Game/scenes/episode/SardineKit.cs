/*
 * Turns sardine.yaml into the templates from which the player's heads, wings and weapons are made.
 * Instance reads the file once, on first use, and keeps the result. Heads and wings are known to
 * the save by their position in the file, which NumberOf finds, and the template arrays keep that
 * same order. Weapons are looked up by name instead. BuildHead joins a model, its aiming and
 * either a beam or pellets, while Beam and Wave supply parts that the heads share with the barrage
 * laser.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

/// <summary>The heads, wings and body weapons of content/episode/sardine.yaml.</summary>
sealed class SardineKit
{
    /// <summary>
    /// Used both to build the beams and as the limit in their settings, so that the two agree.
    /// </summary>
    const float BeamLength = 14;

    /// <summary>The sardine's beams also burn away the shots that come at it.</summary>
    static readonly LayerMask BeamTargets = Layers.EnemySide | Layers.EnemyBullet;

    /// <summary>
    /// The order counts: moving a head in the file changes its number and its place in
    /// HeadTemplates.
    /// </summary>
    public required Dictionary<string, HeadEntry> Heads { get; init; }

    /// <summary>What the sardine is called with each pair of wings.</summary>
    public required Dictionary<string, Words> Wings { get; init; }

    /// <summary>
    /// Left unconverted, since Weapon completes an entry against the whole table before it reads
    /// it.
    /// </summary>
    public required YamlValue Weapons { get; init; }

    public static SardineKit Instance => field ??= YamlValue.Load("episode/sardine.yaml").As<SardineKit>();

    /// <summary>The camera is a hand's breadth from the muzzle, where a ship's wave would fill the screen.</summary>
    static SceneObject Wave => field ??= Building.Template(() => BeamTemplates.Wave().With(wave => wave.Transform.LocalScale = new(0.1f)).Object);

    public static MutekiLaser BarrageLaser() => Building.Template(() =>
    {
        var laser = EffectTemplates.Make("barrage-orb");
        laser.Add(new BeamSettings { Color = Palette.Amber, MaxLength = BeamLength });
        return laser.Add(new MutekiLaser { Shot = Beam(0.03f, damage: 8), Wave = Wave, lmask = BeamTargets });
    });

    /// <summary>The numbers, for the save, of what each stage gives.</summary>
    public void ListStages(CommonData data)
    {
        // One number for each stage, in stage order, so the same index serves for the stage and
        // for both lists.
        data.stageHead = [.. EpisodeStage.All.Select(stage => NumberOf(stage.Head, Heads, "head"))];
        data.stageWing = [.. EpisodeStage.All.Select(stage => NumberOf(stage.Wing, Wings, "wing"))];
    }

    /// <param name="aims">The heads follow the sight.</param>
    public SceneObject[] HeadTemplates(float size, bool aims) =>
        [.. Heads.Select(head => Building.Template(() => BuildHead(head.Key, head.Value, size, aims)))];

    /// <summary>
    /// The size goes to the model alone, and the holder keeps its own scale.
    /// </summary>
    public Wing[] WingTemplates(float size) => [.. Wings.Select(wing => Building.Template(() =>
    {
        var holder = new SceneObject(wing.Key);
        SardineModel.Piece("sardine/" + wing.Key, size, holder.Transform);
        return holder.Add(new Wing { wingName = wing.Value.Ja });
    }))];

    /// <summary>
    /// Nothing is cached: each call completes and converts the entry again.
    /// </summary>
    public WeaponEntry Weapon(YamlValue name) => name.In(Weapons.Fields, "weapon").Completed(Weapons.Fields).As<WeaponEntry>();

    public Transform WeaponTemplate(YamlValue name) => Building.Template(() =>
    {
        var launcher = new SceneObject(name.Text);
        launcher.Add<_MouseTgt>();
        GunTemplates.Salvo(launcher, Weapon(name));
        return launcher.Transform;
    });

    /// <summary>
    /// Gives the zero-based place, so the third key gives 2. IndexOf takes the first equal value,
    /// and HeadEntry defines no equality of its own, so this relies on In handing back the table's
    /// own object.
    /// </summary>
    static int NumberOf<T>(YamlValue name, Dictionary<string, T> table, string kind) => table.Values.ToList().IndexOf(name.In(table, kind));

    static SceneObject Beam(float width, int damage) =>
        Building.Template(() => BeamTemplates.Bending(Color.White, width, BeamLength, damage).Object);

    static SceneObject BuildHead(string name, HeadEntry entry, float size, bool aims)
    {
        var holder = new SceneObject(name);
        SardineModel.Piece("sardine/" + name, size, holder.Transform);
        // The flag is the reverse of aims: a head that follows the sight has enemyMode off.
        holder.Add(new _MouseTgt { enemyMode = !aims });
        holder.Add(new BeamSettings { Color = entry.Color, MaxLength = BeamLength, Scale = 0.6f });
        // A second component of the same type as the one above. Only order and values tell them
        // apart, so keep the order.
        holder.Add(new BeamSettings { Color = new(1, 0.3f, 0.15f), MaxLength = BeamLength });
        // Bullets decides the kind of weapon, but both kinds get the stronger beam below, at twice
        // the entry's damage: an entry with 3 gives 6.
        HeadWeapon head = entry.Bullets == 0
            ? new HeadLaser { Shot = Beam(0.016f, entry.Damage) }
            : new Head { Bullet = Building.Template(() => Pellet(entry)), count = entry.Bullets, rnd = entry.Spread };
        (head.Wave, head.MaxLaser, head.lmask) = (Wave, Beam(0.018f, 2 * entry.Damage), BeamTargets);
        holder.Add(head);
        return holder;
    }

    static Bullet Pellet(HeadEntry entry)
    {
        // On the layer of the player's parts it meets the foes' shots as well as the foes.
        var pellet = new SceneObject("Pellet") { Layer = Layers.PlayerParts };
        // The radius is set apart from the model's 0.035, so resizing the picture does not change
        // what the pellet hits.
        pellet.Add(new SphereCollider { Radius = 0.11f, IsTrigger = true });
        pellet.Add(new RigidBody { Mass = 0.7f });
        pellet.Add(new Tracer { Color = entry.Color, Width = 0.03f, Length = 0.3f });
        SardineModel.Piece("toys/pellet", 0.035f, pellet.Transform).SharedMaterial = Material.Painted(entry.Color);
        // The damage is for one pellet. With Bullets at 5 and Damage at 2, a shot whose pellets
        // all hit deals 10.
        return pellet.Add(new Bullet { damege = entry.Damage, ExplTemplate = EffectTemplates.Get("hit", entry.Color, 1.4f) });
    }

    [SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
    public sealed class HeadEntry
    {
        public required Color Color { get; init; }
        public required int Damage { get; init; }

        /// <summary>In each shot. A head without any fires a beam.</summary>
        public int Bullets = 0;
        /// <summary>
        /// Read only when Bullets is not 0, so it has no effect on a head that fires a beam.
        /// </summary>
        public float Spread = 0;
    }
}
