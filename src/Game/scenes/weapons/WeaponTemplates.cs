namespace Orvane.Game.Scenes;

/// <summary>The weapons and equipment of content/weapons, each built when it is first asked for.</summary>
public static class WeaponTemplates
{
    const string Folder = "weapons", BasesFile = Folder + "/bases.yaml";

    static readonly Dictionary<string, Transform> built = [];

    static YamlValue[] Files => field ??= [.. ContentFiles.List(Folder, "*.yaml").Where(file => file != BasesFile).Select(YamlValue.Load)];

    static YamlTable Weapons => field ??= new(Files);

    /// <summary>The families and the weapons, any of which a weapon can be like.</summary>
    static YamlTable Bases => field ??= new([YamlValue.Load(BasesFile), .. Files]);

    public static IEnumerable<string> Names => Weapons.Names;

    /// <summary>For a name in another content file, which is where a wrong one is reported.</summary>
    public static Transform Get(YamlValue name) =>
        Weapons.Has(name.Text) ? Get(name.Text) : throw name.Mistake($"there is no weapon '{name.Text}'");

    public static Transform Get(string name) =>
        built.TryGetValue(name, out var known) ? known : built[name] = Building.Template(() => Build(name));

    internal static WeaponEntry Entry(string name)
    {
        // A weapon that takes the name of a family, or of another weapon, fails here.
        _ = Bases.Find(name);
        var stated = Weapons.Find(name) ?? throw new KeyNotFoundException($"missing resource: weapon {name}");
        var source = stated.Completed(Bases.Fields);
        var entry = source.As<WeaponEntry>();
        source.Above("interval", entry.Interval, 0);
        if (entry.Reaches)
            source.Above("range", entry.Range, 0);
        return entry;
    }

    static Transform Build(string name)
    {
        var entry = Entry(name);
        Action<SceneObject, WeaponEntry> build = entry.Kind switch
        {
            WeaponKind.Gun => GunTemplates.Gun,
            WeaponKind.PulseLaser => GunTemplates.PulseLaser,
            WeaponKind.Cannon => GunTemplates.Cannon,
            WeaponKind.Guided => GunTemplates.Guided,
            WeaponKind.Salvo => GunTemplates.Salvo,
            WeaponKind.Beam => LaserTemplates.Beam,
            WeaponKind.BigBeam or WeaponKind.Torch => LaserTemplates.BigBeam,
            WeaponKind.Lightning => EquipmentTemplates.Lightning,
            WeaponKind.ShockWave => EquipmentTemplates.ShockWave,
            WeaponKind.Turret or WeaponKind.BeamTurret or WeaponKind.Jammer => EquipmentTemplates.Turret,
            WeaponKind.Shield => EquipmentTemplates.Shield,
            WeaponKind.Reflector => EquipmentTemplates.Reflector,
            _ => EquipmentTemplates.Repair,
        };
        var weapon = new SceneObject(name);
        weapon.Add<WeaponMount>();
        build(weapon, entry);
        return weapon.Transform;
    }
}
