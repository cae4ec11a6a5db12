namespace Orvane.Engine;

/// <summary>A file that is whole whenever the process dies, with its last good version beside it.</summary>
sealed class SaveFile(string path)
{
    const string Damaged = "damaged";

    /// <summary>The file on disk could not be read, so it must not become the backup or be lost.</summary>
    bool isUnreadable;

    string BackupPath => path + ".bak";

    /// <summary>Hands the file to <paramref name="accept"/>, or else the backup. True when the file itself was good.</summary>
    public bool Read(Func<byte[], bool> accept)
    {
        if (!File.Exists(path))
            return false;
        if (TryRead(path, accept))
            return true;

        isUnreadable = true;
        TrySetAside();
        bool restored = File.Exists(BackupPath) && TryRead(BackupPath, accept);
        if (!restored && File.Exists(BackupPath))
            Files.Attempt("The damaged backup cannot be set aside", () => File.Move(BackupPath, FreeName(Damaged)));
        if (restored && !isUnreadable)
            Files.Attempt("The backup cannot be put in its place", () => Replace(File.ReadAllBytes(BackupPath)));
        Log.Error($"{path} cannot be read; {(restored ? "its backup is used" : "there is no good backup")}");
        return false;
    }

    public bool TryWrite(byte[] contents) => TrySetAside() && Files.Attempt("The game was not saved, and the old save is untouched", () => Replace(contents));

    public bool TryKeepCopy(string reason) => !File.Exists(path) || Files.Attempt("The save cannot be copied", () => File.Copy(path, FreeName(reason)));

    void Replace(byte[] contents)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    }

    bool TrySetAside()
    {
        if (isUnreadable)
            isUnreadable = !Files.Attempt("The damaged save cannot be set aside, so nothing is saved over it", () => File.Move(path, FreeName(Damaged)));
        return !isUnreadable;
    }

    string FreeName(string reason) => Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.{reason}-{number}").First(name => !Path.Exists(name));

    static bool TryRead(string from, Func<byte[], bool> accept)
    {
        byte[] contents = [];
        return Files.Attempt($"{from} cannot be opened", () => contents = File.ReadAllBytes(from)) && accept(contents);
    }
}
