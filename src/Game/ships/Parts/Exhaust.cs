namespace Orvane.Game;

/// <summary>Keeps an engine's flames alight while it is told to burn.</summary>
public sealed class Exhaust : Script
{
    public Enemy Engine = null!;
    public ParticleSystem[] Flames = [];

    protected override void OnFrame()
    {
        bool burning = Engine.boostFlag && !Engine.deadFlag;
        foreach (var flame in Flames)
        {
            if (burning && !flame.IsEmitting)
                flame.Play();
            else if (!burning && flame.IsEmitting)
                flame.Stop();
        }
    }
}
