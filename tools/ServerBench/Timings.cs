using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.ServerBench;

sealed class Timings(string name)
{
    readonly ConcurrentQueue<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public void AddSince(long timestamp) => milliseconds.Enqueue(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(double share)
    {
        double[] sorted = [.. milliseconds.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }

    public void Print(string more = "") => Console.WriteLine(
        $"{name}: median {Percentile(0.5):0.00} ms, 99th percentile {Percentile(0.99):0.00} ms, worst {Percentile(1):0.00} ms, " +
        $"{Count} measured{more}");
}
