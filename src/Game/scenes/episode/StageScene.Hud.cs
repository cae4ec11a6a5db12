/*
 * Lays out the stage's controls, sight and gauges. AddHud needs nothing from the stage, while
 * AddGauges stores its bar, ring and button picture in the sardine's controller and so has to run
 * after the sardine is built.
 */
namespace Orvane.Game.Scenes;

static partial class StageScene
{
    static void AddHud()
    {
        var hud = Ui.Group("HUD", 0, 1.2f).Object;
        hud.Add(new KivGUIController
        {
            PushTexture = Icons.Button("pause"), ResumeTexture = Icons.Button("play", Palette.Amber), ReturnTexture = Icons.Button("back"),
            TweetTexture = Icons.Button("share"), CustomTexture = Icons.Button("paint"), t = hud.Add<Tweet>(),
            textPop = Building.Template(() => Ui.PopUp(TypeScale.Display, Palette.Text)), tm = Ui.Label(TypeScale.Heading).AtPixel(640, 84),
        });
        // Site gets the picture already on the sprite as its unlocked one, beside those for a lock
        // and a shot.
        Ui.Sprite("episode/sight").Named("site").Object.Add(new Site
        {
            spriteUnlockon = Pictures.Sprite("episode/sight"), spriteLockon = Pictures.Sprite("episode/sight-locked"),
            spriteLaser = Pictures.Sprite("episode/sight-shot"),
        });
    }

    static void AddGauges(FlyThroughController sardine)
    {
        // Panel, heart and bar share the pixel height 46, so they have to be moved together.
        Ui.Panel(2.6f, 0.42f).AtPixel(182, 46);
        Ui.Sprite(Icons.Plain("heart", Palette.Red)).Scaled(0.6f).AtPixel(54, 46);
        sardine.bar = Ui.Bar(2, Palette.Green, 0.14f).AtPixel(200, 46);
        (sardine.MutekiTexture, sardine.mainCircle) = (Icons.Round("star", Palette.Amber), Ui.Ring().Scaled(0.55f));
    }
}
