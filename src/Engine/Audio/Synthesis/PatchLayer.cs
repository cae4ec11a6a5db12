namespace Orvane.Engine;

enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Noise,

    /// <summary>Random clicks, as many a second as the layer's frequency: debris, sparks, fire.</summary>
    Crackle,
}

/// <summary>One oscillator with its envelope and filter. Times are seconds, and whatever fades does so exponentially.</summary>
sealed class PatchLayer
{
    const float LongestTime = 8;
    const int MostCopies = 16;

    /// <summary>After this many time constants a decay is more than 50 dB down.</summary>
    const float DecaysToSilence = 6;

    public Waveform Wave { get; init; }

    /// <summary>A fixed frequency. Without one the layer plays the note's, times <see cref="Ratio"/>.</summary>
    public float Hz { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>Semitones off at the start, and the time in which that fades.</summary>
    public Vector2 Bend { get; init; }

    /// <summary>Semitones a second, for as long as the layer sounds.</summary>
    public float Rise { get; init; }

    /// <summary>Rate, and depth in semitones. It sets in gradually, as a player's does.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate, and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Frequency modulation: the modulator's ratio, its index, and the time in which the index fades (0 for never).</summary>
    public Vector3 Fm { get; init; }

    /// <summary>Copies spread from left to right, the outermost <see cref="Detune"/> cents off.</summary>
    public int Unison { get; init; } = 1;
    public float Detune { get; init; } = 10;

    public float Start { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the layer fades to <see cref="Sustain"/>; 0 keeps it at full strength.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }

    /// <summary>The fade after the note is let go. Without one, a layer that decays to nothing rings out like a drum.</summary>
    public float Release { get; init; }

    public int Repeat { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>The filter's frequency, under the name of its kind.</summary>
    public float Low { get; init; }
    public float Band { get; init; }
    public float High { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Octaves that the filter is off at the start, and the time in which that fades.</summary>
    public Vector2 Sweep { get; init; }

    public float Drive { get; init; }
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    public bool IsPlayable =>
        Unison is > 0 and <= MostCopies && Repeat is > 0 and <= MostCopies
        && new[] { Start, Attack, Decay, Release, Every }.All(time => time is >= 0 and <= LongestTime);

    bool RingsOut => Decay > 0 && Sustain == 0 && Release == 0;

    float FadeOut => MathF.Max(RingsOut ? Decay : Release, 0.01f);

    public float Seconds(float held) => RingsOut ? Attack + Decay * DecaysToSilence : held + FadeOut;

    public float Envelope(float time, float held)
    {
        float onset = Attack > 0 ? Maths.SmoothStep(time / Attack) : 1;
        float body = Decay > 0 ? Sustain + (1 - Sustain) * MathF.Exp(-MathF.Max(0, time - Attack) / Decay) : 1;
        float flutter = 1 - Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.X * time));
        return onset * body * flutter * Maths.SmoothStep((Seconds(held) - time) / FadeOut);
    }

    public float Frequency(float time, float noteHz)
    {
        float vibrato = Vibrato.Y * Maths.SmoothStep(time * Vibrato.X / 2) * MathF.Sin(MathF.Tau * Vibrato.X * time);
        return (Hz > 0 ? Hz : noteHz * Ratio) * float.Exp2((Faded(Bend.X, Bend.Y, time) + Rise * time + vibrato) / 12);
    }

    public float FmIndex(float time) => Faded(Fm.Y, Fm.Z, time);

    public float Cutoff(float time) => (Low + Band + High) * float.Exp2(Faded(Sweep.X, Sweep.Y, time));

    static float Faded(float amount, float fadeTime, float time) => fadeTime > 0 ? amount * MathF.Exp(-time / fadeTime) : amount;
}
