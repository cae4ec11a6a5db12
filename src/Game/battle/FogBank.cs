namespace Orvane.Game;

/// <summary>Fills the scene with fog while its object is shown.</summary>
public sealed class FogBank : Script
{
    public Color color;

    /// <summary>The distances from the camera at which ships begin to fade, and are gone.</summary>
    public float clearUpTo, hidesFrom;

    protected override void OnEnable() =>
        (Ambience.Fog, Ambience.FogColor, Ambience.FogStart, Ambience.FogEnd) = (true, color, clearUpTo, hidesFrom);

    protected override void OnDisable() => Ambience.Fog = false;
}
