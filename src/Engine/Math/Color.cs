/*
 * Parses hex text into float channels and supplies the arithmetic for tinting and blending
 * colours. Hex wraps TryHex and turns its false into an exception, so both accept the same text.
 * The operators treat alpha like the other channels and clamp nothing, so results may leave the
 * range 0 to 1; Lerp is built on them and limits only its blend factor.
 */
using System.Globalization;

namespace Orvane.Engine;

/// <summary>A colour as it appears on screen, 0 to 1 per channel, not premultiplied. Values above 1 glow.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse therefore leaves transparent black, since default skips the constructor's
        // alpha of 1.
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Spreads the digits to one per byte, then multiplies by 17 to double each: abc becomes
        // 0a0b0c, then aabbcc.
        if (text.Length == 3)
            bits = ((bits & 0xf00) << 8 | (bits & 0xf0) << 4 | bits & 0xf) * 17;
        // Both shorter forms are rrggbb by now; the shift makes room for an opaque alpha byte.
        if (text.Length != 8)
            bits = bits << 8 | 0xff;
        color = new Color(bits >> 24, bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff) * (1 / 255f);
        return true;
    }

    /// <summary>The greatest of red, green and blue.</summary>
    public readonly float Strongest => MathF.Max(R, MathF.Max(G, B));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Scales the light and leaves the alpha.</summary>
    public readonly Color Brighter(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Alpha is blended as well, and t outside 0 to 1 gives the nearer end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha too, unlike Brighter.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
