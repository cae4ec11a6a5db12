namespace Orvane.Game;

/// <summary>A laser that shines for as long as its <see cref="csLaserFireController"/> says.</summary>
public abstract class SteadyLaser : csLaserBase
{
    /// <summary>How much the width changes in a frame.</summary>
    public float ShrinkValue;

    /// <summary>Whether it is firing.</summary>
    public bool LaserFireLoop;
    public float CurrentWidth;
    public AudioSource? LaserFireSound;
    public bool isHit;

    /// <summary>Shown while it fires.</summary>
    public SceneObject? laser;

    /// <summary>Rays run level with the ships, whatever the height of the muzzle.</summary>
    protected Vector3 RayOrigin => Position.WithY(0);

    protected override void OnWake()
    {
        TakeLine();
        _LineRenderer.Enabled = false;
        laser?.Active = false;
    }

    protected override void OnDestroy() => _Effect.OrNull()?.Destroy();

    public void ChildParticleCheck() => SetSparks(_Effect, isHit && CurrentWidth > 0);

    protected void FollowCommand()
    {
        CurrentWidth = Maths.MoveTowards(CurrentWidth, LaserFireLoop ? Width : 0, ShrinkValue);
        laser?.Active = LaserFireLoop;
    }

    protected void RestOn(CastHit hit, float? effectSeconds = null)
    {
        (isHit, NowLength) = (true, hit.Distance);
        if (LaserHitEffect == null)
            return;
        if (!_Effect.Exists())
        {
            _Effect = LaserHitEffect.Copy(Position, Transform.Rotation);
            if (effectSeconds is { } seconds)
                _Effect.DestroyAfter(seconds);
        }
        (_Effect.Transform.Position, _Effect.Transform.Rotation) = (hit.Point, hit.Object.Transform.Rotation);
    }

    protected void RestOnNothing(float effectSeconds)
    {
        (isHit, NowLength) = (false, MaxLength);
        ChildParticleCheck();
        _Effect.OrNull()?.DestroyAfter(effectSeconds);
        _Effect = null;
    }
}
