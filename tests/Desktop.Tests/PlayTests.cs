/*
 * Runs the built game as a separate process on the display and data folder of a Desk, and judges
 * it from outside. Play starts it; Logged reads its log, Look its picture, and the tests read its
 * standard error and exit code. Until polls such a condition while the game goes on by itself, and
 * fails with the log once Patience runs out. A test that leaves the game running kills it and
 * waits for its end, so that it is gone before Dispose deletes the folder.
 */
using System.Diagnostics;

namespace Orvane.Desktop.Tests;

/// <summary>The program as a player starts it.</summary>
public sealed class PlayTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [GameFact]
    public void ARealClickOnTheTitleLeadsToTheHub()
    {
        using var game = Play();
        try
        {
            // The log line alone is not enough: more than 30% of the display must also differ from
            // a blank picture, so the title has really been drawn.
            Until(() => Logged("scene: Title") && ShareChanged(Look(), new Pixels(Screen.Width, Screen.Height)) > 0.3f);
            var title = Look();

            // The title takes no click during its first second.
            Until(() => Logged("scene: MissionSelect"), meanwhile: () => desk.Click(640, 360));
            // A blank frame between the scenes would also differ from the title, so the hub must
            // differ from a blank picture as well.
            Until(() => Look() is var hub && ShareChanged(hub, title) > 0.3f && ShareChanged(hub, new Pixels(hub.Width, hub.Height)) > 0.3f);
            Assert.False(Logged("exception:") || Logged("missing "), File.ReadAllText(LogFile));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    [GameFact]
    public void WhatCannotBePlayedIsRefusedInOneLine()
    {
        Refuses("--size", "--size", "huge");
        Refuses("--server", "--server", "ftp://example.org");
        Refuses("--colour", "--colour");
        // A started process inherits this environment, so the next game finds no display. It comes
        // last so that the calls before it can be refused for their options alone.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Refuses("no display");

        void Refuses(string reason, params string[] options)
        {
            using var game = Play(options);
            // ReadToEnd returns once the game has closed its error stream, which also waits for
            // the refusal. Single fails on a second line, such as a stack trace.
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
            game.WaitForExit();
            Assert.Equal(1, game.ExitCode);
        }
    }

    [GameFact]
    public void ASecondCopyOnTheSameFolderIsRefusedAndACrashedRunsLogOutlastsTheRestart()
    {
        using (var first = Play())
        {
            try
            {
                Until(() => Logged("scene: Title"));
                // Taken while the first copy is running and may still write, so the later check
                // asks only that the log starts with this text. A second copy that emptied or
                // replaced the log would fail it.
                string firstLog = File.ReadAllText(LogFile);
                using var second = Play();
                if (!second.WaitForExit(TimeSpan.FromSeconds(30)))
                {
                    second.Kill();
                    Assert.Fail("A second copy runs from the same data folder");
                }
                Assert.Contains($"already running from the data folder {desk.DataFolder}", Assert.Single(second.StandardError.ReadToEnd().Trim().Split('\n')));
                Assert.Equal(1, second.ExitCode);
                Assert.StartsWith(firstLog, File.ReadAllText(LogFile), StringComparison.Ordinal);
            }
            finally
            {
                // Killed, as a crash ends it: its lock file stays behind.
                first.Kill();
                first.WaitForExit();
            }
        }
        // Read after the process has ended, so the text is final and can be compared whole with
        // the log that the restart sets aside as orvane.log.1.
        string crashed = File.ReadAllText(LogFile);

        using var restarted = Play();
        try
        {
            Until(() => File.Exists(LogFile + ".1") && Logged("scene: Title"));
            Assert.Equal(crashed, File.ReadAllText(LogFile + ".1"));
        }
        finally
        {
            restarted.Kill();
            restarted.WaitForExit();
        }
    }

    /// <summary>A bare display resets when its last client leaves, and a window that connects meanwhile finds no display.</summary>
    [GameFact]
    public void TheWindowOpensOnADisplayThatNoOtherClientHolds()
    {
        using var bare = new Orvane.Pilot.VirtualDisplay(endsWithLastClient: true);
        using var game = Play();
        try
        {
            // Ends with the first frame or with the game's exit, so that a game that fails at once
            // is reported without waiting out Patience.
            for (var watch = Stopwatch.StartNew(); !Logged(GameWindow.FirstFrameLine) && !game.HasExited; Thread.Sleep(100))
                Assert.True(watch.Elapsed < Patience, "The window did not open");
            // Arguments are evaluated before the call, and reading the error stream of a running
            // game would block; hence the second look at HasExited.
            Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    string LogFile => Path.Combine(desk.DataFolder, "orvane.log");

    /// <summary>
    /// Starts the same assembly that the tests are compiled against. The options come after the
    /// data folder, and only standard error is captured.
    /// </summary>
    Process Play(params string[] options) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", desk.DataFolder, .. options])
        {
            RedirectStandardError = true,
        })!;

    /// <summary>
    /// False while there is no log yet, so it can be polled from the moment the game starts.
    /// </summary>
    bool Logged(string start) => File.Exists(LogFile) && File.ReadLines(LogFile).Any(line => line.StartsWith(start, StringComparison.Ordinal));

    Pixels Look() => desk.Look(Screen.Width, Screen.Height);

    /// <summary>The share of the pixels whose colours clearly differ.</summary>
    static float ShareChanged(Pixels a, Pixels b)
    {
        const int Clearly = 24;
        int count = a.Width * a.Height;
        // Four bytes make a pixel, and the fourth, alpha, is left out. One channel that is off by
        // 25 is enough to count the pixel, while 24 is not. Both pictures must have the same size,
        // as the count comes from the first.
        return Enumerable.Range(0, count).Count(pixel => Differs(pixel * 4) || Differs(pixel * 4 + 1) || Differs(pixel * 4 + 2)) / (float)count;

        bool Differs(int at) => Math.Abs(a.Rgba[at] - b.Rgba[at]) > Clearly;
    }

    void Until(Func<bool> happened, Action? meanwhile = null)
    {
        // The condition is checked before the first wait, and meanwhile runs only after a check
        // that failed. A click given there is thus repeated about every 300 milliseconds until it
        // has worked.
        for (var watch = Stopwatch.StartNew(); !happened(); Thread.Sleep(300))
        {
            if (watch.Elapsed > Patience)
                Assert.Fail("Nothing happened. The log:\n" + File.ReadAllText(LogFile));
            meanwhile?.Invoke();
        }
    }
}
