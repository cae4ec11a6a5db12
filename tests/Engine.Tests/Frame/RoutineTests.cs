/*
 * Checks when a routine runs, how its waits count time, and that its finally block runs however it
 * ends. HoldLock records its progress in the state field, which the tests compare after stepping
 * the world.
 */
namespace Orvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld world = new();
    string state = "";

    public void Dispose() => world.Dispose();

    IEnumerable<Wait> HoldLock(Action? meanwhile = null)
    {
        try
        {
            state = "locked";
            meanwhile?.Invoke();
            yield return Wait.Seconds(1);
            state = "finished";
        }
        finally
        {
            state += ", released";
        }
    }

    [GameFact]
    public void ARoutineRunsAtOnceAndCountsScaledTime()
    {
        Probe.On("gun").Run(HoldLock());
        Assert.Equal("locked", state);
        Time.Scale = 0;
        world.Run(5);
        Time.Scale = 0.5f;
        // A step is 1/30 second, halved by the scale, so the 1 second wait needs 60 steps. The 5
        // seconds at scale 0 add nothing.
        world.Step(59);
        Assert.Equal("locked", state);
        world.Step();
        Assert.Equal("finished, released", state);
    }

    [GameFact]
    public void ARoutineCutShortCleansUp()
    {
        Scene.Define("next", 0, () => { });
        Action<Probe>[] ends = [gun => gun.Object.Destroy(), gun => gun.Object.Active = false, gun => gun.Remove(), _ => Scene.Load("next")];
        foreach (var end in ends)
        {
            var gun = Probe.On("gun");
            // The routine ends its own owner while still in its first stretch, before it reaches
            // the yield. Cleanup must follow without "finished".
            gun.Run(HoldLock(() => end(gun)));
            world.Run(2);
            Assert.Equal("locked, released", state);
        }
    }

    [GameFact]
    public void ALongStallCountsAsOneShortFrame()
    {
        Probe.On("gun").Run(HoldLock());
        // Counted in full, 30 seconds would end the 1 second wait.
        World.RunFrame(30);
        Assert.Equal("locked", state);
    }
}
