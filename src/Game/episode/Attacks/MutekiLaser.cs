/*
 * Fires one beam at a target and then disposes of itself. Fire starts WaitAndOver, which waits one
 * phase under a wave, copies the beam and lets it burn for another phase, while OnFrame keeps
 * feeding it the settings.
 */
namespace Orvane.Game;

/// <summary>One laser of the invincibility barrage: it gathers, fires, and is left behind.</summary>
public sealed class MutekiLaser : Script
{
    const float PhaseSeconds = 1.1f;

    public SceneObject Shot = null!, Wave = null!;
    public LayerMask lmask;

    /// <summary>It is gathering or firing.</summary>
    public bool oneShot;
    public SceneObject? NowShot, Tgt;

    BeamSettings Settings => Require<BeamSettings>();

    public void Fire(SceneObject target)
    {
        // Stored even when busy: the target is read after the gathering phase, so a call before
        // then redirects the coming beam.
        Tgt = target;
        if (!oneShot)
            Run(WaitAndOver());
    }

    protected override void OnFrame()
    {
        if (NowShot.Exists())
            Settings.ApplyTo(NowShot);
    }

    IEnumerable<Wait> WaitAndOver()
    {
        oneShot = true;
        BeamWave.Make(Wave, Transform, Settings.Color, maxScale: 0.1f).DestroyAfter(5);
        yield return Wait.Seconds(PhaseSeconds);

        NowShot = Shot.CopyUnder(Transform).DestroyAfter(5);
        NowShot.Require<GeroBeam>().lmask = lmask;
        // The target may have been destroyed during the wait; the beam then keeps the direction it
        // was copied with.
        if (Tgt.Exists())
            NowShot.Transform.LookAt(Tgt.Transform.Position);
        yield return Wait.Seconds(PhaseSeconds);

        BeamSettings.End(NowShot);
        (oneShot, NowShot) = (false, null);
        // Unparented so that it stops following its parent for its last 1.1 seconds.
        Transform.SetParent(null);
        Object.DestroyAfter(PhaseSeconds);
    }
}
