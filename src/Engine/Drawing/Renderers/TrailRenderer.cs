using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>A band left behind a moving object; its start is at the object. It costs nothing while no window draws.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Newest first. The first point follows the object until it is far enough from the second to be left behind.
    List<Vector3>? points;
    List<float>? times;

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds = 0.3f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing = 0.15f;

    public bool Emitting = true;

    public override Bounds LocalBounds => default;

    public override Bounds Bounds => Around(CollectionsMarshal.AsSpan(points));

    public void Clear()
    {
        points?.Clear();
        times?.Clear();
    }

    protected internal override void Draw(QuadWriter quads) => DrawThrough(CollectionsMarshal.AsSpan(points), quads);

    protected override void OnCopied()
    {
        base.OnCopied();
        (points, times) = (null, null);
    }

    internal override void CatchUp()
    {
        points ??= [];
        times ??= [];
        if (Emitting)
            Extend(points, times);
        Shorten(points, times, Time.Now - Seconds);
    }

    void Extend(List<Vector3> points, List<float> times)
    {
        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) >= Spacing)
        {
            points.Insert(0, default);
            times.Insert(0, default);
        }
        (points[0], times[0]) = (Transform.Position, Time.Now);
    }

    static void Shorten(List<Vector3> points, List<float> times, float oldest)
    {
        while (times.Count > 1 && times[^2] <= oldest)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (times.Count < 2 || times[^1] >= oldest)
            return;
        points[^1] = Vector3.Lerp(points[^1], points[^2], Maths.InverseLerp(times[^1], times[^2], oldest));
        times[^1] = oldest;
    }
}
