namespace Orvane.Game.Scenes;

/// <summary>The minor enemies of content/opponents/foes.yaml, and the things that missions leave lying about.</summary>
public static class Foes
{
    public sealed class Entry
    {
        public required Words Name;
        public required string Weapon;
        public required int Life;
        public required MOVETYPE Movement;

        /// <summary>One of the models in craft.yaml; the foe's own name unless given.</summary>
        public string? Model;
        public string? Launches;
        public float Speed, Scale = 0.28f;

        /// <summary>The distance that it keeps from its target.</summary>
        public float Range;
        public int WaveSize, WaveLevel;
    }

    static Dictionary<string, Entry> Entries => field ??= ReadEntries();

    /// <summary>The foes that come in the waves of the open-field modes.</summary>
    public static IEnumerable<(Enemy Template, Entry Entry)> Waves =>
        Entries.Where(foe => foe.Value.WaveSize > 0).Select(foe => (Resources.Load<Enemy>("foe/" + foe.Key), foe.Value));

    [OnLaunch]
    static void Define()
    {
        foreach (var (key, entry) in Entries)
            Resources.Define("foe/" + key, () => Build(key, entry));
    }

    [Resource("foe/buoy")]
    public static Enemy TrainingBuoy()
    {
        var buoy = new Enemy
        {
            myName = "標的", myNameEn = "Target", ShotType = SHOTTYPE.Dammy, MoveType = MOVETYPE.Stop, Life = 2000, score = 0
        };
        Bodies.Make("Buoy", "bodies/target", buoy, new() { IsKinematic = true }, scale: 0.4f).Object.Add<TargetDrone>();
        return buoy.AgainstThePlayer();
    }

    /// <summary>It is mined like a meteor.</summary>
    [Resource("foe/wreck")]
    static Enemy Wreck() =>
        Meteors.Build("bodies/wreck", radius: 0.8f, life: 60).With(wreck => (wreck.myName, wreck.myNameEn) = ("残骸", "Wreck"));

    static Dictionary<string, Entry> ReadEntries()
    {
        var foes = YamlValue.Load("opponents/foes.yaml").Fields;
        return foes.ToDictionary(foe => foe.Key, foe => foe.Value.Completed(foes).As<Entry>());
    }

    static Enemy Build(string key, Entry entry)
    {
        var foe = new Enemy
        {
            myName = entry.Name.Ja, myNameEn = entry.Name.En, Life = entry.Life,
            ShotType = entry.Launches == null ? SHOTTYPE.LoopShot : SHOTTYPE.Shipboard,
            enemy = entry.Launches == null ? null : Resources.Template(entry.Launches),
            MoveType = entry.Movement, moveSpeed = entry.Speed, range = entry.Range, weaponLink = true, warpInFlag = true,
        };
        return Craft.Armed("craft/" + (entry.Model ?? key), entry.Weapon, foe, new() { IsKinematic = true }, entry.Scale);
    }
}
