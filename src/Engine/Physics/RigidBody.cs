namespace Orvane.Engine;

public enum Push
{
    /// <summary>Acts for one physics step, against the mass.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, against the mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>World axes along or about which physics may not move a body. Scripts still can.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    PositionX = 1, PositionY = 2, PositionZ = 4, Position = PositionX | PositionY | PositionZ,
    RotationX = 8, RotationY = 16, RotationZ = 32, Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Makes its object move under forces. Writing the transform moves the body and keeps its velocity.</summary>
public sealed class RigidBody : Component
{
    [NotCopied]
    internal Dynamics.Simulated? simulated;

    internal Vector3 pendingVelocity, pendingSpin;

    /// <summary>A kinematic body goes only where scripts and its parents take it. It is touched, and it pushes.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            SetRunning(IsRunning);
        }
    }

    /// <summary>Checked here, where the mistake is made: the solver's own refusal would end the whole frame.</summary>
    public float Mass
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : throw new ArgumentException($"{value} is no mass");
    } = 1;

    /// <summary>About the object's own axes; without it, that of a ball of the collider's size.</summary>
    public Vector3? Inertia { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularSpeed { get; set; } = 7;
    public float Friction { get; set; } = 0.2f;
    public float Bounciness { get; set; }
    public bool UseGravity { get; set; }
    public Frozen Constraints { get; set; }

    public Vector3 Velocity
    {
        get;
        set => field = Checked(value);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Checked(value);
    }

    internal Vector3 OwnInertia => Inertia ?? new Vector3(0.4f * Mass * MathF.Pow(MathF.Max(Get<Collider>()?.Placed().Reach.X ?? 1, 0.01f), 2));

    /// <summary>Takes effect in the next physics step.</summary>
    public void AddForce(Vector3 force, Push kind = Push.Force)
    {
        if (simulated != null)
            pendingVelocity += Checked(force) * Duration(kind) / (IsAgainstMass(kind) ? Mass : 1);
    }

    public void AddTorque(Vector3 torque, Push kind = Push.Force)
    {
        if (simulated == null)
            return;
        var spin = Checked(torque) * Duration(kind);
        pendingSpin += IsAgainstMass(kind) ? Transform.DirectionToWorld(Transform.DirectionToLocal(spin) / OwnInertia) : spin;
    }

    static float Duration(Push kind) => kind is Push.Force or Push.Acceleration ? Time.PhysicsStep : 1;

    static bool IsAgainstMass(Push kind) => kind is Push.Force or Push.Impulse;

    static Vector3 Checked(Vector3 value) => value.HasNumbers ? value : throw new ArgumentException("A force or velocity is not a number");

    private protected override void SetRunning(bool running) => Dynamics.SetSimulated(this, running && !IsKinematic);

    protected override void OnCopied() => (simulated, pendingVelocity, pendingSpin) = (null, default, default);
}
