namespace Orvane.Game;

/// <summary>A fish of a school, which swims ahead and takes up the heading of the last fish that it saw.</summary>
public sealed class SardineBoidScript : Script
{
    /// <summary>What tells a fish from anything else in sight.</summary>
    public const string ColliderName = "SardineCol";

    const float SightRange = 100;

    /// <summary>Each looks along its own up direction.</summary>
    public SceneObject[] eyes = [];

    public float speed = 1.5f, maneruSpeed = 1;

    /// <summary>The fish that it imitates.</summary>
    public Transform? maneru;

    RigidBody iwasirigid = null!;

    protected override void OnStart()
    {
        iwasirigid = Require<RigidBody>();
        Require<Animator>().SetFloat("Forward", speed);
    }

    protected override void OnFrame()
    {
        foreach (var eye in eyes)
        {
            if (Physics.RayCast(eye.Transform.Position, eye.Transform.Up, SightRange, LayerMask.All, out var hit) && hit.Object.Name == ColliderName)
                maneru = hit.Object.Transform;
        }
        if (maneru.Exists())
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, maneru.Rotation, Time.Delta * maneruSpeed);
        iwasirigid.Velocity = Transform.Forward * speed;
    }
}
