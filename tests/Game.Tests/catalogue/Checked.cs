using Orvane.Check;

namespace Orvane.Game.Tests;

/// <summary>The rules of <c>./orvane check</c>, run on the game's own content inside a test.</summary>
static class Checked
{
    /// <summary>Fails with every fault that the rules find.</summary>
    public static void Keeps(params Rule[] rules)
    {
        using var check = ContentCheck.Start();
        string[] faults = [.. rules.SelectMany(check.Faults).Select(fault => fault.Text)];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>The lines of the content file where a value is written, up to and including its own.</summary>
    public static string[] LinesUpTo(YamlValue where) => [.. File.ReadLines(ContentFiles.PathOf(where.File["content/".Length..])).Take((int)where.Line)];
}
