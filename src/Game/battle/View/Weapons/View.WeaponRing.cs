namespace Orvane.Game;

// The sub weapons' ring: hold its button, point at a weapon and let go. Held long enough, pointing at none, it fires them all.
public sealed partial class View
{
    const float AllFireChargeRate = 60;

    /// <summary>A ring grows once it has more kinds than this.</summary>
    const int KindsInSmallRing = 8;

    /// <summary>The ring's arrow, its pointing dot, and the sign that all-fire is charged.</summary>
    public SceneObject weaponCircleArrow = null!, pointDot = null!, allAtack = null!;

    public bool subMenu;

    /// <summary>The kind that letting go will fire, and the one pointed at or pressed in the last frame; -1 for none.</summary>
    public int selectSub = -1, selectSubOld = -1;

    Enemy? selectSubEnemy;

    void DrawWeaponRing(Enemy core)
    {
        subCircle.Object.Active = subOn;
        FollowSelection();

        var stick = new Vector2(Input.Axis(Axes.Horizontal2), Input.Axis(Axes.Vertical2)) * StickReach;
        if (weaponButton.Push || stick != Vector2.Zero)
            HoldWeaponRing();
        else
            LetGoOfWeaponRing();
        if (!subMenu)
            return;

        var direction = stick != Vector2.Zero ? stick : ReadRingDirection(weaponButton);
        float? angle = PointInRing(direction, WeaponRingRow, weaponCircleArrow, pointDot, StickReach);
        selectSubOld = -1;
        for (int kind = 0; kind < weaponKinds.Count; kind++)
        {
            if (FirstOfKind(core, kind) is { bulletCount: not 0 } weapon)
                DrawWeaponButton(weapon, kind, angle);
        }
    }

    /// <summary>The selection lasts for as long as its part does.</summary>
    void FollowSelection()
    {
        if (selectSubEnemy.Exists())
            SetShotRange(weaponButton, PushTexture, selectSubEnemy);
        else
            (weaponButton.Text, selectSub) = ("", -1);
    }

    void HoldWeaponRing()
    {
        subMenu = weaponCircle.Active = allCircle.Object.Active = true;
        DrawLeader(weaponButton.Position, new(5.16f, 0.78f), new(5.16f, -0.68f), new(6.16f, -0.68f));
        if (SubGaugeSuffices)
            Refill(allCircle, AllFireChargeRate);
        allAtack.Active = allCircle.Life >= FullGauge;
    }

    void LetGoOfWeaponRing()
    {
        if (!HasRightTouch)
        {
            if (allCircle.Life >= FullGauge && selectSubOld == -1)
                FireSubAll();
            else if (subMenu && selectSub != -1 && SubGaugeSuffices && selectSubEnemy is { bulletCount: not 0 } && RingButtonIsEnabled(selectSub))
                FireSelection();
            CloseWeaponRing();
            CheckRulesAtOnce();
        }
        allCircle.Object.Active = allAtack.Active = false;
        allCircle.Life = 0;
    }

    void CloseWeaponRing()
    {
        subMenu = pointDot.Active = weaponCircle.Active = allAtack.Active = bgLine.Object.Active = false;
        allCircle.Life = 0;
        RemoveRingButtons(weaponTextureList);
    }

    void DrawWeaponButton(Enemy weapon, int kind, float? angle)
    {
        var picture = weaponTextureList[kind];
        int count = weaponKinds.Count;
        var place = RingPlace(WeaponRingRow, kind, count, RingRadius + Math.Max(count - KindsInSmallRing, 0) * 10);
        string caption = weapon.bulletCount == -1 ? ShortName(weapon) : ShortName(weapon) + weapon.bulletCount;
        bool isNew = ClassTool.GetButton(picture) == null;
        if (Pressed(place.X, place.Y, picture, caption, caption) && SubGaugeSuffices)
        {
            SelectWeapon(weapon, kind);
            FireSelection();
        }

        if (ClassTool.GetButton(picture).OrNull() is not { } button)
            return;
        // The ring's buttons go with it, and a new one must not pass for ready until the rules are next checked.
        if (isNew)
            button.Enable = SubWeaponIsReady(kind);
        SetShotRange(button, picture, weapon);
        button.Power = subCircle.Life < SubWeaponThreshold ? 0 : weaponFlagList[kind] * 1.2f;
        if (HighlightIfPointedAt(button, angle, kind, count))
            SelectWeapon(weapon, kind);
    }

    void SelectWeapon(Enemy weapon, int kind) => (selectSubEnemy, selectSub, selectSubOld) = (weapon, kind, kind);

    void FireSelection()
    {
        FireSub(selectSubEnemy, selectSub);
        weaponButton.Text = ClassTool.JpEn(selectSubEnemy!.myName, selectSubEnemy.myNameEn);
    }

    bool RingButtonIsEnabled(int kind) => ClassTool.GetButton(weaponTextureList[kind]).OrNull() is { Enable: true };
}
