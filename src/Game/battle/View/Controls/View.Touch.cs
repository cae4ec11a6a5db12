namespace Orvane.Game;

// Steering by a finger or the mouse: a stick wherever it lands on the left, and a strip along the top that swings the camera.
public sealed partial class View
{
    /// <summary>The drag, in pixels, that gives a full turn.</summary>
    const int FullDrag = W / 6;

    const float TapSeconds = 0.1f, StillSecondsBeforeThrust = 0.3f;
    const float WidestSwivel = 1.2f, SlideSwivel = 0.8f;
    const float ThrustBlocked = -100000;

    /// <summary>The degrees by which the camera swings sideways in each frame.</summary>
    public float angleView;

    /// <summary>Where the steering touch began, or 0 and 0.</summary>
    float oldX, oldY;

    /// <summary>The seconds for which the touch has been held, and held still.</summary>
    float mouseCancel, sideCount;

    static float QuarterLine => ClassTool.ButtonPosScreen(W / 4, 0).X;
    static float MiddleLine => ClassTool.ButtonPosScreen(W / 2, 0).X;

    /// <summary>The lower right corner of the camera strip.</summary>
    static Vector3 StripCorner => ClassTool.ButtonPosScreen(3 * W / 4, W / 12);

    void SteerByTouch()
    {
        bool isSteering = false;
        foreach (var touch in Input.Touches)
        {
            bool inStrip = touch.Y > StripCorner.Y && touch.X > QuarterLine && touch.X < StripCorner.X;
            bool inStick = touch.Y < StripCorner.Y && touch.X < MiddleLine;
            if (inStrip)
                SwingCamera(touch.X);
            else if (inStick && centerEnemy.Exists())
                MoveStick(centerEnemy, touch);
            isSteering |= inStrip || inStick;
        }
        mouseCancel += Time.Delta;
        if (!isSteering)
            angleView = mouseCancel = oldX = oldY = 0;
    }

    /// <summary>From 1 for a full drag to the left to -1 for one to the right.</summary>
    float DragTo(float x) => Math.Clamp((oldX - x) / FullDrag, -1, 1);

    void SwingCamera(float x)
    {
        if (oldX == 0)
        {
            (oldX, sideCount) = (x, 0);
            return;
        }
        angleView = Math.Clamp(angleView - 3 * DragTo(x) * Time.SmoothDelta, -WidestSwivel, WidestSwivel);
        handCam.Enabled = false;
        oldX += (x - oldX) * Time.Delta;
        slide |= Math.Abs(angleView) > SlideSwivel;
    }

    void MoveStick(Enemy core, Vector2 touch)
    {
        if (oldX == 0 && oldY == 0)
            (oldX, oldY, sideCount) = (touch.X, touch.Y, 0);
        else if (mouseCancel <= TapSeconds)
            return;
        else if (Math.Abs(oldX - touch.X) >= Math.Abs(oldY - touch.Y))
            DragSideways(core, touch.X);
        else
            DragThrottle((touch.Y - oldY) / (H / 2));
    }

    void DragSideways(Enemy core, float x)
    {
        SteadyCamera();
        float drag = DragTo(x);
        angleAddH = Time.SmoothDelta * drag * core.turnSpeed * 0.5f;
        angleH -= angleAddH;
        (manualCount, boostSe) = (0, 0);
        if (Math.Abs(drag) > 0.7f)
            InfoNext(TrainingStep.Steer);

        sideCount += Time.Delta;
        if (sideCount <= StillSecondsBeforeThrust || Math.Abs(angleAddH) >= 0.1f)
            return;
        if (Math.Abs(oldX - x) / W >= 0.08f)
            sideCount = ThrustBlocked;
        else if (Math.Abs(x - QuarterLine) > W / 20)
            ThrustSideways(core, Math.Sign(x - QuarterLine));
    }

    void DragThrottle(float upwards)
    {
        if (wrapSpeed == 0 && Math.Abs(upwards) > 0.01f)
            SetSpeed(upwards > 0 ? 0.7f : -0.6f);
    }
}
