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
            if (SceneRig.player.OrNull() is { } sardine)
                Transform.LookAt(sardine.miraiPos);
        }
    }

    protected override void OnFrame()
    {
        if (!enemyMode)
            Transform.Forward = SceneRig.mainCamera.ScreenRay(FlyThroughController.mousePos.XY).Direction;
    }
}
