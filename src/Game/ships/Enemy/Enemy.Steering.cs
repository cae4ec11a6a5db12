namespace Orvane.Game;

// Ships that are flown, by the player or by the computer.
public sealed partial class Enemy
{
    /// <summary>The computer heads for its target while the player is further from the opponent than this.</summary>
    const float ClosingRange = 10;

    const float DodgingRange = 7;

    /// <summary>A third of it is the ship's turn in degrees a second.</summary>
    public float turnSpeed = 100;

    /// <summary>The push for the next physics step, in world axes.</summary>
    public Vector3 arrowMove;

    /// <summary>The turn in this frame, and the bank that follows it, in degrees.</summary>
    public float arrowTurn, angleV;

    /// <summary>The direction that the computer has chosen.</summary>
    Vector3 arrowMoveLocal;

    /// <summary>The camera under which the stick moves the ship directly.</summary>
    static bool IsEnhancerCamera => View.cameraPattern == CameraPattern.Enh;

    static bool IsTargetLocked => Director?.targetLockFlag == true;

    public void CpuUpdate()
    {
        if (!target.Exists())
            return;
        if (movecount > 1.3f)
        {
            var course = View.range > ClosingRange ? target.Position - Position : Scatter(1);
            arrowMoveLocal = (AwayFromDanger() ?? course).Normalized;

            // Now and then it holds one course for much longer.
            movecount = Dice.Range(0, 10) == 1 ? -5 : 0;
        }
        arrowMove = arrowMoveLocal;
    }

    /// <summary>Under the enhancer camera, turns the wanted direction into a turn and the push of the ship's thrusters.</summary>
    public void CoreUpdate()
    {
        if (!IsEnhancerCamera || MoveType != MOVETYPE.View)
            return;
        var wanted = arrowMove.Normalized;
        if (target.Exists())
            arrowTurn = TurnFor(wanted, target.Position);

        float flame = (wanted + Transform.Forward).Length();
        PowerBoostAll(flame, ATTACK_PATTERN.Booster);
        PowerBoostAll(flame, ATTACK_PATTERN.Thruster);

        float ahead = Vector3.Dot(arrowMove, Transform.Forward) / 4, aside = Vector3.Dot(arrowMove, Transform.Right) / 4;
        float mainThrust = GetPowerBoost(ATTACK_PATTERN.Thruster, false);
        if (MathF.Abs(ahead) > 0.01f)
        {
            Director?.InfoNext(1);
            arrowMove += Transform.Forward * (ahead * (mainThrust + GetPowerBoost(ATTACK_PATTERN.Booster, false)));
        }
        if (MathF.Abs(aside) > 0.01f)
            arrowMove += Transform.Right * (aside * (mainThrust + FireSideJets(toTheRight: aside > 0)));
        if (overheat || Core.slow > 0)
            arrowMove *= 0.2f;
    }

    Vector3? AwayFromDanger()
    {
        Vector3? away = null;
        foreach (var danger in dangerPos)
        {
            if (Vector3.Distance(danger, Position) < (away?.Length() ?? DodgingRange))
                away = Position - danger;
        }
        return away == Vector3.Zero ? null : away;
    }

    float TurnFor(Vector3 wanted, Vector3 foe)
    {
        float limit = Time.SmoothDelta * turnSpeed / 3;
        float offCourse = wanted == Vector3.Zero ? 0 : ClassTool.Sabun360(Yaw, HeadingOf(wanted));

        // A stick held straight back reverses the ship without turning it.
        float turn = MathF.Abs(offCourse) < 150 ? Math.Clamp(offCourse, -limit, limit) : 0;
        return IsTargetLocked ? turn * 0.4f + ClassTool.Sabun360(Yaw, HeadingOf(foe - Position), limit) : turn;
    }

    /// <summary>Fires the jets on the far side, and returns their thrust.</summary>
    float FireSideJets(bool toTheRight)
    {
        var thrusters = toTheRight ? ATTACK_PATTERN.LeftThruster : ATTACK_PATTERN.RightThruster;
        var boosters = toTheRight ? ATTACK_PATTERN.LeftSideBooster : ATTACK_PATTERN.RightSideBooster;
        IntervalShot2(thrusters);
        IntervalShot2(boosters);
        return GetPowerBoost(thrusters, false) + GetPowerBoost(boosters, true);
    }

    void TurnAndBank()
    {
        angleV += (20 * arrowTurn - angleV) * Time.SmoothDelta;
        Transform.EulerAngles = new(0, Yaw + TurnFactor * arrowTurn, angleV);
    }

    Vector3 TakeStickThrust()
    {
        var push = arrowMove.HasNumbers ? arrowMove : Vector3.Zero;
        arrowMove = Vector3.Zero;
        return push * (moveSpeed * Time.PhysicsStep * 50);
    }

    Vector3 TakeEngineThrust()
    {
        float ahead = View.wrapSpeed > 0 ? View.wrapSpeed * 50 : moveSpeed * View.accelerator * 70;
        float aside = sideBooster * 50;
        sideBooster = 0;
        return (Transform.Forward * (ahead * SlowFactor) + Transform.Right * aside) * Time.PhysicsStep;
    }
}
