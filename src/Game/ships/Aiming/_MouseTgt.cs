namespace Orvane.Game;

/// <summary>Points its object along the ray through the episode player's sight.</summary>
public sealed class _MouseTgt : Script
{
    /// <summary>It has stopped following the sight.</summary>
    public bool enemyMode;

    public bool EnemyMode
    {
        set
        {
            enemyMode = value;
            if (KivGUIController.player.OrNull() is { } sardine)
                Transform.LookAt(sardine.miraiPos);
        }
    }

    protected override void OnFrame()
    {
        if (!enemyMode)
            Transform.Forward = KivGUIController.mainCamera.ScreenRay(FlyThroughController.mousePos.XY).Direction;
    }
}
