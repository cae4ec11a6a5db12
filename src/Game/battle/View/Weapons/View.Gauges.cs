namespace Orvane.Game;

// The weapons' gauges, and when their buttons can be used.
public sealed partial class View
{
    const float FullGauge = 270, SubWeaponThreshold = 90;
    const float MainGunAt70Percent = 190, MainGunNearlyFull = 267;

    /// <summary>The gauges of the main gun, the sub weapons, the shield and all-fire.</summary>
    public Circle mainCircle = null!, subCircle = null!, defCircle = null!, allCircle = null!;

    /// <summary>The template of the flash over a button that has become ready.</summary>
    public SceneObject openFire = null!;

    /// <summary>The template of the sign over a weapon whose target is in range.</summary>
    public ShotRange shotRange = null!;

    /// <summary>Seconds until the sub weapons' gauge fills again.</summary>
    public float fireLock;

    /// <summary>How many of the two reports on the main gun's charge have been made.</summary>
    int mainCount = 2;

    /// <summary>The button has flashed since it became ready.</summary>
    bool weaponOpenFire, warpOpenFire, defOpenFire;

    readonly List<ShotRange> shotRangeList = [];

    bool MainGunIsAllowed => infoCount is TrainingStep.Off or >= TrainingStep.MainGun;
    bool OtherWeaponsAreAllowed => infoCount is TrainingStep.Off or TrainingStep.SubWeapon or >= TrainingStep.Free;

    bool MainGunIsReady => mainOn && MainGunIsAllowed && mainCircle.Life >= FullGauge;
    bool ShieldIsReady => shieldOn && OtherWeaponsAreAllowed && defCircle.Life >= FullGauge;
    bool WarpIsReady => warpOn && OtherWeaponsAreAllowed && warpLock == 0;
    bool SubGaugeSuffices => subCircle.Life > SubWeaponThreshold;

    bool SubWeaponIsReady(int kind) => subOn && OtherWeaponsAreAllowed && subCircle.Life >= SubWeaponThreshold && weaponFlagList[kind] == 1;

    void PrepareGauges()
    {
        mainCircle.Life = State.mission == 0 || Rules.MainGunCharged ? 250 : 0;
        subCircle.Life = defCircle.Life = FullGauge - 1;
    }

    void RefillGauges(Enemy core)
    {
        const float BaseRate = 3.2f, ShieldRate = 13;
        float mainRate = BaseRate / (mainWeaponCount + 3) * (core.mainPowerup ? 0.8f : 0.6f) * (core.generator + 14) * 0.4f;
        Refill(mainCircle, mainRate);
        Refill(subCircle, fireLock <= 0 ? BaseRate * core.generator : 0);
        Refill(defCircle, ShieldRate);
    }

    static void Refill(Circle gauge, float perSecond) => gauge.Life = Math.Min(FullGauge, gauge.Life + perSecond * Time.Delta);

    void RefreshWeaponReadiness()
    {
        RefreshRingButtons();
        RefreshRingOpeners();
        if (ClassTool.GetButton(ShieldTexture).OrNull() is { } shield)
        {
            FitGauge(shield, defCircle, shieldOn);
            shield.Enable = ShieldIsReady;
            FlashOnceReady(shield, ShieldIsReady, ref defOpenFire);
        }
        if (ClassTool.GetButton(MainTexture).OrNull() is not { } mainGun)
            return;
        FitGauge(mainGun, mainCircle, mainOn);
        mainGun.Enable = MainGunIsReady;
        if (centerEnemy.Exists() && FirstLive(centerEnemy, ATTACK_PATTERN.Main) is { } gun)
            SetShotRange(mainGun, MainTexture, gun);
        if (mainOn && MainGunIsAllowed)
            ReportMainGunCharge(mainGun);
    }

    void RefreshRingButtons()
    {
        for (int kind = 0; kind < weaponTextureList.Count; kind++)
        {
            if (ClassTool.GetButton(weaponTextureList[kind]).OrNull() is not { } button)
                continue;
            button.sridLockFlag = false;
            subCircle.Object.Active = subOn;
            button.Enable = SubWeaponIsReady(kind);
        }
    }

    void RefreshRingOpeners()
    {
        weaponButton.Enable = OtherWeaponsAreAllowed;
        if (weaponButton.Enable)
            weaponButton.ButtonColor = SubGaugeSuffices ? Color.White : Color.Gray;
        FlashOnceReady(weaponButton, weaponButton.Enable, ref weaponOpenFire);

        warpButton.Enable = WarpIsReady;
        warpButton.Power = WarpIsReady || !warpOn ? 0 : 1 - warpLock;
        FlashOnceReady(warpButton, WarpIsReady, ref warpOpenFire);
    }

    void FitGauge(SButton button, Circle gauge, bool isFitted)
    {
        LetSlideOnto(button, new Rect(W / 2, 0, W, H));
        gauge.Position = button.Position;
        if (!ispause)
            gauge.Object.Active = isFitted;
    }

    /// <summary>A finger that is already down, anywhere in <paramref name="area"/>, may press the button by sliding onto it.</summary>
    static void LetSlideOnto(SButton button, Rect area)
    {
        button.sridLockFlag = button.sridLock = button.fastlock = false;
        button.antiRect = area;
    }

    void ReportMainGunCharge(SButton button)
    {
        if (mainCount == 0 && mainCircle.Life >= MainGunAt70Percent)
        {
            Remark("主砲充填率70%", "Charge 70%");
            mainCount = 1;
        }
        if (mainCount == 1 && mainCircle.Life >= MainGunNearlyFull)
        {
            Remark("充填完了 撃てますゼ", "Fully charged");
            mainCount = 2;
            FlashOver(button);
        }
    }

    void FlashOnceReady(SButton button, bool isReady, ref bool hasFlashed)
    {
        if (isReady && !hasFlashed)
            FlashOver(button);
        hasFlashed = isReady;
    }

    void FlashOver(SButton button) => openFire.Copy(button.Position).DestroyAfter(2);

    /// <summary>Keeps one in-range sign for each button picture, with the range of the weapon <paramref name="e"/>.</summary>
    /// <returns>The button's sign, if its weapon has a range.</returns>
    ShotRange? SetShotRange(SButton sb, Texture tx, Enemy e)
    {
        foreach (var known in shotRangeList)
        {
            if (known.tx != tx)
                continue;
            (known.sb, known.range) = (sb, e.GetRange());
            return known;
        }
        if (e.GetRange() is not 0 and var reach)
        {
            var sign = shotRange.Copy(sb.Position);
            (sign.range, sign.sb, sign.tx) = (reach, sb, tx);
            shotRangeList.Add(sign);
            return sign;
        }
        return null;
    }

    IEnumerable<Wait> WaitAndUnlock(int count)
    {
        const int Steps = 50;
        for (int step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(0.12f);

            // The ship may have been replaced by one with fewer weapons.
            if (count >= weaponFlagList.Count)
                yield break;
            weaponFlagList[count] = step == Steps ? 1 : Math.Min(1, weaponFlagList[count] + 1f / Steps);
        }
    }
}
