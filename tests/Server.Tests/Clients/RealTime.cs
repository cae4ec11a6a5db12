/*
 * Blocks a test until a condition holds, checking it about every 5 ms and failing the test after a
 * minute; the other helpers hand it a world to step or a request to watch.
 */
using System.Diagnostics;

namespace Orvane.Server.Tests;

static class RealTime
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    /// <summary>Waits by the wall clock, which is the one that the network keeps.</summary>
    public static void WaitUntil(Func<bool> isDone, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !isDone(); Thread.Sleep(5))
        {
            Assert.True(clock.Elapsed < patience, "Waited in vain");
            // Runs only after a failed check, so a condition that already holds steps nothing.
            meanwhile?.Invoke();
        }
    }

    public static void StepUntil(this TestWorld world, Func<bool> isDone) => WaitUntil(isDone, () => world.Step());

    public static WebRequest Finished(this WebRequest request)
    {
        WaitUntil(() => request.IsDone);
        return request;
    }
}
