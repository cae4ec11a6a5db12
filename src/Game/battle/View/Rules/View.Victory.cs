namespace Orvane.Game;

// The ways to win, and what each mode pays.
public sealed partial class View
{
    const float HomeBaseRange = 6;

    /// <summary>In these modes a kill earns the win, but the waves keep coming.</summary>
    static bool IsEndless => Mode is VSMODE.Free or VSMODE.Rental;

    void CheckVictory()
    {
        if (Mode == VSMODE.Escape)
            ForgetOneGone(enemyTargetList);
        if (OpponentIsBeaten() && enemyIn && !IsLost && cameraPattern != CameraPattern.Lost && !ClassTool.FadeFlag)
            Win();
    }

    bool OpponentIsBeaten() => Mode switch
    {
        VSMODE.View => false,
        VSMODE.Escape => enemyTargetList.Count == 0,
        _ => enemyTarget.OrNull() is Enemy { Life: <= 0 } core
            && (core.ShotType is SHOTTYPE.Boss or SHOTTYPE.LastBoss || (core.ShotType == SHOTTYPE.Core && Mode == VSMODE.Versa)),
    };

    void Win()
    {
        Run(WaitAndTimeScale());
        Run(ScreenShot());
        Announce("撃破", "Victory", 3);

        bool hadBeenReleased = eventNo == EventNo.Kaihou;
        if (hadBeenReleased)
            PayDeeds(100);
        string praise = hadBeenReleased ? "解放した上で撃破とは、さすが鬼畜です" : "敵艦撃破を確認 お見事ですゼ";
        OpMsg(praise + "\n残骸からパーツを漁れますゼ", "Parts from Wreckage");
        Run(WaitAndOverMessage());
        Resources.Template("L_Recover_hold").Copy(Vector3.Zero).DestroyAfter(3);
        if (enemyTarget.Exists())
            Focus.Position = enemyTarget.Position;

        enemyIn = false;
        if (Mode == VSMODE.Smuggling)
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
        switch (Mode)
        {
            case VSMODE.Vs or VSMODE.Stg:
                State.win++;
                PayDeeds(10);
                break;
            case VSMODE.CruiseShip or VSMODE.Base:
                Book(deeds: 50, gold: 10);
                ScorePop("善行 +50　カネ +10", "Score +50 Gold +10");
                ShowFigure(Figure.Gold);
                break;
            case VSMODE.CommercialShip or VSMODE.Defense:
                Book(deeds: 10, gold: 20);
                ScorePop("カネ +20兆　善行 +10", "Gold +20　Score +10");
                ShowFigure(Figure.GoodDeed);
                break;
            case VSMODE.PrivateShip:
                PayGold(1);
                break;
            case VSMODE.Versa:
                State.win++;
                State.winNet++;
                State.Save();
                ScorePop("勝利 +1", "Win +1");
                break;
        }
    }

    void FollowVictory()
    {
        if (Mode == VSMODE.None)
            Run(WaitAndLostShip());
        else if (Mode == VSMODE.Versa)
            Run(WaitAndClear());
        else if (!IsEndless)
            StartReturnCountdown();
    }

    void CheckHomeBase()
    {
        bool isHeadingHome = Mode is VSMODE.Smuggling or VSMODE.Escape && eventNo != EventNo.Gekiha && !IsLost;
        if (!isHeadingHome || !PlayerIsWithin(HomeBaseRange, GoalBase.Position))
            return;

        Announce("自アジト到達", "Reach the base", 3);
        if (Mode == VSMODE.Escape)
        {
            OpMsg("逃亡成功ですゼ", "Successful Escape");
            PayDeeds(10);
        }
        else
        {
            OpMsg("戦闘終了 帰還しますゼ", "Will return");
            DeliverCargo();
        }
        eventNo = EventNo.Gekiha;
        Run(ScreenShot());
        Run(WaitAndClear());
        Run(WaitAndOverMessage());
    }

    void DeliverCargo()
    {
        int containers = Count(ATTACK_PATTERN.Kontena);
        int profit = containers * State.smugglingWin;
        State.stage = State.goStage;
        State.score += profit;
        PayGold(profit);
        string tally = containers > 0 ? $"コンテナ×撃破数 {profit}兆　もうけたゼ" : "コンテナが無いから無駄足だゼ";
        PopUp(textPopMini, tally, $"container{containers} Reward", 7, Above(1.3f));
    }
}
