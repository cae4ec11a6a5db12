/*
 * Turns a line of words into strokes on a running count of steps. The constructor takes the words
 * in order, with those of a named pattern in place of its $ word, and Read sends each one to the
 * bar line, transposition, drum or note case. Length and shift stay in force from word to word,
 * across the borders of patterns too. Keys later turns a stroke into key numbers, given the chord
 * that sounds at that moment.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Engine;

/// <summary>A line of the note notation that docs/sound.md describes, counted in steps.</summary>
sealed partial class Phrase
{
    const int MostSteps = 4096;
    const int DrumKey = 60;
    const float Plain = 0.8f, Accented = 1, Ghosted = 0.4f;

    /// <param name="Tone">A note name, a chord degree, or * for the whole chord.</param>
    public readonly record struct Stroke(int Step, int Length, string Tone, int Shift, float Strength);

    readonly YamlValue source;
    readonly int stepsPerBar;
    int length = 1, shift;

    public List<Stroke> Strokes { get; } = [];
    public int Steps { get; private set; }

    public Phrase(YamlValue source, IReadOnlyDictionary<string, YamlValue> patterns, int stepsPerBar)
    {
        (this.source, this.stepsPerBar) = (source, stepsPerBar);
        foreach (string word in Words(source))
        {
            // A pattern's words go straight to Read, where a $ word matches no case and throws, so
            // patterns cannot refer to each other or recurse.
            if (!word.StartsWith('$'))
                Read(word, source);
            else if (patterns.TryGetValue(word[1..], out var pattern))
                Array.ForEach(Words(pattern), part => Read(part, pattern));
            else
                throw source.Mistake($"there is no pattern '{word[1..]}'");
        }
    }

    public static string[] Words(YamlValue line) => line.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The keys that a stroke plays over a chord.</summary>
    public IEnumerable<int> Keys(Stroke stroke, Chord? chord, int octave)
    {
        string tone = stroke.Tone;
        // The mark x is itself a letter, so it has to be caught before the note names.
        if (tone == "x")
            return [DrumKey];
        // The last character is the octave digit: c#4 gives 12 * (4 + 1) = 60 plus the semitone of
        // c#.
        if (char.IsLetter(tone[0]))
            return [Chord.Semitone(tone[..^1]) + 12 * (tone[^1] - '0' + 1)];
        if (chord == null)
            throw source.Mistake($"'{tone}' needs a chord");
        return tone == "*" ? chord.Voiced(octave) : [chord.Degree(int.Parse(tone, CultureInfo.InvariantCulture), octave) ?? throw source.Mistake($"{tone} is no chord tone")];
    }

    void Read(string word, YamlValue line)
    {
        if (word == "|")
            CheckBarLine(line);
        else if (Transposition().IsMatch(word))
            shift = int.Parse(word, System.Globalization.CultureInfo.InvariantCulture);
        else if (word.All("xXo.".Contains))
            ReadDrumGrid(word);
        else if (NoteWord().Match(word) is { Success: true } note)
            ReadNote(note.Groups);
        else
            throw line.Mistake($"'{word}' is not a note");
        if (Steps > MostSteps)
            throw line.Mistake("the phrase is too long");
    }

    void CheckBarLine(YamlValue line)
    {
        // A bar line adds no steps, it only checks the count: with 16 steps to a bar, 32 passes
        // and 30 throws.
        if (Steps % stepsPerBar != 0)
            throw line.Mistake($"the bar line after {Steps} steps does not end a bar of {stepsPerBar}");
    }

    void ReadDrumGrid(string grid)
    {
        foreach (char mark in grid)
        {
            if (mark != '.')
                Strokes.Add(new(Steps, 1, "x", shift, mark == 'X' ? Accented : mark == 'o' ? Ghosted : Plain));
            Steps++;
        }
    }

    void ReadNote(GroupCollection note)
    {
        if (note["length"].Success)
            length = int.Parse(note["length"].Value, CultureInfo.InvariantCulture);
        string tone = note["tone"].Value;
        // A tie lengthens the last stroke, so c4:4 ~:2 leaves one stroke of 6 steps. With no
        // stroke before it, it only lets time pass, as r does.
        if (tone == "~" && Strokes.Count > 0)
            Strokes[^1] = Strokes[^1] with { Length = Strokes[^1].Length + length };
        else if (tone is not ("r" or "~"))
            Strokes.Add(new(Steps, length, tone, shift, note["accent"].Success ? Accented : Plain));
        Steps += length;
    }

    [GeneratedRegex(@"^(?<tone>[a-g][#b]?[0-8]|[0-9]{1,2}|[*r~])(?<accent>!)?(:(?<length>[1-9][0-9]{0,2}))?$")]
    private static partial Regex NoteWord();

    [GeneratedRegex("^[+-][0-9]{1,2}$")]
    private static partial Regex Transposition();
}
