/*
 * Builds the screen after a battle around one VsClear component. BuildScene gives it the
 * backgrounds, the duel portraits and the operator window's template, then AddTexts, AddLoot and
 * AddButtons fill further fields of the same component. The duel portraits, the prompt shade and
 * the screenshot start hidden and stay so until something switches them on.
 */
namespace Orvane.Game.Scenes;

/// <summary>The debriefing: the verdict above, the captain on the left, the loot and the counters on the right.</summary>
static class ResultScene
{
    const float HeadlineY = 2.42f;

    [SceneBuilder(SceneNames.VsClear, SceneIndex.VsClear)]
    static void BuildScene()
    {
        new SceneFrame("hub").Camera.Transform.EulerAngles = new(-5, 0, 0);
        // Made ahead of VsClear because the component's initializer already adds a Tweet to the
        // same object.
        var holder = new SceneObject("VsClear");
        var result = holder.Add(new VsClear
        {
            tweet = holder.Add<Tweet>(), itemEffect = Resources.Template("PickUpFlash"),
            winMsg = HubWords.All.WinComments, lostMsg = HubWords.All.LossComments, opText = Building.Template(OperatorWindow),
            winBG = Background("captain-win", Palette.Amber.WithAlpha(0.3f)), lostBG = Background("captain-lost", Color.Clear),
            waruMy = DuelPortrait(-1.6f), waruEnemy = DuelPortrait(1.6f),
            promptShade = Ui.Shade(0.7f).At(0, 0, -30).Sorted(UiOrder.Window + -1).Hidden().Object,
        });
        Ui.Shade(0.5f).Tinted(Color.Hex("#3a0610").WithAlpha(0.45f)).Under(result.lostBG.Transform).At(0, 0, 60).Sorted(UiOrder.Panel + -5);
        AddTexts(result);
        AddLoot(result);
        AddButtons(result);
    }

    static SceneObject Background(string portrait, Color glory)
    {
        var background = Ui.Group("Background");
        var rays = Ui.Sprite("ui/rays").Tinted(glory).Under(background).At(0, 0, 60).Sorted(UiOrder.Panel + -5);
        // The lost background passes a clear colour, whose alpha of 0 switches the rays off; the
        // winner's 0.3 leaves them on.
        rays.Enabled = glory.A > 0;
        rays.Object.Add(new Turn { trun = Vector3.Back, r = 5 });
        var bust = Ui.Sprite(Portraits.Bust(portrait)).Scaled(0.85f).Under(background).At(-5.5f, -1.3f).Sorted(UiOrder.Panel + -1);
        Tween.MoveLocal(bust.Object, 0.6f, x: -3.45f).Eased(Ease.OutCubic);
        return background.Object;
    }

    static yubi DuelPortrait(float x)
    {
        var portrait = Ui.Sprite(Portraits.Bust("captain")).Scaled(0.3f).At(x, 0);
        // The portrait is scaled to 0.3 and its children with it, so 1 / 0.3 cancels that and the
        // frame ends up 1.1 by 1.26 units. The offset is not cancelled: 0.03 becomes 0.009.
        Ui.Panel(1.1f, 1.26f).Scaled(1 / 0.3f).Under(portrait).At(0, 0.03f);
        return portrait.Animated(Pattern.FadeIn).Hidden();
    }

    static void AddTexts(VsClear result)
    {
        result.tm = Ui.Label(TypeScale.Display with { Size = 52, MaxWidth = 560 }).At(0, HeadlineY);
        // Size and box are divided by the scale. With a scale of 0.5, size 44 would become 88 and
        // the width 560 would become 1120, so the scaled label shows 44 within 560 again. In
        // Japanese the size 52 above stays.
        result.tm.Object.Add(new ShrunkInEnglish { scale = VsClear.EnglishHeadlineScale, size = 44 });
        var banner = Ui.Panel(5.3f, 0.78f, Pictures.Sprite("ui/banner")).Tinted(Palette.Cyan).At(0, HeadlineY);
        // Starts at zero width and full height, so the banner opens sideways.
        Tween.ScaleFrom(banner.Object, new(0, 1, 1), 0.3f).Eased(Ease.OutCubic);
        result.lightning = banner.Object;

        var line = TypeScale.Body with { Align = TextAlign.Center, Anchor = TextAnchor.Top, MaxWidth = 540, MaxHeight = 120, Wrap = true };
        result.tmInfo = Ui.Label(line with { Size = 24, Bold = true, Foreign = true }).At(0, 1.88f).OnPanel(Panels.Plate, padY: 0.06f);
        result.tmOver = Ui.Label(line with { MaxWidth = 500 }).At(0, 0.3f);
        result.tmScore = Ui.Label(TypeScale.Body with { Size = 20, Anchor = TextAnchor.BottomRight, Align = TextAlign.Left });
        result.tmScore.At(4.9f, -2.8f).OnPanel();
        result.onegaiIyan = Ui.Hint("いやーん\nたすけてー！", "Eek!#Help us!", direction: null).At(-1.65f, 0.2f);
    }

    static void AddLoot(VsClear result)
    {
        result.tmGoudatu = Ui.Label(TypeScale.Caption with { Anchor = TextAnchor.BottomLeft }).Tinted(Palette.Amber).At(0.32f, -0.58f);
        var note = TypeScale.Small with { Size = 16, Align = TextAlign.Left, MaxWidth = 290, Wrap = true };
        result.tmGoudatuDelta = Ui.Label(note).Sorted(UiOrder.Marker).OnPanel(Panels.Window, padY: 0.08f);
        result.moveButton = Building.Template(() =>
        {
            var slot = Ui.Row(0.7f, 0.7f);
            Ui.Sprite("ui/new").Scaled(0.8f).Under(slot).At(0.16f, -0.3f, -5).Sorted(UiOrder.Text);
            return slot;
        });

        // Shown at a fifth of its size, from its lower left corner.
        var size = 2 * Ui.HalfScreen;
        var print = Ui.Group("Screenshot", 2.71f, -0.05f);
        print.LocalScale = new(1.1f);
        result.sc = Ui.Sprite((Sprite?)null).Under(print).Hidden();
        // Scaled by 5 inside the picture, the frame measures the full screen plus 0.6 each way. At
        // a fifth of the size that leaves a border of 0.06 on each side, before the group's 1.1.
        // Half the screen size is the picture's middle, counted from its lower left corner.
        Ui.Panel(size.X / 5 + 0.12f, size.Y / 5 + 0.12f).Scaled(5).Under(result.sc).At(size.X / 2, size.Y / 2);
    }

    static void AddButtons(VsClear result)
    {
        // A relayed mode gets the home icon in its button form; the others get the plain amber
        // icon, which relies on a backdrop behind it.
        bool hasBackdrop = !BattleModes.Current.Relayed;
        result.MenuTexture = hasBackdrop ? Icons.Plain("home", Palette.Amber) : Icons.Button("home");
        result.buttonBg = Pictures.Sprite("ui/backdrop-wide-amber");
        (result.PushTexture, result.TweetTexture) = (Icons.Button("retry", Palette.Amber), Icons.Button("share"));
        (result.OkTexture, result.CancelTexture) = (Icons.Button("ok", Palette.Amber), Icons.Button("cancel"));
        result.UploadTexture = Icons.Button("request");
        (result.FirstGameTexture, result.SecondGameTexture) = (Icons.Button("pad"), Icons.Button("puzzle"));

        var advert = Ui.Panel(2.45f, 1.4f).At(3.88f, 2.15f);
        Ui.Label(TypeScale.Tiny, "他のゲーム", "More games").Tinted(Palette.Muted).Under(advert).At(-0.67f, 0.59f);
        result.cmText = advert.Object;
        result.onegaiAds = Ui.Hint("こちらも\nどうぞ", "Try this#one too", direction: null, after: 1).Scaled(0.72f).Under(advert).At(0.55f, 0);
    }

    static TextPop OperatorWindow()
    {
        var window = Ui.Group("OperatorWindow");
        var content = Ui.Group("Content");
        content.SetParent(window);
        // Cancels TextPop.WindowScale, so that face and words have the sizes set here once the
        // window is scaled by it. With a scale of 2 the content would stand at 0.5.
        content.LocalScale = new(1 / TextPop.WindowScale);

        var face = Ui.Sprite(Portraits.Face("operator")).Scaled(0.75f).Under(content).At(-1.7f, 0.38f);
        face.Object.Add<NoiseController>();
        var style = TypeScale.Small with { Anchor = TextAnchor.TopLeft, MaxWidth = 285, MaxHeight = 130, Wrap = true };
        var words = Ui.Label(style).Under(content).At(-1.95f, -0.22f).OnPanel(Panels.Window, padX: 0.15f);
        return window.Object.Add(new TextPop { richLabel = words, fs = face.Object });
    }
}
