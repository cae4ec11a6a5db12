using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Orvane.Engine;

/// <summary>
/// Moves the dynamic bodies through Jitter2's solver. Only they exist in its world: the hundreds of kinematic ship
/// parts and shots appear there just as the contacts that <see cref="Contacts"/> finds against them.
/// </summary>
static class Dynamics
{
    internal sealed class Simulated(SolverBody solver)
    {
        public readonly SolverBody Solver = solver;
        public (float Mass, Vector3 Inertia, Frozen Constraints) Given;
        public Vector3 Lead, LeadTurn;
    }

    static readonly Roster<RigidBody> bodies = [];
    static readonly List<(RigidBody? A, RigidBody? B, Vector3 OnA, Vector3 OnB, Vector3 Normal)> overlaps = [];
    static readonly Jitter2.World solver = new() { Gravity = JVector.Zero, AllowDeactivation = false };

    static Dynamics() => World.Stopped += solver.Dispose;

    public static void SetSimulated(RigidBody body, bool isSimulated)
    {
        if (isSimulated && body.simulated == null)
        {
            body.simulated = new Simulated(solver.CreateRigidBody());
            body.simulated.Solver.Damping = (0, 0);
            bodies.Add(body);
        }
        else if (!isSimulated && body.simulated != null)
        {
            solver.Remove(body.simulated.Solver);
            body.simulated = null;
            bodies.Remove(body);
        }
    }

    /// <summary>Has the next step push two overlapping bodies apart; one that is kinematic or absent does not yield.</summary>
    public static void Separate(RigidBody? a, RigidBody? b, Vector3 onA, Vector3 onB, Vector3 normal)
    {
        if (a?.simulated != null || b?.simulated != null)
            overlaps.Add((a, b, onA, onB, normal));
    }

    public static void Step(float seconds)
    {
        foreach (var body in bodies)
            HandOver(body, seconds);
        for (int i = 0; i < overlaps.Count; i++)
        {
            var (a, b, onA, onB, normal) = overlaps[i];
            if (a?.simulated != null || b?.simulated != null)
                solver.RegisterContact(0, (ulong)i + 1, a?.simulated?.Solver ?? solver.NullBody, b?.simulated?.Solver ?? solver.NullBody, onA, onB, normal);
        }
        solver.Step(seconds, multiThread: false);

        // The solver would keep these contacts, but it cannot know where their kinematic sides go.
        for (int i = 0; i < overlaps.Count; i++)
        {
            if (solver.GetArbiter(0, (ulong)i + 1, out var arbiter))
                solver.Remove(arbiter);
        }
        overlaps.Clear();
        foreach (var body in bodies)
            TakeBack(body);
    }

    /// <summary>
    /// Frames hold one step or two in turn, which would make all motion judder. So each body is shown ahead by the
    /// time that no step has covered yet, and taken back by the same amount before the next steps.
    /// </summary>
    public static void Lead(float seconds)
    {
        foreach (var body in bodies)
        {
            var state = body.simulated!;
            (state.Lead, state.LeadTurn) = (body.Velocity * FreeAxes(body, Frozen.PositionX) * seconds, body.AngularVelocity * FreeAxes(body, Frozen.RotationX) * seconds);
            Shift(body.Transform, state.Lead, state.LeadTurn);
        }
    }

    public static void WithdrawLead()
    {
        foreach (var body in bodies)
        {
            var state = body.simulated!;
            Shift(body.Transform, -state.Lead, -state.LeadTurn);
            state.Lead = state.LeadTurn = default;
        }
    }

    static void Shift(Transform transform, Vector3 offset, Vector3 turn)
    {
        transform.Position += offset;
        if (turn != Vector3.Zero)
            transform.Rotation = Quaternion.AngleAxis(turn.Length() * Maths.ToDegrees, turn * 1e4f) * transform.Rotation;
    }

    static void HandOver(RigidBody body, float seconds)
    {
        var state = body.simulated!;
        var wanted = (body.Mass, body.OwnInertia, body.Constraints);
        if (state.Given != wanted)
            GiveMass(state, wanted);

        var velocity = body.Velocity + body.pendingVelocity + (body.UseGravity ? Physics.Gravity * seconds : Vector3.Zero);
        var spin = (body.AngularVelocity + body.pendingSpin) * MathF.Max(1 - body.AngularDrag * seconds, 0);
        body.pendingVelocity = body.pendingSpin = default;

        var target = state.Solver;
        target.Position = body.Position;
        target.Orientation = body.Transform.Rotation;
        target.Velocity = velocity * MathF.Max(1 - body.Drag * seconds, 0) * FreeAxes(body, Frozen.PositionX);
        target.AngularVelocity = (spin * FreeAxes(body, Frozen.RotationX)).NoLongerThan(body.MaxAngularSpeed);
        (target.Friction, target.Restitution) = (body.Friction, body.Bounciness);
    }

    static void GiveMass(Simulated state, (float Mass, Vector3 Inertia, Frozen Constraints) wanted)
    {
        var (mass, inertia, constraints) = state.Given = wanted;
        state.Solver.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, mass);

        // Both enumerations list the linear axes and then the angular ones.
        state.Solver.AllowedMotion = MotionAxes.All & ~(MotionAxes)constraints;
    }

    static void TakeBack(RigidBody body)
    {
        var source = body.simulated!.Solver;
        body.Position = source.Position;
        body.Transform.Rotation = source.Orientation;
        body.Velocity = source.Velocity;
        body.AngularVelocity = source.AngularVelocity;
    }

    /// <summary>1 for each free axis and 0 for each frozen one, of the three flags from <paramref name="first"/> on.</summary>
    static Vector3 FreeAxes(RigidBody body, Frozen first)
    {
        int free = ~(int)body.Constraints >> BitOperations.Log2((uint)first);
        return new(free & 1, free >> 1 & 1, free >> 2 & 1);
    }
}
