namespace Orvane.Game;

// What a part does, by its function: once when its ship is set up, and each time that it is triggered.
public sealed partial class Enemy
{
    const int ProbesPerShot = 7;

    /// <summary>The variant of its function: which warp or special, which main cannon, which thruster.</summary>
    public int pattern;

    /// <summary>Triggers left, or -1 for no limit.</summary>
    public int bulletCount = -1;

    public Animator? animator;

    /// <summary>Seconds for which a craft that it launches lives, or 0 for no limit.</summary>
    public float enemyLostTime;

    /// <summary>Shown for a moment at each launch.</summary>
    public SceneObject? activeObj;

    /// <summary>On a core: its main cannon charges faster.</summary>
    public bool mainPowerup;

    /// <summary>Acting costs no energy here; the battle's controls do the charging.</summary>
    [KeptOnPurpose("Asks for energy before acting; acting costs none, so the answer is always yes.")]
    public bool UsePower([KeptOnPurpose("Acting costs no energy, whatever the amount.")] float p) => true;

    public void InitPartsAction()
    {
        switch (attackPattern, pattern)
        {
            case (ATTACK_PATTERN.Living, 0):
                Core.mainPowerup = true;
                break;
            case (ATTACK_PATTERN.Living, 1):
                Core.meteoInp = true;
                break;
            case (ATTACK_PATTERN.Inertia, _) when Core.rigidbody is { } physics:
                (physics.AngularDrag, physics.Drag) = (2, 4);
                break;
            case (ATTACK_PATTERN.Cpu, _):
                (Core.ShotType, Core.MoveType) = (SHOTTYPE.LastBoss, MOVETYPE.Stg);
                break;
            case (ATTACK_PATTERN.Thruster, 1) when State.mission != 0 || BattleModes.Current.EnhancesThrusters:
                Run(SwitchToEnhancer());
                break;
        }
    }

    public void PartsAction()
    {
        if (bulletCount == 0)
            return;
        if (bulletCount > 0)
            bulletCount--;
        animator?.SetTrigger("Trigger");
        Act();
        if (attackPattern is ATTACK_PATTERN.EnemyCall or ATTACK_PATTERN.Shot or ATTACK_PATTERN.Shield or ATTACK_PATTERN.Shield2
            or ATTACK_PATTERN.Warp)
            shotOnFlag = true;
    }

    void Act()
    {
        switch (attackPattern)
        {
            case ATTACK_PATTERN.Weapon: IntervalShot(false); break;
            case ATTACK_PATTERN.Shot: Run(WaitAndNoramalShot()); break;
            case ATTACK_PATTERN.Main when pattern == 1: LaunchProbes(); break;
            case ATTACK_PATTERN.Main: IntervalBeem(true); break;
            case ATTACK_PATTERN.VectorCannon: Run(IntervalVectorCannon(true)); break;
            case ATTACK_PATTERN.Sniper: Run(IntervalSniper()); break;
            case ATTACK_PATTERN.EnemyCall: LaunchCraft(); break;
            case ATTACK_PATTERN.Shield or ATTACK_PATTERN.Shield2: (movecount, shieldFlag) = (0, true); break;
            case ATTACK_PATTERN.Warp: Run(Special()); break;
            case ATTACK_PATTERN.Densisen when !IsPlayerSide && Director is { densisenFlag: false } director: director.DensiOn(); break;
            case ATTACK_PATTERN.LeftSideBooster or ATTACK_PATTERN.RightSideBooster: FireSideBooster(); break;
            case ATTACK_PATTERN.LeftThruster or ATTACK_PATTERN.RightThruster: FireSideThruster(); break;
            case ATTACK_PATTERN.Thruster: FireMainThruster(); break;
            case ATTACK_PATTERN.Enrinsen: Run(Dash()); break;
        }
    }

    IEnumerable<Wait> Special() => pattern switch
    {
        0 => WaitAndWarp(),
        1 => Warp(),
        2 => WaitAndInvisible(),
        3 => WaitAndFireWorks(),
        4 => WaitAndBlack(),
        5 => WaitAndGalaxy(),
        _ => [],
    };

    void LaunchCraft()
    {
        var craft = Launch(Position);
        if (enemyLostTime != 0)
            craft?.DestroyAfter(enemyLostTime);
        if (activeObj != null)
        {
            activeObj.Active = true;
            After(2, () => activeObj.Active = false);
        }
        ClassTool.Se(Sfx.Launch, 1);
    }

    void LaunchProbes()
    {
        for (int i = 0; i < ProbesPerShot; i++)
            Launch(Position)?.Get<Enemy>()?.PartsAction();
    }

    /// <summary>The battle's opening sets a camera of its own, so this one is set again after it.</summary>
    static IEnumerable<Wait> SwitchToEnhancer()
    {
        View.cameraPattern = CameraPattern.Enh;
        yield return Wait.Seconds(2.2f);
        View.cameraPattern = CameraPattern.Enh;
        View.ButtonUI();
    }
}
