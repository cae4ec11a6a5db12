namespace Orvane.Game;

/// <summary>The ships of content/opponents/ships, by name.</summary>
public static class ShipPlans
{
    static Dictionary<string, YamlValue> Plans => field ??= ReadPlans();

    public static IEnumerable<string> Names => Plans.Keys;

    /// <summary>The ship as a layout string.</summary>
    public static string Layout(string name) => Plans[name].As<ShipPlan>().ToLayout();

    /// <summary>The same for a name that a content file gives.</summary>
    public static string Layout(YamlValue name) => Named(name).ToLayout();

    public static ShipPlan Named(YamlValue name) => name.In(Plans, "ship").As<ShipPlan>();

    static Dictionary<string, YamlValue> ReadPlans()
    {
        Dictionary<string, YamlValue> plans = [];
        foreach (var (name, plan) in ContentFiles.List("opponents/ships", "*.yaml").SelectMany(file => YamlValue.Load(file).Fields))
        {
            if (!plans.TryAdd(name, plan))
                throw plan.Mistake($"there is another ship '{name}'");
        }
        return plans;
    }
}
