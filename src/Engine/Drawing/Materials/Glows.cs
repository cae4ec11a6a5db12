namespace Orvane.Engine;

/// <summary>The soft white pictures that particles, lines and flashes are tinted from.</summary>
public static class Glows
{
    /// <summary>A round light that fades to nothing.</summary>
    public static Texture Glow => field ??= Load("glow");

    /// <summary>A small hard core with a faint halo; stretched, it is a streak.</summary>
    public static Texture Spark => field ??= Load("spark");

    /// <summary>A ragged puff, for smoke, dust and fire.</summary>
    public static Texture Smoke => field ??= Load("smoke");

    /// <summary>A shock wave.</summary>
    public static Texture Ring => field ??= Load("ring");

    /// <summary>A star with four long rays.</summary>
    public static Texture Flare => field ??= Load("flare");

    /// <summary>The cross-section of a beam or trail: even along x, soft across y.</summary>
    public static Texture Beam => field ??= Load("beam");

    /// <summary>A beam with ripples along it, which show when it scrolls.</summary>
    public static Texture Plasma => field ??= Load("plasma");

    static Texture Load(string name) => Pictures.Load("glows/" + name);
}
