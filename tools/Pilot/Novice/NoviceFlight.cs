namespace Orvane.Pilot;

/// <summary>
/// Flies one battle as a newcomer at the keyboard: looks at the screen, takes a moment to react, and works the keys that the
/// hints and the controls table teach. What it knows of the battle comes through <see cref="Eyes"/> alone.
/// </summary>
/// <param name="reaction">Times a person's reaction time: 2 or 3 for a slower player.</param>
public sealed class NoviceFlight(Session game, Goal goal, Random dice, float reaction = 1)
{
    /// <summary>Pointing on the turret ring, the finger stays so long before it lets go.</summary>
    const float SecondsOnRing = 0.3f;

    /// <summary>No turn is held for longer.</summary>
    const float LongestTurn = 1;

    static readonly Key[] TurnKeys = [Key.A, Key.D];

    readonly Hand hand = new(game.Input);
    readonly NoviceMind mind = new(goal, dice) { Reaction = reaction };

    static bool IsOn => Scene.Name == SceneNames.View && !ClassTool.FadeFlag;

    /// <summary>Saves a picture this often, in a window.</summary>
    public float SecondsBetweenPictures { get; init; } = float.PositiveInfinity;

    public bool HasGivenUp => mind.HasGivenUp;

    /// <returns>The seconds of play on the player's clock, until the battle's scene was left.</returns>
    public float Fly()
    {
        game.UntilScene(SceneNames.View);
        var battle = View.instance!;
        float start = Time.RealNow, nextPicture = SecondsBetweenPictures;
        game.Stepped += hand.Update;
        try
        {
            while (IsOn)
            {
                var view = Eyes.Look(battle, Time.RealNow - start);
                if (view.Seconds >= nextPicture)
                {
                    game.Picture($"{game.State.mission:00}-novice-{nextPicture:000}s");
                    nextPicture += SecondsBetweenPictures;
                }
                game.Wait(mind.NextReaction());
                if (!IsOn)
                    break;
                if (view.ShowsHexBoard)
                    Hacker.Move(game, battle);
                else
                    Act(mind.Decide(view), battle, start);
            }
        }
        finally
        {
            game.Stepped -= hand.Update;
            hand.ReleaseAll();
        }
        float seconds = Time.RealNow - start;
        game.Until(() => Scene.Name != SceneNames.View && !ClassTool.FadeFlag);
        return seconds;
    }

    void Act(Orders orders, View battle, float start)
    {
        if (orders.Click is { } point)
        {
            game.Click(point);
            return;
        }
        if (orders.Pause)
            hand.Hold(Key.Escape, Hand.Tap);
        Steer(orders.Turn);
        if (orders.Speed != 0)
            Swap(orders.Speed > 0 ? Key.W : Key.S, orders.Speed > 0 ? Key.S : Key.W, MathF.Abs(orders.Speed));
        if (orders.FireMain)
            hand.Hold(Key.Space, Hand.Tap);
        if (orders.RaiseShield)
            hand.Hold(Key.X, Hand.Tap);
        if (orders.FireTurrets)
            FireTurrets(battle, start);
    }

    void Steer(float seconds)
    {
        if (seconds == 0)
        {
            hand.Release(Key.A);
            hand.Release(Key.D);
        }
        else
            Swap(seconds > 0 ? Key.D : Key.A, seconds > 0 ? Key.A : Key.D, MathF.Abs(seconds));
    }

    void Swap(Key wanted, Key opposite, float seconds)
    {
        hand.Release(opposite);
        hand.Hold(wanted, seconds);
    }

    /// <summary>
    /// Holds C, looks at the ring that opens, points at a lit turret with the arrow keys, and lets go. An open ring takes the movement
    /// keys for itself, so the hand first finishes the turn that it is making, and leaves off a change of speed.
    /// </summary>
    void FireTurrets(View battle, float start)
    {
        game.TryUntil(() => !TurnKeys.Any(hand.IsHeld), LongestTurn);
        if (!IsOn)
            return;
        hand.Release(Key.W);
        hand.Release(Key.S);
        hand.Press(Key.C);
        game.Wait(mind.NextReaction());
        var pointing = IsOn ? NoviceMind.RingPointing(Eyes.Look(battle, Time.RealNow - start)) : null;
        Key[] arrows = pointing is { } direction ? ArrowsFor(direction) : [];
        foreach (var arrow in arrows)
            hand.Press(arrow);
        game.Wait(SecondsOnRing);
        hand.Release(Key.C);
        foreach (var arrow in arrows)
            hand.Release(arrow);
    }

    /// <summary>One arrow key, or two for a slant, in the direction nearest to this one.</summary>
    public static Key[] ArrowsFor(Vector2 direction)
    {
        const float Slant = 0.38f;
        var unit = Vector2.Normalize(direction);
        List<Key> keys = [];
        if (unit.X > Slant)
            keys.Add(Key.Right);
        else if (unit.X < -Slant)
            keys.Add(Key.Left);
        if (unit.Y > Slant)
            keys.Add(Key.Up);
        else if (unit.Y < -Slant)
            keys.Add(Key.Down);
        return [.. keys];
    }
}
