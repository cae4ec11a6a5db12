namespace Orvane.Pilot;

/// <summary>Flies the episode's stages as a steady player would: A and D to turn, and five clicks a second on the most pressing target.</summary>
public sealed class SardinePlayer(Session game)
{
    const int FramesPerClick = 6, FramesHeld = 2;
    const float TurnsBeyond = 18, Reach = 7, ShotWorry = 1.6f;

    /// <summary>Where the pointer neither steers nor presses a button.</summary>
    static readonly Vector2 LowestAim = new(20, 185), HighestAim = new(1260, 565);

    int frame;

    static FlyThroughController Sardine => KivGUIController.player!;

    /// <summary>The pointer's place for the sight to cover a world point.</summary>
    public static Vector2 PointerFor(Vector3 point)
    {
        // The head fires parallel to the camera's ray, not along it.
        var camera = KivGUIController.mainCamera;
        var pointer = camera.WorldToScreen(camera.Position + point - Sardine.Position).XY - FlyThroughController.SightOffset;
        return Vector2.Clamp(pointer, LowestAim, HighestAim);
    }

    /// <summary>Plays until something is so, or the stage is over.</summary>
    public void FlyUntil(Func<bool> isSo, float seconds = 300)
    {
        game.Until(() => Scene.Name != SceneNames.Stage || isSo() || Act(), seconds, "the end of the flight");
        foreach (var key in (Key[])[Key.A, Key.D, Key.Mouse0])
            game.Input.Set(key, false);
    }

    public void FlyToTheEnd() => FlyUntil(() => false);

    static float Bearing(Vector3 point)
    {
        var seen = KivGUIController.mainCamera.Transform.PointToLocal(point);
        return MathF.Atan2(seen.X, seen.Z) * Maths.ToDegrees;
    }

    static Vector3? NearestFoe() => Scene.WithTag<Enemy>(Tags.Enemy).ToList()
        .Where(foe => foe is { deadFlag: false, escFlag: false, ShotType: not (SHOTTYPE.Parts or SHOTTYPE.None) })
        .Where(foe => KivGUIController.bossIn || foe.DistanceTo(Sardine) < Reach)
        .MinBy(foe => MathF.Abs(Bearing(foe.Position)))?.Position;

    static Vector3? ThreateningShot() => Scene.WithTag<Projectile>(Tags.Bullet).ToList()
        .Where(shot => shot.Object.Layer == Layers.EnemyBullet && shot.DistanceTo(Sardine) < ShotWorry && MathF.Abs(Bearing(shot.Position)) < 35)
        .Where(shot => Vector3.Angle(shot.Transform.Forward, Sardine.Position - shot.Position) < 35)
        .MinBy(shot => shot.DistanceTo(Sardine))?.Position;

    bool Act()
    {
        var foe = NearestFoe();
        float bearing = Bearing(foe ?? Sardine.Position + Sardine.miraiPos * 20);
        game.Input.Set(Key.A, bearing < -TurnsBeyond);
        game.Input.Set(Key.D, bearing > TurnsBeyond);

        var target = ThreateningShot() ?? (MathF.Abs(bearing) < 40 ? foe : null);
        if (target is { } point)
            game.Input.MovePointer(PointerFor(point));
        game.Input.Set(Key.Mouse0, target != null && frame++ % FramesPerClick < FramesHeld);
        return false;
    }
}
