namespace Orvane.Game;

// A whole ship under the computer: it chooses an attack, carries it out, and chooses again.
public sealed partial class Enemy
{
    public enum Attack { WeaponGroup, Shields, WarpAndReinforcements, MainCannon }

    const float SecondsBetweenWarps = 35, SecondsBetweenMainShots = 40;

    /// <summary>The names of its weapon parts. Parts of one name fire as a group.</summary>
    public List<string> shotList = [];

    public Attack shotPattern;

    /// <summary>Seconds since it chose the main cannon, and the warp.</summary>
    public float mainFireTime, warpFireTime;

    /// <summary>The chosen group in <see cref="shotList"/>.</summary>
    int shotChange;

    /// <summary>The present choice has been carried out.</summary>
    bool mainFire, shieldFire;

    /// <summary>A mark of a warp carried out, which nothing sets: the warps go by <see cref="warpFireTime"/>.</summary>
    public bool warpFire;

    void ListWeaponGroups()
    {
        foreach (var part in LiveParts.Of(ATTACK_PATTERN.Weapon))
        {
            if (!shotList.Contains(part.Object.Name))
                shotList.Add(part.Object.Name);
        }
    }

    void AttackAsCaptain()
    {
        if (timecount is > 1 and < 9)
            CarryOutChoice();
        if (!giveUp && allLife < allMaxLife / 3 && BattleModes.Current.Surrenders)
            Surrender();
        if (timecount > 13)
            ChooseAttack();
    }

    void CarryOutChoice()
    {
        switch (shotPattern)
        {
            case Attack.WeaponGroup:
                if (shotList.Count > 0)
                    WaitIntervalShotAll(ATTACK_PATTERN.Weapon, shotList[shotChange % shotList.Count]);
                else
                    WaitIntervalShotAll(ATTACK_PATTERN.Weapon);
                MoveOnIfIdle();
                break;
            case Attack.Shields:
                TriggerOnce(ATTACK_PATTERN.Shield, ATTACK_PATTERN.Shield2);
                break;
            case Attack.WarpAndReinforcements:
                TriggerOnce(ATTACK_PATTERN.Warp, ATTACK_PATTERN.EnemyCall);
                warpFireTime = 0;
                break;
            case Attack.MainCannon when mainFire:
                timecount = 9;
                break;
            case Attack.MainCannon:
                ClassTool.Se(Sfx.Danger, 1);
                Announce("目標内部に高エネルギー反応", "High energy reaction to Enemy");
                WaitIntervalShotAll(ATTACK_PATTERN.Main);
                (mainFire, timecount) = (true, -20);
                break;
        }
    }

    void TriggerOnce(ATTACK_PATTERN first, ATTACK_PATTERN second)
    {
        if (shieldFire)
            return;
        shieldFire = true;
        WaitIntervalShotAll(first);
        WaitIntervalShotAll(second);
        MoveOnIfIdle();
    }

    /// <summary>Unless the core itself is busy, the next choice follows in a second.</summary>
    void MoveOnIfIdle()
    {
        if (!shotOnFlag)
            timecount = 12;
    }

    void Surrender()
    {
        giveUp = true;
        if (Director is { } director)
            Marker(director.flagTemplate, "降伏", "Surrender").master = this;
    }

    void ChooseAttack()
    {
        WaitIntervalShotAll(ATTACK_PATTERN.Densisen);
        shotChange = Dice.Range(0, shotList.Count);

        // The shields must come up three times running to be chosen.
        shotPattern = Attack.Shields;
        for (int draw = 0; draw < 3 && shotPattern == Attack.Shields; draw++)
            shotPattern = (Attack)Dice.Range(0, 3);
        if (shotPattern == Attack.WarpAndReinforcements && warpFireTime < SecondsBetweenWarps)
            shotPattern = Attack.WeaponGroup;
        if (mainFireTime > SecondsBetweenMainShots && CountPattern(ATTACK_PATTERN.Main, null) > 0)
            (shotPattern, mainFireTime) = (Attack.MainCannon, 0);
        mainFire = shieldFire = warpFire = false;
        timecount = 0;
    }
}
