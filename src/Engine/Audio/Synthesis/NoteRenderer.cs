/*
 * Renders a note into a new stereo buffer, to which every repeat of every layer is added at its
 * own start. Add works in short blocks: it sums the detuned copies from Spread, filters them in
 * Colour, then applies the envelope, the saturation and the layer's gain. Oscillators and filter
 * carry their state from block to block, so blocks must be made in order.
 */
namespace Orvane.Engine;

/// <summary>Plays one note on a patch.</summary>
static class NoteRenderer
{
    /// <summary>Pitch, filter and envelope are worked out once in this many frames.</summary>
    const int ControlFrames = 16;

    /// <param name="key">Semitones, with middle C at 60.</param>
    public static Vector2[] Render(Patch patch, int key, float held)
    {
        var frames = new Vector2[Pcm.Frames(patch.SecondsOfNote(held))];
        // Seeded by the key, so the same note always gets the same noise. The layers draw from it
        // in turn, so their order affects the result.
        var noise = new Random(key);
        // Key 69 gives 440 Hz, and 12 keys more double it to 880.
        float hz = 440 * float.Exp2((key - 69) / 12f);
        foreach (var layer in patch.Layers)
        {
            for (int time = 0; time < layer.Repeat; time++)
            {
                var rest = frames.AsSpan(Math.Min(frames.Length, Pcm.Frames(layer.Start + time * layer.Every)));
                Add(layer, hz, held, noise, rest[..Math.Min(rest.Length, Pcm.Frames(layer.Seconds(held)))]);
            }
        }
        return frames;
    }

    static void Add(PatchLayer layer, float noteHz, float held, Random noise, Span<Vector2> output)
    {
        var copies = Spread(layer, noise);
        var filter = new Filter();
        Span<Vector2> buffer = stackalloc Vector2[ControlFrames];
        float level = 0;
        for (int start = 0; start < output.Length; start += ControlFrames)
        {
            var block = buffer[..Math.Min(ControlFrames, output.Length - start)];
            float time = (float)start / Pcm.Rate, index = layer.FmIndex(time);
            // The oscillator divides by the step, so it must stay above zero; the upper bound
            // keeps it under half a cycle per sample.
            float step = Math.Clamp(layer.Frequency(time, noteHz) / Pcm.Rate, 1e-6f, 0.45f);
            block.Clear();
            // By reference, because the oscillator is a struct: advancing a copy of it would leave
            // the phase where it was.
            foreach (ref var copy in copies.AsSpan())
            {
                foreach (ref var frame in block)
                    frame += copy.Place * copy.Oscillator.Next(step * copy.Tuning, layer.Fm.X, index);
            }
            Colour(layer, ref filter, time, block);

            // The level moves in a straight line to the envelope's value at the block's end, so
            // there are no jumps between blocks. It starts at 0 even without an attack.
            float ramp = (layer.Envelope(time + (float)block.Length / Pcm.Rate, held) - level) / block.Length;
            for (int i = 0; i < block.Length; i++)
                output[start + i] += Saturate(block[i] * (level += ramp), layer.Drive) * layer.Gain;
        }
    }

    static (Oscillator Oscillator, float Tuning, Vector2 Place)[] Spread(PatchLayer layer, Random noise) =>
    [
        .. Enumerable.Range(0, layer.Unison).Select(copy =>
        {
            // Three copies get -1, 0 and 1. A single one is set apart, as the formula would divide
            // by zero.
            float side = layer.Unison == 1 ? 0 : 2f * copy / (layer.Unison - 1) - 1;
            var oscillator = new Oscillator(layer.Wave, layer.Unison == 1 ? 0 : noise.NextSingle(), noise);
            return (oscillator, float.Exp2(side * layer.Detune / 1200), Pcm.Pan(layer.Pan + side * 0.7f) / MathF.Sqrt(layer.Unison));
        }),
    ];

    static void Colour(PatchLayer layer, ref Filter filter, float time, Span<Vector2> block)
    {
        float cutoff = layer.Cutoff(time);
        if (cutoff <= 0)
            return;
        filter.Tune(cutoff, layer.Resonance);
        foreach (ref var frame in block)
        {
            var (low, band, high) = filter.Next(frame);
            frame = layer.Low > 0 ? low : layer.Band > 0 ? band : high;
        }
    }

    /// <summary>
    /// Bends each side towards 1 without reaching it: 0.5 with a drive of 2 becomes 1 / sqrt(2),
    /// about 0.71.
    /// </summary>
    static Vector2 Saturate(Vector2 frame, float drive) =>
        drive > 0 ? frame * drive / Vector2.SquareRoot(Vector2.One + frame * frame * (drive * drive)) : frame;
}
