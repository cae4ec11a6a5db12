/*
 * Checks that an Animator's copy is driven apart from its original, with a trigger that plays once
 * and a switch that plays back.
 */
namespace Orvane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void TriggersRunOnceAndSwitchesReturnOnTheCopyThatWasTold()
    {
        // The actions get the object to move as an argument and do not capture one, so the same
        // actions can serve the copy.
        var original = new SceneObject("gun").Add<Animator>()
            .On("fire", 1, (gun, progress) => gun.Position = gun.Position with { X = progress })
            .While("open", 1, (gun, progress) => gun.Position = gun.Position with { Y = progress });
        var copy = original.Copy();
        copy.SetTrigger("fire");
        copy.SetBool("open", true);
        world.Run(2);
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Zero), (copy.Position, original.Position));

        copy.SetBool("open", false);
        world.Run(2);
        // Y has gone back to 0 with the switch, while X stays where the finished trigger left it,
        // at 1.
        Assert.Equal(Vector3.UnitX, copy.Position);
    }
}
