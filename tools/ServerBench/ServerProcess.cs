using System.Diagnostics;
using System.Globalization;
using Orvane.Engine;
using Orvane.Server;

namespace Orvane.ServerBench;

/// <summary>This program again, doing one part of the work.</summary>
sealed class ChildProcess(Process process) : IDisposable
{
    public static Process Launch(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        return Process.Start(start)!;
    }

    public static ChildProcess Start(params string[] arguments) => new(Launch(arguments));

    /// <summary>Closes its input, which tells it to finish, and returns what it wrote.</summary>
    public string Finish()
    {
        process.StandardInput.Close();
        string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }
}

/// <summary>The server in a process of its own, so that its memory and processor time are its alone, and it can be killed.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;
    int errorLines;

    ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    public int Id => process.Id;

    /// <summary>Lines that the server wrote about failures of its own.</summary>
    public int ErrorLines => Volatile.Read(ref errorLines);

    /// <summary>Resident memory, in bytes.</summary>
    public long Memory => File.ReadLines($"/proc/{process.Id}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024).Single();

    public int Threads => int.Parse(File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("Threads:", StringComparison.Ordinal))[8..].Trim(), CultureInfo.InvariantCulture);

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public static ServerProcess Start(string folder)
    {
        var process = ChildProcess.Launch(["serve", folder]);
        string address = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        var server = new ServerProcess(process, new Uri(address));
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text && !text.StartsWith(' '))
            {
                Interlocked.Increment(ref server.errorLines);
                Console.Error.WriteLine($"  server: {text}");
            }
        };
        process.BeginErrorReadLine();
        return server;
    }

    /// <summary>What the child runs: the server, until its input closes. Each line in asks for the live managed heap, after a full collection, or how long collections paused it.</summary>
    public static async Task Serve(string folder)
    {
        await using var server = await OrvaneServer.Start(new ServerSettings(folder, ContentFiles.Root));
        Console.WriteLine(server.Address);
        while (await Console.In.ReadLineAsync() is { } asked)
        {
            Console.WriteLine(asked == "paused"
                ? $"{GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in {GC.CollectionCount(0)} collections"
                : GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    /// <summary>The server's live managed objects, in bytes. It collects the garbage first, so it is not for the middle of a measurement.</summary>
    public long LiveHeap() => long.Parse(Ask(""), CultureInfo.InvariantCulture);

    /// <summary>How long its collections have held up the server so far, and how many there were.</summary>
    public string Paused() => Ask("paused");

    string Ask(string question)
    {
        lock (process)
        {
            process.StandardInput.WriteLine(question);
            return process.StandardOutput.ReadLine()!;
        }
    }

    /// <summary>As kill -9 does.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
                Kill();
        }
        process.Dispose();
    }
}
