namespace Orvane.Game;

/// <summary>What the straight gauge and the ring have in common.</summary>
public abstract class Gauge : Script
{
    static readonly Vector3 BelowBody = new(0, -0.05f, 0);

    /// <summary>When set, the gauge follows this body on screen and ends with it.</summary>
    public CommonBody? parentObj;

    /// <summary>Seconds left of the flash after a hit.</summary>
    public float hitTime;

    /// <param name="world">The camera that the body is seen through.</param>
    protected void FollowBody(Camera world)
    {
        if (parentObj == null)
            return;
        if (!parentObj.Exists() || parentObj.deadFlag)
            Object.Destroy();
        else
            Position = SceneRig.uiCamera.ViewportToWorld(world.WorldToViewport((parentObj.TurretMakePoint.OrNull() ?? parentObj.Transform).Position)) + BelowBody;
    }
}
