/*
 * Draws the mission select screen's buttons and acts on their presses, all from OnGUIEx. fightFlag
 * picks the set: the browser's buttons step through its entries, play or close it, while the
 * menu's buttons open it or load other levels. The side buttons follow either set, and
 * DressButtons then sets backgrounds, places and tilts.
 */
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

public sealed partial class MissionSelect
{
    const float PlayTilt = 8.347f, PlayCaptionScale = 1.6f;

    static readonly Vector3 PlayPlace = new(4.313f, -1.915f, 0);

    /// <summary>Open the browser, play, back to the menu, previous ("mae") and next.</summary>
    public Texture FightTexture = null!, GoTexture = null!, PushTexture = null!, MaeTexture = null!, Push2Texture = null!;

    public Texture BuildTexture = null!, PowerUpTexture = null!, ShopTexture = null!;
    public Texture TweetTexture = null!, OptionTexture = null!, ShipListTexture = null!, ScoreListTexture = null!;
    public Sprite buttonBgPrevious = null!, buttonBgNext = null!, buttonBgPlay = null!;
    public Sprite buttonBgBild = null!, buttonBgPowerup = null!, buttonBgShip = null!;

    public Tweet tweet = null!;

    /// <summary>The opening is over, and the share and options buttons show.</summary>
    public bool chageFlag;

    /// <summary>Seconds until the play button shows. It stands where the button that opened the browser stood.</summary>
    public float fightTimeDray;

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShowBriefing();
        if (fightFlag)
            DrawBrowserButtons();
        // Tested afresh and not as an else: MenuReturn clears fightFlag during the browser's pass,
        // and the menu buttons then come in that same pass. A browser opened below gets its
        // buttons only in the next one.
        if (!fightFlag)
            DrawMenuButtons();
        if (reviewObj != null)
            SubMenuUpdate();
        ChangeButton();
        DrawSideButtons();
        DressButtons();
        fightTimeDray -= Time.Delta;
        ClassTool.Menu(Axes.Horizontal, IsSpotlightOn);
    }

    /// <summary>
    /// The list follows fightFlag, so call this after the flag has changed, as FightMode and
    /// MenuReturn do.
    /// </summary>
    void StartPadMenu() =>
        ClassTool.InitMenu(selectButton, fightFlag ? [GoTexture] : [BuildTexture, PowerUpTexture, ShopTexture, FightTexture, ShipListTexture]);

    void DrawBrowserButtons()
    {
        // FightMode sets the delay to 1 second, so a quick second press on the spot that opened
        // the browser does not start a mission. Until it runs out, Button is not even called.
        // charFlag decides which of the two captions GoTexture gets.
        if (fightTimeDray <= 0 && charFlag && Button(28.5f, 5.6f, GoTexture, "選択", "Select"))
            SelectCharacter();
        if (fightTimeDray <= 0 && !charFlag && Button(28.5f, 5.6f, GoTexture, "戦闘開始", "Play"))
            PlayMission();

        // With the spotlight on, sideways input counts as 0 and does not browse; the buttons and
        // their keys still do.
        int flick = IsSpotlightOn ? 0 : ClassTool.GetHorizontal();
        // Button stands first so that it is called in every pass, whatever the flick. A press and
        // a flick together still make one step.
        if (Button(12, 6, MaeTexture, "前", "Previous", Key.A, padButton: Btn.L) || (flick < 0 && IsEnabled(MaeTexture)))
            Browse(-1);
        if (Button(20, 6, Push2Texture, "次", "Next", Key.D, padButton: Btn.R) || (flick > 0 && IsEnabled(Push2Texture)))
            Browse(+1);
        if (Button(2, 6, PushTexture, "メニュー", "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel))
            MenuReturn();

        static bool IsEnabled(Texture button) => ClassTool.GetButton(button) is { Enable: true };
    }

    void DrawMenuButtons()
    {
        if (Button(28.5f, 5.6f, FightTexture, "作戦", "Play"))
        {
            // Cleared before opening, so that Browse and the briefing deal with missions and not
            // with captains.
            charFlag = false;
            FightMode();
        }
        if (Button(7.4f, 5.5f, PowerUpTexture, "ニコイチ", "Make"))
            GoToFusion();
        if (Button(10.3f, 6, ShopTexture, "店", "Shop"))
            ClassTool.LoadLevel(SceneNames.Shop);
        if (Button(4.4f, 5, BuildTexture, "建造", "Build"))
        {
            Resources.Template("Loading").Copy(new(4.85f, -2.62f, 0));
            ClassTool.LoadLevel(SceneNames.Build);
        }
    }

    void DrawSideButtons()
    {
        if (chageFlag && State.IsTutorialOver && Button(1, 1, TweetTexture, "シェア", "Share"))
            tweet._share(Title.GameName, true);
        if (chageFlag && Button(1, 2, OptionTexture, "設定", "Option", padButton: Btn.Plus))
            ClassTool.LoadLevel(SceneNames.Option);
        if (fightFlag || !State.IsTutorialOver)
            return;

        if (Button(1, 4, ShipListTexture, "機体一覧", "ShipList"))
            ClassTool.LoadLevel(SceneNames.ShipList);
        if (Button(1, 3, ScoreListTexture, "善人一覧", "UserList"))
            ClassTool.LoadLevel(SceneNames.ScoreList);
    }

    static void GoToFusion()
    {
        // Blanks the first two columns of every row, so that entries from an earlier visit do not
        // reach the PowerUp level.
        for (int row = 0; row < State.nikoNo.GetLength(0); row++)
            State.nikoNo[row, 0] = State.nikoNo[row, 1] = "";
        State.AdvanceTutorial(INFO.Start3);
        ClassTool.LoadLevel(SceneNames.PowerUp);
    }

    void DressButtons()
    {
        DressPlayButton(GoTexture);
        DressPlayButton(FightTexture);
        Dress(MaeTexture, buttonBgPrevious, 0.7f);
        Dress(Push2Texture, buttonBgNext, 0.7f);
        Place(Dress(PowerUpTexture, buttonBgPowerup, 0.85f), new(-2.74f, -1.72f, 0), captionTilt: -1.349f);
        Place(Dress(ShopTexture, buttonBgShip, 0.8f), new(-1.8f, -2.23f, 0), captionTilt: 0);
        Place(Dress(BuildTexture, buttonBgBild, 0.8f), new(-3.842f, -1.098f, 0), captionTilt: -3.349f);
    }

    void DressPlayButton(Texture picture)
    {
        var button = Dress(picture, buttonBgPlay, 2);
        button?.Transform.EulerAngles = new(0, 0, PlayTilt);
        // Set after the button's own tilt, so the background ends up level while the button and
        // its caption lean by PlayTilt.
        button?.bg?.Transform.Rotation = Quaternion.Identity;
        button?.tm?.Transform.LocalScale = new(PlayCaptionScale);
        Place(button, PlayPlace, PlayTilt);
    }

    /// <summary>
    /// Accepts null, for a button that Dress did not return, and then does nothing.
    /// </summary>
    static void Place(SButton? button, Vector3 position, float captionTilt)
    {
        button?.Position = position;
        button?.tm?.Transform.EulerAngles = new(0, 0, captionTilt);
    }
}
