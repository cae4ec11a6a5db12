namespace Orvane.Game;

/// <summary>Gathers mouse and stick into <see cref="ClassTool"/>'s one pointer each frame. Its sprite is the pad's cursor.</summary>
public sealed class MouseEffect : Script
{
    const int EdgeMargin = Screen.Width / 48;

    static readonly Vector3 Parked = new(-80, -100, 0);

    /// <summary>The stick moves the cursor, and the confirm button presses with it.</summary>
    public static bool visible;

    /// <summary>Where screens register their rows and buttons. The cursor moves freely all the same.</summary>
    public static readonly List<SceneObject> buttonPoint = [];

    public static bool assist;

    /// <summary><see cref="SetUiButton"/> has run in this scene.</summary>
    static bool flag;

    SpriteRenderer sr = null!;
    Vector2 mouseOld;

    /// <summary>How far the cursor may go from the centre.</summary>
    Vector2 reach;

    public static bool Assist { set => assist = value; }
    [KeptOnPurpose("Lets a screen hide or show the pointer marker and the pad cursor.")]
    public static bool ArrowVisible { set => visible = value; }

    public static void SetUiButton()
    {
        if (flag || ClassTool.buttonList.Count == 0)
            return;
        flag = assist = true;
        buttonPoint.AddRange(ClassTool.buttonList.Values.Where(button => button.Exists()).Select(button => button.Object));
    }

    protected override void OnStart()
    {
        // The pointer starts before the screen does, and needs the cameras.
        if (!SceneRig.uiCamera.Exists())
            SceneRig.Setup();
        Run(WaitAndInit());
        sr = Require<SpriteRenderer>();
        sr.Enabled = GlobalParam.GetInstance().padMode && visible;
        Position = sr.Enabled ? Vector3.Zero : Parked;
        mouseOld = Input.Pointer;
        flag = false;
    }

    /// <summary>Measures twice, since a screen may move the UI camera as it starts.</summary>
    IEnumerable<Wait> WaitAndInit()
    {
        MeasureReach();
        yield return Wait.Seconds(0.1f);
        MeasureReach();
    }

    void MeasureReach() => reach = Vector2.Abs(ClassTool.ButtonPos(EdgeMargin, EdgeMargin).XY);

    protected override void OnFrame()
    {
        var state = GlobalParam.GetInstance();
        if (visible)
            FollowStick(state);
        else
            sr.Enabled = false;
        if (Input.Pointer != mouseOld)
            (mouseOld, sr.Enabled, state.padMode) = (Input.Pointer, false, false);

        if (!state.padMode)
            Position = ClassTool.ScreenToUi(Input.Pointer);
        ClassTool.posMouseW = Position;
        ClassTool.posMouse = (state.padMode ? SceneRig.uiCamera.WorldToScreen(Position).XY : Input.Pointer).WithZ(0);
        ClassTool.pushMouse = visible && Input.Held(Btn.Ok) || Input.Held(Key.Mouse0);
    }

    void FollowStick(GlobalParam state)
    {
        var tilt = new Vector2(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));
        if (tilt == Vector2.Zero)
            return;
        var from = state.padMode ? Position.XY : Vector2.Zero;
        sr.Enabled = state.padMode = true;

        // The speed grows with the square of the tilt, for fine aim near the middle.
        float fullSpeed = 6 * (state.cursorSpeed + 30) / 70f;
        Position = Vector2.Clamp(from + tilt * tilt.Length() * fullSpeed * Time.RealDelta, -reach, reach).WithZ(0);
    }
}
