/*
 * Checks what counts as a press of an on-screen button, whether it comes from mouse, key, pad or
 * stick. Start hands TestScreen a routine that draws the buttons anew in each frame, and Draw adds
 * a button's name to pressed whenever ClassTool.Button returns true, so a test compares the order
 * and number of presses as one list. Picture ties a name to one texture, by which ClassTool finds
 * the button again. PointOf relies on that lookup, so it works only while the button is being
 * drawn.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class ButtonTests
{
    static readonly Vector2 Nowhere = new(100, 100);

    readonly List<string> pressed = [];
    readonly Dictionary<string, Texture> pictures = [];
    /// <summary>
    /// Read in each frame by the drawing routine, so a test can take the shop button away and bring
    /// it back while the game runs.
    /// </summary>
    bool showsShop = true;

    Session Start(Action? more = null, Action? furnish = null) => TestScreen.Start(() =>
    {
        more?.Invoke();
        Draw("menu", 300, Key.Escape, Key.Pad1);
        if (showsShop)
            Draw("shop", 640, keyName: Btn.X);
        Draw("ok", 900, isDialog: true);
    }, furnish);

    void Draw(string name, float x, Key key = Key.None, Key padKey = Key.None, string keyName = "", bool isDialog = false, float y = 360)
    {
        if (ClassTool.Button(x, y, 110, 110, Picture(name), key, isDialog, "ボタン", name, padKey, keyName))
            pressed.Add(name);
    }

    /// <summary>
    /// The texture is what GetButton and SetButtonEnabled know a button by, so it is made once per
    /// name and reused; a fresh one in each frame would match no earlier button.
    /// </summary>
    Texture Picture(string name) => pictures.GetValueOrDefault(name) ?? (pictures[name] = Icons.Button(name));

    Vector2 PointOf(string name) => Session.ScreenPointOf(ClassTool.GetButton(Picture(name))!);

    [GameFact]
    public void MouseKeysAndPadEachPressAButtonOnce()
    {
        using var game = Start();
        game.Press("shop");
        // Half a second covers many frames, yet it may add only one "menu" to the list.
        game.Hold(Key.Escape, 0.5f);
        game.Tap(Key.Pad1);
        game.Tap(Key.Pad2);
        game.Tap(InputMap.StandInFor(Key.Pad2));
        Assert.Equal(["shop", "menu", "menu", "shop", "shop"], pressed);
    }

    [GameFact]
    public void AHoldThatBeganElsewhereOrEarlierPressesNothing()
    {
        using var game = Start();
        // Taken while the button is drawn, because GetButton returns null once showsShop is false.
        var shop = PointOf("shop");
        game.Drag(Nowhere, shop);

        showsShop = false;
        // The mouse goes down while there is no shop button and is still down when the button
        // returns, so this hold is older than the button and must not press it.
        game.Input.Set(Key.Mouse0, true);
        game.Step(4);
        Assert.Null(ClassTool.GetButton(Picture("shop")));
        showsShop = true;
        game.Step(4);
        Assert.Empty(pressed);

        game.Input.Set(Key.Mouse0, false);
        game.Click(shop);
        Assert.Equal(["shop"], pressed);
    }

    [GameFact]
    public void AMouseClickInTheStripsAlongTheTopAndBottomPressesTheButtonThere()
    {
        // Touches leave alone a thirtieth of the screen's height at each edge, where the hand that holds a phone rests.
        float strip = Screen.Height / 30;
        using var game = TestScreen.Start(() =>
        {
            // The centre lies half a strip from the edge: with a height of 720 the strip is 24 and
            // the click lands 12 from the border.
            Draw("share", 640, y: strip / 2);
            Draw("option", 640, y: Screen.Height - strip / 2);
        });
        game.Click(PointOf("share"));
        game.Click(PointOf("option"));
        Assert.Equal(["share", "option"], pressed);
    }

    [GameFact]
    public void AMouseHoldInsideTheRegionThatFreesSlidesGoesOnUntilItIsLetGo()
    {
        using var game = Start();
        var shop = ClassTool.GetButton(Picture("shop"))!;
        shop.antiRect = new(0, 0, Screen.Width, Screen.Height);
        var (held, letGo) = (0, 0);
        game.Stepped += () => (held, letGo) = (held + (shop.repush ? 1 : 0), letGo + (shop.onereceive ? 1 : 0));
        // The drag ends 200 pixels away, well outside a button 110 pixels high, but antiRect
        // covers the whole screen. The hold therefore lasts for ten frames of repush and ends in a
        // single onereceive.
        game.Drag(PointOf("shop"), PointOf("shop") + new Vector2(0, 200));
        Assert.Equal(["shop"], pressed);
        Assert.Equal((10, 1), (held, letGo));
    }

    [GameFact]
    public void AMousePressLandsWhereTheMouseIsThoughTheArrowsHaveMovedThePadsCursor()
    {
        using var game = Start();
        game.Input.MovePointer(PointOf("shop"));
        game.Step();
        game.Hold(Key.Right, 0.5f);
        Assert.True(GlobalParam.GetInstance().padMode);

        // No MovePointer comes before this press: the mouse still rests on the shop, while the
        // arrow key has carried the pad's cursor elsewhere.
        game.Input.Set(Key.Mouse0, true);
        game.Step(2);
        game.Input.Set(Key.Mouse0, false);
        game.Step(2);
        Assert.Equal(["shop"], pressed);
    }

    [GameFact]
    public void ADisabledButtonIsGreyAndDeaf()
    {
        using var game = Start();
        ClassTool.SetButtonEnabled(false, Picture("menu"));
        game.Click(PointOf("menu"));
        game.Tap(Key.Escape);
        Assert.Empty(pressed);
        Assert.Equal(Color.Gray, ClassTool.GetButton(Picture("menu"))!.ButtonColor);
    }

    [GameFact]
    public void AMessageWindowLeavesOnlyItsOwnButtonsWorking()
    {
        using var game = Start();
        var window = messageBox.Open("", "");
        window.Mode = true;
        game.Click(PointOf("shop"));
        game.Tap(Key.Escape);
        game.Click(PointOf("ok"));
        // Ends the window, after which the shop answers again; until then only "ok", drawn with
        // isDialog, did.
        window.NextMessage();
        game.Press("shop");
        Assert.Equal(["ok", "shop"], pressed);
    }

    [GameFact]
    public void TheStickSteersACursorThatPressesUntilTheMouseMoves()
    {
        using var game = Start();
        game.Input.SetLeftStick(Vector2.UnitX);
        game.Step(9);
        game.Input.SetLeftStick(Vector2.Zero);
        game.Tap(Key.Pad0);
        // Nine steps at 30 a second are 0.3 s, and 0.3 * 6 * 80 / 70 is about 2.06. The f in 30f
        // matters, since 9 / 30 in whole numbers would be 0.
        Assert.Equal(9 / 30f * 6 * 80 / 70, ClassTool.posMouseW.X, 0.01f);
        Assert.Equal(["ok"], pressed);

        game.Hold(Key.Right, 2);
        Assert.InRange(ClassTool.posMouse.X, 1245, 1255);
        Assert.True(game.State.padMode);
        game.Click(Nowhere);
        Assert.False(game.State.padMode);
    }

    [GameFact]
    public void ThePadMenuStepsOncePerPushAndWraps()
    {
        SceneObject marker = null!;
        using var game = Start(() => ClassTool.Menu(Axes.Horizontal, lockFlag: false), () => marker = Ui.MenuMarker());
        MouseEffect.visible = false;
        ClassTool.InitMenu(marker, [Picture("menu"), Picture("shop"), Picture("ok")]);
        // From "menu", Right goes to "shop" and Left back to "menu"; the next Left wraps to "ok"
        // and the last Right wraps to "menu". Each half-second hold may move the marker only once.
        foreach (var direction in new[] { Key.Right, Key.Left, Key.Left, Key.Right })
        {
            game.Hold(direction, 0.5f);
            game.Tap(Key.Pad0);
        }
        Assert.Equal(["shop", "menu", "ok", "menu"], pressed);
        Assert.True(marker.Active);
        Assert.Equal(ClassTool.GetButton(Picture("menu"))!.Position, marker.Transform.Position);
    }

    [GameFact]
    public void ATransitionEndsAPauseAndBlocksButtonsUntilItIsOver()
    {
        using var game = Start();
        Time.Scale = 0;
        ClassTool.LoadLevel(Scene.Name);
        game.Hold(Key.Escape, 0.8f);
        Assert.Empty(pressed);
        Assert.Equal(1, Time.Scale);
        game.Press("shop");
        Assert.Equal(["shop"], pressed);
    }

    [GameFact]
    public void ASceneLeftAtOnceWithAWindowOpenDoesNotSpoilTheNextOnesButtons()
    {
        using var game = Start();
        messageBox.Open("やあ", "Hello");
        // Window and hidden buttons are both left as they are when the scene changes, so the press
        // below succeeds only if neither state reaches the next scene.
        ClassTool.ButtonVisible = false;
        Scene.Load(Scene.Name);
        game.Step(3);
        game.Press("shop");
        Assert.Equal(["shop"], pressed);
    }
}
