namespace Orvane.Game;

// The ways to lose. A lost battle stays lost, and a settled one stops the clock.
public sealed partial class View
{
    const int FailurePenalty = 20;
    const float ChaseWarningDistance = 15, ChaseEscapeDistance = 26;

    /// <summary>The battle was ended by a sinking or by the clock, with the win that had already been earned.</summary>
    bool hasRetired;

    public bool IsLost { get; private set; }

    /// <summary>Nothing that happens from now on can turn the battle into a loss.</summary>
    bool IsSettled => IsLost || hasRetired || eventNo switch
    {
        EventNo.GetHostage or EventNo.Kaihou => true,
        EventNo.Gekiha => !IsEndless,
        _ => Rules.Mining && kikanFlag,
    };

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

    void CheckTimeOut()
    {
        if (missionTime >= 0 || Orders.missionTime <= 0 || IsSettled)
            return;
        missionTimeObj.Object.Active = false;
        OpMsg("時間切れですゼ\n", "Time Over\n");
        if (eventNo == EventNo.Gekiha)
            Retire();
        else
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
        (eventNo, IsLost) = (outcome, true);
        Run(WaitAndClear());
    }

    void Retire()
    {
        hasRetired = true;
        Run(WaitAndClear());
    }
}
