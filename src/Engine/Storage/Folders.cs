namespace Orvane.Engine;

/// <summary>Where the game keeps its files. The host chooses the data folder before the game starts.</summary>
public static class Folders
{
    /// <summary>The save, the thumbnails and the log.</summary>
    public static string Data { get; private set; } = "";

    /// <summary>Whatever can be made or fetched again.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    public static void Use(string dataFolder)
    {
        Data = Path.GetFullPath(dataFolder);
        try
        {
            Directory.CreateDirectory(Cache);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {Data} cannot be written, so nothing will be kept: {error.Message}");
        }
    }
}
