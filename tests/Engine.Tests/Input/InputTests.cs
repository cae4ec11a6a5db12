/*
 * Checks how raw device events become the game's input. Events go into the world's host, a world
 * step turns them into a frame's state, and the static Input class is then read.
 */
namespace Orvane.Engine.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    string Frames(int count, Func<bool> isOn) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        world.Step();
        return isOn() ? '#' : '.';
    }));

    [GameFact]
    public void EveryClickIsATouchOfTwoFramesWhereItWasMade()
    {
        var mouse = world.Host.Input;
        mouse.MovePointer(new(100, 200));
        mouse.Tap(Key.Mouse0);
        mouse.Tap(Key.Mouse0);
        mouse.MovePointer(new(900, 10));
        world.Step();
        Assert.Equal([new Vector2(100, 200)], Input.Touches);
        // The step above used up the first touch's first frame. What remains is its second frame,
        // a gap that separates the two clicks, and the second touch's two frames.
        Assert.Equal("#.##..", Frames(6, () => Input.Held(Key.Mouse0)));
    }

    [GameFact]
    public void KeysStandInForThePadUnlessATextFieldHasTheKeyboard()
    {
        var keys = world.Host.Input;
        keys.Tap(Key.Z);
        Assert.Equal("#.", Frames(2, () => Input.WentDown(Btn.Ok)));

        Input.KeyboardCaptured = true;
        foreach (var key in (Key[])[Key.Z, Key.D, Key.Return])
            keys.Set(key, true);
        world.Step();
        // With the keyboard captured, Z and D no longer act as button and axis, while a key asked
        // for directly still reads as held.
        Assert.Equal((false, 0, true), (Input.Held(Btn.Ok), Input.Axis(Axes.HorizontalKey), Input.Held(Key.Return)));
    }

    [GameFact]
    public void SticksHaveADeadZoneAndStillReachTheirEnds()
    {
        world.Host.Input.SetLeftStick(new(0.1f, -0.1f));
        world.Host.Input.SetRightStick(new(0, -1));
        world.Step();
        // A tilt of 0.1 reads as exactly 0, yet full tilt still gives exactly -1.
        Assert.Equal((0, -1), (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical2)));
    }
}
