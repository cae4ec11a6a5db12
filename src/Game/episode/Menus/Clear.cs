/*
 * Settles a finished stage and presents it as a timed sequence. OnStart runs WaitAndChange, which
 * saves the result in StageClear, shows the ratios, plays the evolution after a clear, and then
 * sets chageFlag to let the buttons appear. The static tallies carry the stage's outcome in, and
 * ShowRatios resets most of them, so StageClear must read the score first.
 */
namespace Orvane.Game;

/// <summary>The result of an episode stage: it is settled, its ratios are shown, and the sardine evolves.</summary>
public sealed partial class Clear : Script
{
    const int PartsPerRepeatClear = 2, MostParts = 30;

    /// <summary>The foes that appeared, and those destroyed.</summary>
    public static int allEnemy, destEnemy;

    /// <summary>A boss has fallen.</summary>
    public static bool clearType;

    /// <summary>Where the stage ended.</summary>
    public static Vector3 lastPos;

    public FlyThroughController player = null!;

    /// <summary>The template of the verdict.</summary>
    public TextPop textPop = null!;

    /// <summary>The ratios.</summary>
    public Label tm = null!;

    /// <summary>It is put at the height at which the stage ended.</summary>
    public SceneObject rootTarget = null!;

    /// <summary>The sequence is over, and the buttons show.</summary>
    public bool chageFlag;

    public void StageClear()
    {
        var state = GlobalParam.GetInstance();
        state.Load();
        var verdict = textPop.Copy(Vector3.Zero).DestroyAfter(3);
        if (clearType)
        {
            verdict.Say("エピソード クリア", "EPISODE CLEAR");
            Advance(state);
        }
        else
        {
            verdict.Say("タイムオーバー", "TIME OVER");
        }
        state.score += KivGUIController.Score;
        state.Save();
        rootTarget.Transform.Position = lastPos = new(0, lastPos.Y, 0);
    }

    protected override void OnStart()
    {
        KivGUIController.Setup();
        SoundManager.Instance?.StopBGM();
        // With no foes counted, the stage is treated as cleared with one foe, so the rest of the
        // sequence has something to show.
        if (allEnemy == 0)
            (allEnemy, clearType) = (1, true);
        ClassTool.Se(Sfx.Whirl);
        Run(WaitAndChange());
    }

    protected override void OnFrame() => OnGUIEx();

    static void Advance(GlobalParam state)
    {
        // The remainder wraps the last stage round to 0, which Evolve later reads as the sign that
        // the game was finished.
        int stage = state.stage = Select.stageNo = (Select.stageNo + 1) % Select.MAX_SATGE;
        // Reaching a stage beyond maxClear records it; otherwise the clear earns parts up to the
        // cap, so 29 becomes 30, not 31.
        if (state.maxClear < stage)
            state.maxClear = stage;
        else
            (state.maxParts, state.partsAdd) = (Math.Min(state.maxParts + PartsPerRepeatClear, MostParts), 1);
        (state.head, state.wing) = (CommonData.instance.stageHead[stage], CommonData.instance.stageWing[stage]);
    }

    /// <summary>
    /// Multiplies before the integer division, which rounds down: 2 of 3 gives 66, where dividing
    /// first would give 0.
    /// </summary>
    static int Percent(int part, int whole) => whole == 0 ? 0 : part * 100 / whole;

    IEnumerable<Wait> WaitAndChange()
    {
        tm.Text = "";
        yield return Wait.Seconds(0.1f);
        StageClear();
        yield return Wait.Seconds(3.4f);
        ShowRatios();
        yield return Wait.Seconds(2);
        // Waits for the whole evolution, so the buttons come about four seconds later after a
        // clear.
        if (clearType)
            yield return Wait.For(Run(Evolve()));
        chageFlag = true;
    }

    void ShowRatios()
    {
        int coins = clearType ? KivGUIController.Score : KivGUIController.Score / 2;
        int downed = Percent(destEnemy, allEnemy), lifeLeft = Percent(Select.life, Select.maxLife);
        tm.Text = ClassTool.JpEn(
            $"レート {downed}%\nゼニ {coins}\nダメージ {lifeLeft}%\n\n ",
            $"SHOT DOWN RATIO {downed}%\nCOIN {coins}\nDAMEGE RATIO {lifeLeft}%\n\n ");
        // Reset only now, because the text above is built from these values.
        KivGUIController.Score = KivGUIController.Combo = allEnemy = destEnemy = 0;
    }

    IEnumerable<Wait> Evolve()
    {
        bool wasLastStage = Select.stageNo == 0;
        if (!wasLastStage)
            player.SetHeadCange(GlobalParam.GetInstance().head, GlobalParam.GetInstance().wing);
        // The new wings, and with them wingName, arrive two seconds after SetHeadCange, so reading
        // the name sooner would give the old one.
        yield return Wait.Seconds(4);
        string cheer = wasLastStage ? "やったニャー\nたおしたニャー" : player.wingName + "にシンカしたニャ";
        player.SetTextPop(player.Position, "TextPopMini", 6).Say(cheer, "evolution").MoveUp();
    }
}
