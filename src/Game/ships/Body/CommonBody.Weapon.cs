namespace Orvane.Game;

public partial class CommonBody
{
    /// <summary>Which of the three weapon lists the chosen weapon is in.</summary>
    public enum STATE { Wp1, Wp2, Wp3 }

    /// <summary>While set, no body mounts a weapon. The shipyard's screens set it.</summary>
    public static bool weaponNoChange;

    /// <summary>Weapon templates. A weapon's number counts through the three lists in order.</summary>
    [NotCopied]
    public Transform[] Weapon1 = [], Weapon2 = [], Weapon3 = [];

    /// <summary>How many weapons the three lists hold.</summary>
    public int Sum;

    /// <summary>The chosen weapon, from 1.</summary>
    public int weaponNo;

    public STATE _WeaponState;

    /// <summary>Where the weapon is mounted.</summary>
    public Transform? TurretMakePoint;

    /// <summary>The mounted weapon.</summary>
    public Transform? _Weapon;

    /// <summary>Commands that the mounted weapon reads every frame: fire, burn, raise the shield.</summary>
    public bool fireFlag, boostFlag, shieldFlag;

    public int Weapon1Length => Weapon1.Length;
    public int Weapon2Length => Weapon2.Length;
    public int Weapon3Length => Weapon3.Length;

    public void ChangeWeaponState()
    {
        if (weaponNo < 1)
            return;
        if (weaponNo <= Weapon1Length)
            _WeaponState = STATE.Wp1;
        else if (weaponNo <= Weapon1Length + Weapon2Length)
            _WeaponState = STATE.Wp2;
        else if (weaponNo <= Weapon1Length + Weapon2Length + Weapon3Length)
            _WeaponState = STATE.Wp3;
    }

    public void Size(float s)
    {
        if (_Weapon.Exists())
            _Weapon.LocalScale *= s;
    }

    /// <summary>Mounts the chosen weapon in place of the present one.</summary>
    public void MakeEffect()
    {
        if (weaponNoChange)
            return;
        Unmount();
        if (ChosenWeapon() is not { } template || !TurretMakePoint.Exists())
            return;

        var weapon = template.Object.Copy(TurretMakePoint.Position, TurretMakePoint.Rotation);
        weapon.Transform.SetParent(TurretMakePoint);
        _Weapon = weapon.Transform;
        var control = weapon.GetInTree<csFunctionGroup>() ?? throw new InvalidOperationException($"'{weapon}' is no weapon");
        control.triger = this;
    }

    /// <summary>Throws the mounted weapon away.</summary>
    public void Parge()
    {
        if (!_Weapon.Exists() || _Weapon.Parent == null)
            return;
        _Weapon.SetParent(null);
        _Weapon.Object.Add<G>().DestroyAfter(1);
    }

    Transform? ChosenWeapon()
    {
        if (_WeaponState == STATE.Wp2)
            return Weapon2[weaponNo - Weapon1Length - 1];
        if (_WeaponState == STATE.Wp3)
            return Weapon3[weaponNo - Weapon1Length - Weapon2Length - 1];
        weaponNo = Math.Min(weaponNo, Weapon1Length);
        return weaponNo < 1 ? null : Weapon1[weaponNo - 1];
    }

    void Unmount()
    {
        if (_Weapon.OrNull()?.Object is not { } old)
            return;
        old.AllInTree<csCrossHair>().ForEach(static crossHair => crossHair.DestroyCrossHair());
        old.AllInTree<csCanon>().ForEach(static cannon => cannon.DestroyPointLaser());

        // It lingers until the frame's end, and must not be taken for its successor meanwhile.
        old.Active = false;
        old.Destroy();
        _Weapon = null;
    }
}
