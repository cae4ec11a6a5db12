namespace Orvane.Game;

// The fire commands. The escorts join in with the guns and the shield.
public sealed partial class View
{
    const float SubWeaponCost = 70, SubWeaponCostPerPart = 20;
    const float SecondsWithoutRefill = 4;
    const float SecondsBetweenCallOuts = 10;
    const float HackingCoolDown = 10;

    /// <summary>The leader line from the control in use to the screen's edge.</summary>
    public LineRenderer bgLine = null!;

    void FireMain(Enemy core)
    {
        FireFleet(core, MainGuns);
        core.SetAnimator("MainTrigger");
        FollowFire();
        CallOut(Dice.Range(0, 5) > 2 ? "主砲斉射" : "ファイエル", "MainFire", always: true);
        (mainCount, mainCircle.Life) = (0, 0);
        Tween.Value(Object, 0.8f, 0.6f, 5, SetValue).Delayed(1);
        InfoNext(TrainingStep.MainGun);
        DrawLeader(ClassTool.ButtonPos(W - 2 * U, 2 * V), new(5.16f, 0.78f), new(5.16f, -0.68f), new(6.16f, -0.68f));
    }

    void FireShield(Enemy core)
    {
        FireFleet(core, Shields);
        FollowFire();
        CallOut("シールド展開", "Shield ");
        defCircle.Life = 0;
        DrawLeader(ClassTool.ButtonPos(W - 2 * U, 4 * V), new(5.16f, -0.5f), new(5.16f, 0.9f), new(6.16f, 0.9f));
    }

    /// <summary>Fires every kind of sub weapon that is ready, for the whole gauge.</summary>
    public void FireSubAll()
    {
        if (!centerEnemy.Exists())
            return;
        for (int kind = 0; kind < weaponKinds.Count; kind++)
        {
            if (RingButtonIsEnabled(kind))
                FireFleet(centerEnemy, SubWeapons, weaponKinds[kind]);
            Reload(kind);
        }
        CallOut("一斉斉射", "AllTurretFire");
        subCircle.Life = 0;
        FinishSubFire(centerEnemy);
    }

    /// <summary>Fires every sub weapon of the kind of <paramref name="s"/>, which is at ring position <paramref name="count2"/>.</summary>
    public void FireSub(Enemy? s, int count2)
    {
        if (!s.Exists() || !centerEnemy.Exists())
            return;
        FireFleet(centerEnemy, SubWeapons, s.Object.Name);
        Reload(count2);
        CallOut(s.myName + "\n斉射", s.myNameEn + "\nFire");
        subCircle.Life -= SubWeaponCost + SubWeaponCostPerPart * SubWeapons.Sum(function => centerEnemy.CountPattern(function, s.Object.Name));
        FinishSubFire(centerEnemy);
    }

    /// <summary>Uses a part of the warp ring.</summary>
    public void FireWarp(Enemy s)
    {
        switch (s.attackPattern)
        {
            case ATTACK_PATTERN.VectorCannon:
                centerEnemy.OrNull()?.WaitIntervalShotAll(ATTACK_PATTERN.VectorCannon);
                break;
            case ATTACK_PATTERN.Densisen:
                ToggleElectronicWarfare();

                // Warps and the vector cannon run the ring's cool-down down themselves.
                Run(s.WarpRestart(HackingCoolDown));
                break;
            case ATTACK_PATTERN.Warp:
                s.PartsAction();
                break;
        }
    }

    void FireFleet(Enemy core, ATTACK_PATTERN[] functions, string? kind = null)
    {
        foreach (var ship in Fleet(core))
        {
            foreach (var function in functions)
                ship.WaitIntervalShotAll(function, kind);
        }
    }

    void Reload(int kind)
    {
        weaponFlagList[kind] = 0;
        Run(WaitAndUnlock(kind));
    }

    void FinishSubFire(Enemy core)
    {
        FollowFire();
        fireLock = SecondsWithoutRefill;
        InfoNext(TrainingStep.SubWeapon);
        core.SetAnimator("Trigger");
    }

    /// <summary>The automatic camera cuts to the cockpit for a shot.</summary>
    void FollowFire()
    {
        if (manualFlag)
            return;
        rool = 0;
        CutTo(CameraPattern.Tracking);
    }

    void CallOut(string japanese, string english, bool always = false)
    {
        if (messageLock >= 0 && !always)
            return;
        Announce(japanese, english, 1.5f);
        messageLock = SecondsBetweenCallOuts;
        OpMsg("", "", true, CaptainFace);
    }

    void DrawLeader(Vector3 control, params ReadOnlySpan<Vector2> bends)
    {
        bgLine.PositionCount = bends.Length + 1;
        bgLine.SetPosition(0, control);
        for (int i = 0; i < bends.Length; i++)
            bgLine.SetPosition(i + 1, bends[i].WithZ(0));
        bgLine.Object.Active = true;
    }

    static void ReadVolumeKeys()
    {
        if (VolumeKeys.Message is { } message)
            HardVolumeKeyChange(message);
    }

    /// <summary>Either volume key fires every part of the ship in turn.</summary>
    public static void HardVolumeKeyChange(string message)
    {
        if (message is "VolumeUp" or "VolumeDown")
            centerEnemy.OrNull()?.WaitIntervalShotAll();
    }
}
