/*
 * Runs the gift screen as three pages, with IsCode naming the open one. Open switches the page and
 * its titles, OnGUIEx draws that page's buttons each frame, and OnGui draws the code field. The
 * take page fills text by typing or pasting and passes it to Redeem; the give page shows, shares
 * or copies TodaysCode. Messages go through Say, and while ClassTool.MessageFlag is set the field
 * is not drawn.
 */
using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>The gift screen: shows the player's code for friends, and takes theirs.</summary>
public sealed partial class Gift : Script
{
    public const int MenuPage = 1, TakePage = 2, GivePage = 3;

    const int LongestCode = 20;

    /// <summary>
    /// Worked out once, from the screen size when the class is first used. At a width of 1280 it
    /// spans 440 to 840, centred.
    /// </summary>
    static readonly Rect CodeField = new(Screen.Width / 2 - 200, Screen.Height / 2 - 20, 400, 50);

    /// <summary>The open page.</summary>
    public int IsCode = MenuPage;

    /// <summary>The code typed or pasted.</summary>
    public string text = "";

    /// <summary>The message window shown last.</summary>
    public messageBox? reviewObj;

    /// <summary>The title and the subtitle.</summary>
    public Label tm = null!, tm2 = null!;

    /// <summary>The menu page's picture, and the panel round the code field.</summary>
    public SceneObject present = null!, codePanel = null!;

    public Texture TakeTexture = null!, GiveTexture = null!, SelectTexture = null!;
    public Texture TwTexture = null!, CopyTexture = null!, PasteTexture = null!, OkTexture = null!;
    public Tweet tweet = null!;

    /// <summary>
    /// The day for which code was built; its default matches no real day, so the first read builds
    /// one.
    /// </summary>
    DateTime codeDay;
    string code = "";

    static GlobalParam State => GlobalParam.GetInstance();

    /// <summary>The player's own code, which changes at midnight.</summary>
    string TodaysCode
    {
        get
        {
            // The code is read again at each drawing of the field, so it is built only when the
            // date differs from the stored one.
            if (codeDay != Time.Calendar.Date)
                (codeDay, code) = (Time.Calendar.Date, new GiftCode(State.id, Time.Calendar).ToString());
            return code;
        }
    }

    protected override void OnWake()
    {
        SceneRig.Setup();
        // Set on waking because SceneOnOff checks for this mode when it starts, and then removes
        // its object.
        BattleModes.Running = VSMODE.Build;
        State.Load();
        Open(MenuPage);
    }

    protected override void OnStart() => SceneRig.Setup();

    protected override void OnFrame() => OnGUIEx();

    /// <summary>
    /// On the give page the field's result is dropped, so typing there can't change the code; on
    /// the take page it becomes the new text.
    /// </summary>
    protected override void OnGui()
    {
        if (ClassTool.MessageFlag)
            return;
        if (IsCode == TakePage)
            text = Gui.TextField(CodeField, text, LongestCode);
        else if (IsCode == GivePage)
            Gui.TextField(CodeField, TodaysCode, LongestCode);
    }

    /// <summary>
    /// Leaves text alone, so a code typed earlier is still there when the take page opens again.
    /// </summary>
    void Open(int page)
    {
        IsCode = page;
        (present.Active, codePanel.Active) = (page == MenuPage, page != MenuPage);
        (tm.Text, tm2.Text) = page switch
        {
            TakePage => (ClassTool.JpEn("パーツを受け取る", "RECEIVE PARTS"),
                ClassTool.JpEn("友達からコードを入手してパーツを貰おう", "TO ENTER CODE THAT GAVE ME FRIENDS. PARTS WILL BE AVAILABLE")),
            GivePage => (ClassTool.JpEn("パーツを贈る", "GIVE PARTS"), ClassTool.JpEn("コードを友達に贈ろう", "TELL THE CODE TO FRIENDS")),
            _ => ("", ClassTool.JpEn("コードを友達にあげると、自分と友達に隠しパーツが貰えます", "IT WILL PRESENT PARTS TO FRIENDS")),
        };
    }

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        // Taken before the page's buttons, which may open another page. The button below then
        // still acts for the page that the frame began with.
        bool isOnMenu = IsCode == MenuPage;
        if (isOnMenu)
            DrawChoice();
        else if (IsCode == TakePage)
            DrawTaking();
        else
            DrawGiving();

        // From the menu it leaves for the PowerUp scene; from the other pages it goes back to the
        // menu.
        if (!Button(1, 5, SelectTexture, isOnMenu ? "メニュー" : "戻る", "Menu", Key.Escape, ClassTool.Cancel, Btn.Cancel))
            return;
        if (isOnMenu)
            ClassTool.LoadLevel(SceneNames.PowerUp);
        else
            Open(MenuPage);
    }

    void DrawChoice()
    {
        if (Button(6, 5, TakeTexture, "もらう", "Take", Key.Pad3, Key.Pad3))
            Open(TakePage);
        if (Button(26, 5, GiveTexture, "贈る", "Give", Key.Pad2, Key.Pad2))
            Open(GivePage);
    }

    void DrawTaking()
    {
        // Pasting replaces the whole text, and comes before the take button so that Redeem sees
        // the pasted code.
        if (Button(20, 5, PasteTexture, "ペースト", "Paste", Key.Pad3, Key.Pad3))
            text = ClassTool.ImportString();
        if (Button(16, 5, OkTexture, "受け取る", "Get"))
            Redeem();
    }

    void DrawGiving()
    {
        if (Button(18, 5, TwTexture, "送る", "Send"))
            tweet._share(Title.GameName + " コード:" + TodaysCode, false);
        if (!Button(20, 5, CopyTexture, "コピー", "Copy", Key.Pad3, Key.Pad3))
            return;
        Say("コードをコピーしました\nメールなどに貼って友達に教えよう", "I'VE COPIED THE CODE\nTELL A FRIEND BY E-MAIL");
        ClassTool.ExportString(TodaysCode);
    }

    void Say(string jp, string en) => reviewObj = messageBox.Open(jp, en);
}
