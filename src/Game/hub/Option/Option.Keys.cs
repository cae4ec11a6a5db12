namespace Orvane.Game;

// The page on which pad buttons are assigned to the five actions of a battle.
public sealed partial class Option
{
    /// <summary>In the order of <see cref="GlobalParam.keyName"/>, with their places on the menu grid.</summary>
    public static readonly (string Jp, string En, int Column, int Row)[] Actions =
        [("主砲", "Main Gun", 8, 2), ("ワープ", "Warp", 8, 3), ("シールド", "Shield", 8, 4), ("副砲", "Sub Gun", 20, 2), ("ロック", "Lock", 20, 3)];

    /// <summary>Lets an action's button be pressed on its glyph too.</summary>
    static readonly Rect OverGlyph = new(0.4f, 0, 0.8f, 0);

    public Texture MainTexture = null!, WarpTexture = null!, ShieldTexture = null!, Sub1Texture = null!, Sub2Texture = null!;

    /// <summary>The names of the pad buttons that may be assigned.</summary>
    public string[] keyName = [];

    /// <summary>Pad buttons' names and their glyphs, from which <see cref="psButton"/> is filled.</summary>
    public string[] psKey = [];
    public Sprite[] psValue = [];
    readonly Dictionary<string, Sprite> psButton = [];

    /// <summary>The glyph of each action's button.</summary>
    public SpriteRenderer[] srButton = [];

    /// <summary>The action that is being assigned.</summary>
    int no;

    /// <summary>A pad button is awaited; before that, the confirm button must be released.</summary>
    bool inputKey, keyRrs;

    /// <summary>Seconds for which the actions' buttons stay away, lest the assigned button press one.</summary>
    float lockTime;

    void DrawKeyPage()
    {
        ReadOnlySpan<Texture> pictures = [MainTexture, WarpTexture, ShieldTexture, Sub1Texture, Sub2Texture];
        for (int action = 0; action < Actions.Length; action++)
            DrawAction(action, pictures[action]);
        keyRrs &= Input.Held(Btn.Ok);
        if (inputKey && !keyRrs)
            AssignHeldButton();
        lockTime -= Time.Delta;
    }

    void DrawAction(int action, Texture picture)
    {
        bool isAwaited = inputKey && no == action;
        tm[action].Text = isAwaited ? ClassTool.JpEn("割当ボタンを押してください", "Press the assign button") : "";
        (srButton[action].Enabled, srButton[action].Sprite) = (!isAwaited, psButton.GetValueOrDefault(State.keyName[action]));

        var (jp, en, column, row) = Actions[action];
        if (lockTime <= 0 && MenuGrid.Button(column, row, picture, jp, en))
            (no, inputKey, keyRrs) = (action, true, true);
        ClassTool.GetButton(picture)?.addRect = OverGlyph;
    }

    void AssignHeldButton()
    {
        if (Array.FindLast(keyName, name => Input.Held("Btn" + name)) is not { } held)
            return;
        State.keyName[no] = held;
        State.Save();
        (inputKey, lockTime) = (false, 0.5f);
    }
}
