/*
 * Builds the title screen: the interface parts for the Title component, and a moving backdrop of
 * ships, sun and dust. BuildBackdrop starts its tweens itself, so the scenery needs no help from
 * Title to move. Ship gives a ship a parent lane that holds a point and the shared Course, which
 * makes the ship's local z its distance along that course. The flagship comes to rest at its
 * point, while Pass repeats a flight without end.
 */
namespace Orvane.Game.Scenes;

/// <summary>The logo over a dawn in orbit, into which an outlaw's flagship cruises while patrols race past.</summary>
static class TitleScene
{
    /// <summary>
    /// Shared by the logos and the glows behind them, so both move together when it changes.
    /// </summary>
    const float LogoY = 1.62f;

    /// <summary>Where every ship is heading: towards the sun, dipping its near side to show its deck.</summary>
    static readonly Quaternion Course = Quaternion.Euler(-4, 52, -20);

    [SceneBuilder(SceneNames.Title, SceneIndex.Title)]
    static void BuildScene()
    {
        BuildBackdrop(new SceneFrame("title").Camera);
        // Made before Title because the story label takes its position from it. It starts fully
        // transparent, at alpha 0.
        var storyShade = Ui.Panel(3.9f, 1.15f, Panels.Plate).At(3.2f, -1.35f).Tinted(Color.White.WithAlpha(0));
        new SceneObject("Title").Add(new Title
        {
            rogo = [Logo("logo/orvane-en"), Logo("logo/orvane-ja")],
            title = [Halo(Palette.Ink.WithAlpha(0.75f), width: 11), Halo(Palette.Cyan.WithAlpha(0.12f), width: 8)],
            loading = MarkTemplates.LoadingMark().At(0, -2.35f).Object,
            ver = Ui.Label(TypeScale.Tiny).At(4.9f, 2.9f),
            sr = storyShade,
            story = Ui.Label(TypeScale.Small with { LineSpacing = 1.8f },
                "法の届かぬ星の海。\n拾ったパーツで最強の戦艦を組み上げ、\n宇宙海賊の頂点をめざせ。").At(storyShade.Position),
        });
    }

    static SceneObject Logo(string picture) => Ui.Sprite(picture).At(0, LogoY).Animated(Pattern.FadeIn).Object;

    static SceneObject Halo(Color color, float width) => Ui.Panel(width, 3.6f, Glows.Glow.Sprite).At(0, LogoY).Tinted(color).Object;

    static void BuildBackdrop(Camera camera)
    {
        camera.FieldOfView = 58;
        Tween.RotateBy(camera.Object, new(1, 3, -2), 16).Eased(Ease.InOutSine).Looped(Looping.PingPong);
        new SceneObject("Sun") { Transform = { Rotation = Quaternion.Euler(30, -100, 0) } }
            .Add(new Light { Color = Color.Hex("#ffe9d0"), Intensity = 0.8f });

        // Starts 5 units back along its lane and eases to z 0, which is the point given here.
        var flagship = Ship("title-flagship", through: new(-0.66f, -0.19f, 2.25f), from: -5);
        Tween.MoveLocal(flagship, 4, z: 0).Eased(Ease.OutQuart);
        Tween.RotateBy(flagship, new(1, -3, -7), 6).Eased(Ease.InOutSine).Looped(Looping.PingPong);

        // Pass starts a ship at -Z - 1 along its lane, so the cutter begins at -5 and the frigate
        // at -10, and all three end at 120. Different durations and delays keep them from flying
        // in step.
        Pass("police-cutter", through: new(1.3f, -0.55f, 4), seconds: 9, after: 1.5f);
        Pass("police-sloop", through: new(0.5f, -0.15f, 5), seconds: 13, after: 0.5f);
        Pass("police-frigate", through: new(-2, -1.9f, 9), seconds: 23, after: 0);
        AddDust();
    }

    /// <param name="from">How far along its course it starts, counted from <paramref name="through"/>.</param>
    static SceneObject Ship(string plan, Vector3 through, float from)
    {
        var lane = new SceneObject("Lane") { Transform = { Position = through, Rotation = Course } };
        return new SceneObject(plan, lane.Transform).Add(new ModelShip { plan = plan }).At(0, 0, from).Object;
    }

    /// <summary>A ship that overtakes the camera again and again, from behind its left edge until it is a speck.</summary>
    static void Pass(string plan, Vector3 through, float seconds, float after) =>
        Tween.MoveLocal(Ship(plan, through, from: -through.Z - 1), seconds, z: 120).Eased(Ease.InQuart).Delayed(after).Looped();

    /// <summary>
    /// At 60 specks a second, each living 1.2 seconds, about 72 exist at a time. Prewarm lets the
    /// scene open with them already there instead of with an empty box.
    /// </summary>
    static void AddDust() => new SceneObject("Dust") { Transform = { Position = new(0, 0, 3), Rotation = Course } }.Add(new ParticleSystem
    {
        SharedMaterial = Material.Additive(Color.White, Glows.Spark), StartColor = Palette.Cyan.WithAlpha(0.55f),
        Shape = EmitterShape.Box, Box = new(7, 4, 9), Prewarm = true, Rate = 60, Lifetime = 1.2f, Speed = (-4, -2.5f), Size = (0.008f, 0.02f),
        Facing = ParticleFacing.Stretched, StretchSeconds = 0.07f, ColorOverLife = Gradient.FadeInAndOut,
    });
}
