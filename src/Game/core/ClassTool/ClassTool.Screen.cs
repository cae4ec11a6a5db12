namespace Orvane.Game;

// Screens place their controls in pixels from the top left; these are scaled into a centred box of about 16:9.
public static partial class ClassTool
{
    const float BoxAspect = 1.77f;

    static readonly Vector2 WholeScreen = new(Screen.Width, Screen.Height);
    static readonly Vector2 Box = Vector2.Min(WholeScreen, new(Screen.Height * BoxAspect, Screen.Width / BoxAspect));

    /// <summary>The box's lower left and upper right corners, in screen pixels.</summary>
    public static Vector3 screenLimmitTop, screenLimmitBottom;

    /// <summary>The pointer is held: the mouse's button, or the pad's confirm button while its cursor shows.</summary>
    public static bool pushMouse;

    /// <summary>The pointer went down in this frame, so it was let go before: no hold of an earlier press goes on.</summary>
    public static bool PointerWentDown => Input.WentDown(Key.Mouse0) || MouseEffect.visible && Input.WentDown(Btn.Ok);

    /// <summary>The pointer in screen pixels with y up, and on the UI plane.</summary>
    public static Vector3 posMouse, posMouseW;

    [KeptOnPurpose("Where the pointer is on the screen, for a screen that reads it directly.")]
    public static Vector3 mousePosition => posMouse;
    [KeptOnPurpose("Where the pointer is in the world, for a screen that reads it directly.")]
    public static Vector3 mousePositionW => posMouseW;

    /// <summary>The pointer has one button, whatever <paramref name="i"/> is.</summary>
    [KeptOnPurpose("Whether the pointer is held, for a screen that reads it directly.")]
    public static bool GetMouseButton([KeptOnPurpose("The pointer has one button, whichever is asked for.")] int i) => pushMouse;

    /// <summary>A control's point in screen pixels with y up.</summary>
    public static Vector3 ButtonPosScreen(float x, float y) =>
        (new Vector2(x, Screen.Height - y) * Box / WholeScreen + (WholeScreen - Box) / 2).WithZ(0);

    /// <summary>A control's point on the UI plane.</summary>
    public static Vector3 ButtonPos(float x, float y) => ScreenToUi(ButtonPosScreen(x, y).XY);

    public static Vector3 ButtonPos(Vector3 v) => ButtonPos(v.X, v.Y);

    /// <summary>The point of the UI plane under a screen pixel with y up.</summary>
    public static Vector3 ScreenToUi(Vector2 pixel) => SceneRig.uiCamera.ScreenToWorld(pixel.WithZ(0)).WithZ(0);

    public static void InitScreen() => (screenLimmitTop, screenLimmitBottom) = BoxLess(0);

    public static bool ScreenInCheck(Vector3 p) => IsBetween(p.XY, screenLimmitTop, screenLimmitBottom);

    /// <summary>The corners of the area in which a touch reaches a control: the box, less a strip at its top and bottom.</summary>
    internal static (Vector3 LowerLeft, Vector3 UpperRight) TouchArea => BoxLess(Screen.Height / 30);

    /// <summary>
    /// Whether a touch reaches a control with this touch area, which is empty until the control starts. The area keeps out the
    /// fingers of the hand that holds a phone, which rest on its edges; the mouse, which stands in for a touch, rests nowhere.
    /// </summary>
    internal static bool ReachesTouchArea(int touch, Vector2 point, Vector3 lowerLeft, Vector3 upperRight) =>
        upperRight != Vector3.Zero && (Input.IsMouseTouch(touch) || IsBetween(point, lowerLeft, upperRight));

    internal static bool IsBetween(Vector2 point, Vector3 lowerLeft, Vector3 upperRight) =>
        Vector2.Clamp(point, lowerLeft.XY, upperRight.XY) == point;

    static (Vector3, Vector3) BoxLess(int strip) => (ButtonPosScreen(0, Screen.Height - strip), ButtonPosScreen(Screen.Width, strip));
}
