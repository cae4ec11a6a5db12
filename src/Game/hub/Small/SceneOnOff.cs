namespace Orvane.Game;

/// <summary>Keeps its object out of the shipyard and the menus.</summary>
public sealed class SceneOnOff : Script
{
    protected override void OnStart()
    {
        if (BattleModes.Running == VSMODE.Build)
            Object.Destroy();
    }
}
