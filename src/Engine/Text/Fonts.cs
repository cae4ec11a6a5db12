using System.Text;
using SkiaSharp;

namespace Orvane.Engine;

/// <summary>The system's fonts, found by the character that is needed.</summary>
static class Fonts
{
    /// <summary>A font that has this kana covers Japanese and Latin alike, so both languages share one look.</summary>
    const int JapaneseSample = 'あ';

    static readonly string[] PreferredFamilies = ["Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic UI", "Meiryo"];

    /// <summary>Han characters are drawn differently in Chinese and Korean fonts.</summary>
    static readonly string[] Languages = ["ja"];

    static readonly Lazy<SKTypeface?> regular = new(() => FindMain(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface?> bold = new(() => FindMain(SKFontStyle.Bold));

    /// <returns>Null when no installed font has the character.</returns>
    public static SKFont? For(Rune character, bool isBold, float size)
    {
        var main = Open((isBold ? bold : regular).Value, size);
        if (main != null && main.ContainsGlyph(character.Value))
            return main;
        main?.Dispose();
        return Open(Match(isBold ? SKFontStyle.Bold : SKFontStyle.Normal, character.Value), size);
    }

    static SKTypeface? FindMain(SKFontStyle style) =>
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face != null)
        ?? Match(style, JapaneseSample);

    static SKTypeface? Match(SKFontStyle style, int character) =>
        SKFontManager.Default.MatchCharacter(null, style, Languages, character);

    static SKFont? Open(SKTypeface? face, float size) =>
        face == null ? null : new SKFont(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
