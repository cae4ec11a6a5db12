/*
 * Fires one beam at a time. Fire fixes the aim and shows a wave, then WaitAndShoot makes the beam
 * 0.1 seconds later and ends it after another 1.1. In between, OnFrame keeps the beam at this
 * object's position and passes on its settings.
 */
namespace Orvane.Game;

/// <summary>Fires a bending beam at where a target stood when it was told to.</summary>
public sealed class EnemyLaser : Script
{
    public SceneObject Shot = null!, Wave = null!;

    /// <summary>Whether a shot is under way.</summary>
    public bool oneShot;
    public SceneObject? NowShot, Tgt;
    public LayerMask lmask;

    BeamSettings Settings => Require<BeamSettings>();

    protected override void OnStart() => NowShot = null;

    protected override void OnFrame()
    {
        if (!NowShot.Exists())
            return;
        NowShot.Transform.Position = Position;
        Settings.ApplyTo(NowShot);
    }

    public void Fire(SceneObject tgt)
    {
        // Noted even while a shot is under way, but that shot keeps the aim it began with.
        Tgt = tgt;
        if (oneShot)
            return;
        oneShot = true;
        BeamWave.Make(Wave, Transform, Settings.Color, maxScale: 0.1f).DestroyAfter(5);
        Run(WaitAndShoot(Quaternion.Looking(tgt.Transform.Position - Position)));
    }

    IEnumerable<Wait> WaitAndShoot(Quaternion aim)
    {
        yield return Wait.Seconds(0.1f);
        NowShot = Shot.Copy(Position, aim).DestroyAfter(5);
        NowShot.Transform.SetParent(Transform);
        NowShot.Require<GeroBeam>().lmask = lmask;

        yield return Wait.Seconds(1.1f);
        // End must come before NowShot is cleared; after that OnFrame leaves the beam alone and
        // Fire accepts a new target.
        BeamSettings.End(NowShot);
        (oneShot, NowShot) = (false, null);
    }
}
