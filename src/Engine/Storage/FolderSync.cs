using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>
/// Makes a rename or a new link in a folder last through a power cut. A file's own flush keeps its contents, not the
/// folder's entry that names it.
/// </summary>
static partial class FolderSync
{
    const int ReadOnly = 0;

    static bool hasReported;

    /// <summary>
    /// Where the system has no such flush (Windows commits a rename with the file, and some file systems refuse it), the
    /// rename stands all the same, and the log says so once.
    /// </summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Open(folder, ReadOnly);
        bool flushed = handle >= 0 && Sync(handle) == 0;
        int error = Marshal.GetLastPInvokeError();
        // The folder was only opened to be flushed; its closing has nothing left to lose.
        if (handle >= 0)
            _ = Close(handle);
        if (!flushed && !hasReported)
            Log.Info($"The folder {folder} cannot be flushed (error {error}), so a power cut may undo its last rename");
        hasReported |= !flushed;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
