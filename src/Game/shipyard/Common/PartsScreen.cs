using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>What fusion, the catalogue, weapon modification and the shop have in common: their opening and their standing buttons.</summary>
public abstract class PartsScreen : Script
{
    /// <summary>Seconds from a screen's waking to the filling of its lists.</summary>
    protected const float LoadDelay = 0.1f;

    /// <summary>How much larger than its picture the main button is to the pointer, in UI units.</summary>
    const float MainButtonReach = 1.3f;

    public Texture TweetTexture = null!;
    public Tweet tweet = null!;

    /// <summary>The main button's blinking backdrop.</summary>
    public Sprite buttonBg = null!;

    /// <summary>The help for the pad.</summary>
    public SceneObject? padInfo;

    protected static GlobalParam State => GlobalParam.GetInstance();

    protected static Enemy[] Parts => Templates.partsList;

    protected static string GoldText => ClassTool.JpEn($"\nカネ: {State.kane} 兆円", $"Gold: {State.kane}");

    protected static string CollectionText =>
        $"{ClassTool.JpEn("パーツ所有率 ", "Parts complete ")}{Parts.Count(part => State.unlock[part.No] > 0)}/{Parts.Length}";

    protected sealed override void OnWake()
    {
        SceneRig.Setup();
        Build.VsMode = VSMODE.Build;
        State.Load();
        SButton.ButtonText = SButton.SmallCaptions;
        MouseEffect.buttonPoint.Clear();
        padInfo?.Active = State.padMode;
        Open();
    }

    protected override void OnStart() => SceneRig.Setup();

    /// <summary>The screen's own part of waking, with the game state loaded.</summary>
    protected abstract void Open();

    protected void ShareButton(string subject)
    {
        if (Button(1, 1, TweetTexture, "シェア", "Share"))
            tweet._share(subject, true);
    }

    protected static void RequestButton(Texture picture, string jp = "兵器\n  リクエスト")
    {
        if (Button(1, 2, picture, jp, "Request"))
            Notice.OpenLink(StorePages.Game);
    }

    protected static bool MenuButton(Texture picture, string jp = "メニュー") =>
        Button(1, 5, picture, jp, "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel);

    /// <summary>The one thing to press, at the foot of the screen.</summary>
    protected bool MainButton(Texture picture, string jp, string en, string padButton = "")
    {
        bool isPressed = Button(16, 6, picture, jp, en, padButton: padButton);
        if (ClassTool.GetButton(picture) is { } button)
            (button.ButtonBlinkBg, button.addSize) = (buttonBg, MainButtonReach);
        return isPressed;
    }

    protected static void LeaveFor(string scene)
    {
        SButton.ButtonText = SButton.NormalCaptions;
        ClassTool.LoadLevel(scene);
    }

    protected static bool IsAt(INFO step) => State.infoCount == (int)step;
}
