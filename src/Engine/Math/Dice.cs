namespace Orvane.Engine;

/// <summary>The scripts' random numbers. The same seed gives the same game, so nothing that depends on drawing may use them.</summary>
public static class Dice
{
    static Random random = new(0);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From 0 to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>A whole number; <paramref name="to"/> is excluded, whichever end is the larger.</summary>
    public static int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point whose coordinates each lie within ± the given reach.</summary>
    public static Vector3 InBox(float x, float y, float z) => new(Range(-x, x), Range(-y, y), Range(-z, z));

    public static Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f), radius = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(radius * sin, y, radius * cos);
        }
    }

    public static Vector3 InUnitSphere => Direction * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.Looking(Direction, Direction);
}
