/*
 * Polls the surrender choice: each call of OfferSurrenderChoice checks eventNo and the target,
 * draws three buttons and reads them, so it has to run repeatedly while the choice is open. A
 * press goes through Answer, which marks the beaten ship, closes the choice and runs the chosen
 * outcome. Each outcome moves eventNo on from Giveup, which keeps the next call from opening the
 * choice again.
 */
namespace Orvane.Game;

// The choice that an opponent's surrender puts to the player, while time all but stands still.
public sealed partial class View
{
    const float ChoiceTimeScale = 0.08f;
    const int ReleasePenalty = 30;

    /// <summary>The pictures of taking hostages, releasing and annihilating.</summary>
    public Texture KillTexture = null!, EscTexture = null!, SenmetuTexture = null!;

    /// <summary>
    /// Limits the opening message to once per choice, and keeps CloseChoice from resetting the time
    /// scale when no choice was open.
    /// </summary>
    bool isChoosing;

    void OfferSurrenderChoice()
    {
        // The choice sets its own slow time, which would run the pause on.
        if (IsFrozen)
            return;
        var beaten = enemyTarget.OrNull() as Enemy;
        // A target that is gone, is no Enemy or has no life left withdraws the offer, so the check
        // below closes the menu.
        if (eventNo == EventNo.Giveup && beaten is not { Life: > 0 })
            eventNo = EventNo.None;
        if (eventNo != EventNo.Giveup || beaten == null)
        {
            CloseChoice();
            return;
        }

        OpenChoice();
        if (Pressed(W / 3, 5 * V, KillTexture, "捕虜にする", "Hostage"))
            Answer(beaten, TakeHostages);
        else if (Pressed(W / 2, 5 * V, EscTexture, "見逃す", "Release"))
            Answer(beaten, Release);
        else if (Pressed(2 * W / 3, 5 * V, SenmetuTexture, "殲滅", "Annihilation"))
            Answer(beaten, Annihilate);
    }

    void OpenChoice()
    {
        if (!isChoosing)
            OpMsg("降伏信号を受信\nどう料理しますか？", "Receive a breakdown signal", false);
        isChoosing = true;
        TurnToMenu(true);
        onegaiDensi.Object.Active = false;
        Time.Scale = ChoiceTimeScale;
    }

    /// <summary>Also when the ship sinks before the choice, which would leave the battle blurred.</summary>
    void CloseChoice()
    {
        if (!isChoosing)
            return;
        isChoosing = false;
        TurnToMenu(false);
        Time.Scale = 1;
    }

    void Answer(Enemy beaten, Action answer)
    {
        (beaten.escFlag, beaten.giveUp) = (true, false);
        // Closing comes first, so the outcome's message and routines start at normal time scale.
        CloseChoice();
        answer();
    }

    void TakeHostages()
    {
        OpMsg("乗組員を捕らえましたゼ\n身代金が楽しみですゼ", "Get Hostage");
        // Level 0 yields one hostage; level 3 yields four, added alike to both hostage counts and
        // the score before saving.
        int hostages = Orders.level + 1;
        State.addOnna += hostages;
        State.onna += hostages;
        State.score += hostages;
        State.Save();
        ScorePop($"捕虜 +{hostages}", $"Hostage +{hostages}");
        ShowFigure(Figure.GoodDeed);

        eventNo = EventNo.GetHostage;
        onegaiHostage.Object.Active = true;
        Run(WaitAndOverMessage());
        StartReturnCountdown();
        Run(ScreenShot());
        ClassTool.Se(Sfx.Capture);
    }

    void Release()
    {
        OpMsg("解放しましたゼ", "Hostage release");
        Book(-ReleasePenalty);
        ScorePop("善行 -" + ReleasePenalty, "Score -30");
        eventNo = EventNo.Kaihou;
        Run(WaitAndClear());
    }

    void Annihilate()
    {
        OpMsg("容赦せず殲滅するゾ", "Annihilation", true, CaptainFace);
        State.Save();
        eventNo = EventNo.Senmetu;
        Run(WaitAndOverMessage());
        kikanFlag = true;
    }
}
