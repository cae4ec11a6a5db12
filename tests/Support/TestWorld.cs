using System.Reflection;

namespace Orvane.Support;

/// <summary>The bare engine on a headless host, with no scene. Any fault in the log fails the test unless it takes it.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<string> faults = [];
    readonly bool ownsFolder;

    public TestWorld(string? dataFolder = null)
    {
        ownsFolder = dataFolder == null;
        Log.Written += (kind, text) => (kind == LogKind.Fault ? faults : Lines).Add(text);
        World.Start(Host, dataFolder ?? Directory.CreateTempSubdirectory("orvane-test-").FullName, seed: 1, Assembly.GetExecutingAssembly());
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The log's lines, but for the faults.</summary>
    public List<string> Lines { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.TargetFrameRate));

    public string[] TakeFaults()
    {
        string[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Stop();
        if (ownsFolder)
            Directory.Delete(Folders.Data, recursive: true);
        if (faults.Count > 0)
            Assert.Fail(string.Join('\n', faults.Distinct()));
    }
}
