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

    public int Weapon1Length, Weapon2Length, Weapon3Length;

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

    void CountWeapons()
    {
        (Weapon1Length, Weapon2Length, Weapon3Length) = (Weapon1.Length, Weapon2.Length, Weapon3.Length);
        Sum = Weapon1Length + Weapon2Length + Weapon3Length;
        _WeaponState = STATE.Wp1;
    }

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
}
