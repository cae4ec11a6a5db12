namespace Orvane.Engine;

/// <summary>A scene change in which the picture bulges into darkness and the next one settles out of it. It runs in real time.</summary>
public sealed class FishEyeTransition(string nextScene)
{
    float elapsed;
    bool hasLoaded;

    static FishEyeTransition() => World.FrameBegan += () => Current?.Advance();

    public static FishEyeTransition? Current { get; private set; }

    /// <summary>Covering and uncovering together, in seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The softness of the lens's edge, as a share of the screen.</summary>
    public float Size { get; init; } = 0.08f;

    public float Zoom { get; init; } = 10;
    public float ColorSeparation { get; init; } = 3;

    /// <summary>Called once the new scene is in full view.</summary>
    public Action? Completed { get; init; }

    /// <summary>0 while the picture is clear, 1 when it is hidden.</summary>
    public float Cover => 1 - MathF.Abs(2 * Maths.Clamp01(elapsed / Duration) - 1);

    /// <summary>Takes the place of a running transition, carrying on from as far as that has covered the screen.</summary>
    public void Start()
    {
        elapsed = (Current?.Cover ?? 0) * Duration / 2;
        Current = this;
    }

    void Advance()
    {
        const float Rounding = 1e-4f;

        elapsed += Time.RealDelta;
        if (!hasLoaded && elapsed + Rounding >= Duration / 2)
        {
            (hasLoaded, elapsed) = (true, Duration / 2);
            Scene.Load(nextScene);
        }
        else if (elapsed + Rounding >= Duration)
        {
            Current = null;
            Guard.Call(Completed);
        }
    }
}
