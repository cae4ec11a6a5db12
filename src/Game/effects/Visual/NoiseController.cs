namespace Orvane.Game;

/// <summary>Now and then tears its sprite sideways for a moment, like a bad video link.</summary>
public sealed class NoiseController : Script
{
    const float Interval = 2.5f, Strength = 0.2f;

    /// <summary>Seconds until the next pulse.</summary>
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
        var material = Require<SpriteRenderer>().Material;
        for (int degrees = 0; degrees <= 180; degrees += 30)
        {
            // Exactly 0 at the end, so that the face is drawn plainly again between pulses.
            material.SetFloat("_Amount", Strength * float.SinPi(degrees / 180f));
            yield return Wait.Frame;
        }
    }
}
