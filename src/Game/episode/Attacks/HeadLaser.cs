namespace Orvane.Game;

/// <summary>A head that fires short beams, one at a time. A command that comes during a beam is lost.</summary>
public sealed class HeadLaser : HeadWeapon
{
    const float ShotSeconds = 0.1f;

    public SceneObject Shot = null!;
    public SceneObject? NowShot;

    /// <summary>One of its beams is alive.</summary>
    public bool oneShot;

    protected override void OnFrame()
    {
        if (TakeChargedCommand() && !oneShot)
            Run(WhileBusy(WaitAndMaxOver()));
        if (FlyThroughController.attackMainKey && !oneShot)
            Run(WhileBusy(WaitAndOver()));
        Feed(NowShot, MainSettings);
        Feed(MaxShot, ChargedSettings);
    }

    IEnumerable<Wait> WhileBusy(IEnumerable<Wait> beam)
    {
        oneShot = true;
        foreach (var wait in beam)
            yield return wait;
        oneShot = false;
    }

    IEnumerable<Wait> WaitAndOver()
    {
        NowShot = Emit(Shot, MainSettings.Color, waveScale: 0.01f);
        yield return Wait.Seconds(ShotSeconds);
        BeamSettings.End(NowShot);
        NowShot = null;
    }
}
