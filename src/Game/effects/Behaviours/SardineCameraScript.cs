/*
 * Closes part of the gap to the target's position and rotation at each physics step, so the rig
 * lags and eases in.
 */
namespace Orvane.Game;

/// <summary>A camera rig that trails after a fish.</summary>
public sealed class SardineCameraScript : Script
{
    public SceneObject target = null!;
    public float turnSpeed = 0.2f;

    protected override void OnPhysicsStep()
    {
        // A delta of 0.02 covers 2% of the remaining distance.
        Position = Vector3.Lerp(Position, target.Transform.Position, Maths.Clamp01(Time.Delta));
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, target.Transform.Rotation, Time.Delta * turnSpeed);
    }
}
