/*
 * Gives stage scripts static access to the shared cameras and objects. These members store
 * nothing: a read asks SceneRig and an assignment writes through to it, so code that uses either
 * class meets the same state. StageReadouts, for one, reads mainCamera and player this way, and
 * ZoomView reads zoomTgt.
 */
namespace Orvane.Game;

// The scene's cameras and key objects under their given names. They live in the scene rig, which each member here
// forwards to.
public sealed partial class KivGUIController : Script
{
    public const int TFR = SceneRig.TFR;

    public static Camera mainCamera { get => SceneRig.mainCamera; set => SceneRig.mainCamera = value; }
    public static Camera zoomCamera { get => SceneRig.zoomCamera; set => SceneRig.zoomCamera = value; }
    public static Camera uiCamera { get => SceneRig.uiCamera; set => SceneRig.uiCamera = value; }
    public static TargetFieldOfView? targetFieldOfView { get => SceneRig.targetFieldOfView; set => SceneRig.targetFieldOfView = value; }
    public static HandHeldCam? handHeldCam { get => SceneRig.handHeldCam; set => SceneRig.handHeldCam = value; }
    public static MotionBlur? motionBlur { get => SceneRig.motionBlur; set => SceneRig.motionBlur = value; }
    /// <summary>
    /// StageReadouts reads its Enabled without a null check in each late frame that is not paused,
    /// so it must be set before that script runs.
    /// </summary>
    public static FlyThroughController? player { get => SceneRig.player; set => SceneRig.player = value; }
    /// <summary>
    /// ZoomView looks at this in every late frame without a null check, so set it before turning
    /// that view on.
    /// </summary>
    public static SceneObject? zoomTgt { get => SceneRig.zoomTgt; set => SceneRig.zoomTgt = value; }
    public static Vector3 zoomCenter { get => SceneRig.zoomCenter; set => SceneRig.zoomCenter = value; }
    public static SceneObject? city { get => SceneRig.city; set => SceneRig.city = value; }
    public static SceneObject? asteroid { get => SceneRig.asteroid; set => SceneRig.asteroid = value; }
    public static SceneObject? rootTarget { get => SceneRig.rootTarget; set => SceneRig.rootTarget = value; }
    public static Camera ActiveCamera => SceneRig.ActiveCamera;

    public static void Setup() => SceneRig.Setup();

    public static Camera FindCamera(string name) => SceneRig.FindCamera(name);

    public static Vector3 WorldToUi(Vector3 v) => SceneRig.WorldToUi(v);

    /// <summary><paramref name="type"/> plays no part: there is only the small pop-up.</summary>
    public static TextPop SetTextPop(Vector3 v, [KeptOnPurpose("Callers name a kind of pop-up; there is only the small one.")] string type, float lostTime) =>
        SceneRig.PopUp(v, lostTime);
}
