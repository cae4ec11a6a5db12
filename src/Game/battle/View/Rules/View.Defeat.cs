namespace Orvane.Game;

// The ways to lose.
public sealed partial class View
{
    const int FailurePenalty = 20;
    const float ChaseWarningDistance = 15, ChaseEscapeDistance = 26;

    /// <summary>The ship sank after an endless battle's win, which ends the battle with that win.</summary>
    bool hasRetired;

    /// <summary>The clock's run-out has been charged, and is charged only once.</summary>
    bool hasTimedOut;

    /// <summary>The outcome stands as a defeat, by a sinking or by the clock.</summary>
    public static bool IsLost => eventNo == EventNo.Goutin;

    /// <summary>The battle has an outcome that the hex board, taken or lost, would overturn; the board then closes.</summary>
    bool IsSettled => IsLost || hasRetired || eventNo is EventNo.GetHostage or EventNo.Kaihou || (eventNo == EventNo.Gekiha && !IsEndless);

    static bool IsAfloat(Enemy? core) => LiveParts.IsLive(core);

    void CheckDefeat()
    {
        bool isSunk = !IsAfloat(centerEnemy) || (Rules.Guards && !IsAfloat(goeiEnemy));
        if (!isSunk || ClassTool.FadeFlag || hasRetired)
            return;

        if (eventNo is EventNo.None or EventNo.Senmetu)
        {
            BookDefeat();
            Lose(EventNo.Goutin);
            WatchSinking();
        }
        else if (eventNo == EventNo.Gekiha && IsEndless)
        {
            Retire();
            WatchSinking();
        }
    }

    static void BookDefeat()
    {
        if (!Rules.Training)
        {
            State.addScore -= FailurePenalty;
            State.score -= FailurePenalty;
        }
        State.score = Math.Max(0, State.score);
        if (Rules.CountsDuels)
            State.lost++;
        if (Rules.Relayed)
            State.lostNet++;
        State.Save();
    }

    void WatchSinking()
    {
        SoundManager.Instance?.StopBGM();
        Run(WaitAndTimeScale());
        (manualCount, manualFlag) = (0, false);
        cameraPattern = CameraPattern.Lost;
        SetZoomCamera();
        if (centerEnemy.Exists())
            Focus.Position = centerEnemy.Position;
        WorldCamera.Require<ColorCurves>().Enabled = true;

        bool lostTreasure = IsAfloat(centerEnemy);
        Announce(lostTreasure ? "お宝轟沈" : "轟沈", "Defeat", 3);
        // The automatic round ends at once: the sinking keeps its own camera.
        StartAutomaticCamera();
        var (japanese, english) = lostTreasure ? ("お宝をやられちまった", "Resources lost") : ("総員退避", "Evacuation of all members");
        OpMsg(japanese, english, true, CaptainFace);
    }

    void CheckChase()
    {
        if (!Rules.Chase || eventNo is not (EventNo.None or EventNo.Giveup or EventNo.Senmetu))
            return;
        if (!enemyTarget.Exists() || !centerEnemy.Exists())
            return;

        float lead = centerEnemy.DistanceTo(enemyTarget);
        if (lead > ChaseEscapeDistance)
        {
            OpMsg("標的が逃亡\nブースターを強化して今度こそは", "Escape Target\nStrengthen Boosters");
            Fail(EventNo.Kaihou);
        }
        else if (lead > ChaseWarningDistance)
        {
            OpMsg("加速が足りません。標的に逃亡されますゼ", "it's slow\nI will escape to the target");
        }
    }

    /// <summary>Whatever the outcome so far, the clock running out makes it a defeat.</summary>
    void CheckTimeOut()
    {
        if (missionTime >= 0 || Orders.missionTime <= 0 || hasTimedOut)
            return;
        hasTimedOut = true;
        missionTimeObj.Object.Active = false;
        OpMsg("時間切れですゼ\n", "Time Over\n");
        Fail(EventNo.Goutin);
    }

    void Fail(EventNo outcome)
    {
        enemyTarget = null;
        PayDeeds(-FailurePenalty);
        Lose(outcome);
    }

    void Lose(EventNo outcome)
    {
        eventNo = outcome;
        Run(WaitAndClear());
    }

    void Retire()
    {
        hasRetired = true;
        Run(WaitAndClear());
    }
}
