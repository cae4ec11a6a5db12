namespace Orvane.Game;

// The episode's tallies, which the combat bodies keep in every scene.
public sealed partial class KivGUIController
{
    public static int Score;

    /// <summary>The kills in the present chain.</summary>
    public static int comboCount;

    /// <summary>The last boss, or a mid-boss, has entered.</summary>
    public static bool bossIn, tyuuBossIn;

    public static void VrOff()
    {
        if (!HeadMount.Enabled)
            return;
        HeadMount.Enabled = false;
        mainCamera.ResetAspect();
        zoomCamera.ResetAspect();
    }
}
