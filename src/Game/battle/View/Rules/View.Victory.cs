/*
 * Decides whether the battle is won, pays for the win and starts what follows. EventCheck runs
 * CheckVictory before CheckDefeat and CheckHomeBase last, so both already see a win from the same
 * pass in eventNo. Unless kills only count, beating the opponent and reaching the goal base both
 * set it to Gekiha.
 */
namespace Orvane.Game;

// The ways to win, and what each mode pays.
public sealed partial class View
{
    const float HomeBaseRange = 6;

    /// <summary>In these modes a kill earns the win, but the waves keep coming.</summary>
    static bool IsEndless => Rules.Endless;

    void CheckVictory()
    {
        if (Rules.Victory == Victory.AllPursuers)
            ForgetOneGone(enemyTargetList);
        if (OpponentIsBeaten() && enemyIn && cameraPattern != CameraPattern.Lost && !ClassTool.FadeFlag)
            Win();
    }

    /// <summary>
    /// With AllPursuers an empty list reads as beaten, so CheckVictory must also see enemyIn.
    /// Otherwise the target must exist with no life left, and a Core one counts only under
    /// BossOrCore.
    /// </summary>
    bool OpponentIsBeaten() => Rules.Victory switch
    {
        Victory.Never => false,
        Victory.AllPursuers => enemyTargetList.Count == 0,
        var victory => enemyTarget.OrNull() is Enemy { Life: <= 0 } core
            && (core.ShotType is SHOTTYPE.Boss or SHOTTYPE.LastBoss || (core.ShotType == SHOTTYPE.Core && victory == Victory.BossOrCore)),
    };

    void Win()
    {
        Run(WaitAndTimeScale());
        Run(ScreenShot());
        Announce("撃破", "Victory", 3);

        // Read before eventNo is overwritten below, or the bonus for a released opponent would be
        // lost.
        bool hadBeenReleased = eventNo == EventNo.Kaihou;
        if (hadBeenReleased)
            PayDeeds(100);
        string praise = hadBeenReleased ? "解放した上で撃破とは、さすが鬼畜です" : "敵艦撃破を確認 お見事ですゼ";
        OpMsg(praise + "\n残骸からパーツを漁れますゼ", "Parts from Wreckage");
        Run(WaitAndOverMessage());
        Resources.Template("L_Recover_hold").Copy(Vector3.Zero).DestroyAfter(3);
        if (enemyTarget.Exists())
            Focus.Position = enemyTarget.Position;

        // Shuts the gate in CheckVictory, so the next pass does not pay for the same wreck again.
        enemyIn = false;
        // eventNo stays as it was, so CheckHomeBase can still fire and DeliverCargo can use the
        // count.
        if (Rules.KillsOnlyCount)
        {
            State.smugglingWin++;
            return;
        }
        eventNo = EventNo.Gekiha;
        PayForVictory();
        FollowVictory();
    }

    void PayForVictory()
    {
        if (Rules.CountsDuels)
            State.win++;
        if (Rules.Relayed)
            State.winNet++;
        if (Rules.Pay is not { } pay)
            return;
        Book(pay.Deeds, pay.Gold);
        ScorePop(pay.Japanese, pay.English);
        if (pay.Figure is { } figure)
            ShowFigure(figure);
    }

    void FollowVictory()
    {
        if (Rules.Training)
            Run(WaitAndLostShip());
        else if (Rules.Relayed)
            Run(WaitAndClear());
        else if (!IsEndless)
            StartReturnCountdown();
    }

    void CheckHomeBase()
    {
        // Gekiha, set below, also keeps later passes from paying for the arrival again.
        if (Rules.Homecoming is not { } home || eventNo == EventNo.Gekiha || !PlayerIsWithin(HomeBaseRange, GoalBase.Position))
            return;

        Announce("自アジト到達", "Reach the base", 3);
        OpMsg(home.Japanese, home.English);
        if (home.Deeds != 0)
            PayDeeds(home.Deeds);
        if (home.SellsCargo)
            DeliverCargo();
        eventNo = EventNo.Gekiha;
        Run(ScreenShot());
        Run(WaitAndClear());
        Run(WaitAndOverMessage());
    }

    void DeliverCargo()
    {
        // 3 containers and 4 counted kills make a profit of 12.
        int containers = Count(ATTACK_PATTERN.Kontena);
        int profit = containers * State.smugglingWin;
        State.stage = State.goStage;
        // PayGold books no deeds and then saves, so the stage and score must change before it.
        State.score += profit;
        PayGold(profit);
        string tally = containers > 0 ? $"コンテナ×撃破数 {profit}兆　もうけたゼ" : "コンテナが無いから無駄足だゼ";
        PopUp(textPopMini, tally, $"container{containers} Reward", 7, Above(1.3f));
    }
}
