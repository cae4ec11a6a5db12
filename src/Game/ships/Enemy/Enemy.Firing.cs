namespace Orvane.Game;

// The weapon fires by itself while fireFlag is set; these routines only time that flag.
public sealed partial class Enemy
{
    const float VolleyStep = 0.3f;

    /// <summary>The length of a shot: the steps of a volley, or the seconds of a beam.</summary>
    public float shotTime = 12;

    /// <summary>How far the muzzle moves at each step of a volley, in the body's own axes.</summary>
    public Vector3 addWpnPos;

    /// <summary>The weapon shows only while it fires.</summary>
    public bool fireVisible;

    /// <summary>A shot is under way, so no other starts. On a mine: it is armed.</summary>
    public bool shotActive;

    /// <summary>It has acted since a group was last triggered.</summary>
    public bool shotOnFlag;

    public bool WeaponVisible
    {
        set
        {
            if (_Weapon.Exists())
                Saiki(_Weapon, value);
        }
    }

    bool CanStartShot => !shotActive && !shield.Exists() && LiveParts.IsLive(this);

    /// <summary>Shows or hides everything below a transform.</summary>
    public static void Saiki(Transform t, bool v)
    {
        foreach (var child in t.Children)
        {
            child.Object.GetInTree<Renderer>()?.Enabled = v;
            Saiki(child, v);
        }
    }

    /// <summary>Starts a volley, with a charging flash if <paramref name="flag"/> is set.</summary>
    public void IntervalShot(bool flag)
    {
        if (CanStartShot)
            StartShot(WaitAndShot(), flag);
    }

    /// <summary>Starts the main cannon.</summary>
    public void IntervalBeem(bool flag)
    {
        if (CanStartShot)
            StartShot(WaitAndBeem(), flag);
    }

    [KeptOnPurpose("A ship's continuous laser, for scene data to start.")]
    public void IntervalLaser([KeptOnPurpose("Like the other firing routines it takes a flag; this one has no flash to show.")] bool flag)
    {
        if (CanStartShot)
            StartShot(WaitAndLaser(), withFlash: false);
    }

    public IEnumerable<Wait> WaitAndShot()
    {
        shotActive = shotOnFlag = true;
        try
        {
            yield return Wait.Seconds(0.01f);
            OpenFire();
            MoveMuzzle(-shotTime / 2);
            for (int step = 0; step < (int)shotTime; step++)
            {
                yield return Wait.Seconds(VolleyStep);
                MoveMuzzle(1);
            }
            MoveMuzzle(-shotTime / 2);
        }
        finally
        {
            CeaseFire();
        }
    }

    /// <summary>The sky darkens, the cannon flickers once, and then it takes all of the ship's power.</summary>
    public IEnumerable<Wait> WaitAndBeem()
    {
        shotActive = shotOnFlag = true;
        FadeSky(0.6f, 0);
        try
        {
            yield return Wait.Seconds(0.1f);
            DrainCore();
            Core.turnLock = fireFlag = true;
            yield return Wait.Seconds(0.1f);
            fireFlag = false;
            yield return Wait.Seconds(1);
            OpenFire();
            yield return Wait.Seconds((int)shotTime);
            DrainCore();
        }
        finally
        {
            Core.turnLock = false;
            CeaseFire();
            FadeSky(0, 0.5f);
        }
    }

    public IEnumerable<Wait> WaitAndLaser()
    {
        shotActive = shotOnFlag = true;
        return FireWithTurningLocked((int)shotTime);
    }

    /// <summary>Sixteen shots at the episode player, fanned round a circle.</summary>
    public IEnumerable<Wait> WaitAndNoramalShot()
    {
        for (int shot = 0; shot < 16; shot++)
        {
            NoramalShot(Transform.Rotation * Quaternion.AngleAxis(90, Vector3.Forward) * ClassTool.AddArrowEx(shot * 36, 0.4f));
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>One plain shot at where the episode player will be, missing by <paramref name="v"/>.</summary>
    public void NoramalShot(Vector3 v)
    {
        if (Sardine is not { } sardine || !target.Exists())
            return;
        var bullet = Templates.enemyBulletTemplate.Copy(Position, Transform.Rotation).DestroyAfter(6);
        bullet.Transform.LookAt(target.Position + v + sardine.miraiPos * (3 * DistanceTo(target)));
        bullet.triger = this;
    }

    public static void SetSkyColor(float a) => Ambience.Sky?.SkyTint = new(a, a, a, a);

    /// <summary>The fade belongs to the scene, so that the sky comes back even when the cannon is shot away.</summary>
    static void FadeSky(float from, float to) =>
        Tween.Value(CommonData.instance.Object, from, to, 1.2f, SetSkyColor).Eased(Ease.InOutSine);

    void StartShot(IEnumerable<Wait> shot, bool withFlash)
    {
        if (withFlash && _Weapon.OrNull()?.ChildCount > 0)
            Attach(Templates.tameTemplate, Quaternion.AngleAxis(90, Vector3.Left), 1);
        Run(shot);
    }

    IEnumerable<Wait> FireWithTurningLocked(float seconds)
    {
        Core.turnLock = fireFlag = true;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            Core.turnLock = false;
            CeaseFire();
        }
    }

    void OpenFire()
    {
        fireFlag = true;
        if (fireVisible)
            WeaponVisible = true;
    }

    void CeaseFire()
    {
        fireFlag = shotActive = false;
        if (fireVisible)
            WeaponVisible = false;
    }

    void MoveMuzzle(float steps) => TurretMakePoint?.Position += Transform.Rotation * addWpnPos * steps;

    void DrainCore() => (Core.power, Core.overheat) = (0, true);
}
