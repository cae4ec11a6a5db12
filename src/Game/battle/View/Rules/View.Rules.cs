namespace Orvane.Game;

// The rules' pass, and those of its steps that do not end the battle.
public sealed partial class View
{
    const float PickUpRange = 1.8f, PodRange = 3;
    const int PodGold = 10;
    const int ResourcesToMine = 3;

    /// <summary>The pick-up figures, by their place in <see cref="CommonData.mineMeteoTemplates"/>.</summary>
    public enum Figure { Gold = 1, GoodDeed = 2 }

    void EventCheck()
    {
        // Before the set-up there is neither a ship to protect nor a pursuer, which would read as a defeat or a victory.
        // In the pause nothing moves, but an outcome would slow time down and so set the battle going under the menu.
        if (isSetUp && !IsFrozen)
        {
            TintShipDisplay();
            NoticeMiningDone();
            NoticeSurrender();
            PickUpWrecks();
            CheckVictory();
            CheckDefeat();
            CheckChase();
            CheckTimeOut();
            PickUpPod();
            CheckHomeBase();
        }
        RefreshWeaponReadiness();
    }

    void CheckRulesAtOnce() => eventCount = FramesPerRulesCheck - 1;

    void TintShipDisplay()
    {
        if (centerEnemy.OrNull() is not { allMaxLife: not 0 } core)
            return;
        float armour = (float)core.allLife / core.allMaxLife;
        boostGauge[0].StartColor = new Color(1 - armour, 0.5f * armour + 0.1f, armour, 0.15f);
        sc.Color = new Color(1, 0.5f * armour + 0.5f, armour);
    }

    void NoticeMiningDone()
    {
        if (!Rules.Mining || State.addSigen < ResourcesToMine || kikanFlag)
            return;
        OpMsg("採掘したので帰還しましょう\n資源はニコイチで使えますゼ", "Let's return because we mined\nResources can be used in [Make]");
        kikanFlag = true;
        Run(ScreenShot());
    }

    static void NoticeSurrender()
    {
        if (enemyIn && cameraPattern != CameraPattern.Lost && enemyTarget.OrNull() is Enemy { Life: > 0, giveUp: true })
            eventNo = EventNo.Giveup;
    }

    void PickUpWrecks()
    {
        if (!centerEnemy.Exists())
            return;
        foreach (var wreck in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            // A fresh wreck is still flying clear of its ship.
            if (wreck.MoveType == MOVETYPE.Lost && wreck.mutekiTime <= 0 && wreck.DistanceTo(centerEnemy) < PickUpRange)
                Salvage(wreck);
        }
    }

    void Salvage(Enemy wreck)
    {
        GetItem(wreck.Object, PickUpSeconds);
        State.GainPart(wreck.partsNo);
        State.Save();
        OpMsg(wreck.myName + "を取得しましたゼ", "Get " + wreck.myNameEn);
        getParts.Add(wreck.partsNo);
        wreck.MoveType = MOVETYPE.Stop;
        wreck.Lost();
        ClassTool.Se(Sfx.Reward);
    }

    void PickUpPod()
    {
        if (!pod.Active || !PlayerIsWithin(PodRange, pod.Transform.Position))
            return;
        pod.Active = false;
        OpMsg("ポッドを回収", "Collect pods");
        PayGold(PodGold);
    }

    static bool PlayerIsWithin(float distance, Vector3 place) => centerEnemy.Exists() && Vector3.Distance(centerEnemy.Position, place) < distance;

    /// <summary>Books a reward or a penalty into the lasting totals and the battle's counters, and saves.</summary>
    static void Book(int deeds, int gold = 0)
    {
        State.score += deeds;
        State.addScore += deeds;
        State.kane += gold;
        State.addKane += gold;
        State.Save();
    }

    void PayDeeds(int deeds)
    {
        Book(deeds);
        ScorePop($"善行 {ClassTool.PlusMainas(deeds)}", $"Score {ClassTool.PlusMainas(deeds)}");
        if (deeds > 0)
            ShowFigure(Figure.GoodDeed);
    }

    void PayGold(int gold)
    {
        Book(0, gold);
        ScorePop($"カネ +{gold}兆", $"Gold +{gold}");
        ShowFigure(Figure.Gold);
    }

    void ShowFigure(Figure figure) => GetItem(Templates.mineMeteoTemplates[(int)figure], PickUpSeconds);
}
