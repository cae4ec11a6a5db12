namespace Orvane.Engine;

/// <summary>A smooth curve through points. It closes smoothly when the last point is the first.</summary>
public sealed class Spline(Vector3[] points)
{
    /// <param name="t">0 at the first point and 1 at the last, with an equal share for each leg.</param>
    public Vector3 At(float t)
    {
        if (t >= 1 || points.Length == 1)
            return points[^1];
        float along = MathF.Max(t, 0) * (points.Length - 1);
        int leg = (int)along;
        float u = along - leg;
        Vector3 before = Point(leg - 1), from = points[leg], to = points[leg + 1], after = Point(leg + 2);
        return from + 0.5f * u * (to - before + u * (2 * before - 5 * from + 4 * to - after + u * (3 * (from - to) + after - before)));
    }

    Vector3 Point(int index)
    {
        bool isClosed = points.Length > 2 && points[0] == points[^1];
        if (index < 0)
            return isClosed ? points[^2] : 2 * points[0] - points[1];
        if (index >= points.Length)
            return isClosed ? points[1] : 2 * points[^1] - points[^2];
        return points[index];
    }
}
