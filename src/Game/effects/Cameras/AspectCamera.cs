/*
 * Centres the camera's viewport at the wanted shape and lets a shared background camera colour
 * what is left over. OnStart works out the ratio and lays out once; OnFrame does so again when the
 * camera's aspect differs from that ratio.
 */
namespace Orvane.Game;

/// <summary>Keeps its camera's picture at one shape, with bars where the screen has another.</summary>
public sealed class AspectCamera : Script
{
    /// <summary>
    /// Made only when none exists, so the instance that makes it decides the bars' colour.
    /// </summary>
    static Camera? backgroundCamera;

    public Vector2 aspect = new(16, 9);
    public Color backgroundColor = Color.Black;

    /// <summary>Paints the bars.</summary>
    public bool backFlag = true;

    /// <summary>Fills the screen after all.</summary>
    public bool fullFlag;

    public float aspectRate;

    Camera camera = null!;

    protected override void OnStart()
    {
        camera = Require<Camera>();
        aspectRate = aspect.X / aspect.Y;
        if (backFlag && !backgroundCamera.Exists())
            backgroundCamera = MakeBackground();
        LayOut();
    }

    protected override void OnFrame()
    {
        if (camera.Aspect == aspectRate)
            return;
        LayOut();
        camera.ResetAspect();
    }

    Camera MakeBackground() => new SceneObject("Background Color Camera").Add(new Camera
    {
        Depth = -99, FieldOfView = 1, Near = 1, Far = 1.1f, LayerMask = LayerMask.None, Clear = ClearMode.Color, Background = backgroundColor,
    });

    void LayOut()
    {
        float screen = (float)Screen.Height / Screen.Width, wanted = aspect.Y / aspect.X;
        // For 16:9, wanted is 0.5625. A 2000 x 1000 screen gives 0.5, so the width shrinks to
        // 0.889, with bars at the sides; a square one gives 1, so the height shrinks to 0.5625.
        var size = fullFlag ? Vector2.One : wanted > screen ? new(screen / wanted, 1) : new Vector2(1, wanted / screen);
        camera.Viewport = Rect.Around(new(0.5f), size);
    }
}
