namespace Orvane.Engine;

/// <summary>What a camera does to the picture before it draws.</summary>
public enum ClearMode { Sky, Color, DepthOnly, Nothing }

/// <summary>Draws what lies along its +z. Cameras draw in order of depth, each over the last.</summary>
public sealed partial class Camera : Component
{
    float? fixedAspect;

    public float Depth;
    public ClearMode Clear = ClearMode.Sky;
    public Color Background = new(0.01f, 0.015f, 0.03f);

    /// <summary>A sky of its own, in place of the scene's.</summary>
    public Material? Sky;

    /// <summary>The layers that it draws.</summary>
    public LayerMask LayerMask = LayerMask.All;

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView = 60;

    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 3;

    public float Near = 0.05f;
    public float Far = 1000;

    /// <summary>The part of the screen that it draws in, 0 to 1 from the lower left.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Set, the camera draws into this texture and not on the screen.</summary>
    public Texture? Target;

    /// <summary>Width over height: the viewport's, until one is set.</summary>
    public float Aspect
    {
        get => fixedAspect ?? PixelRect.Width / PixelRect.Height;
        set => fixedAspect = value;
    }

    public void ResetAspect() => fixedAspect = null;

    /// <summary>The viewport in pixels of the screen or the target.</summary>
    public Rect PixelRect => Viewport.Scaled(Target == null ? new(Screen.Width, Screen.Height) : new(Target.Width, Target.Height));

    /// <summary>What it sees now, as a picture of the target's size. Without a window the picture is blank.</summary>
    public Texture ReadBack() => Stage.Photographer?.ReadBack(this) ?? Texture.Blank((int)PixelRect.Width, (int)PixelRect.Height);

    protected override void OnEnable() => Stage.Cameras.Add(this);

    protected override void OnDisable() => Stage.Cameras.Remove(this);
}
