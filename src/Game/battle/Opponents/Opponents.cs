namespace Orvane.Game;

/// <summary>The layout strings of the ships that the battle builds by itself.</summary>
public static class Opponents
{
    const string OtherLevels = "other";

    static Dictionary<VSMODE, YamlValue> Levels => field ??= YamlValue.Load("opponents/levels.yaml").As<Dictionary<VSMODE, YamlValue>>();

    public static string TrainingShip => ShipPlans.Layout("training-ship");
    public static string TrainingTarget => ShipPlans.Layout("training-target");

    /// <summary>The ship that the player defends.</summary>
    public static string Treasure => ShipPlans.Layout("treasure-barge");

    /// <summary>What comes when no opponent can be downloaded.</summary>
    public static string[] Fallbacks => [.. YamlValue.Load("opponents/fallbacks.yaml").Items.Select(ShipPlans.Layout)];

    /// <summary>Null when the mode has no ship for this level.</summary>
    public static string? Layout(VSMODE mode, int level) => Plan(mode, level)?.ToLayout();

    public static float Scale(VSMODE mode, int level) => Plan(mode, level)?.Scale ?? ShipPlan.UsualScale;

    static ShipPlan? Plan(VSMODE mode, int level)
    {
        var ships = Levels.GetValueOrDefault(mode);
        return (ships?.Find($"{level}") ?? ships?.Find(OtherLevels)) is { } name ? ShipPlans.Named(name) : null;
    }
}
