namespace Orvane.Game;

/// <summary>Lets its camera drift to and fro round a ship, at the distance from which the ship fills the same share of the view.</summary>
public sealed class ShipViewer : Script
{
    const float SecondsPerSwing = 36, SecondsToSettle = 0.5f;

    /// <summary>In degrees: where the camera looks, how far down, and how far it swings to either side.</summary>
    public float heading, pitch = 20, swing = 14;

    /// <summary>The camera's distance, in ship lengths.</summary>
    public float lengthsAway = 1.5f;

    /// <summary>Where the ship stands in the view, in ship lengths from the middle.</summary>
    public Vector2 offset;

    /// <summary>Brought to the ship's size and place, to stay round it.</summary>
    public Transform? surroundings;

    Vector3 centre;
    float length = 1, approach = 1, approachSpeed;

    /// <summary>The box round all of an object's models.</summary>
    public static Bounds Measure(SceneObject ship) =>
        ship.AllInTree<MeshRenderer>(includeInactive: true).Where(model => model.Enabled)
            .Select(model => model.Bounds).Aggregate((whole, next) => whole.Including(next));

    /// <summary>Closes in on a ship that has just appeared.</summary>
    public void Frame(Enemy ship)
    {
        var bounds = Measure(ship.Object);
        (centre, length, approach) = (bounds.Center, bounds.Size.Length(), 1.6f);
        surroundings?.Position = centre;
        surroundings?.LocalScale = new(length);
    }

    protected override void OnLateFrame()
    {
        approach = Maths.SmoothDamp(approach, 1, ref approachSpeed, SecondsToSettle, Time.Delta);
        Transform.EulerAngles = new(pitch, heading + swing * MathF.Sin(Time.Now * MathF.Tau / SecondsPerSwing), 0);
        Position = centre - Transform.Rotation * offset.WithZ(lengthsAway * approach) * length;
    }
}
