namespace Orvane.Pilot;

/// <summary>Steers the player's ship with the left stick.</summary>
sealed class Helm(VirtualInput pad, View battle, Enemy ship)
{
    /// <summary>The engine ignores a stick that is tilted less.</summary>
    const float DeadZone = 0.2f;

    /// <summary>Nearer to the wanted heading, the stick is eased off.</summary>
    const float DegreesForFullTilt = 12;

    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    /// <summary>How far the bow is off a point, in degrees.</summary>
    public float AngleTo(Vector3 point) => MathF.Abs(Maths.DeltaAngle(ship.Transform.EulerAngles.Y, HeadingOf(point - ship.Position)));

    /// <param name="output">The engine output wanted, −0.5 to 1.</param>
    /// <param name="aside">Degrees to the right of the point, for circling it.</param>
    public void Head(Vector3 point, float output, float aside = 0)
    {
        float heading = HeadingOf(point - ship.Position) + aside;
        if (View.cameraPattern == CameraPattern.Enh)
        {
            // A duel's ship slides wherever the stick points on the screen.
            var (sin, cos) = MathF.SinCos((heading - KivGUIController.mainCamera!.Transform.EulerAngles.Y) * Maths.ToRadians);
            Tilt(new Vector2(sin, cos) * output);
            return;
        }
        float throttle = output - View.accelerator;
        Tilt(new(Math.Clamp(Maths.DeltaAngle(battle.angleH, heading) / DegreesForFullTilt, -1, 1), MathF.Abs(throttle) < 0.03f ? 0 : MathF.Sign(throttle)));
    }

    /// <summary>Comes to a point without sailing round and round it.</summary>
    public void Reach(Vector3 point)
    {
        float distance = Vector3.Distance(point, ship.Position);
        Head(point - ship.rigidbody!.Velocity * 0.3f, distance > 8 ? 1 : AngleTo(point) > 35 ? 0.15f : 0.6f);
    }

    void Tilt(Vector2 tilt) => pad.SetLeftStick(tilt.Normalized * (DeadZone + (1 - DeadZone) * MathF.Min(tilt.Length(), 1)));
}
