using System.Diagnostics;

namespace Orvane.Server.Tests;

/// <summary>How requests hand their database work over: nothing may be left waiting while a taker sleeps, nor taken twice.</summary>
public sealed class WorkQueueTests
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void ATakerThatRanOutOfWorkIsWokenByEachNewItem()
    {
        const int Rounds = 20_000;
        var queue = new WorkQueue<object>();
        int taken = 0;
        var taker = new Thread(() =>
        {
            while (queue.TryTake(out _))
                Interlocked.Increment(ref taken);
        });
        taker.Start();
        // Each round the taker empties the queue and goes to sleep, or is on its way there, when the next item comes.
        var clock = Stopwatch.StartNew();
        for (int round = 0; round < Rounds; round++)
        {
            Assert.True(queue.TryAdd(round));
            var wait = new SpinWait();
            while (Volatile.Read(ref taken) <= round)
            {
                Assert.True(clock.Elapsed < patience, $"Item {round} was left in the queue while its taker slept");
                wait.SpinOnce();
            }
        }
        queue.Complete();
        Assert.True(taker.Join(patience));
    }

    [Fact]
    public void EveryItemIsTakenOnceAndCompletingLetsTheTakersFinishWhatIsQueued()
    {
        const int Adders = 4, Takers = 4, Each = 50_000;
        var queue = new WorkQueue<object>();
        int[] times = new int[Adders * Each];
        var takers = Enumerable.Range(0, Takers).Select(_ => new Thread(() =>
        {
            while (queue.TryTake(out var item))
                Interlocked.Increment(ref times[(int)item]);
        })).ToList();
        takers.ForEach(thread => thread.Start());
        Parallel.For(0, Adders, adder =>
        {
            for (int i = 0; i < Each; i++)
                Assert.True(queue.TryAdd(adder * Each + i));
        });

        queue.Complete();
        Assert.All(takers, thread => Assert.True(thread.Join(patience)));
        Assert.All(times, count => Assert.Equal(1, count));
        Assert.False(queue.TryAdd(-1));
    }
}
