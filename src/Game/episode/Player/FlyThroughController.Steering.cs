namespace Orvane.Game;

// Where the camera looks, and where the pointer aims.
public sealed partial class FlyThroughController
{
    /// <summary>The sight sits left of and above the pointer, where a finger does not cover it.</summary>
    public static readonly Vector2 SightOffset = new(-Screen.Width / 12, Screen.Height / 27);

    /// <summary>A drag in the left half of the screen and below this height steers.</summary>
    public const float SteeringZoneTop = (Screen.Height - BoxHeight) / 2 + BoxHeight / 5;

    const float BoxHeight = Screen.Width / 1.77f;

    /// <summary>In degrees a second: by key, by a drag right across the screen, and on show.</summary>
    const float KeyTurnRate = 150, DragTurnRate = 600, ShowTurnRate = 8;

    const float BossPitch = -15, DragDelay = 0.1f, ForcedFacingSeconds = 0.5f;

    /// <summary>The sight, in screen pixels.</summary>
    public static Vector3 mousePos;

    /// <summary>The model's extra pitch in the boss's entrance, and its roll in death, in degrees.</summary>
    public static float upTrun, dedTrun;

    /// <summary>The camera's yaw and pitch.</summary>
    public float angleH, angleV;

    /// <summary>Seconds since the camera was last made to face with the body.</summary>
    public float frontTime;

    /// <summary>How long the steering touch has lasted, and the x at which it began.</summary>
    public float mouseCancel, oldX;

    /// <summary>Future position: its smoothed travel in ten frames, by which foes lead their shots.</summary>
    public Vector3 miraiPos;
    public SceneObject? miraiPosObj;
    public Vector3 oldPos;

    public static bool IsInSteeringZone(Vector2 point) => point.X < Screen.Width / 2 && point.Y < SteeringZoneTop;

    public void Init()
    {
        angleH = Transform.LocalEulerAngles.Y;
        TurnCamera();
    }

    public void LookEnemy(Enemy e)
    {
        angleH = HeadingTo(e.Position);
        Transform.EulerAngles = Transform.EulerAngles.WithY(angleH);
        frontTime = 0;
    }

    /// <summary>Turns a little towards the nearest foes.</summary>
    public void LookEnemy()
    {
        float nearest = 200;
        foreach (var foe in Scene.WithTag(Tags.Enemy))
        {
            float distance = Vector3.Distance(Position, foe.Transform.Position);
            if (distance >= nearest)
                continue;
            angleH += (HeadingTo(foe.Transform.Position) - angleH) * Time.Delta * 0.1f;
            nearest = distance;
        }
    }

    float HeadingTo(Vector3 point) => Quaternion.Looking((point - Position).WithY(0)).EulerAngles.Y;

    void TurnCamera() => WorldCamera.Transform.Rotation = Quaternion.Euler(-angleV, angleH, 0);

    void FaceWithTheBody()
    {
        if (frontTime >= ForcedFacingSeconds)
            return;
        angleH = Transform.EulerAngles.Y;
        frontTime += Time.Delta;
    }

    void Steer()
    {
        ReadTouches();
        angleH += Math.Clamp(Input.Axis(Axes.Horizontal) + Input.Axis(Axes.HorizontalKey), -1, 1) * KeyTurnRate * Time.SmoothDelta;
        if (ViewMode)
            angleH += ShowTurnRate * Time.Delta;
        angleV = KivGUIController.bossIn ? BossPitch : 0;
        if (site != null)
            TurnCamera();
        if (deadFlag)
            dedTrun += Time.Delta * 4;

        miraiPos += ((Position - oldPos) * 10 - miraiPos) / 2;
        oldPos = Position;
        miraiPosObj?.Transform.Position = Position + miraiPos;
        KivGUIController.zoomCenter = WorldCamera.Position + WorldCamera.Transform.Forward * 4;
    }

    void ReadTouches()
    {
        bool isSteering = attackKey = false;
        foreach (var touch in SButton.AnyButtonPush ? [] : Input.Touches)
        {
            if (ClassTool.ScreenInCheck(touch.WithZ(0)))
                isSteering |= SteerOrAim(touch);
            mouseCancel += Time.Delta;
        }
        SButton.AnyButtonPush = false;
        if (!isSteering)
            mouseCancel = oldX = 0;
    }

    /// <returns>Whether the touch steers.</returns>
    bool SteerOrAim(Vector2 touch)
    {
        if (!IsInSteeringZone(touch))
        {
            (attackKey, mousePos) = (true, (touch + SightOffset).WithZ(0));
            return false;
        }
        if (oldX == 0)
            oldX = touch.X;
        if (mouseCancel > DragDelay)
            angleH += Time.SmoothDelta * (touch.X - oldX) * DragTurnRate / Screen.Width;
        return true;
    }
}
