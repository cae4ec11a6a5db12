namespace Orvane.Game;

/// <summary>What every gun has: fire points, a fire delay, a magazine, a flash and a case.</summary>
public abstract class csGunBase : csFunctionGroup
{
    public DimissionState DimissionType = DimissionState._3D;
    public Transform[] FirePoint = [];

    /// <summary>Whether a cartridge case is thrown out, from the point with the fire point's index.</summary>
    public bool isCatridge;
    public Transform[] CatridgeCasePoint = [];
    public Transform? CatridgeCase;

    public bool isMuzzle;
    public Transform? Muzzle;

    /// <summary>The push and the radius of the blast where a ray or a cannon's shell hits.</summary>
    public float RigidBodyHitForce, RigidBodyHitRadious;
    public BulletKind _BulletKind = BulletKind.Explosive;
    public SceneObject? RaycastHitEffect, RaycastFireSound;
    public float RaycastMaxLength;

    /// <summary>Seconds since the last volley, and the least between two.</summary>
    public float FireDelay, MaxFireDelayTime = 0.5f;

    /// <summary>Seconds of reloading left, and those of a whole reload.</summary>
    public float ReloadDelay, MaxReloadDelayTime = 2;

    /// <summary>Shots since the last reload, and those of a magazine.</summary>
    public int BulletAmmo, MaxBulletAmmo = 30;

    protected void CoolDown()
    {
        FireDelay += Time.Delta;
        ReloadDelay -= Time.Delta;
    }

    /// <summary>Whether a volley may go now. If so, the delay before the next one begins.</summary>
    protected bool TakeTurn()
    {
        if (ReloadDelay >= 0 || FireDelay <= MaxFireDelayTime)
            return false;
        FireDelay = 0;
        return true;
    }

    protected void SpendAmmo()
    {
        if (++BulletAmmo >= MaxBulletAmmo)
            (BulletAmmo, ReloadDelay) = (0, MaxReloadDelayTime);
    }

    protected void Flash(Transform from, float seconds)
    {
        if (isMuzzle)
            Muzzle?.Object.Copy(from.Position, from.Rotation).DestroyAfter(seconds).Transform.SetParent(Transform);
    }

    protected SceneObject? EjectCase(int point, float seconds) =>
        isCatridge ? CatridgeCase?.Object.Copy(CatridgeCasePoint[point].Position, CatridgeCasePoint[point].Rotation).DestroyAfter(seconds) : null;

    protected void Impact(Vector3 point, float effectSeconds)
    {
        if (_BulletKind == BulletKind.Explosive)
            ApplyForce(triger!.TargetTag, RigidBodyHitForce, RigidBodyHitRadious, point, null);
        RaycastHitEffect?.Copy(point).DestroyAfter(effectSeconds);
    }
}
