namespace Orvane.Engine;

// A system keeps its own time, so that its pace can change without its particles jumping.
public sealed partial class ParticleSystem
{
    float paceChangedAt, ownTimeAtChange;

    /// <summary>How fast its time runs, against game time.</summary>
    public float SimulationSpeed
    {
        get;
        set => (ownTimeAtChange, paceChangedAt, field) = (Now, Time.Now, value);
    } = 1;

    float Now => ownTimeAtChange + (Time.Now - paceChangedAt) * SimulationSpeed;
}
