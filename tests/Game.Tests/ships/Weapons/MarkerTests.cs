/*
 * Checks three aids that tell the player where things are: the marker pointing to a distant body,
 * the radar blip and the missile warning. Each test sets up its own TestRange, places bodies
 * around the player's core at the origin, runs some frames and then reads the aid's position, text
 * or timing.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public sealed class MarkerTests
{
    [GameFact]
    public void AMarkerWaitsAtTheScreensEdgeAndGoesWithItsBody()
    {
        using var range = new TestRange();
        range.Own.target = range.Foe(5, aside: 30);
        var marker = MarkerTemplates.Pointing(Color.White);
        (marker.master, marker.myNameEn, marker.kounen) = (range.Foe(40, aside: -300), "Base", true);
        range.Game.Wait(1);
        Assert.Equal((-5, 0.5f), (marker.Position.X, marker.Transform.LocalScale.X));
        Assert.Equal(1, marker.arrow!.Transform.Up.X, 0.01f);
        // The master stands 40 ahead and 300 to the left, and the square root of 91600 is 302.7,
        // so one unit reads as one kilometre.
        Assert.Equal("Base\n302.7km", marker.tm!.Text);

        marker.master.Life = 0;
        range.Game.Step(2);
        Assert.False(marker.Exists());
    }

    [GameFact]
    public void TheRadarHasTheShipsHeadingUpAndReachesSeventyUnits()
    {
        using var range = new TestRange();
        Build.VsMode = VSMODE.Vs;
        range.Own.Transform.EulerAngles = new(0, 90, 0);
        // The ship faces +x, so the near foe, at x 28 and z -14, is 28 ahead and 14 to the right.
        // At 14 units to each radar unit that gives (1, 2).
        Lader near = range.Foe(-14, aside: 28).lader!, far = range.Foe(71).lader!;
        View.laderOn = true;
        range.Game.Step(2);
        Assert.True(Vector3.Distance(Lader.Centre + new Vector3(1, 2, 0), near.Position) < 0.01f);
        Assert.Equal((true, false), (near.sr.Enabled, far.sr.Enabled));
        View.laderOn = false;
        range.Game.Step();
        Assert.False(near.sr.Enabled);
    }

    [GameFact]
    public void TheMissileWarningKeepsTheNearestMissilesPaceAndEndsWithTheLast()
    {
        using var range = new TestRange();
        var alert = new SceneObject("Alert") { Active = false }.Add(new Alert { back = new("Back"), tm = new SceneObject("Text").Add<Label>() });
        // Track takes only a transform, so plain foes can serve as missiles.
        Enemy[] missiles = [range.Foe(30), range.Foe(12)];
        foreach (var missile in missiles)
            alert.Track(missile.Transform);
        range.Game.Step(3);
        Assert.InRange(alert.time, 1.1f, 1.2f);
        foreach (var missile in missiles)
            missile.Object.Destroy();
        range.Game.Until(() => !alert.Object.Active, 2);
    }
}
