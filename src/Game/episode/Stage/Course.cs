namespace Orvane.Game;

/// <summary>A smooth loop through points, measured by distance so that it can be flown at an even speed.</summary>
public sealed class Course
{
    const int Samples = 256;

    readonly Spline curve;
    readonly float[] distances = new float[Samples + 1];

    public Course(Vector3[] points)
    {
        curve = new Spline([.. points, points[0]]);
        for (int i = 1; i <= Samples; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(curve.At((i - 1f) / Samples), curve.At((float)i / Samples));
    }

    public float Length => distances[^1];

    public Vector3 At(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        int found = Array.BinarySearch(distances, distance);
        int before = Math.Min(found >= 0 ? found : ~found - 1, Samples - 1);
        return curve.At((before + Maths.InverseLerp(distances[before], distances[before + 1], distance)) / Samples);
    }

    /// <summary>The level direction of travel.</summary>
    public Quaternion Heading(float distance) => Quaternion.Looking((At(distance + 0.5f) - At(distance)).WithY(0));
}
