namespace Orvane.Game;

// What the parts on the board would make, and the making of it.
public sealed partial class PowerUp
{
    /// <summary>The world x of the board's middle, where the camera stands and the two parts meet.</summary>
    public const float MeetingX = -9.17f;

    /// <summary>How far from there each part starts.</summary>
    const float MeetingDistance = 0.295f;

    const float MakeSeconds = 0.8f, PreviewSize = 10;

    /// <summary>Below the board, over the Make button.</summary>
    public static readonly Vector3 PreviewPlace = new(0, -1.5f, 10);

    static readonly Color IdleLine = new(0.1f, 0, 0.7f, 0.8f), MadeLine = new(0.1f, 0.3f, 1, 0.8f);

    /// <summary>What comes after ("ato"): the result's name and its description.</summary>
    public Label tmAto = null!, tmHoziAto = null!;

    /// <summary>These show that a recipe is met.</summary>
    public SceneObject lightning = null!;
    public ParticleSystem ps = null!;

    /// <summary>The lines from the board's points to the result.</summary>
    public LineRenderer bgLine1 = null!, bgLine2 = null!;

    public TextPop textPop = null!;

    /// <summary>The burst of a success ("gattai", joining).</summary>
    public SceneObject gataiEffect = null!;

    /// <summary>Held ("hoji"): the board's parts that the matched recipe takes.</summary>
    readonly List<Enemy> hozi = [];

    readonly List<Enemy> onBoard = [];

    /// <summary>The result's part number, its entry and its preview.</summary>
    int makeNo = Recipes.NoResult;
    Enemy? makeEnemy, dispEnemy;

    /// <summary>A make is running.</summary>
    bool keyLock;

    int CheckNiko(out Enemy? ce)
    {
        onBoard.Clear();
        foreach (var button in moveButton)
            onBoard.Add(button.obj!);
        int result = Recipes.FirstResult(onBoard, hozi);
        ce = result == Recipes.NoResult ? null : Parts[result];
        return result;
    }

    void ShowResult()
    {
        makeNo = CheckNiko(out var result);
        if (result == null)
            (tmAto.Text, tmHoziAto.Text) = ("", IsBoardFull ? ClassTool.JpEn("ニコイチ対象ではありません", "No Make") : "");
        if (result == makeEnemy)
            return;

        makeEnemy = result;
        dispEnemy.OrNull()?.Object.Destroy();
        lightning.Active = result != null;
        if (result == null)
            return;
        (tmAto.Text, tmHoziAto.Text) = (ClassTool.JpEn(result.myName + "を製造", "Make " + result.myNameEn), PartValues.Info(result));
        dispEnemy = GetItem(result, 100);
        ps.Play();
    }

    static Enemy GetItem(Enemy e, float losttime) => PartCopies.Preview(e, PreviewPlace, PreviewSize, losttime);

    void Make()
    {
        (keyLock, holdFlag, selectButton) = (true, false, null);
        foreach (var button in moveButton)
            button.Enabled = false;
        PaintLines(Color.White, Color.White);
        Tween.Value(Object, 1, 0, MakeSeconds, SetValue).Eased(Ease.InOutCirc).OnComplete(CompleteHandler);
    }

    void SetValue(float a)
    {
        for (int index = 0; index < hozi.Count; index++)
            hozi[index].Position = hozi[index].Position.WithX(MeetingX + (2 * index - 1) * MeetingDistance * a);
    }

    void CompleteHandler()
    {
        foreach (var part in hozi)
        {
            State.unlock[part.No]--;
            TakeOffBoard(moveButton.Find(button => button.obj == part)!);
        }
        State.GainPart(makeNo);
        State.Powerup[makeNo]++;
        State.Save();

        PaintLines(MadeLine, MadeLine.WithAlpha(0.9f));
        textPop.Copy().DestroyAfter(5).Say("製造成功", "Success");
        gataiEffect.Copy(new(0, 0, -10)).DestroyAfter(3);
        ClassTool.Se(Sfx.Reward);
        moveButton.ForEach(static unused => unused.Enabled = true);
        SelectButton(list.listCountOld);
        TextUpdate();
        FinishTutorial();
        keyLock = false;
    }

    void PaintLines(Color start, Color end) => (bgLine1.StartColor, bgLine1.EndColor) = (bgLine2.StartColor, bgLine2.EndColor) = (start, end);
}
