namespace Orvane.Engine;

/// <summary>The sky, ambient light and fog of the scene. Each scene starts with none.</summary>
public static class Ambience
{
    static Ambience()
    {
        Reset();
        Scene.Unloaded += Reset;
    }

    /// <summary>From <see cref="Skies"/>.</summary>
    public static Material? Sky { get; set; }

    /// <summary>The light on faces that nothing else reaches. Unset, the sky decides.</summary>
    public static Color? AmbientLight { get; set; }

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; }

    /// <summary>Fog thickens evenly between these two distances from a perspective camera.</summary>
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    static void Reset() => (Sky, AmbientLight, Fog, FogColor, FogStart, FogEnd) = (null, null, false, Color.Gray, 0, 300);
}
