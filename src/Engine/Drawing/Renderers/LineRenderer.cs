using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>A band that faces the camera. Its texture's x runs along it, and its widths are world units whatever the scale.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth = 0.02f;
    public float EndWidth = 0.02f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    public float Width { set => StartWidth = EndWidth = value; }

    public Color Color { set => StartColor = EndColor = value; }

    protected Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var box = new Bounds(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        return Bounds.Around(box.Center, box.Size + new Vector3(MathF.Max(StartWidth, EndWidth)));
    }

    protected void DrawThrough(ReadOnlySpan<Vector3> points, QuadWriter quads)
    {
        if (StartWidth > 0 || EndWidth > 0)
            quads.AddRibbon(points, StartWidth, EndWidth, StartColor, EndColor);
    }
}

/// <summary>A line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    static readonly List<Vector3> Placed = [];

    public List<Vector3> Points = [Vector3.Zero, Vector3.Zero];

    /// <summary>Off, the points are in the object's own space and move with it.</summary>
    public bool UseWorldSpace = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop;

    public int PositionCount
    {
        get => Points.Count;
        set => CollectionsMarshal.SetCount(Points, value);
    }

    public void SetPosition(int index, Vector3 point) => Points[index] = point;

    public Vector3 GetPosition(int index) => Points[index];

    public override Bounds LocalBounds => Around(CollectionsMarshal.AsSpan(Points));

    public override Bounds Bounds => Around(WorldPoints());

    protected internal override void Draw(QuadWriter quads) => DrawThrough(WorldPoints(), quads);

    ReadOnlySpan<Vector3> WorldPoints()
    {
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.ToWorld;
        Placed.Clear();
        foreach (var point in Points)
            Placed.Add(Vector3.Transform(point, toWorld));
        if (Loop && Placed.Count > 2)
            Placed.Add(Placed[0]);
        return CollectionsMarshal.AsSpan(Placed);
    }
}
