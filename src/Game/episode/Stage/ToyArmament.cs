namespace Orvane.Game;

/// <summary>Loads a boss's launchers with a lighter missile: the catalogue's is made for armoured ships that can dodge.</summary>
public sealed class ToyArmament : Script
{
    public MissileMove missile = null!;

    // The core's scripts are paused until its ship is built, so this is the fight's first frame.
    protected override void OnFrame()
    {
        foreach (var launcher in Object.AllInTree<MultiShooter>())
            launcher.missileTemplate = missile;
        Remove();
    }
}
