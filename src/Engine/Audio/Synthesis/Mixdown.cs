/*
 * Renders the tracks one by one into a shared solo buffer, brings each to its patch's level, and
 * adds it to a dry mix and to the sends for echo and reverb. The room's answer and a low cut are
 * then applied to the whole, followed by the final gain and the limiter. All buffers are as long
 * as the piece, and notes wrap around their end.
 */
namespace Orvane.Engine;

/// <summary>
/// Renders a piece. Time is a circle here: what rings past the end of a loop sounds at its start, so there is no seam.
/// </summary>
static class Mixdown
{
    const float WarmUpSeconds = 5;
    const float ChorusSeconds = 0.014f, ChorusSwing = 0.003f, ChorusRate = 0.6f;

    public static short[] Render(Piece piece)
    {
        int length = Pcm.Frames(piece.Seconds);
        Vector2[] mix = new Vector2[length], sends = new Vector2[length], solo = new Vector2[length];
        foreach (var track in piece.Tracks)
        {
            Perform(track, solo);
            AddToMix(track.Patch, solo, mix, sends);
        }

        var room = new Room(piece.EchoSeconds, piece.ReverbSeconds);
        var rumbleCut = new Filter(28);
        // The tracks are done with the solo buffer, so it takes the result. The effect reads only
        // the other two buffers, which therefore stay unchanged between the warm-up and the real
        // pass.
        Process(piece, solo, i => rumbleCut.Next(mix[i] + room.Next(sends[i])).High);

        var limiter = new Limiter();
        float gain = Loudness.GainFor(solo, piece.Level);
        float fadeFrames = length / 8f;
        // A piece that does not loop fades over its last eighth: of 8000 frames, the last 1000.
        Process(piece, mix, i => limiter.Next(solo[i] * gain) * (piece.Loops ? 1 : Maths.SmoothStep((length - i) / fadeFrames)));
        return Pcm.Pack(mix);
    }

    static void Perform(ScoreTrack track, Vector2[] output)
    {
        Array.Clear(output);
        // Notes that differ only in start and strength share one rendering, which is scaled as it
        // is added.
        foreach (var alike in track.Notes.GroupBy(note => (note.Key, note.Held)))
        {
            var sound = NoteRenderer.Render(track.Patch, alike.Key.Key, alike.Key.Held);
            foreach (var note in alike)
            {
                int at = Pcm.Frames(note.Start) % output.Length;
                foreach (var frame in sound)
                {
                    output[at] += frame * note.Strength;
                    if (++at == output.Length)
                        at = 0;
                }
            }
        }
    }

    static void AddToMix(Patch patch, Vector2[] solo, Vector2[] mix, Vector2[] sends)
    {
        var gain = Pcm.Pan(patch.Pan) * Loudness.GainFor(solo, patch.Level);
        // The two sides are summed below, so halving makes the send their mean. X feeds the echo
        // and Y the reverb.
        var send = new Vector2(patch.Echo, patch.Reverb) / 2;
        for (int i = 0; i < solo.Length; i++)
        {
            var frame = (patch.Chorus > 0 ? Vector2.Lerp(solo[i], Chorus(solo, i), patch.Chorus / 2) : solo[i]) * gain;
            mix[i] += frame;
            sends[i] += (frame.X + frame.Y) * send;
        }
    }

    /// <summary>The sound a little earlier, by a time that wavers in opposite ways on the two sides.</summary>
    static Vector2 Chorus(Vector2[] solo, int frame)
    {
        // Rounded up to whole swings so that the chorus meets itself at the seam: 9 seconds at 0.6
        // a second give 5.4, hence 6.
        float wavers = MathF.Ceiling(ChorusRate * solo.Length / Pcm.Rate);
        float swing = ChorusSwing * MathF.Sin(MathF.Tau * wavers * frame / solo.Length);
        return new Vector2(Earlier(ChorusSeconds + swing).X, Earlier(ChorusSeconds - swing).Y);

        Vector2 Earlier(float seconds)
        {
            float back = seconds * Pcm.Rate;
            int at = frame - (int)back + solo.Length;
            // Blends two neighbours for the fraction of a frame: 600.4 frames back takes 0.6 of
            // frame 600 back and 0.4 of 601 back.
            return Vector2.Lerp(solo[at % solo.Length], solo[(at - 1) % solo.Length], back - (int)back);
        }
    }

    /// <summary>Runs an effect with a memory over the piece. For a loop it hears the end first.</summary>
    static void Process(Piece piece, Vector2[] output, Func<int, Vector2> effect)
    {
        // A loop shorter than the warm-up is heard once in full; a piece that does not loop skips
        // this pass.
        for (int i = piece.Loops ? Math.Max(0, output.Length - Pcm.Frames(WarmUpSeconds)) : output.Length; i < output.Length; i++)
            effect(i);
        for (int i = 0; i < output.Length; i++)
            output[i] = effect(i);
    }
}
