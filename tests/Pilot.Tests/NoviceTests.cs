/*
 * Tests the novice pilot by handing it made-up glances at the screen and reading the orders it
 * returns. Glance, FoeAt and Lit build a view, and Mind makes a novice with a fixed seed, so that
 * its errors repeat from run to run. Where memory matters, one mind gets several glances with
 * rising seconds; elsewhere a fresh mind keeps earlier decisions out. One test uses reflection
 * instead, to prove which types a mind can reach.
 */
using System.Numerics;
using System.Reflection;
using Orvane.Engine;

namespace Orvane.Pilot.Tests;

/// <summary>The novice decides from a glance at the screen, as a person does, and acts only after a person's delay.</summary>
public class NoviceTests
{
    /// <summary>
    /// Y grows upwards. FoeAt puts its markers 200 from this point: 0 degrees is (640, 560), and 90
    /// degrees to the right is (840, 360).
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);

    /// <summary>The player's ship in the middle with its bow up, as the chase camera shows it.</summary>
    static readonly ShipOnScreen ShipBowUp = new(Middle, Vector2.UnitY);

    static ScreenView Glance(float seconds = 10, params Marker[] markers) => new() { Seconds = seconds, Ship = ShipBowUp, Markers = markers };

    /// <summary>A marked foe at so many degrees to the right of the bow, as drawn on the screen.</summary>
    static Marker FoeAt(float degrees, float distance, string name = "Attack[Police]") =>
        new(Middle + 200 * new Vector2(MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180)), MarkerKind.Foe, name, distance, AtEdge: false);

    static ScreenButton Lit(Control control, float x = 1200, float y = 500) => new(control, "", new(x, y), IsLit: true);

    static NoviceMind Mind(Goal goal = Goal.Fight, int seed = 1) => new(goal, new Random(seed));

    [Fact]
    public void NothingThatItDecidesFromCanHoldAGameObject()
    {
        // Whatever the novice learns must come through the screen view: points, texts and lit buttons, no bodies.
        var mind = typeof(NoviceMind);
        // Gathers the types of the mind's fields, of its constructors' parameters, and of the
        // parameters and results of its methods, private ones included.
        var seen = mind.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public).Select(field => field.FieldType)
            .Concat(mind.GetConstructors().SelectMany(made => made.GetParameters()).Select(parameter => parameter.ParameterType))
            .Concat(mind.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .SelectMany(method => method.GetParameters().Select(parameter => parameter.ParameterType).Append(method.ReturnType)));
        // Only the pilot's own assembly and the System namespaces are allowed. A type from
        // elsewhere with no namespace counts as outside too.
        var outside = Reachable(seen).Where(type => type.Assembly != mind.Assembly && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true);
        Assert.Empty(outside);
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, -1)]
    [InlineData(120, 1)]
    [InlineData(-120, -1)]
    public void ItTurnsTowardsTheMarkedShip(float degrees, int side)
    {
        var orders = Mind().Decide(Glance(markers: FoeAt(degrees, 6)));
        // Only the side is checked: a positive turn goes right. How hard it turns is left open.
        Assert.Equal(side, MathF.Sign(orders.Turn));
    }

    [Fact]
    public void RightBehindItKeepsTurningTheWayItBegan()
    {
        var mind = Mind();
        float first = mind.Decide(Glance(10, FoeAt(172, 6))).Turn;
        // From 172 to -172 degrees the foe moves just 16 degrees across the stern, but the shorter
        // way round flips from right to left. The mind has to remember its first turn, or it would
        // swing to and fro.
        float second = mind.Decide(Glance(10.4f, FoeAt(-172, 6))).Turn;
        Assert.Equal(MathF.Sign(first), MathF.Sign(second));
        // Two zeros would have equal signs and pass the line above, so the turn must be a real
        // one.
        Assert.NotEqual(0, first);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(30, true, false)]
    public void ItFiresTheMainGunOnlyWhenItIsChargedAndLooksLinedUp(float degrees, bool isCharged, bool fires)
    {
        // At this short distance a foe dead ahead is lined up and one 30 degrees off is not.
        // Whether the button is lit stands for the charge.
        var view = Glance(markers: FoeAt(degrees, 0.8f)) with { Buttons = [new(Control.Main, "Fire", new(1200, 500), isCharged)] };
        Assert.Equal(fires, Mind().Decide(view).FireMain);
    }

    [Fact]
    public void ItFiresTheTurretsWhenTheyAreLitAndTheFoeIsNearButNotAgainAtOnce()
    {
        var mind = Mind();
        // The foe is 40 degrees off the bow, which would rule out the main gun but doesn't hold
        // back the turrets.
        ScreenView At(float seconds) => Glance(seconds, FoeAt(40, 4)) with { Buttons = [Lit(Control.Turrets)] };
        Assert.True(mind.Decide(At(10)).FireTurrets);
        // Only 0.4 seconds after the first order it must wait; 2 seconds after, it may fire again.
        Assert.False(mind.Decide(At(10.4f)).FireTurrets);
        Assert.True(mind.Decide(At(12)).FireTurrets);
        // A fresh mind has no earlier shot to wait for, so it is the distance of 30 that stops it.
        Assert.False(Mind().Decide(Glance(10, FoeAt(40, 30)) with { Buttons = [Lit(Control.Turrets)] }).FireTurrets);
    }

    [Theory]
    [InlineData("Hold W or ↑ for full speed#or drag upwards here", "Speed")]
    [InlineData("W か ↑ を押し続けて全速前進", "Speed")]
    [InlineData("Turn with A / D or ← / →#or drag sideways here", "Turn")]
    [InlineData("Press, drag down#and let go to fire#Keys: C + ↓", "FireTurrets")]
    [InlineData("Fire the main gun#Click it or press Space", "FireMain")]
    public void ItDoesWhatTheTrainingsHintsSay(string hint, string done)
    {
        // The # in the cases stands for a line break. Both guns are lit and no foe is in view, so
        // the hint alone decides what is done.
        var view = new ScreenView { Seconds = 5, Ship = ShipBowUp, Hints = [hint.Replace('#', '\n')], Buttons = [Lit(Control.Turrets), Lit(Control.Main, y: 600)] };
        var orders = Mind().Decide(view);
        Assert.True(done switch
        {
            "Speed" => orders.Speed > 0,
            "Turn" => orders.Turn != 0,
            "FireTurrets" => orders.FireTurrets,
            _ => orders.FireMain,
        });
    }

    [Fact]
    public void ItTakesHostagesWhenTheShipSurrenders()
    {
        var hostage = Lit(Control.Hostage, 426, 270);
        // The foe is still marked and Release is lit as well, so the click shows that taking
        // hostages comes before both.
        var orders = Mind().Decide(Glance(markers: FoeAt(10, 3)) with { Buttons = [hostage, Lit(Control.Release, 640, 270)] });
        Assert.Equal(hostage.Point, orders.Click);
    }

    [Fact]
    public void AfterAWinItPicksUpTheNearPartsForAWhileAndThenReturns()
    {
        var mind = Mind();
        var part = new Marker(Middle + new Vector2(150, 150), MarkerKind.Parts, "Parts3.0km", 3, AtEdge: false);
        var back = Lit(Control.Return, 1000, 180);
        ScreenView At(float seconds) => Glance(seconds, part) with { Buttons = [back] };
        // The part lies up and to the right, so the mind leaves the lit Return button alone and
        // turns right.
        var salvaging = mind.Decide(At(60));
        Assert.Null(salvaging.Click);
        Assert.True(salvaging.Turn > 0);
        // The same mind, 30 seconds later, gives the part up although it is still in view.
        Assert.Equal(back.Point, mind.Decide(At(90)).Click);
        // With no parts in view a fresh mind returns at once, so the wait above was for the part.
        Assert.Equal(back.Point, Mind().Decide(Glance(60) with { Buttons = [back] }).Click);
    }

    [Fact]
    public void OutOfPatienceItPausesAndLeavesByTheReturnButton()
    {
        var mind = Mind();
        // No Return button is in view yet, so the first order is to pause; once the next glance
        // shows the button, it is clicked.
        Assert.True(mind.Decide(Glance(NoviceMind.PatienceSeconds + 1, FoeAt(30, 5))).Pause);
        var back = Lit(Control.Return, 1000, 180);
        Assert.Equal(back.Point, mind.Decide(Glance(NoviceMind.PatienceSeconds + 2, FoeAt(30, 5)) with { Buttons = [back] }).Click);
        Assert.True(mind.HasGivenUp);
    }

    [Fact]
    public void ItHeadsForTheGoalWhenTheBriefingSaysToGetAway()
    {
        // The goal lies to the left and the foe to the right, so the sign of the turn tells which
        // one it follows.
        var goal = new Marker(Middle + new Vector2(-200, 50), MarkerKind.Goal, "Goal point\n50.0km", 50, AtEdge: false);
        var orders = Mind(Goal.ReachBase).Decide(Glance(markers: [FoeAt(60, 3), goal]));
        Assert.True(orders.Turn < 0);
    }

    [Fact]
    public void ItNeverReactsFasterThanAPerson()
    {
        var mind = Mind();
        // One mind is asked many times, so that a rare value outside the range is likely to show
        // up.
        Assert.All(Enumerable.Range(0, 1000).Select(_ => mind.NextReaction()), seconds => Assert.InRange(seconds, 0.3f, 0.5f));
    }

    [Fact]
    public void ItsJudgementOfAnAngleErrsByAFewDegrees()
    {
        // Lined up at a distance where the ship is 10 degrees wide, it always fires; at 3 degrees wide, only sometimes.
        int Fires(float distance) => Enumerable.Range(1, 200).Count(seed =>
            Mind(seed: seed).Decide(Glance(markers: FoeAt(0, distance)) with { Buttons = [Lit(Control.Main)] }).FireMain);
        // Each seed makes a new mind with its own error, and at this width no error may lead to a
        // miss.
        Assert.Equal(200, Fires(0.9f));
        // Width shrinks with distance: 10 degrees at 0.9 become about 10 * 0.9 / 3.3 = 2.7 here.
        // The broad range rules out nearly always and nearly never without fixing the exact
        // spread.
        Assert.InRange(Fires(3.3f), 20, 180);
    }

    /// <summary>
    /// A small sideways share is dropped: (-0.2, 1) gives Up alone. The sideways key comes before
    /// the upright one, and the comparison depends on that order.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { Key.Down })]
    [InlineData(1, 0, new[] { Key.Right })]
    [InlineData(1, 1, new[] { Key.Right, Key.Up })]
    [InlineData(-0.2f, 1, new[] { Key.Up })]
    public void ItPointsOnTheTurretRingWithTheArrowKeys(float x, float y, Key[] keys) => Assert.Equal(keys, NoviceFlight.ArrowsFor(new(x, y)));

    /// <summary>
    /// Walks from the given types to those they lead to, and returns them with the starting ones.
    /// The stack holds what is still to be visited.
    /// </summary>
    static HashSet<Type> Reachable(IEnumerable<Type> start)
    {
        HashSet<Type> found = [];
        var waiting = new Stack<Type>(start);
        while (waiting.TryPop(out var type))
        {
            if (type.IsByRef || type.IsPointer || type.IsArray)
                type = type.GetElementType()!;
            // A type met before is not opened again, which ends the walk when types refer to each
            // other.
            if (!found.Add(type))
                continue;
            // Done before the assembly check below, so that a list from the System library still
            // gives up the type of its elements.
            foreach (var argument in type.GetGenericArguments())
                waiting.Push(argument);
            // Foreign types are recorded but not opened; the caller only needs to know that they
            // can be reached.
            if (type.Assembly != typeof(NoviceMind).Assembly)
                continue;
            foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
                waiting.Push(property.PropertyType);
            // Private fields count too, so a reference that no property shows is still found.
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                waiting.Push(field.FieldType);
        }
        return found;
    }
}
