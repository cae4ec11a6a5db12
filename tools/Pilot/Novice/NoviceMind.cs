using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Pilot;

/// <summary>What the briefing asks for, as a player takes it in before the battle.</summary>
public enum Goal { Fight, Mine, ReachBase }

/// <summary>What the hands are to do after one glance.</summary>
public sealed record Orders
{
    public static readonly Orders None = new();

    /// <summary>Seconds to hold the turn key: positive to the right, negative to the left; 0 lets go of both.</summary>
    public float Turn { get; init; }

    /// <summary>Seconds to hold the speed key: positive speeds up, negative slows down.</summary>
    public float Speed { get; init; }

    public bool FireMain { get; init; }
    public bool FireTurrets { get; init; }
    public bool RaiseShield { get; init; }
    public bool Pause { get; init; }

    /// <summary>A button to click, in screen pixels.</summary>
    public Vector2? Click { get; init; }
}

/// <summary>
/// Decides as a newcomer does, from one glance at the screen: heads for the marked ship, fires when it looks lined up, and does
/// what the hints say. It misjudges angles by a few degrees, and knows the speed only from its own presses and the engine read-out.
/// </summary>
public sealed partial class NoviceMind(Goal goal, Random dice)
{
    /// <summary>How far a person's judgement of an angle on the screen strays, in degrees: each glance, and for a whole try.</summary>
    public const float AimScatter = 2.5f, AimBias = 2.5f;

    /// <summary>A person gives a battle this long before giving up on it.</summary>
    public const float PatienceSeconds = 480;

    /// <summary>Ahead of its swing, the bow is judged where it will be so much later, in seconds.</summary>
    const float Anticipation = 0.5f;

    const float DegreesBehind = 140, DegreesToHoldOn = 20, DegreesToTap = 4, DegreesPerSecondOfTap = 80;

    /// <summary>Speed changes per second of a held key, as the engine's bar shows them.</summary>
    const float SpeedUpPerSecond = 0.3f, SlowDownPerSecond = 0.6f;

    /// <summary>Distances in km on the screen's read-outs.</summary>
    const float Close = 2.5f, TurretGuess = 5, MainGuess = 6, ShieldDistance = 8, PickUpReach = 12;

    const float SecondsOfSalvage = 20, SecondsBetweenTurretShots = 1.5f;

    readonly float bias = (dice.NextSingle() * 2 - 1) * AimBias;
    float speed;
    float? lastBearing;
    int lastTurn;
    float lastSeconds, lastTurretShot = float.NegativeInfinity;
    float? returnSeen;
    int? lastArmour;
    bool hasPaused;

    /// <summary>It has run out of patience, and left the battle by the pause menu.</summary>
    public bool HasGivenUp => hasPaused;

    /// <summary>Times a person's reaction time, for a slower player.</summary>
    public float Reaction { get; init; } = 1;

    /// <summary>How long the hand waits, after a glance, before it acts on it: never less than 0.3 s.</summary>
    public float NextReaction() => (0.3f + dice.NextSingle() * 0.2f) * Reaction;

    public Orders Decide(ScreenView view)
    {
        ReadEngine(view);
        bool wasHit = view.Armour < lastArmour;
        lastArmour = view.Armour;

        if (view.Button(Control.Hostage) is { IsLit: true } hostage)
            return new Orders { Click = hostage.Point };
        if (view.Button(Control.Return) is { } back && IsTimeToLeave(view))
            return new Orders { Click = back.Point };
        if (view.Seconds > PatienceSeconds && !hasPaused)
        {
            hasPaused = true;
            return new Orders { Pause = true };
        }
        if (hasPaused)
            return Orders.None;

        var orders = Lesson(view) ?? new Orders();
        if (Quarry(view) is not var (point, distance))
            return orders with { Speed = orders.Speed != 0 ? orders.Speed : SpeedTo(1) };

        float? bearing = Bearing(view, point);
        orders = orders with { Turn = bearing is { } off ? TurnFor(off, view.Seconds) : 0 };
        if (orders.Speed == 0)
            orders = orders with { Speed = SpeedTo(WantedSpeed(view, distance, bearing)) };
        if (view.Button(Control.Return) != null)
            return orders;

        bool isFoe = goal != Goal.ReachBase || view.TargetDistance != null;
        float foeDistance = goal == Goal.ReachBase ? view.TargetDistance ?? float.PositiveInfinity : distance;
        return orders with
        {
            FireMain = orders.FireMain || goal != Goal.ReachBase && LinedUp(bearing, distance) && view.IsLit(Control.Main)
                && (view.InRange(Control.Main) || distance < MainGuess),
            FireTurrets = orders.FireTurrets || isFoe && TurretsReady(view, foeDistance),
            RaiseShield = view.IsLit(Control.Shield) && foeDistance < ShieldDistance && (wasHit || view.Shows("Missile Warning") || view.Shows("ミサイル接近")),
        };
    }

    /// <summary>Where to point a turret on its open ring: at a lit button, from the ring's middle.</summary>
    public static Vector2? RingPointing(ScreenView view) =>
        view.RingButtons.Where(button => button.IsLit).Select(button => (Vector2?)(view.RingButtons.Count == 1 ? -Vector2.UnitY : button.Point - view.RingCentre))
            .FirstOrDefault();

    /// <summary>The training's hints name the keys to press.</summary>
    Orders? Lesson(ScreenView view)
    {
        foreach (string hint in view.Hints)
        {
            if (hint.Contains("C + ↓", StringComparison.Ordinal) && view.IsLit(Control.Turrets))
                return new Orders { FireTurrets = true };
            if (hint.Contains("Space", StringComparison.Ordinal) && view.IsLit(Control.Main))
                return new Orders { FireMain = true };
            if (hint.Contains("A / D", StringComparison.Ordinal))
                return new Orders { Turn = 0.6f };
            if (hint.Contains('W') && hint.Contains('↑'))
                return new Orders { Speed = SpeedTo(1, forceHold: true) };
        }
        return null;
    }

    /// <summary>What to head for, and its distance as written on the screen.</summary>
    /// <remarks>
    /// The markers come first: they keep to the screen's edge on the side to turn to, where the reticle leaves the view while its
    /// target is behind the camera. The marked ship that the reticle is on has no distance under its name; the reticle's own is used.
    /// </remarks>
    (Vector2 Point, float Distance)? Quarry(ScreenView view)
    {
        var kind = view.Button(Control.Return) != null ? MarkerKind.Parts
            : goal switch { Goal.ReachBase => MarkerKind.Goal, Goal.Mine => MarkerKind.Meteor, _ => MarkerKind.Foe };
        float? reticleDistance = view.TargetDistance;
        var marked = view.Markers.Where(marker => marker.Kind == kind)
            .Select(marker => (marker.Point, Distance: marker.Distance ?? (kind == MarkerKind.Parts ? null : reticleDistance) ?? float.PositiveInfinity))
            .OrderBy(marker => marker.Distance).ToList();
        if (kind == MarkerKind.Parts)
            return marked.Where(part => part.Distance < PickUpReach).Select(part => ((Vector2, float)?)part).FirstOrDefault();
        if (marked.Count > 0)
            return marked[0];
        return kind != MarkerKind.Goal && view.Reticle is { } reticle ? (reticle, view.TargetDistance ?? float.PositiveInfinity) : null;
    }

    /// <summary>Degrees from the bow to the point as the screen shows it, as a person judges it: positive to the right.</summary>
    float? Bearing(ScreenView view, Vector2 point)
    {
        if (view.Ship is not { } ship || Vector2.Distance(point, ship.Centre) < 1)
            return null;
        var to = Vector2.Normalize(point - ship.Centre);
        float cross = ship.Bow.X * to.Y - ship.Bow.Y * to.X, dot = Vector2.Dot(ship.Bow, to);
        return -MathF.Atan2(cross, dot) * Maths.ToDegrees + bias + Scatter();
    }

    float Scatter()
    {
        // The sum of three even draws is near enough to a bell curve.
        float sum = dice.NextSingle() + dice.NextSingle() + dice.NextSingle() - 1.5f;
        return sum * 2 * AimScatter;
    }

    float TurnFor(float bearing, float seconds)
    {
        float swing = lastBearing is { } before && seconds > lastSeconds ? (bearing - before) / (seconds - lastSeconds) : 0;
        (lastBearing, lastSeconds) = (bearing, seconds);
        float ahead = bearing + Math.Clamp(swing, -180, 180) * Anticipation;
        if (MathF.Abs(bearing) > 90)
            ahead = bearing;

        // Right behind, left and right are much the same: a person keeps to the side that they began to turn to.
        if (MathF.Abs(bearing) > DegreesBehind && lastTurn != 0)
            ahead = lastTurn * MathF.Abs(bearing);
        lastTurn = MathF.Abs(ahead) > DegreesToHoldOn ? MathF.Sign(ahead) : 0;
        return MathF.Abs(ahead) switch
        {
            > DegreesToHoldOn => MathF.Sign(ahead) * 0.6f,
            > DegreesToTap => MathF.Sign(ahead) * MathF.Max(Hand.Tap, MathF.Abs(ahead) / DegreesPerSecondOfTap),
            _ => 0,
        };
    }

    float WantedSpeed(ScreenView view, float distance, float? bearing)
    {
        if (view.Button(Control.Return) != null)
            return distance < Close ? 0.4f : 1;
        if (goal == Goal.ReachBase)
            return 1;
        if (distance < Close || bearing is { } off && MathF.Abs(off) > 60)
            return 0.3f;
        return 1;
    }

    /// <summary>Seconds to hold W (positive) or S (negative) to come to a speed, from what the hand has done so far.</summary>
    float SpeedTo(float wanted, bool forceHold = false)
    {
        float change = wanted - speed;
        if (!forceHold && MathF.Abs(change) < 0.1f)
            return 0;
        if (forceHold && change <= 0)
            return Hand.Tap * 3;
        speed = wanted;
        return change > 0 ? change / SpeedUpPerSecond : change / SlowDownPerSecond;
    }

    static bool LinedUp(float? bearing, float distance) => bearing is { } off && MathF.Abs(off) < MathF.Max(2, 10 / MathF.Max(distance, 0.1f));

    bool TurretsReady(ScreenView view, float distance)
    {
        if (!view.IsLit(Control.Turrets) || view.Seconds - lastTurretShot < SecondsBetweenTurretShots)
            return false;
        if (!view.InRange(Control.Turrets) && distance > TurretGuess)
            return false;
        lastTurretShot = view.Seconds;
        return true;
    }

    /// <summary>After a win the return button shows: pick up what parts lie near, then go.</summary>
    bool IsTimeToLeave(ScreenView view)
    {
        if (hasPaused)
            return true;
        returnSeen ??= view.Seconds;
        bool partsNear = view.Markers.Any(marker => marker is { Kind: MarkerKind.Parts, Distance: < PickUpReach });
        return !partsNear || view.Seconds - returnSeen > SecondsOfSalvage;
    }

    /// <summary>The engine's read-out shows for a while after each change.</summary>
    void ReadEngine(ScreenView view)
    {
        foreach (string text in view.Texts)
        {
            if (text.Contains("機関停止", StringComparison.Ordinal))
                speed = 0;
            else if (EnginePattern().Match(text) is { Success: true } output)
                speed = float.Parse(output.Groups[2].Value, CultureInfo.InvariantCulture) / 100 * (output.Groups[1].Value == "機関反転 " ? -1 : 1);
        }
    }

    [GeneratedRegex(@"(EngineOutput|機関出力 |機関反転 )(\d+)%")]
    private static partial Regex EnginePattern();
}
