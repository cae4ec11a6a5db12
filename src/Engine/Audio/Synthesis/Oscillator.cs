/*
 * Produces one sample per call of Next and moves its phase on by the step, kept in cycles from 0
 * to 1. Saw is the base of the square and pulse waves too, and the noisy waves draw from the
 * generator that was passed in.
 */
namespace Orvane.Engine;

/// <summary>One running wave. Its jumps are rounded off over two samples, so that high notes do not alias.</summary>
struct Oscillator(Waveform wave, float phase, Random noise)
{
    const float PulseWidth = 0.25f;

    float phase = phase;
    float modulatorPhase;
    float spark;

    /// <param name="step">Cycles per sample.</param>
    public float Next(float step, float fmRatio, float fmIndex)
    {
        float at = phase;
        phase = Wrap(phase + step);
        if (fmIndex != 0)
        {
            at = Wrap(at + fmIndex / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase));
            modulatorPhase = Wrap(modulatorPhase + step * fmRatio);
        }
        // Subtracting a shifted saw cancels the slopes and leaves two flat levels: for the square,
        // -1 in the first half and 1 in the second.
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
            Waveform.Pulse => Saw(at, step) - Saw(Wrap(at + PulseWidth), step),
            Waveform.Noise => White(),
            _ => Crackle(step),
        };
    }

    readonly float White() => noise.NextSingle() * 2 - 1;

    float Crackle(float step)
    {
        // The step serves as the chance of a new click: 0.01 gives about one in 100 samples.
        // Between clicks the spark fades by 1.5 percent a sample.
        spark = noise.NextSingle() < step ? 2 * noise.NextSingle() : spark * 0.985f + 1e-9f;
        return spark * White();
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    static float Saw(float at, float step)
    {
        // Only samples within one step of the jump are corrected: with a step of 0.1, 0.95 gives
        // 0.9 - 0.25 = 0.65 and 0.05 gives -0.65.
        float after = MathF.Max(0, 1 - at / step), before = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
