namespace Orvane.Game.Scenes;

static partial class StageScene
{
    static void AddHud(EpisodeStage stage)
    {
        var hud = Ui.Group("HUD", 0, 1.2f).Object;
        hud.Add(new KivGUIController
        {
            PushTexture = Icons.Button("pause"), ResumeTexture = Icons.Button("play", Palette.Amber), ReturnTexture = Icons.Button("back"),
            TweetTexture = Icons.Button("share"), CustomTexture = Icons.Button("paint"), t = hud.Add<Tweet>(),
            textPop = Building.Template(() => Caption(stage)), tm = Ui.Label(TypeScale.Heading).AtPixel(640, 84),
        });
        hud.Add(new StageReadouts
        {
            score = Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.Left }).Tinted(Palette.Amber).AtPixel(78, 84),
            bossBar = Ui.Bar(3.6f, Palette.Red, 0.14f).AtPixel(640, 48),
            aim = Ui.Sprite("episode/aim"), leftArrow = Warning(Towards.Left, 44), rightArrow = Warning(Towards.Right, Screen.Width - 44),
        });
        Ui.Sprite("episode/sight").Named("site").Object.Add(new Site
        {
            spriteUnlockon = Pictures.Sprite("episode/sight"), spriteLockon = Pictures.Sprite("episode/sight-locked"),
            spriteLaser = Pictures.Sprite("episode/sight-shot"),
        });
        AddSteeringSign();
    }

    static TextPop Caption(EpisodeStage stage)
    {
        var caption = Ui.PopUp(TypeScale.Display, Palette.Text);
        Ui.Label(TypeScale.Title, stage.Name.Ja, stage.Name.En).Tinted(Palette.Amber).Sorted(UiOrder.PopUp).Under(caption).At(0, -0.6f);
        return caption;
    }

    static SpriteRenderer Warning(Towards side, float x) => Ui.GuideArrow(side).AtPixel(x, 380).Require<SpriteRenderer>();

    static void AddSteeringSign()
    {
        var sign = Ui.Panel(2.5f, 0.42f).AtPixel(190, 668);
        Ui.Label(TypeScale.Small with { MaxWidth = 190 }, "ドラッグでせんかい", "Drag here to turn").Under(sign);
        Ui.Sprite(KeyGlyphs.Of(Key.A)).Under(sign).At(-1.02f, 0);
        Ui.Sprite(KeyGlyphs.Of(Key.D)).Under(sign).At(1.02f, 0);
    }

    static void AddGauges(FlyThroughController sardine)
    {
        Ui.Panel(2.6f, 0.78f).AtPixel(182, 66);
        Ui.Sprite(Icons.Plain("heart", Palette.Red)).Scaled(0.6f).AtPixel(54, 46);
        Ui.Sprite(Icons.Plain("gold", Palette.Amber)).Scaled(0.6f).AtPixel(54, 85);
        sardine.bar = Ui.Bar(2, Palette.Green, 0.14f).AtPixel(200, 46);
        (sardine.MutekiTexture, sardine.mainCircle) = (Icons.Round("star", Palette.Amber), Ui.Ring().Scaled(0.55f));

        // It stands in for the button while the sardine is paused.
        Ui.Sprite(sardine.MutekiTexture).Tinted(Color.Gray).AtPixel(Screen.Width * 6 / 7, Screen.Height * 4 / 5);
        Ui.Label(TypeScale.Caption, "ムテキ", "Barrage").AtPixel(Screen.Width * 6 / 7, Screen.Height * 4 / 5 + 46);
    }
}
