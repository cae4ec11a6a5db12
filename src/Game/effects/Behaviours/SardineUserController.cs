/*
 * Passes key presses and axis values to the SardineCharacter on the same object, which OnStart
 * requires. Each turn or forward key gives one impulse when it goes down.
 */
namespace Orvane.Game;

/// <summary>Steers the fish beside it from the keyboard.</summary>
public sealed class SardineUserController : Script
{
    public SardineCharacter sardineCharacter = null!;

    protected override void OnStart() => sardineCharacter = Require<SardineCharacter>();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.K))
            sardineCharacter.TurnRight();
        if (Input.WentDown(Key.H))
            sardineCharacter.TurnLeft();
        if (Input.WentDown(Key.M))
            sardineCharacter.TurnDown();
        if (Input.WentDown(Key.J))
            sardineCharacter.MoveForward();
        if (Input.WentDown(Key.U))
            sardineCharacter.TurnUp();
        // Called every frame, even with no input, because Move also supplies the steady forward
        // push.
        sardineCharacter.Move(Input.Axis(Axes.Vertical), Input.Axis(Axes.Horizontal));
    }
}
