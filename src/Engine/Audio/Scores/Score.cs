/*
 * Turns the text of a score into a piece of timed notes, one track to an instrument. Read parses
 * the text and hands over to Arrange, which checks the ranges and appends the sections in the
 * order of the form. For each instrument's line in a section, Write reads a phrase and repeats it
 * over the bars. The tracks and both counters grow from section to section and are not reset, so a
 * score is arranged only once.
 */
namespace Orvane.Engine;

/// <summary>A tune as it is written. A score may have been downloaded, so everything that costs time or memory has a limit.</summary>
sealed class Score
{
    const int MostCharacters = 32_000, MostTracks = 20, MostNotes = 20_000;
    const float MostSeconds = 150, MostSecondsOfSynthesis = 20_000;
    const float Level = -19;
    const int StepsPerEcho = 3;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }
    public int StepsPerBeat { get; init; } = 4;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The part of a step by which every second step is late.</summary>
    public float Swing { get; init; }

    /// <summary>Seconds in which the reverb dies away.</summary>
    public float Room { get; init; } = 1.8f;

    public YamlValue? Instruments { get; init; }
    public YamlValue? Patterns { get; init; }
    public required Dictionary<string, YamlValue> Sections { get; init; }

    /// <summary>The sections' names in the order of playing.</summary>
    public required YamlValue[] Form { get; init; }

    /// <summary>
    /// An instrument keeps one track through all sections, and the tracks stay in the order in
    /// which they were first needed.
    /// </summary>
    readonly OrderedDictionary<string, ScoreTrack> tracks = [];
    int stepsWritten, notesWritten;

    int StepsPerBar => StepsPerBeat * BeatsPerBar;
    /// <summary>
    /// At tempo 120 with 4 steps to a beat, a step lasts 60 / 120 / 4 = 0.125 seconds.
    /// </summary>
    double StepSeconds => 60.0 / Tempo / StepsPerBeat;

    /// <summary>
    /// These ranges keep the later divisions by tempo and by steps away from zero. NaN fails every
    /// comparison, so it is refused as well.
    /// </summary>
    bool HasPlayableTime =>
        Tempo is >= 40 and <= 300 && StepsPerBeat is >= 2 and <= 8 && BeatsPerBar is >= 2 and <= 8
        && Swing is >= 0 and <= 0.5f && Room is >= 0.1f and <= 5;

    public static Piece Read(string text, string file)
    {
        // Anchors would let a short text stand for an enormous one.
        if (text.Length > MostCharacters || text.Contains('&'))
            throw new ContentException(file, 1, $"a score has at most {MostCharacters} characters, and no anchors");
        var source = YamlValue.Parse(text, file);
        return source.As<Score>().Arrange(source);
    }

    Piece Arrange(YamlValue source)
    {
        if (!HasPlayableTime || Form.Length == 0)
            throw source.Mistake("the tempo, metre, swing, room or form is out of range");
        foreach (var name in Form)
            Append(name.In(Sections, "section").Completed(Sections));
        // Written as a negated comparison so that a NaN sum is refused too; a plain greater-than
        // would let it through.
        if (!(tracks.Values.Sum(SecondsOfSynthesis) <= MostSecondsOfSynthesis))
            throw source.Mistake("the score would take too long to synthesise");
        return new Piece([.. tracks.Values], (float)(stepsWritten * StepSeconds), true, Level, (float)(StepsPerEcho * StepSeconds), Room);
    }

    void Append(YamlValue section)
    {
        var bars = Array.ConvertAll(Phrase.Words(section["chords"]), bar => ReadBar(bar, section["chords"]));
        // Checked before any note of the section is written. With 16 steps of 0.125 seconds to a
        // bar, a bar lasts 2 seconds and 75 bars fit.
        if (bars.Length == 0 || (stepsWritten + bars.Length * StepsPerBar) * StepSeconds > MostSeconds)
            throw section.Mistake($"a section has at least one bar, and a score at most {MostSeconds} seconds");
        int transpose = section.Find("transpose")?.As<int>() ?? 0;
        foreach (var (instrument, line) in section.Without("chords", "transpose").Fields)
            Write(line, TrackOf(instrument, line), bars, transpose);
        // This has to follow all the lines, because Write takes the count as the start of the
        // section and the lines sound together.
        stepsWritten += bars.Length * StepsPerBar;
    }

    static Chord[] ReadBar(string bar, YamlValue line) =>
        Array.ConvertAll(bar.Split(','), symbol => Chord.Parse(symbol) ?? throw line.Mistake($"'{symbol}' is not a chord"));

    ScoreTrack TrackOf(string instrument, YamlValue line)
    {
        if (tracks.TryGetValue(instrument, out var track))
            return track;
        var instruments = Band.With(Instruments, "instruments");
        if (tracks.Count == MostTracks || !instruments.TryGetValue(instrument, out var patch))
            throw line.Mistake($"there is no instrument '{instrument}', or there are more than {MostTracks}");
        return tracks[instrument] = new ScoreTrack(Patch.Read<Patch>(patch.Completed(instruments)), []);
    }

    /// <summary>Repeats a line until the section is full.</summary>
    void Write(YamlValue line, ScoreTrack track, Chord[][] bars, int transpose)
    {
        var phrase = new Phrase(line, Band.With(Patterns, "patterns"), StepsPerBar);
        int steps = bars.Length * StepsPerBar;
        // An empty phrase is caught first, as it would divide by zero here and keep the loop below
        // from advancing. In 32 steps a phrase of 8 plays four times, and one of 12 is refused.
        if (phrase.Steps == 0 || steps % phrase.Steps != 0)
            throw line.Mistake($"{phrase.Steps} steps do not go evenly into the section's {steps}");
        for (int start = 0; start < steps; start += phrase.Steps)
        {
            foreach (var stroke in phrase.Strokes)
            {
                int step = start + stroke.Step;
                var bar = bars[step / StepsPerBar];
                // The chords share the bar evenly: with two chords in 16 steps, step 7 gives 7 * 2
                // / 16 = 0 and step 8 gives 1.
                var chord = bar[step % StepsPerBar * bar.Length / StepsPerBar];
                // Odd steps come late by the swing: with 0.5 and steps of 0.125 seconds, step 3
                // starts at 3.5 * 0.125 = 0.4375.
                double time = (stepsWritten + step + step % 2 * Swing) * StepSeconds;
                float held = (float)(stroke.Length * StepSeconds) * Math.Clamp(track.Patch.Hold, 0.1f, 1);
                foreach (int key in phrase.Keys(stroke, chord, track.Patch.Octave))
                    track.Notes.Add(new Note(time, held, key + stroke.Shift + transpose, stroke.Strength));
                if (++notesWritten > MostNotes)
                    throw line.Mistake($"a score has at most {MostNotes} notes");
            }
        }
    }

    /// <summary>
    /// Estimates the work before anything is rendered: notes of 200 seconds in all, on one layer
    /// with 3 copies and 2 repeats, count as 1200.
    /// </summary>
    static float SecondsOfSynthesis(ScoreTrack track) =>
        track.Notes.Sum(note => track.Patch.SecondsOfNote(note.Held)) * track.Patch.Layers.Sum(layer => layer.Unison * layer.Repeat);
}
