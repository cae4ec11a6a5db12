using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>What the exchange and the ranking share: lines of text that scroll, and a share, an action and a back button.</summary>
public abstract class ListScreen : Script
{
    /// <summary>The scroll position rises by this much from one entry to the next.</summary>
    public const int UnitsPerEntry = 100;

    public const float LinePitch = 1 / 3f, LeftEdge = -4.1f;

    const float TextDepth = 100, ActionMargin = 1.3f;

    public Texture TweetTexture = null!, FightTexture = null!, SelectTexture = null!;

    /// <summary>The blinking backdrop of the action button.</summary>
    public Sprite buttonBg = null!;

    public Tweet tweet = null!;
    public ListScroll scroll = null!;
    public SceneObject padInfo = null!;
    public Label tm = null!;

    protected static GlobalParam State => GlobalParam.GetInstance();

    protected override void OnWake()
    {
        SceneRig.Setup();
        BattleModes.Running = VSMODE.Build;
        State.Load();
        MouseEffect.buttonPoint.Clear();
        padInfo.Active = State.padMode;
    }

    protected override void OnStart() => SceneRig.Setup();

    protected override void OnFrame()
    {
        OnGUIEx();
        Bild();
    }

    protected abstract void DrawAction();

    /// <summary>Scrolls the list, once there is one.</summary>
    protected abstract void Bild();

    protected bool ActionButton(float column, string jp, string en)
    {
        bool isPressed = Button(column, 6, FightTexture, jp, en);
        if (ClassTool.GetButton(FightTexture) is { } button)
            (button.ButtonBlinkBg, button.addSize) = (buttonBg, ActionMargin);
        return isPressed;
    }

    protected void ScrollThrough(int entries) => scroll.ReadLines(entries, UnitsPerEntry);

    /// <summary>Columns stand one UI unit apart, the first at <see cref="LeftEdge"/>.</summary>
    protected void PlaceColumn(Label lines, int column) =>
        lines.Transform.LocalPosition = new(LeftEdge + column, scroll.Scroll / UnitsPerEntry * LinePitch, TextDepth);

    /// <summary>A stranger's text as one line: a line break in it would set its rows against the wrong entries.</summary>
    protected static string OneLine(string text) =>
        string.Concat(text.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter)));

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        if (Button(1, 1, TweetTexture, "シェア", "Share"))
            tweet._share(Title.GameName + State.myName, true);
        DrawAction();
        if (Button(1, 5, SelectTexture, "戻る", "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel))
            ClassTool.LoadLevel(SceneNames.MissionSelect);
        MouseEffect.SetUiButton();
    }
}
