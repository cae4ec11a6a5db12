/*
 * Runs the options scene as a small state machine over settingMode. Each frame draws the buttons
 * that may change the page, resets the shared labels and objects if it did change, and then draws
 * the current page. The pages share their labels and one gauge, and read and write their values
 * through the GlobalParam instance. Leaving for the hub, or restarting the tutorial, loads another
 * scene.
 */
using System.Diagnostics.CodeAnalysis;
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>The options, a page at a time. Every change is saved at once.</summary>
[SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "Given name: scenes, content and the other scripts know it by it.")]
public sealed partial class Option : Script
{
    /// <summary>Only the graphics and the music have a button that leads to them.</summary>
    public enum Page { Keys, Graphics, Pad, CursorSpeed, Music }

    public Page settingMode;

    /// <summary>The buttons of the pages.</summary>
    public Texture KeyTexture = null!, GraTexture = null!, AudioTexture = null!;

    public Texture BackTexture = null!, BugTexture = null!, TutorialTexture = null!, WebTexture = null!;
    public Sprite buttonBgPowerup = null!;

    /// <summary>The page's title.</summary>
    public Label tm2 = null!;

    /// <summary>A page's lines: one for each action on the key page, elsewhere the value in the first.</summary>
    public Label[] tm = [];

    /// <summary>The picture of the pad page, the pad's marker and its help.</summary>
    public SceneObject joycon = null!, selectButton = null!, padInfo = null!;

    /// <summary>
    /// The page that TurnPage last laid out; a difference from settingMode is what triggers the
    /// next layout.
    /// </summary>
    Page shownPage;

    static GlobalParam State => GlobalParam.GetInstance();

    protected override void OnWake()
    {
        SceneRig.Setup();
        BattleModes.Running = VSMODE.Build;
        State.Load();
        ClassTool.InitMenu(selectButton, [KeyTexture, AudioTexture]);
        OpenGraphicsPage();
        TurnPage();
        padInfo.Active = State.padMode;
        // Pairs names with glyphs by position, up to the shorter array; a repeated name keeps its
        // last glyph.
        foreach (var (name, picture) in psKey.Zip(psValue))
            psButton[name] = picture;
    }

    protected override void OnStart() => SceneRig.Setup();

    protected override void OnFrame() => OnGUIEx();

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        DrawPageButtons();
        DrawSideButtons();
        // Has to stand between the buttons and the drawing: a page chosen in this frame is laid
        // out at once, and the text drawn below is not wiped by TurnPage.
        if (settingMode != shownPage)
            TurnPage();
        switch (settingMode)
        {
            case Page.Graphics: DrawGraphicsPage(); break;
            case Page.Music: DrawGaugePage("Bgm音量：", "Bgm Volume:"); break;
            case Page.CursorSpeed: DrawGaugePage("感度：", "sensitivity:"); break;
            case Page.Keys: DrawKeyPage(); break;
        }
    }

    void DrawPageButtons()
    {
        if (Button(4, 6, GraTexture, "グラフィック", "Graphic"))
            OpenGraphicsPage();
        if (Button(12, 6, AudioTexture, "音量", "Bgm Volume"))
            OpenMusicPage();
        Dress(GraTexture, buttonBgPowerup, 1.3f);
        Dress(AudioTexture, buttonBgPowerup, 1.3f);
        // The marker has only two places, so every page but the music puts it on the graphics
        // button.
        ClassTool.SelectButton(settingMode == Page.Music ? AudioTexture : GraTexture, selectButton);
    }

    void DrawSideButtons()
    {
        if (State.mission != 0 && Button(1, 3, WebTexture, "兵器\n  リクエスト", "Request"))
            Notice.OpenLink(StorePages.Game);
        if (Button(1, 1, BugTexture, "バグ報告", "BugReport"))
            Notice.OpenLink(WebService.UrlOf("cgi-bin/postmail/"));
        if (Button(1, 2, TutorialTexture, "   チュートリアル", " Tutorial"))
            RestartTutorial();
        if (Button(1, 5, BackTexture, "メニュー", "Menu", Key.Escape))
            ClassTool.LoadLevel(SceneNames.MissionSelect);
    }

    static void RestartTutorial()
    {
        // Only the first two entries of clear are reset; the others keep their values.
        State.sideInfo = State.mission = State.clear[0] = State.clear[1] = 0;
        State.infoCount = (int)INFO.Start;
        // Must come before the scene change, because the hub calls State.Load as it starts.
        State.Save();
        ClassTool.LoadLevel(SceneNames.MissionSelect);
    }

    void TurnPage()
    {
        shownPage = settingMode;
        foreach (var line in tm)
            line.Text = "";
        // The key page switches its glyphs on again as it draws each action.
        foreach (var glyph in srButton)
            glyph.Enabled = false;
        divider.Active = selectList1.Active = selectList2.Active = settingMode == Page.Graphics;
        joycon.Active = settingMode == Page.Pad;
        bar.Object.Active = false;
        // The gauge still holds the other page's value, so it is refilled from the setting of this
        // one before a step can save it.
        if (settingMode is Page.Music or Page.CursorSpeed)
            ShowGauge(settingMode == Page.Music ? State.bgmVolume : State.cursorSpeed);
    }
}
