namespace Orvane.Game;

/// <summary>The training's target appears just as the pupil reaches full speed, so it flies ahead of the ship and is not run down.</summary>
public sealed class TargetDrone : Script
{
    const float Lead = 5, Eagerness = 4;

    protected override void OnFrame()
    {
        if (View.instance.OrNull() is not { infoCount: > 0 } || View.centerEnemy.OrNull() is not { } ship)
            return;
        Position = Vector3.Lerp(Position, ship.Position + ship.Transform.Forward * Lead, Eagerness * Time.Delta);
    }
}
