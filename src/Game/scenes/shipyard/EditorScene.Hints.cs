/*
 * Creates the speech bubbles, the tab marker, the spotlight and the pointing finger that guide a
 * player through the editor. All start hidden and are stored in Build, which has to show them.
 * Bubbles come in two kinds, made by Hint and Lesson, which differ in whether a key press clears
 * them.
 */
namespace Orvane.Game.Scenes;

static partial class EditorScene
{
    static void AddHints(Build editor)
    {
        editor.onegai = Hint("搭載数が上限です\n入れ替えるには先に外そう", "The ship is full.#Take a part off to fit another", Towards.Right).At(3.95f, 0.9f);
        editor.onegaiWing = Hint("ウイングを付けると\nよく曲がるようになる", "Drag a wing onto the ship#to make it turn faster", null).At(2.3f, -0.55f);
        editor.onegaiPerts = Hint("この種類はまだ持っていない\n戦闘やショップで手に入れよう", "None of these yet.#Win them, or visit the shop", Towards.Right).At(4.3f, 0);
        // The only bubble here with a delay: the others leave "after" at 0.
        editor.onegaiDrag = Hint("パーツを船までドラッグ", "Drag a part onto the ship", Towards.Right, after: 8).At(3.95f, 0);

        editor.onegaiInfo1 = Lesson("このタブを押そう", "Press this tab", Towards.Right).At(4.9f, 2);
        editor.onegaiCore = Lesson("これがコア\n壊されると負けだ", "This is the core.#Lose it, and you lose the ship", Towards.Right).At(0, 0);
        editor.onegaiInfoEnd = Lesson("できたらメニューへ戻ろう", "All done? Go back to the menu", Towards.Left).AtPixel(48, 510);
        editor.selectInfo = Ui.Sprite("ui/press-ring").Sorted(UiOrder.Marker).At(Build.FirstTab).Animated(Pattern.Converge).Hidden().Object;
        AddSpotlight(editor);
    }

    /// <summary>A bubble that the next press dismisses.</summary>
    static Onegai Hint(string jp, string en, Towards? direction, float after = 0) =>
        Ui.Hint(jp, en, direction, after).Hidden().With(hint => hint.keyClaer = true);

    /// <summary>
    /// Leaves keyClaer unset, unlike Hint, so the tutorial's own steps have to take the bubble
    /// away.
    /// </summary>
    static Onegai Lesson(string jp, string en, Towards direction) => Ui.Hint(jp, en, direction).Hidden();

    static void AddSpotlight(Build editor)
    {
        var shade = Ui.Shade(0.38f).Hidden();
        var spotlight = Ui.Sprite("ui/spotlight-ring").Scaled(0.7f).Under(shade).Sorted(UiOrder.Shade + 1);
        // The mask sits on the ring's object, so the hole moves and scales with the ring. The
        // shade is drawn only outside it.
        shade.Mask = spotlight.Object.Add(new SpriteMask { Sprite = Pictures.Sprite("ui/spotlight") });
        shade.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        (editor.black, editor.mask) = (shade.Object, spotlight.Object);

        var guide = Cluster.Make("Guide").Hidden();
        // The pivot is near the picture's top edge, so that point, and not the centre, lands on
        // the target.
        var finger = Ui.Sprite(Pictures.Sprite("ui/finger") with { Pivot = new(0.39f, 0.97f) }).Under(guide).Sorted(UiOrder.Marker);
        editor.yazirusi = guide.Object.Add(new Yazirusi { obj = finger.Object });
    }
}
