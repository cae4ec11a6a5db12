namespace Orvane.Game;

// Which weapon controls the player's ship has, and the pictures of its ring menus.
public sealed partial class View
{
    static readonly ATTACK_PATTERN[] MainGuns = [ATTACK_PATTERN.Main, ATTACK_PATTERN.Enrinsen];
    static readonly ATTACK_PATTERN[] Shields = [ATTACK_PATTERN.Shield, ATTACK_PATTERN.Shield2];
    static readonly ATTACK_PATTERN[] SubWeapons = [ATTACK_PATTERN.Weapon, ATTACK_PATTERN.Sniper, ATTACK_PATTERN.EnemyCall];
    static readonly ATTACK_PATTERN[] WarpGear = [ATTACK_PATTERN.Warp, ATTACK_PATTERN.VectorCannon, ATTACK_PATTERN.Densisen];

    /// <summary>The buttons that open the two rings, their frames ("waku") and the rings' backgrounds.</summary>
    public SButton weaponButton = null!, warpButton = null!;
    public SceneObject weaponWaku = null!, warpWaku = null!, weaponCircle = null!, warpCircle = null!;

    public Texture MainTexture = null!, ShieldTexture = null!, DensisenTexture = null!;

    /// <summary>The pictures for a sub weapon and a warp part that have no icon.</summary>
    public Texture CustomTexture = null!, WarpTexture = null!;

    /// <summary>The ship has live parts for this control.</summary>
    public bool mainOn, subOn, shieldOn, warpOn;

    public int mainWeaponCount;

    /// <summary>For each kind of sub weapon: its ring button's picture, and its readiness from 0 to 1.</summary>
    public readonly List<Texture> weaponTextureList = [];
    public readonly List<float> weaponFlagList = [];

    public readonly List<Texture> warpTextureList = [];

    /// <summary>The object name of each kind of sub weapon: the parts of one name fire together.</summary>
    readonly List<string> weaponKinds = [];

    readonly List<Enemy> warpParts = [];

    /// <summary>Counts the ship's live parts again, so that a lost weapon takes its control with it.</summary>
    public void SetOnButton()
    {
        mainWeaponCount = Count(MainGuns);
        (mainOn, subOn, shieldOn, warpOn) = (mainWeaponCount > 0, Count(SubWeapons) > 0, Count(Shields) > 0, Count(WarpGear) > 0);
        laderOn = Count(ATTACK_PATTERN.Lader) > 0;
        ClassTool.GetButton(ShieldTexture).OrNull()?.sridLockFlag = false;

        subCircle.Position = PlaceRing(weaponButton, weaponWaku, weaponCircle, WeaponRingRow, Command.SubWeapon);
        PlaceRing(warpButton, warpWaku, warpCircle, WarpRingRow, Command.Warp);
        allCircle.Position = weaponCircle.Transform.Position;
        Show(false, allCircle, shotButton, defButton);
    }

    /// <returns>The button's place.</returns>
    Vector3 PlaceRing(SButton button, SceneObject frame, SceneObject ring, int row, Command command)
    {
        ring.Transform.Position = ClassTool.ButtonPos(RingColumn, row);
        button.keyName = ButtonOf(command);
        button.SetKeyInfo();
        return button.Position = frame.Transform.Position = ClassTool.ButtonPos(W - 4 * U, row);
    }

    public void MakeButtonTexture()
    {
        weaponKinds.Clear();
        weaponTextureList.Clear();
        weaponFlagList.Clear();
        warpParts.Clear();
        warpTextureList.Clear();
        foreach (var part in (centerEnemy.OrNull()?.shootr ?? []).Where(part => part.Exists()))
        {
            if (SubWeapons.Contains(part.attackPattern) && !weaponKinds.Contains(part.Object.Name))
            {
                weaponKinds.Add(part.Object.Name);
                weaponTextureList.Add((part.icon ?? CustomTexture).Twin());
                weaponFlagList.Add(1);
            }
            else if (WarpGear.Contains(part.attackPattern))
            {
                warpParts.Add(part);
                warpTextureList.Add((part.icon ?? WarpTexture).Twin());
            }
        }
        // The selection's ring position may no longer be in the rebuilt lists, so it goes with them.
        selectSubEnemy = null;
    }

    /// <summary>The number of the player's live parts that have one of these functions.</summary>
    static int Count(params ReadOnlySpan<ATTACK_PATTERN> functions)
    {
        int count = 0;
        foreach (var function in functions)
            count += centerEnemy.OrNull()?.CountPattern(function) ?? 0;
        return count;
    }

    static Enemy? FirstLive(Enemy core, ATTACK_PATTERN function)
    {
        foreach (var part in core.LiveParts.Of(function))
            return part;
        return null;
    }

    Enemy? FirstOfKind(Enemy core, int kind)
    {
        foreach (var part in core.LiveParts)
        {
            if (part.Object.Name == weaponKinds[kind])
                return part;
        }
        return null;
    }
}
