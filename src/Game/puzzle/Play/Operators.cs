namespace Orvane.Game.Halvrin;

/// <summary>The four operators, as tiles spell them.</summary>
public static class Operators
{
    public const string Divide = "/";

    public static readonly string[] All = ["+", "-", "*", Divide];

    public static bool Is(string text) => Array.IndexOf(All, text) >= 0;

    /// <summary>A quotient is cut towards zero, and dividing by 0 gives 0.</summary>
    public static int Apply(int a, string sign, int b) => sign switch
    {
        "+" => a + b,
        "-" => a - b,
        "*" => a * b,
        _ => b == 0 ? 0 : a / b,
    };
}
