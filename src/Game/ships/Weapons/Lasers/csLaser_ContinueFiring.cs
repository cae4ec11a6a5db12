namespace Orvane.Game;

/// <summary>The continuous laser, which may instead be a tractor beam.</summary>
public sealed class csLaser_ContinueFiring : SteadyLaser
{
    const float AfterEffectSpacing = 0.5f;

    /// <summary>The force with which it pulls, in place of hurting, and the distance within which it stops.</summary>
    public float tractor, tractorLimit;

    /// <summary>Kept at the point that the beam rests on.</summary>
    public SceneObject? hitPoint;

    /// <summary>Dropped along the beam, and how far along it the next one falls.</summary>
    public SceneObject? afterEffect;
    public float afterEffectCount;

    protected override void OnFrame()
    {
        if (triger.Exists())
            CheckRay();
        FollowCommand();
        FadeSound();
        _LineRenderer.Enabled = LaserFireLoop;
        if (!LaserFireLoop)
            return;
        DrawLine(CurrentWidth);
        DropAfterEffect();
    }

    void CheckRay()
    {
        if (LaserFireLoop && Physics.RayCast(RayOrigin, Transform.Forward, MaxLength, triger!.lmask, out var hit))
            Strike(hit);
        else
            RestOnNothing(1);
        if (LaserFireLoop)
            ReportDanger();
    }

    void Strike(CastHit hit)
    {
        RestOn(hit);
        hitPoint?.Transform.Position = hit.Point;
        if (tractor == 0)
        {
            Blast(hit.Point, hit.Object);
            Burn(hit.Object);
        }
        else if (_LaserKind == BulletKind.Explosive)
            Pull(hit.Object.Transform);
    }

    void Pull(Transform caught)
    {
        var ship = caught.Parent?.Parent?.Object.Get<Enemy>() ?? caught.Parent?.Object.Get<Enemy>() ?? caught.Object.Get<Enemy>();
        var towardsLaser = Position - caught.Position;
        // A force waits for the next physics step, so the frames of a pause would all be paid at once when it ends.
        if (Time.Delta > 0 && towardsLaser.Length() >= tractorLimit)
            ship?.rigidbody.OrNull()?.AddForce(towardsLaser.Normalized * tractor);
    }

    void FadeSound()
    {
        LaserFireSound?.Mute = LaserFireSound.Pitch <= 0;
        LaserFireSound?.Pitch = CurrentWidth / Width;
    }

    void DropAfterEffect()
    {
        if (afterEffect == null)
            return;
        afterEffect.Copy(Position + Transform.Forward * afterEffectCount, Transform.Rotation).DestroyAfter(2);
        afterEffectCount += AfterEffectSpacing;
        if (afterEffectCount > MaxLength)
            afterEffectCount = 0;
    }
}
