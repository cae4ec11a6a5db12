using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvane.Pilot;

/// <summary>An Xvfb server for this process and those that it starts.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="endsWithLastClient">The server stops when its last client leaves, where it would otherwise reset: that
    /// shows a program that leaves it alone for a moment.</param>
    public VirtualDisplay(bool endsWithLastClient = false)
    {
        string lastClient = endsWithLastClient ? "-terminate" : "-noreset";
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", lastClient])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PilotException("Xvfb did not start"));

        // The runtime keeps its own copy of the environment, which the window library does not read.
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        if (SetNativeVariable("DISPLAY", Name, 1) != 0)
            throw new InvalidOperationException($"DISPLAY could not be set to {Name}");
    }

    public string Name { get; }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
