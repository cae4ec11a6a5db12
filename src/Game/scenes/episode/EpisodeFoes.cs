using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

/// <summary>The toys and creatures of content/episode/foes.yaml, each built when it is first asked for.</summary>
static class EpisodeFoes
{
    [SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
    sealed class Entry
    {
        public required YamlValue Model { get; init; }
        public required Words Name { get; init; }
        public float Scale = 0.4f, Mass = 1;
        public Color Paint = Color.Clear;
        public string Burst = "confetti";

        /// <summary>One of content/episode/guns.yaml.</summary>
        public YamlValue? Gun = null;

        /// <summary>The foe that it launches or calls.</summary>
        public YamlValue? Calls = null;

        /// <summary>It keeps its face to the sardine, and it hovers between the sardine and the town's middle.</summary>
        public bool Stares = true, Hovers = false;

        /// <summary>Fields of <see cref="Enemy"/>, under their own names.</summary>
        public required YamlValue Body { get; init; }
    }

    static readonly Dictionary<string, SceneObject> built = [];

    static IReadOnlyDictionary<string, YamlValue> Foes => field ??= YamlValue.Load("episode/foes.yaml").Fields;
    static IReadOnlyDictionary<string, YamlValue> Guns => field ??= YamlValue.Load("episode/guns.yaml").Fields;

    static Lockon Marker => field ??= Building.Template(() =>
        Ui.Sprite(Pictures.Sprite("episode/foe") with { Pivot = new(0.5f, -1.3f) }).Object.Add(new Lockon { effect = true, screenIn = false }));

    public static SceneObject Get(YamlValue name) => built.GetValueOrDefault(name.Text)
        ?? (built[name.Text] = Building.Template(() => Build(name.Text, name.In(Foes, "foe").Completed(Foes).As<Entry>())));

    static SceneObject Build(string name, Entry entry)
    {
        var foe = entry.Body.Into(new Enemy { myName = entry.Name.Ja, myNameEn = entry.Name.En });
        foe.DedTemplate = EffectTemplates.Get(entry.Burst);
        foe.enemy = entry.Calls == null ? null : Get(entry.Calls);
        foe.Weapon1 = entry.Gun == null ? [] : [Building.Template(() => Gun(entry.Gun))];
        var physics = new RigidBody { Mass = entry.Mass, Drag = 3, Constraints = Frozen.PositionY | Frozen.RotationX | Frozen.RotationY | Frozen.RotationZ };
        Bodies.Make(name, entry.Model.Text, foe, physics, entry.Scale).AgainstThePlayer();
        foe.sk!.SharedMaterial = Material.Painted(entry.Paint);
        if (entry.Stares)
            foe.sk.Object.Add<BodyLockon>();
        foe.enemyTrans = entry.Hovers ? foe.Object : null;

        // The scatter of a formation may leave two of it overlapping, and nothing here rams.
        foe.Require<BoxCollider>().IsTrigger = true;
        if (foe.ShotType != SHOTTYPE.None)
            foe.Object.Add(new FormationFoe { marker = foe.ShotType == SHOTTYPE.Boss ? null : Marker });
        foe.Object.Add<Pausable>();
        return foe.Object;
    }

    /// <summary>A gun whose muzzles turn to lead the sardine.</summary>
    static Transform Gun(YamlValue name)
    {
        var entry = name.In(Guns, "gun").Completed(Guns).As<WeaponEntry>();
        var gun = new SceneObject(name.Text);
        gun.Add<WeaponMount>();
        GunTemplates.Gun(gun, entry);
        var aim = new SceneObject("Aim", gun.Transform).Add(new MouseTgt { speed = entry.Speed });
        foreach (var muzzle in gun.Require<csGun>().FirePoint)
            muzzle.SetParent(aim.Transform);
        return gun.Transform;
    }
}
