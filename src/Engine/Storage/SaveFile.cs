namespace Orvane.Engine;

/// <summary>
/// A file that is whole whenever the process dies, with a good earlier version beside it. Whatever cannot be read is set
/// aside under a name that nothing overwrites, never deleted.
/// </summary>
sealed class SaveFile(string path)
{
    /// <summary>A real save is some tens of kilobytes. A file this long is damage, and is not read whole.</summary>
    public const int MostBytes = 4 << 20;

    const string Damaged = "damaged";

    /// <summary>Where the values in memory came from.</summary>
    enum Source
    {
        Nothing,
        Save,
        Backup,
    }

    Source source;

    /// <summary>A damaged save could not be set aside, so nothing is written over it until it can be.</summary>
    bool isBlocked;

    /// <summary>
    /// The backup stays as it is for the rest of the run: it holds the save that this run started from, or more than that
    /// save and no copy of it could be kept.
    /// </summary>
    bool hasRotated;

    readonly List<string> setAside = [];

    string BackupPath => path + ".bak";

    /// <summary>Where the files of a game that could not be read at start now are. Empty when there was none to lose.</summary>
    public IReadOnlyList<string> Lost { get; private set; } = [];

    /// <summary>Hands the file to <paramref name="accept"/>, or else the backup. True when the file itself was good.</summary>
    public bool Read(Func<byte[], bool> accept)
    {
        if (Occupied(path) && TryRead(path, accept))
        {
            source = Source.Save;
            return true;
        }
        bool isDamaged = Occupied(path);
        if (isDamaged)
        {
            Log.Error($"{path} cannot be read");
            isBlocked = !TrySetAsideUnread(path);
        }
        // A first start has neither file, and nothing to say.
        if ((isDamaged || Occupied(BackupPath)) && !ReadBackup(accept))
            Lost = setAside;
        return false;
    }

    /// <summary>
    /// The save that was read holds nothing worth keeping, though it may hold a player's damaged progress: it is set aside,
    /// and the backup is read in its place if <paramref name="accept"/> takes it. True when the backup was taken.
    /// </summary>
    public bool Reject(Func<byte[], bool> accept)
    {
        if (source != Source.Save)
            return false;
        Log.Error($"{path} holds no game in progress");
        isBlocked = !TrySetAsideUnread(path);
        source = Source.Nothing;
        if (ReadBackup(accept))
            return true;
        Lost = setAside;
        return false;
    }

    /// <summary>The backup as it is on disk, beside the save that the values came from; null where it cannot be read.</summary>
    public byte[]? BackupContents()
    {
        byte[]? contents = null;
        return source == Source.Save && File.Exists(BackupPath) && TryRead(BackupPath, read => (contents = read) != null) ? contents : null;
    }

    /// <summary>
    /// The backup holds more than the save that this run's first write puts in its place, so it is copied to
    /// "save.json.bak-N" first. Where that fails, the backup is not replaced in this run.
    /// </summary>
    public void KeepBackup()
    {
        string copy = FreeName("bak");
        const string Consequence = "The backup, which holds more than the save, cannot be copied, so it stays in place";
        if (Files.Attempt(Consequence, () => File.Copy(BackupPath, copy)))
            Log.Info($"{path} holds less than its backup, which is kept as {Path.GetFileName(copy)}");
        else
            hasRotated = true;
    }

    /// <summary>Puts <paramref name="contents"/> in the file's place. False, with the reason logged, when it is not on disk.</summary>
    public bool TryWrite(byte[] contents)
    {
        if (isBlocked)
            isBlocked = !TrySetAside(path);
        return !isBlocked && Files.Attempt("The game was not saved, and the old save is untouched", () => Replace(contents));
    }

    /// <summary>Copies the file that the values came from, as it is on disk, to "save.json.<paramref name="reason"/>-N".</summary>
    public bool TryKeepCopy(string reason)
    {
        string? from = source switch
        {
            Source.Save => path,
            Source.Backup => BackupPath,
            _ => null,
        };
        return from == null || Files.Attempt("The save cannot be copied", () => File.Copy(from, FreeName(reason)));
    }

    bool ReadBackup(Func<byte[], bool> accept)
    {
        if (Occupied(BackupPath) && TryRead(BackupPath, accept))
        {
            Log.Error($"{path} is replaced by its backup");
            // The good backup stays as it is until this run's first save stands in the save's place.
            (source, hasRotated) = (Source.Backup, true);
            return true;
        }
        if (Occupied(BackupPath))
            TrySetAsideUnread(BackupPath);
        Log.Error($"{path} has no good backup");
        return false;
    }

    void Replace(byte[] contents)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        // A folder where the backup belongs would fail every save's replace.
        if (!hasRotated && Directory.Exists(BackupPath) && !TrySetAside(BackupPath))
            throw new IOException($"{BackupPath} is a folder that cannot be moved");
        if (!hasRotated && File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path, overwrite: true);
        hasRotated = true;
        source = Source.Save;
        FolderSync.Flush(Path.GetDirectoryName(path)!);
    }

    /// <summary>Sets aside a file that could not be read, and notes where it is now, moved or not.</summary>
    bool TrySetAsideUnread(string what)
    {
        string? keptAs = SetAside(what);
        setAside.Add(keptAs ?? what);
        return keptAs != null;
    }

    bool TrySetAside(string what) => SetAside(what) != null;

    /// <summary>
    /// Moves a file or folder out of the way, which needs no room on the disk. Its new name, or null, logged, when it stays.
    /// </summary>
    string? SetAside(string what)
    {
        string name = FreeName(Damaged);
        return Files.Attempt($"{what} cannot be set aside, so nothing is saved over it", () =>
        {
            if (Directory.Exists(what) && new DirectoryInfo(what).LinkTarget == null)
                Directory.Move(what, name);
            else
                File.Move(what, name);
            FolderSync.Flush(Path.GetDirectoryName(path)!);
            Log.Error($"{what} is kept as {Path.GetFileName(name)}");
        }) ? name : null;
    }

    string FreeName(string reason) => Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.{reason}-{number}").First(name => !Occupied(name));

    /// <summary>Anything at all is there, a link to nowhere included.</summary>
    static bool Occupied(string where) => Path.Exists(where) || new FileInfo(where).LinkTarget != null;

    static bool TryRead(string from, Func<byte[], bool> accept)
    {
        byte[]? contents = null;
        return Files.Attempt($"{from} cannot be read", () => contents = ReadAtMost(from, MostBytes)) && contents != null && accept(contents);
    }

    /// <summary>Null, logged, for a file longer than <paramref name="limit"/>, which may be endless.</summary>
    static byte[]? ReadAtMost(string from, int limit)
    {
        using var stream = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        using var contents = new MemoryStream();
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (contents.Length + read > limit)
            {
                Log.Error($"{from} is longer than any save, so it is damaged");
                return null;
            }
            contents.Write(chunk, 0, read);
        }
        return contents.ToArray();
    }
}
