/*
 * Turns a tagged string into letters that each carry their own size, weight and colour. Read walks
 * the text once: a tag that TryApply accepts changes the current state and leaves no letter, and
 * anything else becomes a letter with the state of that moment. TextLayout then breaks and places
 * these letters.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Engine;

/// <summary>A character with what the tags around it say.</summary>
/// <param name="Color">Null for the label's own.</param>
readonly record struct Letter(Rune Character, int Size, bool Bold, Color? Color);

/// <summary>Reads the tags b, color=#rrggbb (or a name) and size=pixels (or a percentage). Anything else is text.</summary>
sealed class Markup
{
    const int LargestSize = 400;

    static readonly (string Name, Color Color)[] NamedColors =
    [
        ("red", Color.Hex("#ff5a64")), ("green", Color.Hex("#6cf0a0")), ("blue", Color.Hex("#5aa0ff")), ("yellow", Color.Hex("#ffe066")),
        ("orange", Color.Hex("#ffb43c")), ("cyan", Color.Hex("#5fe3ff")), ("white", Color.White), ("black", Color.Black),
    ];

    /// <summary>
    /// The innermost tag is on top, so closing it brings back the one around it.
    /// </summary>
    readonly Stack<Color?> colors = new();
    readonly Stack<int> sizes = new();
    int boldDepth;

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        // The state outlives a call, so a tag left open in one text would otherwise style the
        // next.
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // Foreign text, such as what a player types, shows its tags as they are.
            int tagEnd = text[0] == '<' && style is { Markup: true, Foreign: false } ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], style.Size))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }
            // Broken UTF-16 decodes to the replacement character and still uses up a unit, so the
            // loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            text = text[length..];
            // The layout needs the newline to end a line; other control characters are dropped.
            if (Rune.IsControl(character) && character.Value != '\n')
                continue;
            int size = sizes.TryPeek(out int tagged) ? tagged : style.Size;
            var color = colors.TryPeek(out var taggedColor) ? taggedColor : null;
            // The mark's colour wins over a tag's, and its scale applies to the tagged size: 20 at
            // 0.5 gives 10.
            if (style.Mark is { } mark && character.Value == mark.Character)
                (size, color) = (Math.Max(1, (int)(size * mark.Scale)), mark.Color);
            letters.Add(new Letter(character, size, style.Bold || boldDepth > 0, color));
        }
    }

    /// <summary>
    /// False makes the '&lt;' a plain letter, and reading goes on right after it, so
    /// "&lt;&lt;b&gt;" shows one '&lt;' and starts bold. A closing tag with nothing open is
    /// accepted and does nothing. Percentages refer to the style's size, not the enclosing tag's:
    /// with 20, 150% is 30, and 50% inside it is 10.
    /// </summary>
    bool TryApply(ReadOnlySpan<char> tag, int baseSize)
    {
        int equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');

        if (Is(name, "b"))
            boldDepth++;
        else if (Is(name, "/b"))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (Is(name, "color") && ColorOf(value) is { } color)
            colors.Push(color);
        else if (Is(name, "/color"))
            colors.TryPop(out _);
        else if (Is(name, "size") && int.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out int size))
            sizes.Push(Math.Clamp(value[^1] == '%' ? baseSize * size / 100 : size, 1, LargestSize));
        else if (Is(name, "/size"))
            sizes.TryPop(out _);
        else
            return false;
        return true;
    }

    static Color? ColorOf(ReadOnlySpan<char> value)
    {
        foreach (var (name, named) in NamedColors)
        {
            if (Is(value, name))
                return named;
        }
        // Null makes TryApply refuse the tag, so a misspelt colour stays visible as text.
        return Color.TryHex(value, out var color) ? color : null;
    }

    static bool Is(ReadOnlySpan<char> text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);
}
