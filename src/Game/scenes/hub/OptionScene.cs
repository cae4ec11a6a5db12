/*
 * Builds the options screen by making one Option component and filling its fields with labels,
 * icons and objects. BuildScene lays the frame, the panel and the shared parts, then hands the
 * same component to AddGraphicsPage, AddGaugePage and AddKeyPage, each of which fills in its own
 * page. Parts placed with AtPixel follow the grid units U and V of MenuGrid, while those placed
 * with At stand in UI units.
 */
using static Orvane.Game.MenuGrid;

namespace Orvane.Game.Scenes;

/// <summary>The options: the pages' buttons below, the open page in the middle.</summary>
static class OptionScene
{
    /// <summary>
    /// These names serve as labels and, behind "Btn", as the button names given to InputMap, so a
    /// change here must fit both.
    /// </summary>
    static readonly string[] PadButtons = ["A", "B", "X", "Y", "L", "R", "ZL", "ZR"];

    [SceneBuilder(SceneNames.Option, SceneIndex.Option)]
    static void BuildScene()
    {
        SceneFrame.Menu("hub");
        Ui.Panel(7.1f, 4.3f).At(-0.6f, 0.65f);
        Ui.Sprite(Portraits.Bust("operator")).Scaled(0.8f).At(4.1f, -1.4f);
        var option = new SceneObject("Option").Add(new Option
        {
            tm2 = Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.Left }).Tinted(Palette.Cyan).At(-3.85f, 2.48f),
            KeyTexture = Icons.Plain("pad"), GraTexture = Icons.Plain("graphics"), AudioTexture = Icons.Plain("music"),
            BackTexture = Icons.Button("back", Palette.Amber), BugTexture = Icons.Button("bug"),
            TutorialTexture = Icons.Button("tutorial"), WebTexture = Icons.Button("request"),
            buttonBgPowerup = Pictures.Sprite("ui/backdrop-wide") with { PixelsPerUnit = 124 },
            selectButton = Ui.MenuMarker(1.82f, 1.08f),
            joycon = Ui.Sprite(Icons.Plain("pad")).Scaled(5).At(-0.6f, 0.5f).Object,
            padInfo = Ui.Label(TypeScale.Small, "スティック: カーソル　　A: 決定", "Stick: move the cursor     A: choose").At(1.2f, -2.1f).OnPanel().Object,
        });
        // Centred at x -0.6 and 6.5 wide, the rule starts at -3.85, flush with the heading's left
        // edge.
        Ui.Panel(6.5f, 0.03f, Pictures.Sprite("ui/rule")).Tinted(Palette.Cyan).Sorted(UiOrder.Sprite).At(-0.6f, 2.22f);
        AddGraphicsPage(option);
        AddGaugePage(option);
        AddKeyPage(option);
    }

    static void AddGraphicsPage(Option option)
    {
        (option.Br1Texture, option.Br2Texture, option.Br3Texture) = (Icons.Button("bloom"), Icons.Button("no-effect"), Icons.Button("flare"));
        (option.EnTexture, option.JpTexture) = (Icons.Button("english"), Icons.Button("japanese"));
        var heading = TypeScale.Body with { Bold = true };
        (option.tmInfo1, option.tmInfo2) = (Ui.Label(heading).AtPixel(8 * U, 132), Ui.Label(heading).AtPixel(20 * U, 132));
        (option.selectList1, option.selectList2) = (ChoiceMark(), ChoiceMark());
        option.tmInfo3 = Ui.Label(TypeScale.Small with { Anchor = TextAnchor.Left }).Tinted(Palette.Muted).At(-3.85f, -1.2f);
        // At 2.7 high around y 0.65, the divider runs from -0.7 to 2, between the rule above and
        // the note below.
        var divider = Ui.Panel(0.01f, 2.7f, Texture.White.Sprite).Tinted(Palette.Cyan.WithAlpha(0.3f));
        option.divider = divider.Sorted(UiOrder.Sprite).At(-0.67f, 0.65f).Object;

        static SceneObject ChoiceMark()
        {
            var mark = Ui.Group("Choice");
            Ui.Panel(1.9f, 0.82f, Panels.Amber).Under(mark).At(0, -0.09f).Sorted(UiOrder.Sprite);
            Ui.Sprite(Icons.Plain("ok", Palette.Amber)).Scaled(0.6f).Under(mark).At(-0.66f, 0).Sorted(UiOrder.Text);
            return mark.Object;
        }
    }

    static void AddGaugePage(Option option)
    {
        (option.PlusTexture, option.MainasuTexture) = (Icons.Button("plus"), Icons.Button("minus"));
        option.bar = Ui.Bar(length: 1.9f, thickness: 0.2f).AtPixel(16 * U, 3 * V);
    }

    static void AddKeyPage(Option option)
    {
        (option.MainTexture, option.WarpTexture, option.ShieldTexture) = (Icons.Round("main-gun"), Icons.Round("warp"), Icons.Round("shield"));
        (option.Sub1Texture, option.Sub2Texture) = (Icons.Round("sub-gun"), Icons.Round("lock-on"));
        // Both fields hold the same array, and psValue follows its order, so an index means the
        // same button in all three.
        option.keyName = option.psKey = PadButtons;
        option.psValue = [.. PadButtons.Select(name => KeyGlyphs.Of(InputMap.KeyOf("Btn" + name)))];

        // A lazy query, run again for each of the two lists below. Both come out in the order of
        // Option.Actions, so one index stands for the same action in either.
        var places = Option.Actions.Select(action => new Vector2(action.Column * U + 80, action.Row * V));
        option.srButton = [.. places.Select(place => Ui.Sprite("keys/pad-button").AtPixel(place.X, place.Y))];
        // The first line also carries a gauge's value, and so stands over the gauge.
        option.tm = [.. places.Select(place => Ui.Label(TypeScale.Body with { Bold = true }).AtPixel(place.X + 160, place.Y))];
        // Must follow the line that makes the labels, since it replaces the place just given to
        // the first one. Column 16, row 2 is one row above the bar that AddGaugePage sets.
        option.tm[0].AtPixel(16 * U, 2 * V);
    }
}
