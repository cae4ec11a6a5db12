namespace Orvane.Engine;

/// <summary>A camera's point of view, fixed for the drawing of one picture.</summary>
public readonly record struct Eye(Vector3 Position, Quaternion Rotation, Matrix4x4 ViewToClip, bool Orthographic, float PixelHeight)
{
    /// <param name="pixelHeight">The height of the viewport in the window's real pixels.</param>
    public Eye(Camera camera, float pixelHeight)
        : this(camera.Transform.Position, camera.Transform.Rotation, camera.ViewToClip, camera.Orthographic, pixelHeight) { }

    public Vector3 Right { get; } = Rotation * Vector3.Right;
    public Vector3 Up { get; } = Rotation * Vector3.Up;
    public Vector3 Forward { get; } = Rotation * Vector3.Forward;

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * ViewToClip;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector3 SightTo(Vector3 point) => Orthographic ? Forward : (point - Position).Normalized;

    /// <summary>Half the height of the view, in world units, at a point's depth.</summary>
    public float HalfHeightAt(Vector3 point) => (Orthographic ? 1 : MathF.Max(MathF.Abs(DepthOf(point)), 0.01f)) / ViewToClip.M22;

    public float PixelsPerUnitAt(Vector3 point) => PixelHeight / 2 / HalfHeightAt(point);
}
