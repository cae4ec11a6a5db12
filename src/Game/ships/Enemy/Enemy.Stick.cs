namespace Orvane.Game;

// The player's virtual stick and keys under the enhancer camera.
public sealed partial class Enemy
{
    const float KnobReach = 60;

    static readonly Vector2 StickRest = new(Screen.Width / 4f, Screen.Height / 6f);

    /// <summary>The drag, in pixels, that tilts the stick fully.</summary>
    static readonly Vector2 StickThrow = new Vector2(Screen.Width, Screen.Height) / 12;

    /// <summary>Where the finger came down, or zero while it is up.</summary>
    float oldMouseX, oldMouseY;

    public void InputUpdate()
    {
        if (!IsEnhancerCamera)
            return;
        var tilt = ReadStick();
        var keys = new Vector2(
            Input.Axis(Axes.Horizontal) + Input.Axis(Axes.HorizontalKey),
            Input.Axis(Axes.Vertical) + Input.Axis(Axes.VerticalKey));
        var onScreen = (tilt.Length() > 1 ? tilt.Normalized : tilt) + keys;
        arrowMove = (Quaternion.Euler(0, View.yyy, 0) * new Vector3(onScreen.X, 0, onScreen.Y)).Normalized;
        if (!target.Exists())
            arrowTurn = 3 * (Math.Clamp(tilt.X, -1, 1) + Input.Axis(Axes.Horizontal));
    }

    /// <summary>The stick appears wherever a finger lands on the left half of the screen.</summary>
    Vector2 ReadStick()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.X >= Screen.Width / 2)
                continue;
            if (oldMouseX == 0 && oldMouseY == 0)
                (oldMouseX, oldMouseY) = (touch.X, touch.Y);
            Vector2 anchor = new(oldMouseX, oldMouseY), drag = touch - anchor;
            ShowStick(anchor, anchor + drag.WithZ(0).NoLongerThan(KnobReach).XY);
            return drag / StickThrow;
        }
        oldMouseX = oldMouseY = 0;
        ShowStick(StickRest, StickRest);
        return Vector2.Zero;
    }

    static void ShowStick(Vector2 anchor, Vector2 knob)
    {
        if (Director is not { } director)
            return;
        director.barEnhBack.Position = ClassTool.ScreenToUi(anchor);
        director.barEnh.Position = ClassTool.ScreenToUi(knob);
    }
}
