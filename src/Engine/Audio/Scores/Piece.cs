namespace Orvane.Engine;

/// <summary>A tune or a sound effect, read and ready to be rendered.</summary>
/// <param name="Level">Loudness of the whole, in decibels below full scale.</param>
sealed record Piece(ScoreTrack[] Tracks, float Seconds, bool Loops, float Level, float EchoSeconds, float ReverbSeconds);

sealed record ScoreTrack(Patch Patch, List<Note> Notes);

/// <param name="Start">Seconds from the piece's start.</param>
/// <param name="Held">Seconds until it is let go.</param>
/// <param name="Key">Semitones, with middle C at 60.</param>
readonly record struct Note(double Start, float Held, int Key, float Strength);
