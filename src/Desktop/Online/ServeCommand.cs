/*
 * Defines the "serve" command, which runs the server until a signal ends it. Create declares the
 * options and checks the proxies, then waits for Run, whose result is the exit code: 0 after a
 * requested stop, 1 for a setting that is refused. Stop only completes a task; Run wakes on it and
 * disposes the server.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Orvane.Server;

namespace Orvane.Desktop;

/// <summary>"serve": the server alone, for playing with friends.</summary>
static class ServeCommand
{
    const string DefaultUrls = "http://127.0.0.1:7414";

    /// <param name="dataFolder">The option that "play" uses too.</param>
    public static Command Create(Option<string> dataFolder)
    {
        var urls = Options.Text("--urls", "Where to listen; http://0.0.0.0:7414 lets other machines in", DefaultUrls);
        var proxies = Options.Text("--proxy", "The IP addresses of reverse proxies before the server, separated by commas; the clients that they forward are counted one by one");
        var command = new Command("serve", "Run the server alone") { urls, proxies, dataFolder };
        // Null means a malformed address and is refused, whereas an empty option gives an empty
        // array and goes on.
        command.SetAction(line => ParseAddresses(line.GetValue(proxies)!) is { } named
            ? Run(new ServerSettings(line.GetValue(dataFolder)!, ContentFiles.Root) { Urls = line.GetValue(urls)!, Proxies = named }).Result
            : Options.Refuse("--proxy takes IP addresses separated by commas."));
        return command;
    }

    static IPAddress[]? ParseAddresses(string text)
    {
        var addresses = new List<IPAddress>();
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!IPAddress.TryParse(part, out var address))
                return null;
            addresses.Add(address);
        }
        return [.. addresses];
    }

    static async Task<int> Run(ServerSettings settings)
    {
        // Looks anywhere in the text, so a single HTTPS address among several is enough to refuse.
        if (settings.Urls.Contains("https:", StringComparison.OrdinalIgnoreCase))
            return Options.Refuse("The server speaks plain HTTP; docs/online.md shows how to put HTTPS before it.");

        // Continuations run elsewhere, so shutting down the server does not happen inside the
        // signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts, so that an early signal is remembered and ends the
        // wait at once. The handlers outlive the server's disposal, so a second signal does not
        // cut it short.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await OrvaneServer.Start(settings);
            Console.WriteLine($"Serving at {server.Address}");
            await stopped.Task;
            return 0;
        }
        catch (Exception error) when (IsBadSetting(error))
        {
            return Options.Refuse($"The server cannot start: {error.Message}");
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the runtime would end the process before the server is disposed.
            signal.Cancel = true;
            // Try, because a repeated signal finds the task already completed.
            stopped.TrySetResult();
        }
    }

    /// <summary>An address that is malformed or taken, or a data folder that cannot be used.</summary>
    static bool IsBadSetting(Exception error) =>
        error is FormatException or ArgumentException or InvalidOperationException or SocketException
            or IOException or UnauthorizedAccessException or DbException;
}
