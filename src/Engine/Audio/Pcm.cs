namespace Orvane.Engine;

/// <summary>The one sample format: 44.1 kHz stereo, worked on as (left, right) vectors and kept as pairs of 16-bit numbers.</summary>
public static class Pcm
{
    public const int Rate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains that place a sound between the left (-1) and the right (1) without changing its power.</summary>
    public static Vector2 Pan(float pan) => Vector2.SquareRoot(new Vector2(1 - Math.Clamp(pan, -1, 1), 1 + Math.Clamp(pan, -1, 1)));

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    public static Vector2 FrameAt(short[] samples, int frame) => new Vector2(samples[frame * 2], samples[frame * 2 + 1]) / short.MaxValue;

    public static short[] Pack(ReadOnlySpan<Vector2> frames)
    {
        var samples = new short[frames.Length * 2];
        for (int i = 0; i < frames.Length; i++)
            (samples[i * 2], samples[i * 2 + 1]) = ((short)(frames[i].X * short.MaxValue), (short)(frames[i].Y * short.MaxValue));
        return samples;
    }
}
