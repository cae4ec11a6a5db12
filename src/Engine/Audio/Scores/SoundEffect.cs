namespace Orvane.Engine;

/// <summary>A sound effect: a patch that is played once, or plays a short run of notes.</summary>
sealed class SoundEffect : Patch
{
    const float EchoSeconds = 0.11f;
    const float ShortestTail = 0.02f;

    /// <summary>At full strength; fainter echoes are lost sooner.</summary>
    const int EchoesHeard = 14;

    /// <summary>Seconds for which the patch is held; with <see cref="Notes"/>, the length of a step.</summary>
    public float Length { get; init; } = 0.1f;

    public YamlValue? Notes { get; init; }

    /// <summary>Repeats after <see cref="Length"/>. Layers with equal attack and release then cross-fade into themselves.</summary>
    public bool Loop { get; init; }

    /// <summary>Seconds in which the reverb dies away.</summary>
    public float Room { get; init; } = 0.8f;

    public Piece ToPiece()
    {
        var notes = Notes == null ? [new Note(0, Length, 69, 1)] : Run(new Phrase(Notes, new Dictionary<string, YamlValue>(), 1));

        // An effect holds one of only ten players for its whole length, so the tail is no longer than can be heard.
        float tail = MathF.Max(Room * Reverb, EchoSeconds * EchoesHeard * Echo) + ShortestTail;
        float seconds = Loop ? Length : notes.Max(note => (float)note.Start + SecondsOfNote(note.Held)) + tail;
        return new Piece([new ScoreTrack(this, notes)], seconds, Loop, Level, EchoSeconds, Room);
    }

    List<Note> Run(Phrase phrase) =>
    [
        .. from stroke in phrase.Strokes
           from key in phrase.Keys(stroke, null, Octave)
           select new Note(stroke.Step * Length, stroke.Length * Length * Hold, key + stroke.Shift, stroke.Strength),
    ];
}
