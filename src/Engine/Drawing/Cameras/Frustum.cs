namespace Orvane.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>May say yes for a box just outside a corner, never no for one inside.</summary>
    public bool Touches(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Within(axes.W + axes.X) && Within(axes.W - axes.X) && Within(axes.W + axes.Y) && Within(axes.W - axes.Y)
            && Within(axes.W + axes.Z) && Within(axes.W - axes.Z);

        bool Within(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
