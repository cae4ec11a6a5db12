using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Orvane.Desktop;

namespace Orvane.Pilot;

/// <summary>Something went wrong in the game, or the game did not do what the pilot waited for.</summary>
public sealed class PilotException(string message) : Exception(message);

/// <summary>One run of the real game, played by a program. There can be one in a process.</summary>
public sealed partial class Session : IDisposable
{
    readonly Setup setup;
    readonly EmbeddedServer? server;
    readonly List<string> faults = [];

    public Session(Setup setup)
    {
        this.setup = setup;
        Host = new HeadlessHost { Language = setup.Language, Clock = new FrameClock(setup.Date) };
        Log.Written += (kind, text) => (kind == LogKind.Fault ? faults : LogLines).Add(text);
        World.Start(OpenHost(), setup.DataFolder ?? Directory.CreateTempSubdirectory("orvane-pilot-").FullName, setup.Seed, typeof(Tags).Assembly);
        if (setup.OwnServer || setup.Server != null)
            server = EmbeddedServer.StartUnless(setup.Server, Folders.Data);
        if (setup.Save != null)
        {
            State.Load();
            setup.Save(State);
            State.Save();
        }
        Scene.Load(setup.FirstScene);
        Step();
    }

    /// <summary>The clock, the clipboard, the opened links and the input devices.</summary>
    public HeadlessHost Host { get; }

    public VirtualInput Input => Host.Input;

    /// <summary>The game state, to read.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Tests and tools ask the session that they drive for the game's state.")]
    public GlobalParam State => GlobalParam.GetInstance();

    public List<string> LogLines { get; } = [];

    /// <summary>Keeps to the wall clock, as play against another process must.</summary>
    public bool InRealTime { get; set; }

    /// <summary>After every frame; for a watcher that must miss nothing.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Letting replies arrive between frames makes a run repeat exactly, however fast it goes.
            if (InRealTime)
                Thread.Sleep(1000 / Time.TargetFrameRate);
            else
                SpinWait.SpinUntil(() => WebRequest.UnderWay == 0);
            RunFrame();
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets time pass as the player feels it, whatever the time scale.</summary>
    public void Wait(float seconds)
    {
        for (float end = Time.RealNow + seconds; Time.RealNow < end - 0.001f;)
            Step();
    }

    /// <summary>Steps until something is so, and says whether that came in time.</summary>
    public bool TryUntil(Func<bool> isSo, float seconds)
    {
        for (float end = Time.RealNow + seconds; !isSo(); Step())
        {
            if (Time.RealNow >= end)
                return false;
        }
        return true;
    }

    public void Until(Func<bool> isSo, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        if (!TryUntil(isSo, seconds))
            throw new PilotException($"Waited {seconds} s in {Scene.Name} for: {what}");
    }

    /// <summary>Waits until a scene has loaded and its transition is over.</summary>
    public void UntilScene(string name, float seconds = 20) => Until(() => Scene.Name == name && !ClassTool.FadeFlag, seconds, "the scene " + name);

    /// <summary>A number as it stands in save.json on disk.</summary>
    public int Saved(string key) => SaveOnDisk()[key].GetInt32();

    public string SavedText(string key) => SaveOnDisk()[key].GetString()!;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Tests and tools ask the session that they drive for what it saved.")]
    public Dictionary<string, JsonElement> SaveOnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(Path.Combine(Folders.Data, "save.json")))!;

    public void Dispose()
    {
        World.Stop();
        server?.Dispose();
        CloseWindow();
        if (setup.DataFolder == null)
            DeleteDataFolder();
        ThrowOnFault();
        if (textFaults.Count > 0)
            throw new PilotException($"{textFaults.Count} faults of text on the screens");
    }

    /// <summary>
    /// A tune that was still being made when the game stopped may yet land in the cache while the folder is deleted, which
    /// then is not empty: such a late file is removed on a second pass.
    /// </summary>
    static void DeleteDataFolder()
    {
        for (int pass = 1; ; pass++)
        {
            try
            {
                Directory.Delete(Folders.Data, recursive: true);
                return;
            }
            catch (IOException) when (pass < 5 && Directory.Exists(Folders.Data))
            {
                Thread.Sleep(100);
            }
        }
    }

    void ThrowOnFault()
    {
        if (faults.Count == 0)
            return;
        string report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new PilotException($"In {Scene.Name}: {report}");
    }
}
