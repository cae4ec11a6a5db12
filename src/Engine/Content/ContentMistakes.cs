namespace Orvane.Engine;

/// <summary>Gathers the mistakes of a content reading that goes on past them, so that one reading shows them all.</summary>
public sealed class ContentMistakes
{
    readonly List<ContentException> found = [];

    /// <summary>Reads every item, and fails with the mistakes of all of them.</summary>
    public static T[] ReadEach<TSource, T>(IEnumerable<TSource> items, Func<TSource, T> read)
    {
        var mistakes = new ContentMistakes();
        List<T> results = [];
        foreach (var item in items)
            mistakes.Read(() => results.Add(read(item)));
        mistakes.ThrowAny();
        return [.. results];
    }

    /// <returns>Whether it was read without a mistake.</returns>
    public bool Read(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (ContentException mistake)
        {
            found.AddRange(mistake.Each);
            return false;
        }
    }

    /// <exception cref="ContentException">Every mistake gathered.</exception>
    public void ThrowAny()
    {
        if (found.Count > 0)
            throw found.Count == 1 ? found[0] : new ContentException([.. found]);
    }
}
