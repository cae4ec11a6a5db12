namespace Orvane.Check;

/// <summary>One broken rule, as a line that starts with the file and line where a designer mends it.</summary>
public readonly record struct Fault(string Text)
{
    public static Fault At(YamlValue where, string problem) => new($"{where.File}:{where.Line}: {problem}");

    public override string ToString() => Text;
}

/// <summary>A rule that all content keeps, and a search for what breaks it.</summary>
public sealed record Rule(string Name, Func<ContentCheck, IEnumerable<Fault>> Find);
