namespace Orvane.Pilot;

/// <summary>What a marker's colour tells a player.</summary>
public enum MarkerKind { Foe, Meteor, Goal, Parts, Other }

/// <summary>The controls of the battle screen, told apart by their pictures.</summary>
public enum Control { Main, Shield, Turrets, Special, Lock, Pause, Return, Hostage, Release, Annihilate, Other }

/// <summary>A sign that follows something in the field.</summary>
/// <param name="Point">In screen pixels, y up.</param>
/// <param name="Distance">As written under its name, in km; none when no distance is written.</param>
/// <param name="AtEdge">Held at the edge of the screen behind an arrow, since what it marks is beyond it.</param>
public readonly record struct Marker(Vector2 Point, MarkerKind Kind, string Caption, float? Distance, bool AtEdge);

/// <summary>The player's own ship as it is drawn: where it is, and which way its bow points on the screen.</summary>
public readonly record struct ShipOnScreen(Vector2 Centre, Vector2 Bow);

/// <param name="IsLit">Drawn in full colour, not greyed out.</param>
public readonly record struct ScreenButton(Control Control, string Caption, Vector2 Point, bool IsLit);

/// <summary>
/// One glance at the battle screen: only what is drawn there, in screen pixels (y up) and the texts as written.
/// Nothing in it tells a body's true place, life or lead.
/// </summary>
public sealed record ScreenView
{
    /// <summary>Seconds on the player's clock since the battle began.</summary>
    public float Seconds { get; init; }

    public ShipOnScreen? Ship { get; init; }
    /// <summary>The frame that the game keeps over the ship's target, while it is on the screen.</summary>
    public Vector2? Reticle { get; init; }

    /// <summary>The distance to the target in km, from the caption that stays on the screen beside the reticle.</summary>
    public float? TargetDistance { get; init; }
    public IReadOnlyList<Marker> Markers { get; init; } = [];
    public IReadOnlyList<ScreenButton> Buttons { get; init; } = [];

    /// <summary>The turret ring's buttons while it is open, and the ring's middle.</summary>
    public IReadOnlyList<ScreenButton> RingButtons { get; init; } = [];
    public Vector2 RingCentre { get; init; }

    /// <summary>Where an in-range sign shows.</summary>
    public IReadOnlyList<Vector2> InRangeSigns { get; init; } = [];

    /// <summary>The hint bubbles on show.</summary>
    public IReadOnlyList<string> Hints { get; init; } = [];

    /// <summary>Every other text on show.</summary>
    public IReadOnlyList<string> Texts { get; init; } = [];

    /// <summary>The armour read-out, in per cent.</summary>
    public int? Armour { get; init; }

    /// <summary>The hex board of electronic warfare covers the screen.</summary>
    public bool ShowsHexBoard { get; init; }

    public ScreenButton? Button(Control control) => Buttons.Where(button => button.Control == control).Select(button => (ScreenButton?)button).FirstOrDefault();

    public bool IsLit(Control control) => Button(control) is { IsLit: true };

    /// <summary>Whether an in-range sign shows beside this control.</summary>
    public bool InRange(Control control, float nearPixels = 60) =>
        Button(control) is { } button && InRangeSigns.Any(sign => Vector2.Distance(sign, button.Point) < nearPixels);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));
}
