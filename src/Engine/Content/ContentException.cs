namespace Orvane.Engine;

/// <summary>A mistake in a content file, with the place where a designer will find it.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
