namespace Orvane.Engine;

/// <summary>The game's clocks, in seconds. Game time runs at <see cref="Scale"/>; real time does not stop.</summary>
public static class Time
{
    /// <summary>A longer stall counts as a frame of this length.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Absorbs rounding, so that three frames of a thirtieth make a wait of 0.1 s.</summary>
    const double Tolerance = 1e-5;

    static float frameDelta;
    static float smoothRealDelta;
    static double sceneStart;

    public static int TargetFrameRate { get; set; } = 30;
    public static float Scale { get; set; } = 1;
    public static float PhysicsStep { get; set; } = 0.02f;

    /// <summary>Game time since the last frame, or the step's length during a physics step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary><see cref="Delta"/> without the jitter of single frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>The frame's length whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    public static float Now => (float)Elapsed;
    public static float RealNow => (float)RealElapsed;
    public static float SinceSceneLoad => (float)(Elapsed - sceneStart);
    public static int Frame { get; private set; }

    /// <summary>The local date and time on the host's clock.</summary>
    public static DateTime Calendar => World.Host.Clock.Now;

    internal static double Elapsed { get; private set; }
    internal static double RealElapsed { get; private set; }
    internal static bool IsInPhysicsStep { get; set; }

    internal static bool HasReached(double gameTime) => Elapsed + Tolerance >= gameTime;

    internal static void BeginScene() => sceneStart = Elapsed;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealElapsed += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        smoothRealDelta = Frame == 1 ? RealDelta : float.Lerp(smoothRealDelta, RealDelta, 0.2f);
        frameDelta = RealDelta * Scale;
        SmoothDelta = smoothRealDelta * Scale;
        Elapsed += frameDelta;
    }
}
