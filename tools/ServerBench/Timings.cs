using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.ServerBench;

sealed class Timings(string name)
{
    readonly ConcurrentQueue<double> milliseconds = [];

    public void AddSince(long timestamp) => milliseconds.Enqueue(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public void Print(int expected)
    {
        double[] sorted = [.. milliseconds.Order()];
        Console.WriteLine(
            $"{name}: median {sorted[sorted.Length / 2]:0.00} ms, 99th percentile {sorted[sorted.Length * 99 / 100]:0.00} ms, " +
            $"{sorted.Length} of {expected} answered");
    }
}
