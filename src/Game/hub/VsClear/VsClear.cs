using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The result screen. The battle has paid its own rewards; this tells them, and settles the clear reward and the damage.</summary>
public sealed partial class VsClear : Script
{
    public const float EnglishHeadlineScale = 0.7f;

    /// <summary>The headline, the result line, the counters and the mission's words on a loss.</summary>
    public Label tm = null!, tmInfo = null!, tmScore = null!, tmOver = null!;

    /// <summary>Flashes up with the headline.</summary>
    public SceneObject lightning = null!;

    public SceneObject winBG = null!, lostBG = null!;

    /// <summary>The hostages' protest, and the note beside the other games.</summary>
    public Onegai onegaiIyan = null!, onegaiAds = null!;

    /// <summary>The two captains of a character duel.</summary>
    public yubi waruMy = null!, waruEnemy = null!;

    /// <summary>The menu and share buttons show.</summary>
    public bool chageFlag;

    /// <summary>The comments have been reached, and the links show.</summary>
    public bool chageFlag2;

    static GlobalParam State => GlobalParam.GetInstance();

    protected override void OnWake()
    {
        SceneRig.Setup();
        cmText.Active = false;
    }

    protected override void OnStart()
    {
        SceneRig.Setup();
        SoundManager.Instance?.StopBGM();
        lightning.Active = winBG.Active = lostBG.Active = false;
        State.Load();
        Run(WaitAndChange());
        Run(WaitAndCm());
        SButton.ButtonText = SButton.SmallCaptions;
        onegaiAds.Object.Active = State.IsTutorialOver;
    }

    protected override void OnFrame() => OnGUIEx();

    /// <summary>The counters: each total, and what the battle added to it.</summary>
    public void ViewText(int score, int kane, int onna) => tmScore.Text =
        $"{JpEn("善行: ", "Score: ")}{score} ({PlusMainas(State.addScore)})\n"
        + $"{JpEn("カネ: ", "Gold: ")}{kane} (+{State.addKane})\n"
        + $"{JpEn("捕虜: ", "Hostage: ")}{onna} (+{State.addOnna})";

    IEnumerable<Wait> WaitAndChange()
    {
        tm.Text = tmInfo.Text = tmScore.Text = tmOver.Text = "";
        onegaiIyan.Object.Active = false;
        if (!IsJapanese)
            tm.Transform.LocalScale *= EnglishHeadlineScale;
        yield return Wait.Seconds(1);

        var verdict = Verdict.OfLastBattle();
        ShowHeadline(verdict);
        if (verdict.Line != null)
        {
            yield return Wait.Seconds(0.5f);
            tmInfo.Text += verdict.Line;
            onegaiIyan.Object.Active = verdict.HostagesProtest;
        }

        (winBG.Active, lostBG.Active) = (!verdict.IsLoss, verdict.IsLoss);
        if (verdict.IsLoss && IsUnlucky())
        {
            yield return Wait.Seconds(2);
            DamagePart();
        }

        int perts = verdict.IsLoss || !BattleModes.Current.PaysClearReward ? NoReward : MissionSelect.getParts;
        if (perts > 0)
            yield return Wait.For(Run(PresentClearReward(perts)));
        else
            Se(Sfx.NoReward);
        yield return Wait.For(Run(PresentRobbedParts()));

        Comment(verdict.IsLoss);
        yield return Wait.Seconds(2);
        Object.Add(new CoinPlus { Callback = ViewText }).SetCoin(
            State.score - State.addScore, State.addScore, State.kane - State.addKane, State.addKane, State.onna - State.addOnna, State.addOnna);
    }

    void ShowHeadline(Verdict verdict)
    {
        lightning.Active = true;
        (tm.Text, tmInfo.Text) = (verdict.Headline, verdict.Tally);
        if (!BattleModes.Current.Captains || View.eventNo is not (EventNo.Gekiha or EventNo.Goutin))
            return;
        ShowCaptain(waruMy, State.nowEnh, hasWon: !verdict.IsLoss);
        ShowCaptain(waruEnemy, State.enemyEnhNo, hasWon: verdict.IsLoss);
    }

    static void ShowCaptain(yubi portrait, int character, bool hasWon)
    {
        var captain = Templates.enhData[character];
        portrait.Require<SpriteRenderer>().Sprite = hasWon ? captain.imageWin : captain.imageLost;
        portrait.Object.Active = true;
    }
}
