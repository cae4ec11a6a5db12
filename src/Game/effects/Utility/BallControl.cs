namespace Orvane.Game;

/// <summary>Scatters balls at a press of the space key.</summary>
public sealed class BallControl : Script
{
    public RigidBody[] balls = [];

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Space))
            return;
        foreach (var ball in balls)
        {
            ball.Velocity = Dice.Direction.WithY(0) * Dice.Range(10, 30);
            ball.AddForce(Transform.Up * Dice.Range(100, 1000));
        }
    }
}
