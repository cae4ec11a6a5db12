using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

/// <summary>A stage as content/episode/stages.yaml states it.</summary>
sealed class EpisodeStage
{
    public required Words Name { get; init; }
    public required string Sky { get; init; }
    public required TownPlan Town { get; init; }

    /// <summary>The points of a loop round the town's middle.</summary>
    public required Vector3[] Route { get; init; }

    /// <summary>What the sardine has in this stage, from sardine.yaml.</summary>
    public required YamlValue Head { get; init; }
    public required YamlValue Wing { get; init; }
    public required YamlValue Weapon { get; init; }

    public required Encounter[] Encounters { get; init; }

    /// <summary>Harmless targets, which are set beside the route in turn.</summary>
    public required YamlValue[] Prizes { get; init; }

    public required YamlValue MidBoss { get; init; }

    /// <summary>A ship of content/opponents/ships.</summary>
    public required YamlValue Boss { get; init; }

    public static EpisodeStage[] All => field ??= YamlValue.Load("episode/stages.yaml").As<EpisodeStage[]>();

    public static EpisodeStage Current => All[SavedGame().stage];

    public Course Course => field ??= new Course(Route);

    /// <summary>The episode's scenes are built to suit the save, so they read it before any script wakes.</summary>
    public static GlobalParam SavedGame()
    {
        GlobalParam.GetInstance().Load();
        return GlobalParam.GetInstance();
    }

    [Resource("ShipData")]
    static ShipData Bosses() => new() { loadSenkan = [.. All.Select(stage => ShipPlans.Layout(stage.Boss))] };

    [SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
    public sealed class Encounter
    {
        public required YamlValue Foe { get; init; }
        public required int Count { get; init; }

        /// <summary>How far to the right of the route it appears.</summary>
        public float Aside = 0;
    }
}
