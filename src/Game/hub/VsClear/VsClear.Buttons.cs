/*
 * Draws the result screen's buttons and acts on them, once a frame through OnGUIEx. Relayed
 * battles get a menu and a rematch button with a countdown; the others get menu, share and links,
 * with two pictures taking turns. WaitAndCm starts the matching timer, which shares cmCount or
 * dcTime and rematchCaption with the drawing code. The flags chageFlag and chageFlag2, set as the
 * result is told, decide which buttons may show yet.
 */
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

public sealed partial class VsClear
{
    const int ClearsForEnding = 45;

    /// <summary>The menu, share, review and rematch buttons.</summary>
    public Texture MenuTexture = null!, TweetTexture = null!, UploadTexture = null!, PushTexture = null!;

    /// <summary>The answers of the review prompt.</summary>
    public Texture OkTexture = null!, CancelTexture = null!;

    /// <summary>The maker's other two games, which take turns.</summary>
    public Texture FirstGameTexture = null!, SecondGameTexture = null!;

    public Sprite buttonBg = null!;
    public Tweet tweet = null!;

    /// <summary>The heading of the commercials ("cm"), and the number of turns that they have taken.</summary>
    public SceneObject cmText = null!;
    public int cmCount;

    /// <summary>The review prompt while it is open, and the shade behind it.</summary>
    public messageBox? reviewObj;
    public SceneObject promptShade = null!;

    /// <summary>Seconds until a versus room is left.</summary>
    public int dcTime = 10;

    /// <summary>
    /// Rewritten each second by CountDownRematch and drawn as the Japanese caption of the rematch
    /// button.
    /// </summary>
    string rematchCaption = "";

    IEnumerable<Wait> WaitAndCm() => BattleModes.Current.Relayed ? CountDownRematch() : TurnCommercials();

    IEnumerable<Wait> TurnCommercials()
    {
        // Ends after 30 turns of 3.4 seconds, about 102 seconds; 30 is even, so the first game's
        // picture stays.
        for (; cmCount < 30; cmCount++)
            yield return Wait.Seconds(3.4f);
    }

    /// <summary>
    /// Captions run from 10 down to 1, a second each. At 0 the connection is closed, and
    /// DrawVersusButtons takes dcTime 0 to mean just that.
    /// </summary>
    IEnumerable<Wait> CountDownRematch()
    {
        for (; dcTime > 0; dcTime--)
        {
            rematchCaption = $"再戦\n{dcTime}";
            yield return Wait.Seconds(1);
        }
        Relay.Disconnect();
    }

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        DescribePressedPart();
        if (BattleModes.Current.Relayed)
            DrawVersusButtons();
        else
            DrawButtons();
        if (reviewObj != null)
            DrawReviewPrompt();
    }

    /// <summary>
    /// The column varies because versus battles need column 16 for the rematch button and move this
    /// one to 12.
    /// </summary>
    bool MenuButton(float column) => Button(column, 6, MenuTexture, "メニュー", "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel);

    void DrawButtons()
    {
        if (chageFlag && MenuButton(16))
            Leave();
        if (ClassTool.GetButton(MenuTexture) is { } menu)
            (menu.ButtonBlinkBg, menu.addSize) = (buttonBg, 1.3f);
        if (chageFlag && sc.Sprite != null && Button(11, 6, TweetTexture, "シーンをシェア", "Share"))
            tweet._share(Title.GameName, false);

        cmText.Active = chageFlag2;
        // The links below wait for the comments, and stay away until the tutorial is over.
        if (!chageFlag2 || !State.IsTutorialOver)
            return;
        var (picture, jp, en) = cmCount % 2 == 0 ? (FirstGameTexture, "\nBrumeth", "\nKelvarro") : (SecondGameTexture, "\nSkarreth", "\nTavoric");
        if (Button(25.6f, 1, picture, jp, en))
            Notice.OpenLink(StorePages.OtherGames);
        if (Button(1, 6, UploadTexture, "レビューする", "Request"))
            Notice.OpenLink(StorePages.Game);
    }

    static void Leave()
    {
        // The ending is shown once: 44 clears, or an ending already marked, lead to the mode's
        // home instead.
        if (State.ClearedMissions < ClearsForEnding || State.ending != 0)
        {
            ClassTool.LoadLevel(BattleModes.Current.Home);
            return;
        }
        // Marked and saved before the scene changes, so the next visit takes the branch above.
        State.ending = 1;
        State.Save();
        ClassTool.LoadLevel(SceneNames.AllClear);
    }

    void DrawVersusButtons()
    {
        if (chageFlag && MenuButton(12))
        {
            // At 0 the countdown has already disconnected.
            if (dcTime > 0)
                Relay.Disconnect();
            ClassTool.LoadLevel(SceneNames.MissionSelect);
        }
        if (chageFlag && dcTime > 0 && Button(16, 6, PushTexture, rematchCaption, "Fight", Key.Escape, ClassTool.Cancel))
        {
            // The countdown must not close the connection during the transition.
            StopRoutines();
            Relay.Room?.Reopen();
            ClassTool.LoadLevel(SceneNames.View);
        }
    }

    void AskForReview()
    {
        reviewObj = messageBox.Open("こんな兵器あったら良いな\n夢の兵器を教えてください", "Please comment\nwrite in review", Vector3.Up);
        promptShade.Active = reviewObj.Mode = true;
    }

    /// <summary>
    /// Both buttons are drawn before either answer is acted on. Either one closes the prompt, and
    /// clearing reviewObj stops OnGUIEx from calling this again.
    /// </summary>
    void DrawReviewPrompt()
    {
        bool agrees = DialogButton(16, 5, OkTexture, "いいよ", "OK", ClassTool.Ok);
        bool refuses = DialogButton(24, 5, CancelTexture, "やだよ", "No", ClassTool.Cancel);
        if (agrees)
            Notice.OpenLink(StorePages.Game);
        if (!agrees && !refuses)
            return;
        ClassTool.ButtonVisible = true;
        reviewObj?.NextMessage();
        (reviewObj, promptShade.Active) = (null, false);
    }
}
