using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Server;

/// <summary>
/// Work handed from request threads to the database's own threads. Adding takes no lock that others wait on: thousands
/// of requests a second queue reads, and a semaphore shared by all the database's threads held request threads, and
/// so the relay's, waiting for each other. A taker that runs out of work sleeps on a signal of its own, and an adder
/// wakes one sleeper, if there is any.
/// </summary>
sealed class WorkQueue<T> : IDisposable
    where T : class
{
    readonly ConcurrentQueue<T> items = new();
    readonly ConcurrentStack<ManualResetEventSlim> sleepers = new();
    readonly ThreadLocal<ManualResetEventSlim> ownSignal = new(() => new ManualResetEventSlim(false, spinCount: 0));
    volatile bool completed;

    /// <summary>Adders between their look at <see cref="completed"/> and their enqueue, whom completing waits for.</summary>
    int adding;

    /// <summary>False once the queue is completed.</summary>
    public bool TryAdd(T item)
    {
        Interlocked.Increment(ref adding);
        try
        {
            if (completed)
                return false;
            items.Enqueue(item);
        }
        finally
        {
            Interlocked.Decrement(ref adding);
        }
        // Both sides are fenced: a taker that went to sleep after this enqueue looked again after saying so.
        if (sleepers.TryPop(out var sleeper))
            sleeper.Set();
        return true;
    }

    /// <summary>Takes the oldest item, waiting for one if asked to. False when there is none, or the queue is completed and empty.</summary>
    public bool TryTake([MaybeNullWhen(false)] out T item, bool wait = true)
    {
        while (!items.TryDequeue(out item))
        {
            if (!wait)
                return false;
            var signal = ownSignal.Value!;
            signal.Reset();
            sleepers.Push(signal);
            // An item may have come before the sleeper was seen. A signal left in the stack only wakes its taker for nothing.
            if (items.TryDequeue(out item))
                return true;
            if (completed)
                return false;
            signal.Wait();
        }
        return true;
    }

    /// <summary>Refuses new items; the takers finish what is queued, then stop.</summary>
    public void Complete()
    {
        completed = true;
        var waitForAdders = new SpinWait();
        while (Volatile.Read(ref adding) > 0)
            waitForAdders.SpinOnce();
        while (sleepers.TryPop(out var sleeper))
            sleeper.Set();
    }

    /// <summary>Once its takers have stopped.</summary>
    public void Dispose() => ownSignal.Dispose();
}
