namespace Orvane.Game.Scenes;

/// <summary>The weapons and equipment of content/weapons, each built when it is first asked for.</summary>
public static class WeaponTemplates
{
    const string Folder = "weapons", BasesFile = Folder + "/bases.yaml";

    static readonly Dictionary<string, Transform> built = [];

    static Dictionary<string, YamlValue> Weapons => field ??=
        ContentFiles.List(Folder, "*.yaml").Where(file => file != BasesFile).SelectMany(file => YamlValue.Load(file).Fields).ToDictionary();

    static Dictionary<string, YamlValue> Bases => field ??= YamlValue.Load(BasesFile).Fields.Concat(Weapons).ToDictionary();

    public static IEnumerable<string> Names => Weapons.Keys;

    /// <summary>For a name in another content file, which is where a wrong one is reported.</summary>
    public static Transform Get(YamlValue name) =>
        Weapons.ContainsKey(name.Text) ? Get(name.Text) : throw name.Mistake($"there is no weapon '{name.Text}'");

    public static Transform Get(string name) =>
        built.TryGetValue(name, out var known) ? known : built[name] = Building.Template(() => Build(name));

    internal static WeaponEntry Entry(string name) =>
        (Weapons.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"missing resource: weapon {name}")).Completed(Bases).As<WeaponEntry>();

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
