namespace Orvane.Game;

/// <summary>The ring that spreads from a beam's muzzle. It lies in its object's x–z plane.</summary>
public sealed class BeamWave : Script
{
    /// <summary>The greatest scale at which the ring has the size of its template.</summary>
    const float PlainScale = 0.03f;

    public Color Color = Color.White;
    public float MaxScale = PlainScale;

    /// <summary>A wave at a muzzle, across the line of fire.</summary>
    public static SceneObject Make(SceneObject template, Transform muzzle, Color? color = null, float? maxScale = null)
    {
        var copy = template.Copy(muzzle.Position, muzzle.Rotation * Quaternion.AngleAxis(90, Vector3.Left));
        if (copy.Get<BeamWave>() is { } wave)
            (wave.Color, wave.MaxScale) = (color ?? wave.Color, maxScale ?? wave.MaxScale);
        return copy;
    }

    protected override void OnStart()
    {
        Transform.LocalScale *= MaxScale / PlainScale;
        Require<Tint>().Paint(Color);
    }
}
