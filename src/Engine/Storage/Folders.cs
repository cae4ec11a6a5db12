namespace Orvane.Engine;

/// <summary>Where the game keeps its files. The host chooses the data folder before the game starts.</summary>
public static class Folders
{
    /// <summary>The save, the thumbnails and the log.</summary>
    public static string Data { get; private set; } = "";

    /// <summary>Whatever can be made or fetched again.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>False when a file could not be made in the data folder at start, so that nothing will be kept.</summary>
    public static bool IsWritable { get; private set; }

    public static void Use(string dataFolder)
    {
        Data = Path.GetFullPath(dataFolder);
        IsWritable = Files.Attempt($"The data folder {Data} cannot be written, so nothing will be kept", () =>
        {
            Directory.CreateDirectory(Cache);
            // A folder made earlier may since have become read-only.
            string probe = Path.Combine(Data, $"write-test-{Environment.ProcessId}.tmp");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        });
    }
}
