using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Engine;

/// <summary>Keeps the tunes heard last in the cache folder, under a hash of the text that they were made from.</summary>
static class SoundCache
{
    /// <summary>Raise this when the synthesiser changes what it makes of the same text.</summary>
    const int SynthesiserVersion = 1;

    /// <summary>A tune takes about twelve megabytes, and a second or two to render again.</summary>
    const int MostTunesKept = 5;

    public static short[] Fetch(string recipe, Piece piece)
    {
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SynthesiserVersion + recipe)), 0, 12);
        var file = new FileInfo(Path.Combine(Folders.Cache, "music", hash + ".pcm"));
        short[]? samples = null;
        try
        {
            samples = Read(file, Pcm.Frames(piece.Seconds) * 2);
            if (samples == null)
                Write(file, samples = Mixdown.Render(piece));
            file.LastWriteTimeUtc = DateTime.UtcNow;
            DropOldest(file.Directory!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The music cache cannot be used: {error.Message}");
        }
        return samples ?? Mixdown.Render(piece);
    }

    static void DropOldest(DirectoryInfo folder)
    {
        foreach (var old in folder.GetFiles("*.pcm").OrderByDescending(each => each.LastWriteTimeUtc).Skip(MostTunesKept))
            old.Delete();
    }

    static short[]? Read(FileInfo file, int count)
    {
        if (!file.Exists || file.Length != count * sizeof(short))
            return null;
        var samples = new short[count];
        using var stream = file.OpenRead();
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    // A write that is cut short leaves a file of the wrong length, which is rendered again.
    static void Write(FileInfo file, short[] samples)
    {
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
