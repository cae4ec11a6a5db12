namespace Orvane.Game;

/// <summary>Marks a foe out from the toy town behind it for as long as it fights, and removes it once it has fled out of sight.</summary>
public sealed class FormationFoe : Script
{
    const float OutOfSight = 12;

    /// <summary>The template of its mark.</summary>
    public Lockon? marker;

    Enemy foe = null!;
    Lockon? mark;

    protected override void OnStart()
    {
        foe = Require<Enemy>();
        mark = marker?.Copy();
        mark?.master = foe;
    }

    protected override void OnFrame()
    {
        if (!foe.escFlag)
            return;
        mark.OrNull()?.Object.Destroy();
        if (KivGUIController.player.OrNull()?.DistanceTo(foe) > OutOfSight)
            Object.Destroy();
    }
}
