namespace Orvane.Engine;

// Screen points are pixels from the lower left and viewport points run from 0 to 1.
// The z of both is the distance ahead of the camera, negative behind it.
public sealed partial class Camera
{
    const float WidestView = 179;

    /// <summary>Depth runs from −1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewToClip
    {
        get
        {
            var half = HalfSizeAt(1);
            float span = Far - Near;
            return Orthographic
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -(Far + Near) / span, 1)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / span, 1, 0, 0, -2 * Far * Near / span, 0);
        }
    }

    public Frustum Frustum => new(new Eye(this, PixelRect.Height).WorldToClip);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        if (!Orthographic && MathF.Abs(seen.Z) < 1e-6f)
            return Vector3.Zero;
        return new(seen.XY / HalfSizeAt(seen.Z) / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    public Vector3 ViewportToScreen(Vector3 point) => new(new Vector2(PixelRect.X, PixelRect.Y) + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - new Vector2(PixelRect.X, PixelRect.Y)) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray through a viewport point, from the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var slope = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfSizeAt(1);
        return new(ViewportToWorld(point.WithZ(Near)), Transform.Rotation * slope.WithZ(1));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(point.WithZ(0)).XY);

    /// <summary>Half the width and height of the view at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * Spread);

    float Spread => MathF.Tan(Math.Clamp(FieldOfView, 0.01f, WidestView) * Maths.ToRadians / 2);
}
