namespace Orvane.Engine;

/// <summary>A second copy of the game was started on a data folder that a running copy holds.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"The game is already running from the data folder {folder}");

/// <summary>Where the game keeps its files. The host chooses the data folder before the game starts.</summary>
public static class Folders
{
    const string LockName = "orvane.lock";

    /// <summary>
    /// Held open for as long as the game runs from the folder. The system lets go of it however the process ends, so a
    /// crash leaves nothing that keeps the next start out.
    /// </summary>
    static FileStream? hold;

    /// <summary>The save, the thumbnails and the log.</summary>
    public static string Data { get; private set; } = "";

    /// <summary>Whatever can be made or fetched again.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>False when a file could not be made in the data folder at start, so that nothing will be kept.</summary>
    public static bool IsWritable { get; private set; }

    /// <summary>Takes the folder for this process, which may take it again.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs from the folder.</exception>
    public static void Use(string dataFolder)
    {
        string folder = Path.GetFullPath(dataFolder);
        if (hold != null && folder == Data)
            return;
        Release();
        Data = folder;
        IsWritable = Files.Attempt($"The data folder {Data} cannot be written, so nothing will be kept", () =>
        {
            Directory.CreateDirectory(Cache);
            // A folder made earlier may since have become read-only.
            string probe = Path.Combine(Data, $"write-test-{Environment.ProcessId}.tmp");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        });
        hold = Hold(Path.Combine(Data, LockName));
    }

    /// <summary>Lets another copy of the game use the folder.</summary>
    public static void Release()
    {
        hold?.Dispose();
        hold = null;
    }

    /// <summary>
    /// Null where no lock can be made: a folder that cannot be written keeps nothing that a second copy could spoil. The
    /// file stays when the game ends, since deleting it would let two copies each hold a file of that name.
    /// </summary>
    static FileStream? Hold(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(Data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The file is locked by another process: "would block" on Linux and macOS, a sharing violation on Windows.</summary>
    static bool IsHeldElsewhere(IOException error) =>
        OperatingSystem.IsWindows() ? error.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : error.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
