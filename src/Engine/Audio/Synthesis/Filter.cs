namespace Orvane.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Filter
{
    float tangent, damping, scale;
    Vector2 bandState, lowState;

    public Filter(float cutoff, float resonance = 0.7f) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        tangent = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, Pcm.Rate * 0.45f) / Pcm.Rate);
        damping = 1 / MathF.Max(resonance, 0.1f);
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public (Vector2 Low, Vector2 Band, Vector2 High) Next(Vector2 input)
    {
        // The offset keeps a dying tail out of the denormal numbers, which are many times slower.
        input += new Vector2(1e-12f);
        var band = (bandState + tangent * (input - lowState)) * scale;
        var low = lowState + tangent * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band, input - damping * band - low);
    }
}
