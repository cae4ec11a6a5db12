using System.Globalization;

namespace Orvane.Server;

/// <summary>Names that players give, shown to other players as one line among others.</summary>
static class Names
{
    /// <summary>No control character, line or paragraph separator, or mark that turns the direction of the text after it.</summary>
    public static bool IsOneLine(string name) => !name.Any(letter => char.IsControl(letter) || IsSeparator(letter) || TurnsDirection(letter));

    static bool IsSeparator(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>The embeddings, overrides and isolates, and the marks that set a direction.</summary>
    static bool TurnsDirection(char letter) => letter is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C';
}
