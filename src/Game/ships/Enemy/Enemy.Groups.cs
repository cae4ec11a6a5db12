namespace Orvane.Game;

// What a core does with many of its parts at once.
public sealed partial class Enemy
{
    const float RippleInterval = 0.2f;

    /// <summary>The control that the player fires.</summary>
    public WEAPON_CATEGORY nowWeapon;

    /// <summary>For each part, whether it has been triggered since the versus peer was last told.</summary>
    public bool[] nowShootr = [];

    /// <summary>Counts the living parts of a function, or only those with the object name <paramref name="e"/>.</summary>
    public int CountPattern(ATTACK_PATTERN ap, string? e = null)
    {
        int count = 0;
        foreach (var part in LiveParts.Of(ap))
            count += e == null || part.Object.Name == e ? 1 : 0;
        return count;
    }

    public int CountWeapon(WEAPON_CATEGORY ap)
    {
        int count = 0;
        foreach (var part in LiveParts)
            count += part.weaponCategory == ap ? 1 : 0;
        return count;
    }

    /// <summary>Triggers every part of a category. Returns whether there was any.</summary>
    public bool OneShot(WEAPON_CATEGORY wc)
    {
        bool hasAny = CountWeapon(wc) > 0;
        foreach (var part in LiveParts)
        {
            if (part.weaponCategory == wc)
                part.PartsAction();
        }
        return hasAny;
    }

    public void IntervalShot2(ATTACK_PATTERN ap)
    {
        foreach (var part in LiveParts.Of(ap))
            part.PartsAction();
    }

    /// <summary>Triggers the parts whose flags are set.</summary>
    public void ShotShootr(bool[] s)
    {
        for (int i = 0; i < shootr.Length && i < s.Length; i++)
        {
            if (s[i] && LiveParts.IsLive(shootr[i]))
                shootr[i].PartsAction();
        }
    }

    public void IntervalShotAll(bool withFlash = false)
    {
        foreach (var part in LiveParts)
            part.IntervalShot(withFlash);
    }

    /// <summary>Starts a volley on each part in turn.</summary>
    public void WaitIntervalShotAll() => Run(WaitAndIntervalShot());

    /// <summary>Triggers the parts of a function in turn; with a name, only that group, and only those that reach.</summary>
    public void WaitIntervalShotAll(ATTACK_PATTERN ap, string? e = null)
    {
        shotOnFlag = false;
        if (CountPattern(ap, e) > 0)
            Run(WaitAndIntervalShot2(ap, e));
    }

    public IEnumerable<Wait> WaitAndIntervalShot()
    {
        foreach (var part in LiveParts)
        {
            part.IntervalShot(true);
            yield return Wait.Seconds(RippleInterval);
        }
    }

    public IEnumerable<Wait> WaitAndIntervalShot2(ATTACK_PATTERN ap, string? e = null)
    {
        var parts = shootr;
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            if (!LiveParts.IsLive(part) || part.attackPattern != ap || e != null && (part.Object.Name != e || !part.IsWorthFiring))
                continue;
            nowShootr[i] = true;
            part.PartsAction();
            yield return Wait.Seconds(RippleInterval);
        }
    }

    /// <summary>Sets off an animation of the hulls and wings.</summary>
    public void SetAnimator(string t)
    {
        foreach (var part in LiveParts.Of(ATTACK_PATTERN.None))
            part.animator?.SetTrigger(t);
    }

    /// <summary>The computer holds fire out of range. The player and the escorts may waste shots.</summary>
    bool IsWorthFiring => Core.MoveType is MOVETYPE.View or MOVETYPE.Zuihan || GetRange() > View.range;
}
