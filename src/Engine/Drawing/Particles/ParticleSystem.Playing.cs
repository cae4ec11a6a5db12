namespace Orvane.Engine;

// Whether it plays is worked out from the game's time alone, so scripts get the same answers without a window.
public sealed partial class ParticleSystem
{
    float startedAt = float.NegativeInfinity;
    float endsAt = float.NegativeInfinity;

    public bool IsEmitting => Now < endsAt;

    /// <summary>True until the last particle has had time to die.</summary>
    public bool IsPlaying => Now < endsAt + Lifetime.Max;

    public bool IsStopped => !IsPlaying;

    /// <summary>Starts this system and those below it. One that is emitting already just goes on.</summary>
    public void Play(bool withChildren = true) => Apply(static system => system.Begin(), withChildren);

    /// <summary>Ends the emission; the particles in flight live on.</summary>
    public void Stop(bool withChildren = true) => Apply(static system => system.endsAt = MathF.Min(system.endsAt, system.Now), withChildren);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear(bool withChildren = true) => Apply(static system => system.particles?.Clear(), withChildren);

    /// <summary>Sprays some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        owed = Math.Min(MaxParticles, count + (Now - owedAt < LongestStep ? owed : 0));
        owedAt = Now;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        particles = null;
        Forget();
    }

    void Begin()
    {
        if (IsEmitting)
            return;
        startedAt = Now + (Prewarm ? -Lifetime.Max : StartDelay);
        endsAt = Loop ? float.PositiveInfinity : startedAt + Duration;
        (emitted, roundsBurst) = (0, 0);
    }

    void Forget()
    {
        particles?.Clear();
        startedAt = endsAt = simulatedTo = float.NegativeInfinity;
        owed = 0;
    }

    void Apply(Action<ParticleSystem> action, bool withChildren)
    {
        if (withChildren)
            ApplyFrom(Transform, action);
        else
            action(this);
    }

    static void ApplyFrom(Transform root, Action<ParticleSystem> action)
    {
        foreach (var component in root.Object.Components)
        {
            if (component is ParticleSystem system)
                action(system);
        }
        foreach (var child in root.Children)
            ApplyFrom(child, action);
    }
}
