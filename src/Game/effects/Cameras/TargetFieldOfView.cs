namespace Orvane.Game;

/// <summary>Zooms its camera so that a target keeps its size on screen, however far away it is.</summary>
public sealed class TargetFieldOfView : Script
{
    public Transform? target;

    /// <summary>The radius of the sphere around the target that is to fill the screen's height.</summary>
    public float framedRadius = 2;

    public float narrowest = 10, widest = 60;
    public float zoomSeconds = 1;

    float zoomVelocity;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        var camera = Require<Camera>();
        float wanted = 2 * MathF.Atan2(framedRadius, Vector3.Distance(target.Position, Position)) * Maths.ToDegrees;
        wanted = Math.Clamp(wanted, narrowest, widest);
        camera.FieldOfView = Maths.SmoothDamp(camera.FieldOfView, wanted, ref zoomVelocity, zoomSeconds, Time.Delta);
    }
}
