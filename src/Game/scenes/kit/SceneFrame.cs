namespace Orvane.Game.Scenes;

/// <summary>What every scene has: the two cameras, the shared combat data, sound and the pointer. Make it before anything else.</summary>
public sealed class SceneFrame
{
    /// <summary>From here, a list row's model comes to stand <see cref="RowModelDistance"/> in front of the world camera.</summary>
    const float UiCameraZ = -50;

    public const float RowModelDistance = MoveButton.ModelDepth - UiCameraZ;

    /// <summary>"Camera": at the origin looking along +z, until the scene places it.</summary>
    public Camera Camera { get; }

    public Camera UiCamera { get; }
    public CommonData Data { get; }

    /// <param name="sky">A file of content/skies, or null for a scene that sets its own. The sky's sun lights the models.</param>
    public SceneFrame(string? sky)
    {
        Ambience.Sky = sky == null ? null : Skies.Load(sky);
        Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 45, LayerMask = LayerMask.All.Without(Layers.UI) });
        Camera.Object.Add<Bloom>();
        Camera.Object.Add<AudioListener>();
        UiCamera = MakeUiCamera();
        Data = new SceneObject("CommonData").Add<CommonData>();
        new SceneObject("SoundManager") { Tag = Tags.SoundManager }.Add(new SoundManager { BGM = Bgm.Clips(), SE = Sfx.Clips() });

        // Being the first to start, it has the pointer ready before any screen reads it.
        Ui.Sprite("ui/pointer").Named("Pointer").Sorted(UiOrder.Cursor).Object.Add<MouseEffect>();
    }

    /// <summary>The frame of a menu screen, whose sky turns slowly.</summary>
    public static SceneFrame Menu(string sky)
    {
        var frame = new SceneFrame(sky);
        frame.Camera.Object.Add<TurningSky>();
        return frame;
    }

    static Camera MakeUiCamera() => new SceneObject("UICamera") { Transform = { Position = new(0, 0, UiCameraZ) } }.Add(new Camera
    {
        Depth = 10, Clear = ClearMode.DepthOnly, LayerMask = Layers.UI,
        Orthographic = true, OrthographicSize = Ui.HalfHeight, Near = 0, Far = 1200,
    });
}
