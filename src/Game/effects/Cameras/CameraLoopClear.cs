/*
 * Orbits the origin by turning the camera a little each frame and setting it back along its own
 * forward axis, so the turn itself carries it round.
 */
namespace Orvane.Game;

/// <summary>Circles the origin at a tilt, drifting nearer and farther.</summary>
public sealed class CameraLoopClear : Script
{
    const float Tilt = 30, DegreesPerSecond = 8;
    const float MeanDistance = 2.46f, Swing = 0.39f, SwingRate = 0.8f;

    /// <summary>The centre of the orbit.</summary>
    public Vector3 vv;

    public float time;
    public Camera mainCamera = null!;

    protected override void OnStart() => (time, mainCamera) = (0.01f, SceneRig.FindCamera("Camera"));

    protected override void OnFrame()
    {
        time += Time.Delta;
        vv = Vector3.Zero;
        var rig = mainCamera.Transform;
        // The distance swings between 2.07 and 2.85, one full swing taking about 7.9 seconds.
        rig.Position = vv - rig.Forward * (MeanDistance + Swing * MathF.Sin(time * SwingRate));
        rig.EulerAngles = new(Tilt, rig.EulerAngles.Y + Time.SmoothDelta * DegreesPerSecond, Tilt);
    }
}
