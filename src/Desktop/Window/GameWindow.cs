using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Raylib_cs;
using Color = Orvane.Engine.Color;

namespace Orvane.Desktop;

/// <summary>
/// The game's window, as its host. The player's game calls <see cref="Run"/>; a tool brings its own input and clock and
/// calls <see cref="Step"/>. Everything here must happen on the thread that made it.
/// </summary>
public sealed partial class GameWindow : IHost, IDisplay, IDisposable
{
    /// <summary>Tells the reader of a log that the window came up and drew.</summary>
    public const string FirstFrameLine = "window: the first frame is on screen";

    readonly Devices devices = new();
    readonly Painter painter;
    readonly SceneResolution resolution = new();
    readonly Stopwatch sinceDrawn = new();
    double waited;
    GpuSurface? shown;
    (Rect Window, Rect Area)? unshown;
    int framesShown;
    bool draws = true;
    bool hadFocus = true;
    bool announced;

    /// <exception cref="NoDisplayException">There is no screen to open it on.</exception>
    public GameWindow(int width = Screen.Width, int height = Screen.Height, bool fullScreen = false)
    {
        Open(width, height);
        if (fullScreen)
            Raylib.ToggleBorderlessWindowed();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Stage.Photographer = painter = new Painter();
        Input = devices;
        Pictures.PrepareAll();
        Precompiler.Start(Assemblies);
    }

    /// <summary>The code that a window runs: the engine, its physics, the game and the window itself.</summary>
    public static Assembly[] Assemblies => [typeof(World).Assembly, typeof(Jitter2.World).Assembly, typeof(Game.Tags).Assembly, typeof(GameWindow).Assembly];

    public IInputDevice Input { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    public IClipboard Clipboard { get; init; } = new SystemClipboard();
    public IBrowser Browser { get; init; } = new SystemBrowser();
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>
    /// Draws the 3D scene smaller where frames miss the beat, as <see cref="Run"/> always does. A tool that takes pictures
    /// leaves it off, so that they are all at full size.
    /// </summary>
    public bool HoldsFrameRate { get; set; }

    /// <summary>The side of the 3D scene in the frame drawn next, as a share of the screen's.</summary>
    public float SceneScale => HoldsFrameRate ? resolution.Scale : 1;

    IDisplay IHost.Display => this;

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        HoldsFrameRate = true;
        var clock = Stopwatch.StartNew();
        double last = -1.0 / Time.TargetFrameRate, due = 0;
        while (!World.WantsToQuit && !Raylib.WindowShouldClose())
        {
            double now = clock.Elapsed.TotalSeconds;
            devices.Collect();
            FollowWindow();
            draws = !Raylib.IsWindowMinimized();
            World.RunFrame((float)(now - last));
            last = now;

            // After a late frame the beat starts afresh: hurrying to catch up would jerk whatever moves per frame.
            due = Math.Max(due + 1.0 / Time.TargetFrameRate, clock.Elapsed.TotalSeconds);
            // With time to spare the frame goes up now, as does the first; a late one goes up during the next.
            if (due > clock.Elapsed.TotalSeconds || framesShown == 0)
                Present();
            if (framesShown > 0 && !announced)
            {
                Log.Info(FirstFrameLine);
                announced = true;
            }
            double rest = Math.Max(0, due - clock.Elapsed.TotalSeconds);
            Raylib.WaitTime(rest);
            waited += rest;
        }
    }

    /// <summary>Runs one frame of the exact target length at once. Left undrawn, it is as fast as a headless one.</summary>
    public void Step(bool draw = true)
    {
        draws = draw;
        if (draw)
            devices.Collect();
        World.RunFrame(1f / Time.TargetFrameRate);
    }

    /// <summary>
    /// Lets a tool draw in this window with the window library alone, as the library sets itself up in a window of its
    /// own, and takes the window back afterwards.
    /// </summary>
    public T Lend<T>(Func<T> draw)
    {
        const int CullBack = 1;
        Present();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        try
        {
            return draw();
        }
        finally
        {
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        }
    }

    /// <summary>The last frame drawn, at the window's real resolution and without the black bars.</summary>
    public Pixels Capture() => shown?.Read() ?? throw new InvalidOperationException("No frame has been drawn yet");

    public void Dispose()
    {
        Stage.Photographer = null;
        painter.Dispose();
        Raylib.CloseWindow();
    }

    void IDisplay.FillScreen()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Raylib.ToggleBorderlessWindowed();
    }

    void IDisplay.Draw()
    {
        if (!draws)
        {
            sinceDrawn.Reset();
            return;
        }
        Present();
        var window = new Rect(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var area = Letterbox(window.Size);
        Screen.Shown = ((int)area.Width, (int)area.Height);
        TimeFrame();
        shown = painter.DrawFrame(Screen.Resolution.Width, Screen.Resolution.Height, SceneScale);
        unshown = (window, area);
        Gl.Flush();
    }

    /// <summary>
    /// Puts the frame last drawn on the screen, if it is not there yet. Showing it waits until it is finished, so a frame
    /// that is late goes up only after the next frame's scripts have run, which is time that the rasteriser's threads
    /// spend finishing it.
    /// </summary>
    void Present()
    {
        if (unshown is not var (window, area))
            return;
        unshown = null;
        framesShown++;
        Rlgl.DisableFramebuffer();
        Gl.Viewport(window);
        if (area != window)
            Gl.Clear(Color.Black);
        shown!.Show(area);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A frame's time runs from one drawing to the next, without the waits for the beat; an undrawn frame breaks the count.</summary>
    void TimeFrame()
    {
        if (HoldsFrameRate && sinceDrawn.IsRunning)
            resolution.Observe(sinceDrawn.Elapsed.TotalSeconds - waited, 1.0 / Time.TargetFrameRate);
        sinceDrawn.Restart();
        waited = 0;
    }

    /// <summary>The largest area of the screen's shape in the middle of a window, in whole pixels.</summary>
    internal static Rect Letterbox(Vector2 window)
    {
        float scale = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(new Vector2(Screen.Width, Screen.Height) * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    void FollowWindow()
    {
        if (devices.AsksForFullScreen)
            Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsWindowFocused() == hadFocus)
            return;
        hadFocus = !hadFocus;
        World.SetPaused(!hadFocus);
    }
}
