using System.Text.RegularExpressions;

namespace Orvane.Engine;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>G/B</c>.</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: the root, the third, the fifth, and any added tone.</param>
sealed partial record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus"] = [0, 5, 7],
        ["7sus"] = [0, 5, 7, 10],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord? Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Kinds.TryGetValue(parts["kind"].Value, out var intervals))
            return null;
        int root = Semitone(parts["root"].Value);
        return new Chord(root, intervals, parts["bass"].Success ? Semitone(parts["bass"].Value) : root);
    }

    /// <summary>Semitones above C of a letter with or without a sharp or flat.</summary>
    public static int Semitone(string name) =>
        "c.d.ef.g.a.b".IndexOf(char.ToLowerInvariant(name[0])) + (name.Length == 1 ? 0 : name[1] == '#' ? 1 : -1);

    /// <summary>The key of a degree: 0 the bass, 1 the root, 3, 5, 7 (the added tone, or else the octave), 8, and 10 and 12 above.</summary>
    public int? Degree(int degree, int octave) => degree switch
    {
        0 => Near(Bass, octave),
        1 or 3 or 5 => Near(Root, octave) + Intervals[degree / 2],
        7 => Near(Root, octave) + (Intervals.Length > 3 ? Intervals[3] : 12),
        8 or 10 or 12 => Degree(degree - 7, octave) + 12,
        _ => null,
    };

    /// <summary>Every tone within the same octave's span, so that from chord to chord each voice moves as little as it can.</summary>
    public IEnumerable<int> Voiced(int octave) => Intervals.Select(interval => Near(Root + interval, octave));

    /// <summary>The key of a tone between the G below an octave's C and the F sharp above it.</summary>
    static int Near(int semitone, int octave) => 12 * (octave + 1) + (semitone + 17) % 12 - 5;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
