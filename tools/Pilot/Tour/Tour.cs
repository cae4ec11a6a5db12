using System.Reflection;

namespace Orvane.Pilot;

/// <summary>Marks a static method that takes a <see cref="Setup"/>, plays from it, and takes pictures of the screens on its way.</summary>
[MarksUsed]
[AttributeUsage(AttributeTargets.Method)]
sealed class TourLegAttribute : Attribute;

/// <summary>Visits every screen in a real window. Each leg is a game of its own, so each runs in its own process.</summary>
static class Tour
{
    static IEnumerable<MethodInfo> Legs => typeof(Tour).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(TourLegAttribute)));

    /// <param name="only">Keeps just the legs whose "Class.Method" contains this text.</param>
    public static int Run(Setup setup, string only)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var runs = RunLegs(setup, only, echo: true);
        int screens = runs.SelectMany(run => run.Lines).Where(line => line.EndsWith(".png", StringComparison.Ordinal)).Distinct().Count();
        return SubRun.Report(runs, screens);
    }

    public static List<SubRun> RunLegs(Setup setup, string only, bool echo) => SubRun.All(
        from name in Legs.Select(NameOf)
        where name.Contains(only, StringComparison.OrdinalIgnoreCase)
        select new[] { "tour-leg", name, "--out", setup.PictureFolder!, "--lang", setup.Language, "--seed", $"{setup.Seed}" },
        echo);

    public static void RunLeg(string name, Setup setup) =>
        Legs.Single(leg => NameOf(leg) == name).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [setup], null);

    static string NameOf(MethodInfo leg) => $"{leg.DeclaringType!.Name}.{leg.Name}";
}
