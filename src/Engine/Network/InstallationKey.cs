using System.Security.Cryptography;
using System.Text;

namespace Orvane.Engine;

/// <summary>
/// A random key that this installation sends with its writes to the game's own server, which lets nobody else change
/// what it wrote there. It has a file of its own in the data folder, apart from the save, so that a shared save or
/// design never carries it. Only the game's own server ever sees it.
/// </summary>
static class InstallationKey
{
    const string FileName = "installation.key";
    const int KeyBytes = 32;

    static readonly Lock gate = new();
    static (string Folder, string Key)? known;

    /// <summary>Reads the key, or makes it the first time. It touches the disk, so it is for the request threads.</summary>
    public static string Get()
    {
        lock (gate)
        {
            string folder = Folders.Data;
            if (known is not { } kept || kept.Folder != folder)
                known = kept = (folder, Load(folder));
            return kept.Key;
        }
    }

    /// <summary>Before the game has a data folder, a key lasts for the run.</summary>
    static string Load(string folder)
    {
        if (folder == "")
            return Make();
        string path = Path.Combine(folder, FileName);
        try
        {
            bool isThere = File.Exists(path);
            return (isThere ? Read(path) : null) ?? Keep(path, Make(), replace: isThere);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The installation's key cannot be kept in {folder}, so the server takes this run for a new installation: {error.Message}");
            return Make();
        }
    }

    static string? Read(string path)
    {
        string text = File.ReadAllText(path).Trim();
        if (IsKey(text))
            return text;
        Log.Error($"{path} does not hold a key, so a new one replaces it.");
        return null;
    }

    /// <summary>Written whole or not at all. When two games start at once, the first to finish gives both their key.</summary>
    static string Keep(string path, string key, bool replace)
    {
        string draft = $"{path}.{Environment.ProcessId}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(key + "\n"));
            file.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(draft, path, overwrite: replace);
            return key;
        }
        catch (IOException) when (!replace && File.Exists(path))
        {
            File.Delete(draft);
            return Read(path) ?? throw new IOException($"{path} was written at the same moment by another game, and not whole.");
        }
    }

    static string Make() => Base64Url(RandomNumberGenerator.GetBytes(KeyBytes));

    static bool IsKey(string text) => text.Length == 43 && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
