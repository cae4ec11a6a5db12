namespace Orvane.Game;

// The ship turns to glass, and the missiles on their way to it lose their targets.
public sealed partial class Enemy
{
    const float CamouflageSeconds = 20;

    /// <summary>It is camouflaged, and nobody fires at it.</summary>
    public bool invisibleFlag;

    public IEnumerable<Wait> WaitAndInvisible() => WithCoolDown(Camouflage(), 20);

    IEnumerable<Wait> Camouflage()
    {
        if (IsPlayerSide)
        {
            Announce("光学迷彩", "Optical camouflage");
            yield return Wait.Seconds(1);
            Announce("起動", "Start-up");
            MissaleCancl();
            ClassTool.Se(Sfx.Warp, 1);
        }
        using var glass = new Makeover(Core.Object, Templates.glassMaterial);
        SetCamouflaged(true);
        try
        {
            yield return Wait.Seconds(CamouflageSeconds);
        }
        finally
        {
            SetCamouflaged(false);
        }
        if (IsPlayerSide)
            Announce("光学迷彩解除", "Cancel");
    }

    void SetCamouflaged(bool isHidden)
    {
        invisibleFlag = isHidden;
        foreach (var part in shootr)
            part.invisibleFlag = isHidden;
        if (IsPlayerSide)
            CameraEffect<Vignette>()?.Enabled = isHidden;
    }
}
