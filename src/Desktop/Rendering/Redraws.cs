namespace Orvane.Desktop;

/// <summary>
/// Rasterises fixed pictures for a new size on spare threads. Meanwhile the copy of another size goes on being shown, so a
/// picture that grows or shrinks on screen never holds up a frame.
/// </summary>
sealed class Redraws<TKey> where TKey : notnull
{
    /// <summary>A finished picture that nobody has asked for in this many frames is let go.</summary>
    const int IdleFramesKept = 120;

    readonly Dictionary<(TKey, float), (Task<Pixels> Work, int LastAsked)> pending = [];
    readonly List<(TKey, float)> idle = [];
    int frame;

    /// <returns>The picture at <paramref name="scale"/> once it is ready, and until then null.</returns>
    public Pixels? Take(TKey key, Picture picture, float scale)
    {
        if (!pending.TryGetValue((key, scale), out var job))
        {
            pending[(key, scale)] = (Task.Run(() => picture.Rasterize(scale)), frame);
            return null;
        }
        if (!job.Work.IsCompleted)
        {
            pending[(key, scale)] = job with { LastAsked = frame };
            return null;
        }
        pending.Remove((key, scale));
        // A failure is thrown here, just as it would be by a rasterisation on this thread.
        return job.Work.GetAwaiter().GetResult();
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, job) in pending)
        {
            if (job.Work.IsCompleted && frame - job.LastAsked > IdleFramesKept)
                idle.Add(key);
        }
        foreach (var key in idle)
            pending.Remove(key);
        idle.Clear();
    }
}
