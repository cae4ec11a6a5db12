namespace Orvane.Game;

/// <summary>Switches a weapon's lasers on and off as its owner commands. It must be the weapon's first part, which gets the owner.</summary>
public sealed class csLaserFireController : csFunctionGroup
{
    /// <summary>The retro flame of a booster.</summary>
    public ParticleSystem? backfire;
    public csLaser_ContinueFiring[] ContinueLaser = [];
    public csBigLaser_ContinueFiring[] BigContinueLaser = [], BoosterContinueLaser = [];
    public csLaser_MirrorReflect[] ReflectLaser = [];

    protected override void OnWake() => backfire?.Stop();

    protected override void OnStart() => BarrelRotateKeyInput();

    protected override void OnFrame()
    {
        bool isFiring = IsTriggered, isBoosting = triger.Exists() && triger.boostFlag;
        foreach (var laser in ContinueLaser)
            laser.LaserFireLoop = Command(laser, isFiring);
        for (int i = 0; i < BigContinueLaser.Length; i++)
        {
            BigContinueLaser[i].LaserFireLoop = Command(BigContinueLaser[i], isFiring);
            if (isFiring)
                BarrelRecoil(i);
        }
        foreach (var flame in BoosterContinueLaser)
            flame.LaserFireLoop = Command(flame, isBoosting);
        foreach (var laser in ReflectLaser)
            laser.isLaserFire = Command(laser, isFiring);
    }

    bool Command(Laser laser, bool isOn)
    {
        if (isOn)
            (laser.triger, laser.Object.Layer) = (triger, OwnShots);
        return isOn;
    }
}
