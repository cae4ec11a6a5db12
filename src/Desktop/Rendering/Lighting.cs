/*
 * Chooses the sun, ambient light, fog and nearest lamps for one eye, and hands them to model
 * shaders. Prepare must run first for each view: ModelBatch reads HasLamps while it picks shader
 * variants, and calls Apply when it draws. CameraPainter uses FogAt to fade quads by the same ramp
 * that the shaders get.
 */
namespace Orvane.Desktop;

/// <summary>The lights and fog that one camera draws models with.</summary>
sealed class Lighting
{
    const int MostLamps = 4;

    /// <summary>
    /// Only its ambient light is set; the sun's color is whatever a new Sky has.
    /// </summary>
    static readonly Sky Studio = new() { Ambient = new(0.4f, 0.44f, 0.52f) };

    // Relative to the camera, and pointing at the light.
    static readonly Vector3 StudioKey = Vector3.Normalize(new(-0.5f, 0.7f, -0.62f));
    static readonly Vector3 Fill = Vector3.Normalize(new(0.45f, 0.5f, -0.75f));

    /// <summary>
    /// Parallel arrays, of which only the first lampCount entries belong to the current view; later
    /// ones may be left from another.
    /// </summary>
    readonly Vector4[] lampPlaces = new Vector4[MostLamps], lampColors = new Vector4[MostLamps], lampCones = new Vector4[MostLamps];
    readonly float[] lampDistances = new float[MostLamps];
    int lampCount;
    Eye eye;
    Vector3 toSun;
    Color sunColor, ambient;
    float wrap;

    public void Prepare(Eye view, Material? skyMaterial)
    {
        eye = view;
        var sky = eye.Orthographic ? null : skyMaterial?.Sky;
        // Without a sky the key light turns with the camera, so models are lit from the same side
        // however it looks at them.
        toSun = sky == null ? eye.Rotation * StudioKey : SkyPainter.TurnOf(skyMaterial!) * Sky.Direction(sky.Sun.At);
        (sunColor, ambient, wrap, lampCount) = ((sky ?? Studio).Sun.Color, (sky ?? Studio).Ambient, 0, 0);
        if (eye.Orthographic)
            return;

        ambient = Ambience.AmbientLight ?? ambient;
        // A directional light on the stage overrides the sky's sun. Its forward points away from
        // it, hence the minus.
        if (Stage.Lights.Find(static light => light.Kind == LightKind.Directional) is { } sun)
            (toSun, sunColor, wrap) = (-sun.Transform.Forward, sun.Color.Brighter(sun.Intensity), sun.Shadows == LightShadows.None ? 1 : 0);
        foreach (var light in Stage.Lights)
            OfferLamp(light);
    }

    /// <summary>Whether any point or spot light is near enough to count.</summary>
    public bool HasLamps => lampCount > 0;

    public void Apply(GpuShader shader)
    {
        // W tells a direction from a position: an orthographic eye sees every point from the same
        // direction.
        shader.Set("worldToClip", eye.WorldToClip).Set("eye", eye.Orthographic ? new Vector4(-eye.Forward, 0) : new Vector4(eye.Position, 1));
        shader.Set("toSun", new Vector4(toSun, wrap)).Set("sunColor", sunColor).Set("ambient", ambient).Set("toFill", eye.Rotation * Fill);
        shader.Set("lampCount", lampCount).Set("lampPlaces", lampPlaces).Set("lampColors", lampColors).Set("lampCones", lampCones);
        // Fog from 20 to 70 gives the ramp (20, 0.02), which hides half at distance 45. Without
        // fog the ramp is zero and hides nothing.
        shader.Set("fogColor", Ambience.FogColor).Set("fogRamp", FogRamp);
    }

    /// <summary>How much of something at that distance the fog hides.</summary>
    public float FogAt(float distance) => Maths.Clamp01((distance - FogRamp.X) * FogRamp.Y);

    /// <summary>Where the fog starts, and how much it thickens with each unit.</summary>
    Vector2 FogRamp =>
        Ambience.Fog && !eye.Orthographic ? new(Ambience.FogStart, 1 / MathF.Max(Ambience.FogEnd - Ambience.FogStart, 0.01f)) : default;

    void OfferLamp(Light lamp)
    {
        // Skipping a range of zero also keeps the division below finite.
        if (lamp.Kind == LightKind.Directional || lamp.Intensity <= 0 || lamp.Range <= 0)
            return;
        float distance = Vector3.Distance(lamp.Position, eye.Position);
        // Once the slots are full, a nearer lamp replaces the farthest: with 3, 9, 5 and 7 held,
        // one at 6 takes the place of 9, and one at 12 is dropped.
        int slot = lampCount;
        if (lampCount < MostLamps)
            lampCount++;
        else if (distance < lampDistances.Max())
            slot = Array.IndexOf(lampDistances, lampDistances.Max());
        else
            return;
        lampDistances[slot] = distance;
        lampPlaces[slot] = new(lamp.Position, 1 / lamp.Range);
        lampColors[slot] = lamp.Color.Brighter(lamp.Intensity).ToVector();
        // The cosine of half the cone: 60 degrees gives 0.866. A point light gets -2, below any
        // cosine, so no direction falls outside it.
        lampCones[slot] = new(lamp.Transform.Forward, lamp.Kind == LightKind.Spot ? MathF.Cos(lamp.SpotAngle / 2 * Maths.ToRadians) : -2);
    }
}
