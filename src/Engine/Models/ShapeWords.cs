/*
 * Splits a line's text into a queue of words at construction and hands them out from the front.
 * Word, and the typed readers built on it, consume what they read even when they then throw, so
 * calls must follow the order of the line. Any and AtNumber only look, and Take removes a word
 * only on a match.
 */
using System.Globalization;

namespace Orvane.Engine;

/// <summary>The words and numbers of one line of a model, taken from left to right.</summary>
sealed class ShapeWords(YamlValue line)
{
    /// <summary>
    /// Spaces put round commas make each one a word of its own, as List needs: "1,2" becomes "1",
    /// ",", "2".
    /// </summary>
    readonly Queue<string> words = new(line.Text.Replace(",", " , ").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool Any => words.Count > 0;
    public bool AtNumber => words.TryPeek(out string? word) && IsNumber(word, out _);

    public ContentException Mistake(string problem) => line.Mistake($"{problem} in '{line.Text}'");

    public string Word() => words.TryDequeue(out string? word) ? word : throw Mistake("something is missing at the end");

    public bool Take(string word) => words.TryPeek(out string? next) && next == word && words.TryDequeue(out _);

    public float Number() => Word() is var word && IsNumber(word, out float number) ? number : throw Mistake($"'{word}' is not a number");

    /// <summary>
    /// 0 and 2.5 are refused, and so are NaN and infinity, which IsNumber lets through.
    /// </summary>
    public int Count() => Number() is >= 1 and var count && float.IsInteger(count) ? (int)count : throw Mistake("a count is 1, 2, 3…");

    public Vector2 Pair() => new(Number(), Number());

    public Vector3 Triple() => new(Number(), Number(), Number());

    public Vector3 Axis() => Word() switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        var other => throw Mistake($"'{other}' is not an axis"),
    };

    /// <summary>One or more items with commas between them.</summary>
    public List<T> List<T>(Func<T> item)
    {
        List<T> items = [item()];
        while (Take(","))
            items.Add(item());
        return items;
    }

    static bool IsNumber(string word, out float number) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}
