namespace Orvane.Engine;

public enum LogKind
{
    Info,
    Error,

    /// <summary>A defect of the game: an escaped exception, a missing resource or glyph. Tests and the pilot fail on it.</summary>
    Fault,
}

/// <summary>The game's log, one line per entry. Safe to call from any thread.</summary>
public static class Log
{
    const int MostLinesPerRun = 100_000;

    static readonly Lock gate = new();
    static StreamWriter? file;
    static int lineCount;

    public static event Action<LogKind, string>? Written;

    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Error(string text) => Write(LogKind.Error, "error: " + text);

    public static void Exception(Exception error) => Write(LogKind.Fault, "exception: " + error);

    /// <param name="kind">What was looked for, such as "resource" or "glyph".</param>
    public static void Missing(string kind, string name) => Write(LogKind.Fault, $"missing {kind}: {name}");

    /// <summary>
    /// Starts the log file afresh, with the last run's beside it as "NAME.1", so that a crash can be looked into after the
    /// restart. The game runs on without a log when it cannot be written.
    /// </summary>
    public static void Open(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The last run's log cannot be kept: {error.Message}");
        }
        try
        {
            lock (gate)
                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }

    public static void Close()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Write(LogKind kind, string text)
    {
        lock (gate)
        {
            if (lineCount++ < MostLinesPerRun && !TryAppend(text) && kind != LogKind.Info)
                Console.Error.WriteLine(text);
            Written?.Invoke(kind, text);
        }
    }

    static bool TryAppend(string text)
    {
        try
        {
            // Indenting keeps a stack trace, or a line break in a peer's text, from passing for an entry.
            file?.WriteLine(text.ReplaceLineEndings("\n  "));
        }
        catch (IOException)
        {
            file = null;
        }
        return file != null;
    }
}
