namespace Orvane.Game;

/// <summary>
/// The scene's cameras and key objects, which every screen looks up when it wakes or starts. What an earlier scene left
/// here tests as missing.
/// </summary>
public static class SceneRig
{
    /// <summary>The standard target frame rate.</summary>
    public const int TFR = 30;

    /// <summary>The world camera, under both of its names.</summary>
    public static Camera mainCamera = null!, zoomCamera = null!;

    public static Camera uiCamera = null!;
    public static TargetFieldOfView? targetFieldOfView;
    public static HandHeldCam? handHeldCam;
    public static MotionBlur? motionBlur;

    /// <summary>The episode's player. Its presence is what tells the episode mode from the space game.</summary>
    public static FlyThroughController? player;

    /// <summary>What the world camera looks at.</summary>
    public static SceneObject? zoomTgt;

    /// <summary>The world camera's centre of attention.</summary>
    public static Vector3 zoomCenter;

    /// <summary>The episode's city, its asteroids, and the point that its boss makes for.</summary>
    public static SceneObject? city, asteroid, rootTarget;

    /// <summary>The world camera that is drawing.</summary>
    public static Camera ActiveCamera => mainCamera.Enabled ? mainCamera : zoomCamera;

    /// <summary>Every screen calls this when it wakes or starts.</summary>
    public static void Setup()
    {
        Time.TargetFrameRate = TFR;
        Physics.Gravity = Vector3.Zero;
        if (Scene.Find("Player1") is { } sardine)
            player = sardine.Get<FlyThroughController>();
        if (Scene.Find("Camera") is { } camera)
        {
            zoomCamera = camera.Require<Camera>();
            targetFieldOfView = camera.Get<TargetFieldOfView>();
            handHeldCam = camera.Get<HandHeldCam>();
        }
        mainCamera = zoomCamera;
        uiCamera = FindCamera("UICamera");
        motionBlur = uiCamera.Get<MotionBlur>();
        zoomTgt = Scene.Find("ZoomTgt");
        city = Scene.Find("ZI_Vareze_VOVADODAZ");
        asteroid = Scene.Find("Asteroids_Dense_B");
        rootTarget = Scene.Find("rootTaget");
        MouseEffect.visible = true;
        ClassTool.InitScreen();
    }

    public static Camera FindCamera(string name) =>
        Scene.Find(name)?.Get<Camera>() ?? throw new InvalidOperationException($"The scene has no camera '{name}'");

    /// <summary>The UI point that covers a world point. What is behind the world camera ends up behind the UI camera, unseen.</summary>
    public static Vector3 WorldToUi(Vector3 v) => uiCamera.ViewportToWorld(ActiveCamera.WorldToViewport(v));

    /// <summary>A small pop-up over a world point, for the caller to give its texts.</summary>
    public static TextPop PopUp(Vector3 v, float lostTime) => Templates.textPopMini.Copy(WorldToUi(v)).DestroyAfter(lostTime);
}
