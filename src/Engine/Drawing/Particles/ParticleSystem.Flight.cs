/*
 * Gives birth to particles, drops the dead ones and draws the rest. CatchUp runs before a picture:
 * it clears out the dead, spawns what fell due since simulatedTo and measures the box around the
 * result. Draw then only reads the list, so several cameras can draw the same state. Both find a
 * particle through Fly, from its age alone. Origins and velocities are in world space when
 * WorldSpace is on, otherwise in the emitter's space, which Draw transforms.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

// A particle keeps only how it was born: where it is at any later time follows from a formula.
public sealed partial class ParticleSystem
{
    /// <summary>After a longer gap between two pictures, nothing is known of where the emitter went.</summary>
    const float LongestStep = 0.25f;

    record struct Particle(Vector3 Origin, Vector3 Velocity, float Born, float Lifetime, float Size, float Rotation, float Spin, Color Color);

    /// <summary>
    /// Shared by all systems and seeded apart from the game's random numbers, so drawing cannot
    /// alter the game's outcome.
    /// </summary>
    static readonly Random Scatter = new(1);

    [NotCopied]
    List<Particle>? particles;
    Bounds reach;
    Vector3 lastPosition;
    /// <summary>
    /// The time of the last completed catch-up; negative infinity makes the next gap count as too
    /// long.
    /// </summary>
    float simulatedTo = float.NegativeInfinity;
    /// <summary>
    /// The fraction of a particle carried over between catch-ups, below 1 once EmitDue is done.
    /// </summary>
    float emitted;
    int roundsBurst;
    /// <summary>
    /// Particles asked for through Emit, waiting for the next catch-up, which gives them owedAt as
    /// their birth.
    /// </summary>
    int owed;
    float owedAt;

    public override Bounds LocalBounds => reach;

    public override Bounds Bounds => WorldSpace ? reach : base.Bounds;

    internal override void CatchUp()
    {
        float now = Now;
        if (!IsPlaying && owed == 0 && particles is not { Count: > 0 })
            return;
        particles ??= [];
        if (now - simulatedTo > LongestStep)
            lastPosition = Transform.Position;
        // The dead go first to make room under MaxParticles, and the box comes last to include the
        // newborn. Spawn still needs the old simulatedTo and lastPosition, so those move on only
        // afterwards.
        RemoveDead(particles, now);
        EmitDue(now);
        MeasureReach(particles, now);
        (simulatedTo, lastPosition) = (now, Transform.Position);
    }

    static void RemoveDead(List<Particle> particles, float now)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            // Survivors slide down over the dead in the same list, which keeps their order and
            // allocates nothing.
            if (now - particle.Born < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    void EmitDue(float now)
    {
        for (; owed > 0; owed--)
            Spawn(owedAt, now);
        if (!float.IsFinite(startedAt) || MathF.Min(now, endsAt) < startedAt)
            return;

        float until = MathF.Min(now, endsAt);
        // With a Duration of 1, 2.3 seconds after the start is round 3, whose burst was due at 2.
        // Rounds skipped since the last catch-up get no burst.
        int rounds = Loop && Duration > 0 ? (int)((until - startedAt) / Duration) + 1 : 1;
        for (int i = 0; i < Burst && roundsBurst < rounds; i++)
            Spawn(startedAt + (rounds - 1) * Duration, now);
        roundsBurst = rounds;

        // Going back further than the longest lifetime would only spawn particles that are already
        // dead; this also bounds the work after a prewarm or a long gap.
        float since = MathF.Max(MathF.Max(simulatedTo, startedAt), now - Lifetime.Max);
        emitted += Rate * MathF.Max(0, until - since);
        // At a Rate of 10, an emitted of 2.5 gives births 0.15 and 0.05 seconds before until, and
        // 0.5 is carried over. A Rate of 0 never gets here, as the carried part is below 1.
        for (; emitted >= 1; emitted--)
            Spawn(until - (emitted - 1) / Rate, now);
    }

    void Spawn(float born, float now)
    {
        float lifetime = Pick(Lifetime);
        if (particles!.Count >= MaxParticles || now - born >= lifetime)
            return;
        var (origin, direction) = PickStart();
        var velocity = direction * Pick(Speed);
        float size = Pick(Size);
        if (WorldSpace)
        {
            var toWorld = Transform.ToWorld;
            // 0 for a birth at now, 1 for one at simulatedTo. Shifting the origin back by that
            // share spreads births along the emitter's path instead of clumping them at its
            // present place.
            float lateness = now - simulatedTo is > 0 and <= LongestStep ? Maths.InverseLerp(now, simulatedTo, born) : 0;
            origin = Vector3.Transform(origin, toWorld) + (lastPosition - toWorld.Translation) * lateness;
            velocity = Vector3.TransformNormal(velocity, toWorld);
            size *= toWorld.X.AsVector3().Length();
        }
        var color = OtherStartColor is { } other ? Color.Lerp(StartColor, other, Scatter.NextSingle()) : StartColor;
        particles.Add(new(origin, velocity, born, lifetime, size, Pick(Rotation), Pick(Spin), color));
    }

    (Vector3 Origin, Vector3 Direction) PickStart()
    {
        var (sin, cos) = MathF.SinCos(Scatter.NextSingle() * MathF.Tau);
        float share = Scatter.NextSingle();
        switch (Shape)
        {
            case EmitterShape.Cone:
                var outward = new Vector3(cos, sin, 0);
                // The same root sets lean and distance from the axis, so particles at the centre
                // fly straight and those at the rim lean by the full Angle. The root fills the
                // disc evenly: a share of 0.25 lands at half the radius.
                var (lean, ahead) = MathF.SinCos(MathF.Sqrt(share) * Angle * Maths.ToRadians);
                return (outward * MathF.Sqrt(share) * Radius, outward * lean + Vector3.Forward * ahead);
            case EmitterShape.Circle:
                return (new Vector3(cos, 0, sin) * Radius, new Vector3(cos, 0, sin));
            case EmitterShape.Box:
                return ((new Vector3(share, Scatter.NextSingle(), Scatter.NextSingle()) - new Vector3(0.5f)) * Box, Vector3.Forward);
            default:
                // Even heights give directions spread evenly over the ball, and the cube root
                // below fills its volume evenly.
                float height = share * 2 - 1, girth = MathF.Sqrt(1 - height * height);
                var direction = new Vector3(cos * girth, height, sin * girth);
                return (direction * Radius * (Shape == EmitterShape.Shell ? 1 : MathF.Cbrt(Scatter.NextSingle())), direction);
        }
    }

    static float Pick(Between range) => range.At(Scatter.NextSingle());

    (Vector3 Position, Vector3 Velocity) Fly(in Particle particle, float age)
    {
        float kept = Drag > 0 ? MathF.Exp(-Drag * age) : 1;
        // The integral of the decaying speed: with a Drag of 2, half a second carries a particle
        // as far as 0.32 seconds at full speed. Without drag the division would be 0 by 0. Gravity
        // is not slowed.
        float coasted = Drag > 0 ? (1 - kept) / Drag : age;
        return (particle.Origin + particle.Velocity * coasted + Gravity * (age * age / 2), particle.Velocity * kept + Gravity * age);
    }

    void MeasureReach(List<Particle> particles, float now)
    {
        Bounds? box = null;
        // The factor 1.5 leaves room for turning: a square of side 1 reaches 0.71 from its centre
        // at 45 degrees, and the box reaches 0.75.
        float swell = SizeOverLife.Peak * MathF.Max(1, LengthScale) * 1.5f;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var around = Bounds.Around(Fly(particle, now - particle.Born).Position, new Vector3(MathF.Abs(particle.Size * swell)));
            box = box?.Including(around) ?? around;
        }
        reach = box ?? default;
    }

    protected internal override void Draw(QuadWriter quads)
    {
        var toWorld = WorldSpace ? Matrix4x4.Identity : Transform.ToWorld;
        // This is 1 in world space, where Spawn has already scaled the size.
        float scale = toWorld.X.AsVector3().Length();
        var (right, up) = Facing == ParticleFacing.Flat ? (Transform.Right, Transform.Forward) : (quads.Eye.Right, quads.Eye.Up);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = Now - particle.Born, life = age / particle.Lifetime;
            var (position, velocity) = Fly(particle, age);
            position = Vector3.Transform(position, toWorld);
            float half = MathF.Min(particle.Size * SizeOverLife.At(life) * scale / 2, MaxScreenSize * quads.Eye.HalfHeightAt(position));
            var (along, across) = Facing == ParticleFacing.Stretched
                ? Stretch(quads.Eye, position, Vector3.TransformNormal(velocity, toWorld), half)
                : Turn(right * half, up * half, particle.Rotation + particle.Spin * age);
            quads.AddParticle(position, along, across, particle.Color * ColorOverLife.At(life));
        }
    }

    /// <summary>
    /// Turns both half-axes within their plane; at 90 degrees right becomes up, and up becomes
    /// minus right.
    /// </summary>
    static (Vector3, Vector3) Turn(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    (Vector3, Vector3) Stretch(in Eye eye, Vector3 position, Vector3 velocity, float half)
    {
        var sight = eye.SightTo(position);
        // Only the part of the flight across the line of sight can be seen as length.
        var seen = velocity - sight * Vector3.Dot(velocity, sight);
        var along = seen.Normalized == Vector3.Zero ? eye.Right : seen.Normalized;
        // Seen end on, a streak shrinks to a round dot rather than to nothing.
        float length = MathF.Max(half, Vector3.Dot(velocity.Normalized, along) * half * LengthScale + seen.Length() * StretchSeconds / 2);
        return (along * length, Vector3.Cross(sight, along) * half);
    }
}
