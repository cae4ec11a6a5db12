namespace Orvane.Game;

// From keys and pad to the commanded heading and side thrusts, and from the heading to the ship's torque.
public sealed partial class View
{
    const float TrailSeconds = 1.2f, LongestTrail = 1.7f;
    const float DoubleTapSeconds = 0.8f;

    /// <summary>A heading error beyond this many degrees turns the ship no harder.</summary>
    const float FullTorqueAngle = 1.7f;

    static readonly ATTACK_PATTERN[] PushingLeft = [ATTACK_PATTERN.RightSideBooster, ATTACK_PATTERN.RightThruster, ATTACK_PATTERN.Thruster];
    static readonly ATTACK_PATTERN[] PushingRight = [ATTACK_PATTERN.LeftSideBooster, ATTACK_PATTERN.LeftThruster, ATTACK_PATTERN.Thruster];

    /// <summary>The signs of turning and of side thrust, lit while they act.</summary>
    public SpriteRenderer barUnderLeft = null!, barUnderRight = null!, barUnderSideLeft = null!, barUnderSideRight = null!;

    /// <summary>The knob and the base of the duel's stick.</summary>
    public SpriteRenderer barEnh = null!, barEnhBack = null!;

    /// <summary>The commanded heading, in degrees.</summary>
    public float angleH;

    /// <summary>This frame's turn input; positive turns left.</summary>
    public float angleAddH;

    /// <summary>A point that trails the ship, for the cameras.</summary>
    public Vector3 slowCamera;

    /// <summary>The parts on the left, which push the ship right, and those on the right.</summary>
    public int countL, countR;

    /// <summary>The double tap that makes a side step: how far it has come, the time left for it, and its direction.</summary>
    DoubleTap sideStep;
    float sideTime;
    int sideArrow;

    enum DoubleTap { Idle, Pressed, Released, Stepping }

    /// <summary>The core, while it is flown by heading and engine output rather than by the duel's stick.</summary>
    static Enemy? Helm => cameraPattern != CameraPattern.Enh && centerEnemy.OrNull() is { MoveType: MOVETYPE.View } core ? core : null;

    /// <summary>The arrow keys, WASD and the left stick together.</summary>
    static Vector2 MovementKeys => new(
        Input.Axis(Axes.Horizontal) + Input.Axis(Axes.HorizontalKey), Input.Axis(Axes.Vertical) + Input.Axis(Axes.VerticalKey));

    public void TargetLock()
    {
        targetLockFlag = !targetLockFlag;
        ClassTool.Se(Sfx.Lock);
    }

    void InputUpdate()
    {
        (angleAddH, slide) = (0, false);
        barUnderSideLeft.Color = barUnderSideRight.Color = Color.Gray;
        (handCam.followSpeed, handCam.swaySpeed) = (0.2f, 1);
        centerEnemy.OrNull()?.sideVector = 0;

        SteerByTouch();
        if (Mode == VSMODE.Smuggling && centerEnemy.Exists() && cameraPattern != CameraPattern.Lost)
        {
            (slowCamera, manualFlag) = (centerEnemy.Position, true);
            CutTo(CameraPattern.Rool);
        }
        if (Helm is { } core)
            SteerByKeys(core, openMenu ? Vector2.Zero : MovementKeys);
        if (Input.Axis(Axes.Wheel) is not 0 and var wheel)
            SetSpeed(wheel * 100);
        if (centerEnemy.Exists())
            TrailShip(centerEnemy);
    }

    void SteerByKeys(Enemy core, Vector2 keys)
    {
        float turn = ReadSideStep(core, keys.X);
        if (keys.Y != 0)
            SetSpeed(keys.Y);
        if (turn != 0)
        {
            angleAddH = -turn;
            SteadyCamera();
        }
        barUnderRight.Color = angleAddH < -0.1f ? Color.White : Color.Gray;
        barUnderLeft.Color = angleAddH > 0.1f ? Color.White : Color.Gray;
        angleH += Time.SmoothDelta * turn * core.turnSpeed / 3;
        core.TrunBooster(angleAddH);
    }

    /// <returns>What is left of the input for turning.</returns>
    float ReadSideStep(Enemy core, float sideways)
    {
        FollowDoubleTap(sideways);
        if (Input.Held(Btn.ZL) || Input.Held(Btn.ZR))
            (sideStep, sideways) = (DoubleTap.Stepping, Input.Held(Btn.ZL) ? -1 : 1);
        sideTime -= Time.Delta;

        bool canThrust = (sideways < -0.1f && countR > 0) || (sideways > 0.1f && countL > 0);
        if (sideStep != DoubleTap.Stepping || !canThrust)
            return sideways;
        ThrustSideways(core, Math.Sign(sideways));

        // The bow swings a little the other way as the ship slides.
        return sideways * -0.07f;
    }

    void FollowDoubleTap(float sideways)
    {
        bool isPressed = Math.Abs(sideways) >= 0.5f;
        if (isPressed)
            InfoNext(TrainingStep.Steer);

        if (isPressed && sideStep == DoubleTap.Idle)
            (sideStep, sideTime, sideArrow) = (DoubleTap.Pressed, DoubleTapSeconds, Math.Sign(sideways));
        else if (isPressed && sideStep == DoubleTap.Released && sideTime > 0 && Math.Sign(sideways) == sideArrow)
            (sideStep, sideTime) = (DoubleTap.Stepping, 1);
        else if (!isPressed && sideTime <= 0)
            sideStep = DoubleTap.Idle;
        else if (!isPressed && sideStep == DoubleTap.Pressed)
            (sideStep, sideTime) = (DoubleTap.Released, DoubleTapSeconds);
    }

    /// <param name="side">-1 for left, 1 for right.</param>
    void ThrustSideways(Enemy core, int side)
    {
        (side < 0 ? barUnderSideLeft : barUnderSideRight).Color = Color.White;
        foreach (var ship in Fleet(core))
        {
            ship.sideVector = side;
            foreach (var pattern in side < 0 ? PushingLeft : PushingRight)
                ship.IntervalShot2(pattern);
        }
    }

    /// <summary>While the ship turns, the camera neither lags nor sways.</summary>
    void SteadyCamera() => handCam.followSpeed = handCam.swaySpeed = 0;

    void TrailShip(Enemy core)
    {
        core.Position = core.Position.WithY(0);
        slowCamera += (core.Position - slowCamera) * Time.SmoothDelta / TrailSeconds;
        slowCamera = core.Position + (slowCamera - core.Position).NoLongerThan(LongestTrail);
    }

    void TurnShip()
    {
        if (Helm is not { } core)
            return;
        var angles = core.Transform.EulerAngles;
        float error = targetLockFlag ? -angleAddH : ClassTool.Sabun360(angles.Y, angleH - angles.Z, FullTorqueAngle);
        float torque = error * (core.turnLock ? 0.1f : 1) * Time.PhysicsStep * 0.0055f * core.turnSpeed;
        core.Require<RigidBody>().AddTorque(new Vector3(0, torque, 0));
    }
}
