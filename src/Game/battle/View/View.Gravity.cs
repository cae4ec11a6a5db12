namespace Orvane.Game;

// The pull of a black hole on shots, and of a gravity well on everything.
public sealed partial class View
{
    const float BlackHoleReach = 19, WellReach = 30;
    const float BlackHolePull = 30, WellPull = 20;

    /// <summary>The templates of the black hole and of the galaxy.</summary>
    public SceneObject backhool = null!, galaxy = null!;

    void PullIntoWells()
    {
        if (Orders is { tokuiten: true } && backhoolObj.Exists())
            Pull(Tags.Bullet, backhoolObj, BlackHoleReach, BlackHolePull);
        if (!ousyoubakuObj.Exists())
            return;
        foreach (string tag in (ReadOnlySpan<string>)[Tags.Bullet, Tags.Enemy, Tags.Player])
            Pull(tag, ousyoubakuObj, WellReach, WellPull);
    }

    static void Pull(string tag, SceneObject well, float reach, float strength)
    {
        foreach (var body in Scene.WithTag<RigidBody>(tag))
        {
            var inwards = well.Transform.Position - body.Position;
            float distance = inwards.Length();
            if (distance < reach)
                body.AddForce(inwards.Normalized * (WellReach - distance) * strength * Time.PhysicsStep);
        }
    }
}
