namespace Orvane.Game;

// When the camera changes its pattern: at the opening, by itself, and by the pause menu's button.
public sealed partial class View
{
    const float WideView = 60, NarrowView = 30;
    const float SecondsPerShot = 6.1f;

    /// <summary>The automatic camera's round; a fixed camera is put down at an offset from the ship.</summary>
    static readonly (CameraPattern Pattern, Vector3? Offset)[] AutomaticShots =
    [
        (CameraPattern.Zoom, new(1, 1.2f, 0)),
        (CameraPattern.Rool, null),
        (CameraPattern.Zoom, new(-1.6f, -0.2f, 0)),
        (CameraPattern.Bow, null),
        (CameraPattern.Birds, null),
    ];

    /// <summary>The player chooses the camera; otherwise it goes its round.</summary>
    public bool manualFlag = true;

    Tween? zoom;
    Routine? automaticCamera;

    /// <summary>The duel and a defeat keep their cameras, whatever the script of the battle would cut to.</summary>
    static bool CameraIsHeld => cameraPattern is CameraPattern.Enh or CameraPattern.Lost;

    /// <summary>Gives the camera the field of view of the current pattern.</summary>
    public void SetZoomCamera()
    {
        zoom?.Stop();
        SetValueCamera(WideView);
        if (cameraPattern is CameraPattern.Bow or CameraPattern.Sniper)
            zoom = Tween.Value(Object, WideView, NarrowView, 1, SetValueCamera).Eased(Ease.OutCubic);
    }

    static void SetValueCamera(float degrees) => WorldCamera.FieldOfView = degrees;

    void SetValue(float swaySpeed) => handCam.swaySpeed = swaySpeed;

    void PrepareCamera()
    {
        handCam.aimsItself = false;
        handCam.target = Focus;
        SetZoomCamera();
    }

    void CutTo(CameraPattern pattern)
    {
        if (CameraIsHeld)
            return;
        cameraPattern = pattern;
        SetZoomCamera();
    }

    void StartAutomaticCamera()
    {
        automaticCamera?.Stop();
        automaticCamera = Run(WaitAndCamera());
    }

    IEnumerable<Wait> WaitAndCamera()
    {
        for (int shot = 0; !manualFlag && !CameraIsHeld; shot++)
        {
            var (pattern, offset) = AutomaticShots[shot % AutomaticShots.Length];
            CutTo(pattern);
            if (offset != null && centerEnemy.Exists())
                Eye.Position = centerEnemy.Position + offset.Value;
            yield return Wait.Seconds(SecondsPerShot);
        }
    }

    void SwitchCamera()
    {
        manualCount = 0;
        tm.Text = ClassTool.JpEn("カメラ: ", "Camera: ") + CutToNextCamera();
    }

    /// <returns>The new camera's name.</returns>
    string CutToNextCamera()
    {
        if (!manualFlag)
        {
            (manualFlag, rool) = (true, 0);
            return Choose(CameraPattern.Rool, "手動", "Manual");
        }
        switch (cameraPattern)
        {
            case CameraPattern.Rool:
                return Choose(CameraPattern.Zoom, "固定", "Fixed");
            case CameraPattern.Zoom when enemyTarget.Exists():
                return Choose(CameraPattern.EnemyZoom, "敵艦", "Enemy");
            case CameraPattern.Zoom or CameraPattern.EnemyZoom:
                return Choose(CameraPattern.Tracking, "追尾", "Tracking");
            case CameraPattern.Tracking:
                return Choose(CameraPattern.Bow, "艦橋", "Bow");
            case CameraPattern.Bow:
                return Choose(CameraPattern.Birds, "俯瞰", "Birds");
            case CameraPattern.Birds:
                manualFlag = false;
                StartAutomaticCamera();
                return ClassTool.JpEn("自動", "Auto");
            default:
                return "";
        }

        string Choose(CameraPattern pattern, string japanese, string english)
        {
            CutTo(pattern);
            return ClassTool.JpEn(japanese, english);
        }
    }

    /// <summary>Switches to the head-mounted viewer for the rest of the battle, without the screen's controls.</summary>
    public void Vr()
    {
        // The world camera is the registry's main camera, which stays on.
        SceneRig.uiCamera.Object.Active = false;
        SceneRig.mainCamera.Enabled = true;
        var eye = SceneRig.mainCamera.Transform;
        var notice = Announce("VRモード", "VR Mode", 3).Transform;
        notice.SetParent(eye);
        (notice.LocalPosition, notice.LocalRotation) = (eye.Rotation * Vector3.Back * 8, Quaternion.Identity);
        notice.Object.SetLayerOfTree(Layers.Default);
        Run(LoadCardBoard());
    }

    static IEnumerable<Wait> LoadCardBoard()
    {
        HeadMount.LoadDevice("cardboard");
        yield return Wait.Frame;
        HeadMount.Enabled = true;
    }
}
