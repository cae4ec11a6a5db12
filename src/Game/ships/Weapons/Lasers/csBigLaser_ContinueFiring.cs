namespace Orvane.Game;

/// <summary>The beam of a main gun, or a thruster flame that burns. It may need to warm up, and may stop hurting after a time.</summary>
public sealed class csBigLaser_ContinueFiring : SteadyLaser
{
    const float NoLimit = -1;
    const float CastRadius = 0.1f;

    public SceneObject? StartEffect;

    /// <summary>The seconds of warm-up, and those after the command within which it hurts.</summary>
    public float delay, EndTime = NoLimit;

    /// <summary>What is left of each.</summary>
    public float delayTime, endTime;

    bool wasFiring;

    bool IsHot => delayTime <= 0 && (endTime > 0 || endTime == NoLimit);

    protected override void OnWake()
    {
        base.OnWake();
        (endTime, NowLength) = (EndTime, MaxLength);
    }

    protected override void OnFrame()
    {
        if (IsHot && triger.Exists() && damege != 0)
            CheckRay();
        if (LaserFireLoop)
            KeepFiring();
        else
            (delayTime, endTime) = (delay, EndTime);
        wasFiring = LaserFireLoop;

        FollowCommand();
        // The beam shows for as long as the command lasts, warm-up included, and goes with it.
        _LineRenderer.Enabled = LaserFireLoop;
        if (LaserFireLoop)
            DrawLine(CurrentWidth);
    }

    void KeepFiring()
    {
        if (delayTime <= 0 && LaserFireSound is { IsPlaying: false })
        {
            LaserFireSound.Mute = false;
            LaserFireSound.Play();
        }
        if (!wasFiring)
            StartEffect?.Copy(Position, Transform.Rotation).DestroyAfter(3.1f);
        // Both count from the command, so the warm-up is part of the time within which it hurts.
        delayTime -= Time.Delta;
        if (endTime > 0)
            endTime = MathF.Max(endTime - Time.Delta, 0);
    }

    void CheckRay()
    {
        if (LaserFireLoop && MaxLength > 0 && Physics.SphereCast(RayOrigin, CastRadius, Transform.Forward, MaxLength, triger!.lmask, out var hit))
        {
            Blast(hit.Point, null);
            RestOn(hit, effectSeconds: 0.5f);
            Burn(hit.Object);
        }
        else
            RestOnNothing(0.1f);
        if (LaserFireLoop)
            ReportDanger();
    }
}
