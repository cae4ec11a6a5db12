namespace Orvane.Engine;

/// <summary>Draws on request, for screenshots and thumbnails. Only a window has one.</summary>
public interface IPhotographer
{
    /// <summary>The screen as it would be drawn now, 1280x720.</summary>
    Texture Screenshot();

    Texture ReadBack(Camera camera);
}

/// <summary>Everything enabled that takes part in the picture.</summary>
public static class Stage
{
    internal static readonly HashSet<Renderer> Renderers = [];
    internal static readonly List<SpriteMask> Masks = [];

    public static List<Camera> Cameras { get; } = [];
    public static List<Light> Lights { get; } = [];
    public static IPhotographer? Photographer { get; set; }

    /// <summary>The screen as it would be drawn now, 1280x720. Without a window the picture is blank.</summary>
    public static Texture Screenshot() => Photographer?.Screenshot() ?? Texture.Blank(Screen.Width, Screen.Height);

    /// <summary>Moves particles and trails up to the present, and puts the cameras in drawing order.</summary>
    public static void Prepare()
    {
        foreach (var renderer in Renderers)
            renderer.CatchUp();

        // An insertion sort, so that cameras of one depth keep their order.
        for (int i = 1; i < Cameras.Count; i++)
        {
            for (int j = i; j > 0 && Cameras[j].Depth < Cameras[j - 1].Depth; j--)
                (Cameras[j], Cameras[j - 1]) = (Cameras[j - 1], Cameras[j]);
        }
    }
}
