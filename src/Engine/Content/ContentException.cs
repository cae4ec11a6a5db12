namespace Orvane.Engine;

/// <summary>A mistake in a content file, with the place where a designer will find it; or several, found in one reading.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, long line, string problem)
        : base($"{file}:{line}: {problem}") => Each = [this];

    internal ContentException(ContentException[] each)
        : base(string.Join('\n', each.Select(mistake => mistake.Message))) => Each = each;

    /// <summary>Each mistake on its own, in the order found.</summary>
    public IReadOnlyList<ContentException> Each { get; }
}
