namespace Orvane.Engine;

/// <summary>A sound or a tune. Nothing is synthesised until it is to be heard, and then never on the main thread.</summary>
public sealed class AudioClip
{
    readonly Lazy<Piece> piece;
    readonly string? recipe;
    readonly Lock gate = new();

    // A tune takes ten megabytes, so only the voices that play it keep it in memory. Effects are small, and stay.
    readonly WeakReference<Task<short[]>?> tuneSamples = new(null);
    Task<short[]>? effectSamples;

    /// <param name="recipe">For a tune, all the text that decides how it sounds.</param>
    internal AudioClip(string name, Func<Piece> read, string? recipe = null) => (Name, piece, this.recipe) = (name, new(read), recipe);

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => piece.Value.Seconds;

    /// <summary>Whether its end joins its start.</summary>
    public bool IsSeamless => piece.Value.Loops;

    /// <summary>Synthesises the clip afresh on this thread, as left and right samples in turn.</summary>
    public short[] Render() => Mixdown.Render(piece.Value);

    /// <summary>The samples, which are on their way from now on if they were not there.</summary>
    internal Task<short[]> Prepare()
    {
        lock (gate)
        {
            if (recipe == null)
                return effectSamples ??= InBackground(Render);
            if (!tuneSamples.TryGetTarget(out var samples))
                tuneSamples.SetTarget(samples = InBackground(() => SoundCache.Fetch(recipe + Band.Text, piece.Value)));
            return samples;
        }
    }

    static Task<short[]> InBackground(Func<short[]> render)
    {
        var task = Task.Run(render);
        task.ContinueWith(failed => Log.Exception(failed.Exception!), TaskContinuationOptions.OnlyOnFaulted);
        return task;
    }
}
