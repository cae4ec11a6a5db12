namespace Orvane.Game;

/// <summary>Makes a toy of a boss's ship. The catalogue's armour and missiles are meant for warships, and a sardine cannot dodge.</summary>
public sealed class ToyArmament : Script
{
    const int MostPartLife = 110;

    public MissileMove missile = null!;

    // The core's scripts are paused until its ship is built, so this is the fight's first frame.
    protected override void OnFrame()
    {
        foreach (var part in Require<Enemy>().shootr)
            part.Life = part.maxLife = Math.Min(part.Life, MostPartLife);
        foreach (var launcher in Object.AllInTree<MultiShooter>())
            launcher.missileTemplate = missile;
        Remove();
    }
}
