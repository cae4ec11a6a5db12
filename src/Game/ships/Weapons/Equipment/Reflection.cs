namespace Orvane.Game;

/// <summary>A mirror that sends back every shot that touches it.</summary>
public sealed class Reflection : csFunctionGroup
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Projectile>() is not { } shot)
            return;
        // A fast shot has passed through by now, and away from the mirror would be onwards.
        var heading = shot.Transform.Forward;
        float overshoot = Vector3.Dot(shot.Position - Position, heading) + Require<Collider>().WorldBounds.Size.X / 2;
        shot.Position -= heading * MathF.Max(overshoot, 0);

        shot.TurnBack(this);
        PopUp(shot.Position, "反射", "Reflection", 1.5f).MoveUp();
        ClassTool.Se(Sfx.Reflect, 1);
    }
}
