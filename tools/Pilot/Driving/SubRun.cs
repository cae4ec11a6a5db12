using System.Diagnostics;

namespace Orvane.Pilot;

/// <summary>The pilot run again in a process of its own, for a command that needs several fresh games.</summary>
sealed record SubRun(bool Succeeded, string[] Lines, long PeakBytes)
{
    public static SubRun Of(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SubRun).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEndAsync();
        long peak = 0;
        while (!process.WaitForExit(50))
            peak = Math.Max(peak, PeakOf(process));
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"failed: {string.Join(' ', arguments)}");
        return new(process.ExitCode == 0, printed.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), peak);
    }

    /// <summary>Runs several side by side, and prints what each printed as it ends.</summary>
    public static List<SubRun> All(IEnumerable<string[]> commands, bool echo = true)
    {
        List<SubRun> runs = [];
        Parallel.ForEach(commands, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, arguments =>
        {
            var run = Of(arguments);
            lock (runs)
            {
                runs.Add(run);
                Array.ForEach(echo ? run.Lines : [], Console.WriteLine);
            }
        });
        return runs;
    }

    /// <summary>Prints the closing line, and returns the exit code.</summary>
    public static int Report(List<SubRun> runs, int screens)
    {
        int errors = runs.Count(run => !run.Succeeded);
        Console.WriteLine($"{screens} screens, {errors} errors");
        return errors == 0 && screens > 0 ? 0 : 1;
    }

    static long PeakOf(Process process)
    {
        try
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
        catch (InvalidOperationException) when (process.HasExited)
        {
            return 0;
        }
    }
}
