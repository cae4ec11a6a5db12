namespace Orvane.Engine;

/// <summary>How loud a sound seems: its root mean square with deep bass counted less and treble more, as the ear does.</summary>
static class Loudness
{
    const int WindowFrames = Pcm.Rate / 5;

    /// <summary>Windows with less than this part of the loudest one's power are rests.</summary>
    const float RestPower = 0.05f;

    /// <summary>The loudness of the stretches in which something sounds.</summary>
    public static float Of(ReadOnlySpan<Vector2> frames)
    {
        var powers = new float[frames.Length / WindowFrames + 1];
        Filter bass = new(60, 0.5f), treble = new(1500, 0.5f);
        for (int i = 0; i < frames.Length; i++)
        {
            var (_, middle, high) = treble.Next(frames[i]);
            var weighted = bass.Next(frames[i]).High + 0.6f * (high + middle);
            powers[i / WindowFrames] += weighted.LengthSquared() / (2 * WindowFrames);
        }
        float rest = powers.Max() * RestPower;
        return MathF.Sqrt(powers.Where(power => power >= rest).DefaultIfEmpty().Average());
    }

    /// <summary>The gain that brings a sound to a level in decibels. Silence stays silent.</summary>
    public static float GainFor(ReadOnlySpan<Vector2> frames, float level) => Of(frames) is > 1e-6f and var loudness ? Pcm.Gain(level) / loudness : 0;
}
