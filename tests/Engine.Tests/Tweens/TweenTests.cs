/*
 * Runs tweens on scene objects in a TestWorld and compares values, transforms and callback counts
 * after a set stretch of game time. World.Run advances the clock, so a tween has to be created
 * before the run that is meant to move it. The expected values are worked out from durations,
 * delays and loop passes, and the faults that a broken tween leaves are collected from the world.
 */
namespace Orvane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void EveryEasingIsContinuousAndDeliversItsExactEndBeforeCompleting()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float value = 0, atCompletion = 0;
            // The completion copies whatever the setter received last, so the end value must
            // arrive first, and exactly, as the comparison has no tolerance. Punch swings back to
            // its start, hence 0.1 and not 0.7.
            Tween.Value(new SceneObject("owner"), 0.1f, 0.7f, 0.25f, v => value = v).Eased(ease).OnComplete(() => atCompletion = value);
            world.Run(0.5f);
            Assert.Equal(ease == Ease.Punch ? 0.1f : 0.7f, atCompletion);
            // Samples the curve at steps of 0.001; a jump of more than 0.05 between neighbours
            // counts as a break.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
        // 0.5² = 0.25, 1 - 0.5² = 0.75 and 2 × 0.25² = 0.125.
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.25f)));
    }

    [GameFact]
    public void DifferentPropertiesRunSideBySideAndTheSameOneIsReplaced()
    {
        var arrow = new SceneObject("arrow");
        Tween.Move(arrow, 2, x: 100);
        Tween.Move(arrow, 1, y: 3);
        Tween.Scale(arrow, new(2), 1);
        Tween.Rotate(arrow, new(0, 0, 200), 1);
        // Takes over x half a second in, while the tween on y runs on. The run of 3 s outlasts the
        // first tween's 2 s, so x would end at 100 if that one were still alive.
        Tween.Move(arrow, 0.5f, x: -1).Delayed(0.5f);
        world.Run(3);
        Assert.Equal((new Vector3(-1, 3, 0), new Vector3(2)), (arrow.Transform.Position, arrow.Transform.LocalScale));
        Assert.Equal(200, arrow.Transform.EulerAngles.Z, 0.01);
    }

    [GameFact]
    public void AFailingCallCostsNeitherTheCompletionNorEveryLaterFrame()
    {
        bool completed = false;
        Tween.Value(new SceneObject("fade"), 0, 1, 0, _ => throw new InvalidOperationException("broken")).OnComplete(() => completed = true);
        var pathless = Tween.Path(new SceneObject("lost"), [], 1);
        world.Run(0.5f);
        // Two faults after half a second of frames show that a failing call is dropped and not
        // repeated each frame.
        Assert.Equal((true, false, 2), (completed, pathless.IsRunning, world.TakeFaults().Length));
    }

    [GameFact]
    public void LoopsRestartOrReturnUntilStopped()
    {
        var owner = new SceneObject("owner");
        float looped = 0, returning = 0;
        int starts = 0, ends = 0;
        Tween.Value(owner, 0, 10, 1, v => looped = v).Looped().OnStart(() => starts++).OnComplete(() => ends++);
        Tween.Value(owner, 0, 10, 1, v => returning = v).Looped(Looping.PingPong);
        world.Run(1.2f);
        // At 1.2 s both are 0.2 into the second pass: the restarting one stands at 2, the
        // returning one at 10 - 2 = 8. Stopping has to freeze them there through the next run and
        // must not count as a completion.
        Tween.StopAll(owner);
        world.Run(0.3f);
        Assert.Equal(2, looped, 0.01);
        Assert.Equal(8, returning, 0.01);

        // A guide that shows at the start of a pass and hides at its end must show again on the next.
        Assert.Equal((2, 1), (starts, ends));
    }

    [GameFact]
    public void APathLeadsFromWhereTheObjectIsThroughEveryPoint()
    {
        var missile = new SceneObject("missile");
        Tween.Path(missile, [new(1, 0, 4), new(6, 2, 0)], 2).Eased(Ease.Linear);
        // The legs are about 4.1 and 6.7 long, yet the first point is due at half time: each leg
        // gets an equal share of the duration, whatever its length.
        world.Run(1);
        Assert.True(Vector3.Distance(new(1, 0, 4), missile.Transform.Position) < 0.001f);
        world.Run(1);
        Assert.Equal(new(6, 2, 0), missile.Transform.Position);
    }
}
