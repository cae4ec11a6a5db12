using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>The running game. A host starts it and then calls <see cref="RunFrame"/> at the target frame rate.</summary>
public static class World
{
    static readonly ConcurrentQueue<Action> posted = [];
    static IHost? host;

    /// <summary>Before the frame's first script call; for the engine's own services.</summary>
    public static event Action? FrameBegan;

    /// <summary>After the late frame and before the GUI pass, when everything has moved.</summary>
    public static event Action? FrameSettled;

    public static event Action? Stopped;

    public static IHost Host => host ?? throw new InvalidOperationException("The game has not been started");

    public static bool WantsToQuit { get; private set; }

    /// <summary>Takes the data folder, and opens the log and the save. Load a scene next.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs from the folder.</exception>
    /// <param name="game">The assembly whose scene builders, resources and launch steps make the game.</param>
    public static void Start(IHost newHost, string dataFolder, int seed, Assembly game)
    {
        // What is stored, sent or compared must not depend on the machine's way of writing numbers.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        host = newHost;
        Folders.Use(dataFolder);
        Log.Open(Path.Combine(Folders.Data, "orvane.log"));
        Store.Open(Folders.Data);
        Dice.Seed(seed);
        GameAssembly.Register(game);
    }

    /// <param name="realSeconds">How long ago the last frame began.</param>
    public static void RunFrame(float realSeconds)
    {
        Scene.LoadPending();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame(Host.Input);
        Guard.Call(FrameBegan);
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Call(action);

        ScriptCalls.StartNewScripts();
        Physics.CatchUp();
        PointerPresses.Report();
        ScriptCalls.Frame.MakeAll();
        Routine.ResumeDue();
        Tween.AdvanceAll();
        ScriptCalls.LateFrame.MakeAll();
        ScriptCalls.StartNewScripts();
        Guard.Call(FrameSettled);
        Gui.RunPass();
        Destruction.RunDue();
        ScriptCalls.ReprieveSurvivors();

        Host.Display.Draw();
        Routine.ResumeAtEndOfFrame();
        Roster.CloseAllGaps();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>The host's report that the window has lost or regained the focus.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var script in Scene.FindAll<Script>())
            Guard.Call(() => script.OnApplicationPause(paused));
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Destroys every object, so that scripts can store what they must.</summary>
    public static void Stop()
    {
        Scene.Unload(evenKept: true);
        Stopped?.Invoke();
        Log.Close();
        Folders.Release();
    }
}
