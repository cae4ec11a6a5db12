namespace Orvane.Engine;

/// <summary>A number drawn afresh for each particle. Write one number for a fixed value, or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>A number over a particle's life, through evenly spaced values. One number is a constant.</summary>
public readonly struct Curve
{
    readonly float[]? values;
    readonly float constant;

    public Curve(params float[] values) => this.values = values;

    Curve(float constant) => this.constant = constant;

    public static implicit operator Curve(float constant) => new(constant);

    public float Peak => values?.Max() ?? constant;

    public float At(float life)
    {
        if (values == null)
            return constant;
        float place = Maths.Clamp01(life) * (values.Length - 1);
        return float.Lerp(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }
}

/// <summary>A colour over a particle's life, through evenly spaced colours.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static readonly Gradient Steady = new(Color.White);
    public static readonly Gradient FadeOut = new(Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0));
    public static readonly Gradient FadeInAndOut =
        new(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0));

    public Color At(float life)
    {
        float place = Maths.Clamp01(life) * (colors.Length - 1);
        return Color.Lerp(colors[(int)place], colors[Math.Min((int)place + 1, colors.Length - 1)], place % 1);
    }
}
