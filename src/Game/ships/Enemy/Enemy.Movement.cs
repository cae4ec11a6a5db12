/*
 * Moves a body according to its MoveType in two passes: FixedMoveType pushes the rigid body with
 * forces, and MoveTypeAction sets position and rotation directly. Some patterns need both, as Mine
 * does, which is turned in one pass and thrust forward in the other. MoveTypeAction handles the
 * patterns that can do without a target and passes the rest to MoveAbout once a target exists. The
 * patterns share the clocks movecount and timecount, which they read and set back here. Fly,
 * FlyAttack and FlySide form a cycle by writing MoveType themselves.
 */
namespace Orvane.Game;

// What each movement pattern does: its forces in a physics step, and its own moves in a frame.
public sealed partial class Enemy
{
    const float MineTriggerDistance = 3, SecondsBetweenJumps = 3;

    /// <summary>The compass bearing of its station from whatever it keeps station on.</summary>
    public int rot;

    /// <summary>A big weapon is firing, and it turns at a tenth of its rate.</summary>
    public bool turnLock;

    /// <summary>Where the player's shots are expected to strike in this frame.</summary>
    public List<Vector3> dangerPos = [];

    /// <summary>Turns a billboard's model to face the camera.</summary>
    public Quaternion adjustEuler = Quaternion.Euler(90, 180, 0);

    float SlowFactor => Core.slow > 0 ? 0.1f : 1;
    float TurnFactor => turnLock ? 0.1f : 1;

    public void FixedMoveType()
    {
        // Without a rigid body there is nothing to push, so the patterns made only of forces stand
        // still.
        if (rigidbody is not { } physics)
            return;
        switch (MoveType)
        {
            case MOVETYPE.Fly or MOVETYPE.FlySide or MOVETYPE.Escape:
                Thrust(physics);
                break;
            case MOVETYPE.Arrow:
                // Above 0.5 the clock is held at zero while the first test below keeps the thrust
                // on. Between 0.4 and 0.5 it still thrusts with the clock released. At 0.4 or less
                // it coasts until movecount passes 2, and then thrusts again.
                if (biteenPlayer > 0.5f)
                    movecount = 0;
                if (biteenPlayer > 0.4f || movecount > 2)
                    Thrust(physics);
                break;
            case MOVETYPE.Mine: CloseInIfNear(physics); break;
            case MOVETYPE.Jump: JumpNowAndThen(physics, 80); break;
            case MOVETYPE.JumpRaund:
                JumpNowAndThen(physics, 190);
                RightItself(physics);
                break;
            case MOVETYPE.Stg: physics.AddForce(arrowMove * moveSpeed); break;
            case MOVETYPE.View: physics.AddForce(IsEnhancerCamera ? TakeStickThrust() : TakeEngineThrust()); break;
        }
    }

    public void MoveTypeAction()
    {
        switch (MoveType)
        {
            case MOVETYPE.Car: Shuttle(0.4f); break;
            case MOVETYPE.Fast: Shuttle(1); break;
            case MOVETYPE.Shield: SpinUntilSpent(); break;
            case MOVETYPE.Jump: Position += Transform.Forward * (0.4f * Time.Delta); break;
            case MOVETYPE.Bord: FaceTheCamera(); break;
            case MOVETYPE.Path: RidePath(); break;
            case MOVETYPE.View or MOVETYPE.Stg: TurnAndBank(); break;
            case MOVETYPE.Tank: SwayInPlace(); break;
            case MOVETYPE.Auto: CircleTheSardine(); break;
            case MOVETYPE.Zuihan: EscortThePlayer(); break;
            case MOVETYPE.Funnel: FlySortie(); break;
            case MOVETYPE.Sinkyouden: FlyAsProbe(); break;
            // This arm has to stay last: it takes whatever pattern is not named above, and a body
            // set to Stop matches nothing.
            case not MOVETYPE.Stop when target.Exists(): MoveAbout(target.Position); break;
        }
        // Cleared after the moves, so that they can still read this frame's entries and the next
        // frame starts with an empty list.
        dangerPos.Clear();
    }

    /// <summary>The patterns that need a target.</summary>
    void MoveAbout(Vector3 foe)
    {
        switch (MoveType)
        {
            // With escFlag set no arm matches, so a leaving body is no longer held at its station.
            case MOVETYPE.Raund or MOVETYPE.Trans when !escFlag: KeepStation(foe); break;
            case MOVETYPE.Arrow when biteenPlayer > 0.4f: EaseTowards(foe - Position, 6); break;
            case MOVETYPE.Mine: EaseTowards(foe - Position, 4); break;
            case MOVETYPE.Escape: EaseTowards(Position - foe, 4); break;
            case MOVETYPE.Fly: Approach(foe); break;
            case MOVETYPE.FlyAttack: Strafe(foe); break;
            case MOVETYPE.FlySide: BreakAway(foe); break;
        }
    }

    void Thrust(RigidBody physics) => physics.AddForce(Transform.Forward * moveSpeed);

    void EaseTowards(Vector3 direction, float rate) => EaseTowards(Quaternion.Looking(direction), rate);

    /// <summary>
    /// The step is a share of the turn that is left, so it slows as it nears the goal: rate 4 in a
    /// frame of 0.02 seconds covers 8% of it. TurnTowards has a fixed top speed instead.
    /// </summary>
    void EaseTowards(Quaternion rotation, float rate) =>
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, rotation, rate * Time.SmoothDelta);

    void TurnTowards(Quaternion rotation, float degreesPerSecond) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, rotation, degreesPerSecond * Time.SmoothDelta);

    /// <summary>True, and starts the pattern's clock again, when that has passed so many seconds.</summary>
    bool PatternClockPassed(float seconds)
    {
        // The clock is reset only on success, so a caller acts once per period and must not ask
        // twice in the same frame.
        if (movecount <= seconds)
            return false;
        movecount = 0;
        return true;
    }

    void CloseInIfNear(RigidBody physics)
    {
        if (!target.Exists())
            return;
        // Stored even when the target is too far away, because the field is refreshed before the
        // trigger distance is tested.
        biteenPlayer = DistanceTo(target);
        if (biteenPlayer >= MineTriggerDistance)
            return;
        // Tested before shotActive is set, so the alarm sounds on the first step within range and
        // not on each one after it.
        if (!shotActive)
            ClassTool.Se(Sfx.Alarm, 1);
        shotActive = true;
        Thrust(physics);
    }

    void JumpNowAndThen(RigidBody physics, float impulse)
    {
        if (PatternClockPassed(SecondsBetweenJumps))
            physics.AddForce(Transform.Up * impulse, Push.Impulse);
    }

    void RightItself(RigidBody physics)
    {
        var tilt = Transform.EulerAngles;
        // Only the turn about Y is scaled by TurnFactor, so a body with turnLock set still rights
        // its pitch and roll at the full rate.
        Vector3 back = new(ClassTool.Sabun360(tilt.X, 0), TurnFactor * ClassTool.Sabun360(tilt.Y, 0), ClassTool.Sabun360(tilt.Z, 0));
        physics.AddTorque(back * 0.01f, Push.VelocityChange);
    }

    void Shuttle(float speed)
    {
        // Forward while timecount is below 3, then backward until it passes 6. The legs are
        // equally long, so it ends about where it began, provided that nothing else turns it.
        Position += Transform.Forward * ((timecount < 3 ? speed : -speed) * Time.Delta);
        if (timecount > 6)
            timecount = 0;
    }

    void SpinUntilSpent()
    {
        if (timecount > 16)
            Vanish();
        // The angle added in a frame is timecount itself, so the spin grows faster with age.
        Transform.LocalRotation *= Quaternion.AngleAxis(timecount, new(0, 1, 0.7f));
    }

    void FaceTheCamera()
    {
        // The texture is set only in a frame where timecount is exactly zero, not in each frame.
        if (timecount == 0 && tx != null)
            Get<MeshRenderer>()?.Material.Texture = tx;
        if (SceneRig.mainCamera.OrNull() is { } camera)
            Transform.Rotation = camera.Transform.Rotation * adjustEuler;
    }

    // A fighter goes round three legs: it approaches, coasts past firing, and breaks away with the target on its right.
    void Approach(Vector3 foe)
    {
        // Steers for a point beside the target, chosen by rot, and leaves the heading alone once
        // the angle is 30 or less or escTime is negative.
        if (ClassTool.AngleValue(foe, Transform) > 30 && escTime >= 0)
            TurnTowards(Quaternion.Looking(foe + ClassTool.AddArrowEx(rot, 4) - Position), 30);
        // The clock restarts at each change of leg, so the limits add up: 5, 4 and 4 make a round
        // of about 13 seconds.
        if (PatternClockPassed(5))
            MoveType = MOVETYPE.FlyAttack;
    }

    void Strafe(Vector3 foe)
    {
        EaseTowards(foe + ClassTool.AddArrowEx(rot + 90, 6) - Position, 0.1f);
        // Each round lowers rot by 90, so the next approach comes from another side: from 0 it
        // strafes by 90, and then approaches by -90.
        if (PatternClockPassed(4))
            (MoveType, rot) = (MOVETYPE.FlySide, rot - 90);
    }

    void BreakAway(Vector3 foe)
    {
        EaseTowards(Quaternion.Looking(foe - Position) * Quaternion.AngleAxis(90, Vector3.Down), 0.6f);
        if (PatternClockPassed(4))
            MoveType = MOVETYPE.Fly;
    }
}
