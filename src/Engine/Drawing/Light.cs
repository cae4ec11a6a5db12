namespace Orvane.Engine;

public enum LightKind { Directional, Point, Spot }

public enum LightShadows { None, Soft }

/// <summary>
/// Lights models. The first directional light is the sun and shines along its +z; a scene without one is lit from its
/// sky's sun. Of the other lights, the few nearest to the camera count.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range = 5;

    /// <summary>The whole width of a spot light's cone, in degrees.</summary>
    public float SpotAngle = 45;

    /// <summary>Nothing casts a shadow on anything else; without shadows the sun also wraps round to the far side of a model.</summary>
    public LightShadows Shadows = LightShadows.Soft;

    protected override void OnEnable() => Stage.Lights.Add(this);

    protected override void OnDisable() => Stage.Lights.Remove(this);
}
