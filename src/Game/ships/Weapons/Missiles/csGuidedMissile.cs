namespace Orvane.Game;

/// <summary>A missile that speeds up and steers for its target, weaving a little, level with the ships.</summary>
public sealed class csGuidedMissile : Projectile
{
    public enum MissileShakeState { Shake, NoneShake }

    const float WobbleSeconds = 0.4f;
    const float TurnRate = 9;

    /// <summary>Closer to its target than this, it no longer steers.</summary>
    const float FinalRun = 2;

    public float LiveTime = 10;

    /// <summary>Without one it flies straight.</summary>
    public Transform? Target;

    /// <summary>The exhaust, which is left behind to fade.</summary>
    public Transform? Booster;
    public Transform? ExplosionEffect;
    public BulletKind _BulletKind = BulletKind.Explosive;
    public bool Guided;
    public Quaternion MissileRotation = Quaternion.Identity;

    /// <summary>Whether it leads its target, and can never lose sight of it.</summary>
    public bool Predict;

    /// <summary>Where the target was a frame ago, and the point that it aims at.</summary>
    public Vector3 OldTargetPosition, NewTargetPosition;
    public bool RigidBodyMove;

    /// <summary>Its speed, its top speed and its acceleration.</summary>
    public float Speed, SpeedMax, SpeedIndex;
    public MissileShakeState MissileShakeType = MissileShakeState.NoneShake;
    public float MissileShakeScale;
    public Vector3 ShakeValue;

    /// <summary>The push and the radius of the blast.</summary>
    public float RigidBodyHitForce = 100, RigidBodyHitRadious = 100;
    public float TargetMaxLookAngle = 20;
    public DimissionState DimissionType = DimissionState._3D;

    /// <summary>The weave: its clock, its present turn and its greatest angle.</summary>
    public float randomTime;
    public Quaternion randomQuaternion = Quaternion.Identity;
    public float randomAngle = 10;
    public float keepY;

    protected override void OnStart()
    {
        Object.DestroyAfter(LiveTime);
        if (Target.Exists())
            OldTargetPosition = Target.Position;
        keepY = 0;
    }

    protected override void OnPhysicsStep()
    {
        ShakeValue = MissileShakeType == MissileShakeState.Shake ? new(Dice.Range(-10, 10), Dice.Range(-10, 10), Dice.Range(-10, 10)) : default;
        if (!RigidBodyMove)
        {
            Position += Transform.Forward * Speed * Time.PhysicsStep;
            return;
        }
        var wanted = (Transform.Forward + ShakeValue * MissileShakeScale) * Speed;
        var body = Require<RigidBody>();
        body.Velocity = Vector3.Lerp(body.Velocity, DimissionType == DimissionState._2D ? wanted.WithZ(0) : wanted, Time.PhysicsStep);
    }

    protected override void OnFrame()
    {
        if (Guided && Target.Exists())
            TakeAim(Target.Position);
        Weave();
        if (Target.Exists())
            Steer(Target.Position);
        if (Speed < SpeedMax)
            Speed = MathF.Min(Speed + SpeedIndex * Time.PhysicsStep, SpeedMax);
        Position = Position.WithY(keepY);
        ReportDanger();
    }

    void TakeAim(Vector3 target)
    {
        NewTargetPosition = target;
        if (Predict && Speed > 0)
        {
            // While time stands still there is no frame time to lead by.
            float frame = Time.SmoothDelta == 0 ? 0.01f : Time.SmoothDelta;
            NewTargetPosition += (target - OldTargetPosition) * Vector3.Distance(Position, target) / (frame * Speed);
        }
        if (!Predict && ClassTool.AngleValue(target, Transform) > TargetMaxLookAngle)
            Target = null;
    }

    void Weave()
    {
        randomTime += Time.Delta;
        if (randomTime > WobbleSeconds)
            (randomTime, randomQuaternion) = (0, Quaternion.Euler(0, Dice.Range(-randomAngle, randomAngle), 0));
    }

    void Steer(Vector3 target)
    {
        if (Predict)
            OldTargetPosition = target;
        if (!Guided || Vector3.Distance(Position, target) <= FinalRun)
            return;
        MissileRotation = randomQuaternion * Quaternion.Looking(NewTargetPosition - Position);
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, MissileRotation, Time.SmoothDelta * TurnRate);
    }

    protected override void Pursue(Transform formerOwner) => (Predict, Target, OldTargetPosition) = (true, formerOwner, formerOwner.Position);

    protected override void Touch(SceneObject other)
    {
        if (!triger.Exists() || !IsTarget(other) && !(shieldDamege >= 1 && other.Tag == Tags.Shield))
            return;
        if (_BulletKind == BulletKind.Explosive)
            ApplyForce(triger.TargetTag, RigidBodyHitForce, RigidBodyHitRadious, Position, null);
        ExplosionEffect?.Object.Copy(Position, Transform.Rotation).DestroyAfter(3);
        LeaveExhaust();
        Object.Destroy();
        CommonDamege(other, HITTYPE.Shield, 0, Sfx.Hit);
    }

    void LeaveExhaust()
    {
        if (!Booster.Exists())
            return;
        Booster.SetParent(null);
        Booster.Object.DestroyAfter(2);
    }
}
