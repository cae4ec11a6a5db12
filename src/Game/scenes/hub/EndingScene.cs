/*
 * Builds the ending: a camera, a box of streaking particles, and the AllClear script with its two
 * labels, the ship and the viewer on the camera. The slipstream is made first because the viewer
 * takes its transform as the ship's surroundings.
 */
namespace Orvane.Game.Scenes;

/// <summary>Homecoming: the story over a sunrise, then the player's ship on its way there.</summary>
static class EndingScene
{
    [SceneBuilder(SceneNames.AllClear, SceneIndex.AllClear)]
    static void BuildScene()
    {
        var camera = new SceneFrame("ending").Camera;
        camera.FieldOfView = 55;
        var slipstream = new SceneObject("Slipstream");
        // At a rate of 70 and a lifetime of 1 second, about 70 particles are alive at once;
        // prewarming has them there from the first frame.
        slipstream.Add(new ParticleSystem
        {
            SharedMaterial = Material.Additive(Color.White, Glows.Spark), StartColor = Palette.Amber.WithAlpha(0.6f),
            Shape = EmitterShape.Box, Box = new(4, 2, 5), Prewarm = true, Rate = 70, Lifetime = 1, Speed = (-4, -2), Size = (0.006f, 0.014f),
            Facing = ParticleFacing.Stretched, StretchSeconds = 0.08f, ColorOverLife = Gradient.FadeInAndOut,
        });

        var story = TypeScale.Heading with { Size = 26, Anchor = TextAnchor.Top, Align = TextAlign.Center, LineSpacing = 1.6f };
        // The dark glow shares the labels' horizontal place, -0.9, to stay behind the text.
        Ui.Panel(7.5f, 4.4f, Glows.Glow.Sprite).Tinted(Palette.Ink.WithAlpha(0.8f)).At(-0.9f, 1.6f);
        new SceneObject("AllClear").Add(new AllClear
        {
            tm = Ui.Label(story).At(-0.9f, 2.7f),
            tmKanzi = Ui.Label(TypeScale.Display).Tinted(Palette.Amber).At(-0.9f, -2.45f),
            core = Cores.Showpiece,
            viewer = camera.Object.Add(new ShipViewer
            {
                heading = 55, pitch = 16, swing = 5, lengthsAway = 1.15f, offset = new(-0.2f, -0.1f), surroundings = slipstream.Transform,
            }),
            MenuTexture = Icons.Button("home", Palette.Amber), UploadTexture = Icons.Button("web"),
        });
    }
}
