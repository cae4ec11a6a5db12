namespace Orvane.Game;

/// <summary>"Finger": a sprite that runs one of the numbered animations and reports presses, for pointers, arrows and portraits.</summary>
public sealed partial class yubi : Script
{
    /// <summary>The pointer is held on the sprite, and it has just gone down there.</summary>
    public bool Push, OnePush;

    /// <summary>When this is not zero, the sprite glides towards it.</summary>
    public Vector3 goPos;

    public SpriteRenderer? sr;

    Camera camera = null!;

    /// <summary>The slide lock: the held pointer has been off the sprite.</summary>
    bool sridLock;

    protected override void OnWake() => (sr, camera) = (Get<SpriteRenderer>(), SceneRig.FindCamera("UICamera"));

    protected override void OnStart() => SetPatten();

    protected override void OnFrame()
    {
        bool isHeld = sr != null && ClassTool.pushMouse;
        sridLock = isHeld && (sridLock || !Rect.Around(Position.XY, sr!.Bounds.Size.XY).Contains(camera.ScreenToWorld(ClassTool.posMouse)));
        OnePush = isHeld && !sridLock && !Push;
        Push = isHeld && !sridLock;
        if (goPos != Vector3.Zero)
            Position += (goPos - Position) * Time.Delta;
    }
}
