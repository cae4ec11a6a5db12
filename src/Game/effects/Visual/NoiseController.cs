namespace Orvane.Game;

/// <summary>Tears a sprite for a moment now and then, like a bad video link.</summary>
public sealed class NoiseController : Script
{
    const float Interval = 2.5f;
    const float Strength = 0.2f;

    /// <summary>Seconds to the next pulse.</summary>
    public float count;

    protected override void OnFrame()
    {
        if (count <= 0)
        {
            Run(GeneratePulseNoise());
            count = Interval;
        }
        count -= Time.Delta;
    }

    public IEnumerable<Wait> GeneratePulseNoise()
    {
        for (int degrees = 0; degrees <= 180; degrees += 30)
        {
            Require<Renderer>().Material.SetFloat("_Amount", Strength * MathF.Sin(degrees * Maths.ToRadians));
            yield return Wait.Frame;
        }
    }
}
