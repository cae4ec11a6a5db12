namespace Orvane.Engine;

/// <summary>Turns the sound down at once when it would clip, and slowly up again.</summary>
sealed class Limiter
{
    const float Ceiling = 0.92f;
    const float Recovery = 1 - 1 / (0.08f * Pcm.Rate);

    // Longer than half a wave of the deepest bass, which the gain would otherwise follow and distort.
    const int HoldFrames = Pcm.Rate / 60;

    float peak = Ceiling;
    int hold;

    public Vector2 Next(Vector2 frame)
    {
        if (Pcm.Peak(frame) >= peak)
            (peak, hold) = (Pcm.Peak(frame), HoldFrames);
        else if (hold > 0)
            hold--;
        else
            peak = MathF.Max(MathF.Max(Ceiling, Pcm.Peak(frame)), peak * Recovery);
        return frame * (Ceiling / peak);
    }
}
