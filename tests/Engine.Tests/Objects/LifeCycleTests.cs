/*
 * Checks when objects and scripts wake, start, are copied and are destroyed. Most tests build
 * Probe scripts, step the world and compare the log that Probe.TakeCalls hands over and empties.
 * Events before a TakeCalls therefore never show up in the next comparison. Creation and copying
 * act inside the call, while starts and destruction wait for the frame.
 */
namespace Orvane.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void ACopyWakesInsideTheCallAndStartsBeforeItsFirstFrameWhileItsTemplateSleeps()
    {
        var template = Building.Template(() => Probe.On("ship"));
        template.Object.Tag = "Ship";
        // The child is switched off inside the template, so its copy stays off too and wakes when
        // it is activated, not when the ship is copied.
        Building.Template(() => Probe.On("spare", template.Transform)).Object.Active = false;
        world.Step();
        Assert.Equal("", Probe.TakeCalls());
        Assert.Null(Scene.Find("ship"));

        var copy = template.Copy();
        Assert.Equal("ship(Clone).wake", Probe.TakeCalls());
        Assert.Equal([copy.Object], Scene.WithTag("Ship"));
        world.Step();
        Assert.Equal("ship(Clone).start", Probe.TakeCalls());

        copy.Transform.Find("spare")!.Object.Active = true;
        world.Step();
        Assert.Equal("spare.wake spare.start", Probe.TakeCalls());
    }

    [GameFact]
    public void ACopyOwnsItsCollectionsAndPointsAtItsOwnChildren()
    {
        var original = Probe.On("ship");
        // The friend lies inside the copied tree, so the copy must point at its own gun. The
        // stranger lies outside, so both ships go on sharing it.
        original.friend = Probe.On("gun", original.Transform);
        original.friend.friend = original;
        original.stranger = new SceneObject("elsewhere");
        original.numbers = [1, 2];
        original.mounts.Add(original.friend.Transform);

        var copy = original.Copy(new Vector3(5, 0, 0));
        // Were the array shared, this write would show up in the original's numbers.
        copy.numbers[0] = 9;

        Assert.Equal([1, 2], original.numbers);
        Assert.Same(copy.Transform.Find("gun"), copy.friend!.Transform);
        Assert.Same(copy, copy.friend.friend);
        Assert.Equal([copy.friend.Transform], copy.mounts);
        Assert.Equal([original.friend.Transform], original.mounts);
        Assert.Same(original.stranger, copy.stranger);
    }

    [GameFact]
    public void DestructionWaitsForTheFramesEndTakesTheChildrenAndCancelsTheStart()
    {
        var ship = Probe.On("ship");
        var gun = Probe.On("gun", ship.Transform);
        gun.numbers = [7];
        ship.Position = Vector3.One;
        var later = new SceneObject("later").DestroyAfter(0.1f);
        Probe.TakeCalls();

        ship.Object.Destroy();
        // Destroy just marks the ship. Its child still exists until the frame ends, and neither
        // probe ever logs a start.
        Assert.True(gun.Exists());
        world.Step();

        Assert.Equal("ship.destroy gun.destroy", Probe.TakeCalls());
        Assert.False(gun.Exists());
        // A destroyed script can still be read: its fields and last position stay as they were.
        Assert.Equal((7, Vector3.One), (gun.numbers[0], gun.Position));
        world.Step();
        // At 1/30 second a step, 0.1 seconds take three steps. This is after the second, and the
        // next one destroys it.
        Assert.True(later.Exists());
        world.Step();
        Assert.False(later.Exists());
    }

    [GameFact]
    public void ARescheduledDestructionReplacesTheEarlierTime()
    {
        var (putOff, broughtForward) = (new SceneObject("put off").DestroyAfter(0.1f), new SceneObject("brought forward").DestroyAfter(1));
        putOff.RescheduleDestruction(0.5f);
        broughtForward.RescheduleDestruction(0.2f);

        world.Run(0.3f);
        // The new times count: 0.5 is still ahead and 0.2 has passed, although the old times were
        // 0.1 and 1.
        Assert.Equal((true, false), (putOff.Exists(), broughtForward.Exists()));
        world.Run(0.3f);
        Assert.False(putOff.Exists());
    }

    [GameFact]
    public void ANewPartThatLeavesItsDoomedShipInTimeStillStarts()
    {
        var ship = new SceneObject("ship");
        var (saved, _) = (Probe.On("saved", ship.Transform), Probe.On("lost", ship.Transform));
        ship.Destroy();
        // The event comes before the doomed tree is taken apart, so a child moved out by then is
        // spared. Its start comes after its sibling has been destroyed.
        World.FrameSettled += () => saved.Transform.SetParent(null);
        world.Step(2);
        Assert.Equal("saved.wake lost.wake lost.destroy saved.start", Probe.TakeCalls());
    }

    [GameFact]
    public void TagSearchesKeepTheirOrderAndSurviveChangesDuringTheWalk()
    {
        var all = Enumerable.Range(0, 9).Select(i => new SceneObject($"{i}") { Tag = "Rock" }).ToArray();
        foreach (var rock in Scene.WithTag("Rock"))
        {
            // Switching an object off takes it out of the tag search while that search is being
            // walked, so the walk must neither skip nor fail.
            if (rock.Name is not ("2" or "5" or "8"))
                rock.Active = false;
        }
        all[5].Tag = "Dust";
        world.Step();
        all[0].Active = true;
        all[8].Destroy();
        world.Step();
        // Number 5 lost its tag and 8 was destroyed. Number 0 comes after 2 because an object
        // switched back on joins at the end, not at its old place.
        Assert.Equal([all[2], all[0]], Scene.WithTag("Rock"));
    }

    [GameFact]
    public void ASceneWakesWholeAndOnlyKeptObjectsOutliveIt()
    {
        Scene.Define("first", 0, () =>
        {
            Probe.On("kept").Object.KeepAcrossScenes();
            Probe.On("plain");
            // Nothing wakes while the scene is still being built, so a script can find its whole
            // scene in OnWake.
            Assert.Empty(Probe.Calls);
        });
        Scene.Define("second", 1, () => Probe.On("next"));
        Scene.Load("first");
        world.Step();
        Assert.Equal("kept.wake plain.wake kept.start plain.start", Probe.TakeCalls());

        // Loads by the number given to Define. The old scene's objects are destroyed before the
        // new ones wake, and the kept object gets no second wake or start.
        Scene.Load(1);
        world.Step();
        Assert.Equal("plain.destroy next.wake next.start", Probe.TakeCalls());
        Assert.NotNull(Scene.Find("kept"));
        Assert.Equal(["scene: first", "scene: second"], world.Lines);
    }

    [GameFact]
    public void AnExceptionEndsOneCallAndIsLogged()
    {
        Probe.On("broken").throwsEachFrame = true;
        bool othersRan = false;
        // Work due at once on another object must still run in frames where the first probe
        // throws.
        Probe.On("sound").After(0, () => othersRan = true);
        world.Step(2);
        Assert.True(othersRan);
        Assert.All(world.TakeFaults().Append("").Take(2), line => Assert.StartsWith("exception:", line));
    }
}
