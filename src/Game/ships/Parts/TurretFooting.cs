namespace Orvane.Game;

/// <summary>A turret turns as a whole; this holds the ring under it square with the ship.</summary>
public sealed class TurretFooting : Script
{
    public Enemy Turret = null!;

    protected override void OnLateFrame()
    {
        if (Turret.parentEnemy.Exists() && !Turret.IsCore && !Turret.deadFlag)
            Transform.LocalRotation = Quaternion.Conjugate(Turret.Transform.LocalRotation);
    }
}
