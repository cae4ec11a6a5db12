/*
 * Builds the rewarded placement's VideoReel: a shade over the screen, a framed film picture, a
 * progress bar, captions and a skip button. Each shot has its own camera and ship, and all the
 * cameras draw into the one film texture that the picture shows. Shots are therefore built
 * inactive and handed to VideoReel as a list, since two active at once would draw over each other.
 */
using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

/// <summary>The rewarded video: a trailer for the space game, filmed live by a camera of its own.</summary>
static class TrailerReel
{
    const int Width = 880, Height = 495;
    const float SecondsPerShot = 4, ScreenY = 0.45f;

    static readonly Vector2 Size = new Vector2(Width, Height) / Sprite.ScreenPixelsPerUnit;
    static readonly Layer Studio = Layer.Named("Studio");

    [Resource(VideoReel.RewardedPlacement)]
    static VideoReel Build()
    {
        var shade = Ui.Shade(0).Named("Reel").Tinted(Toy.Navy);
        shade.SortingOrder = UiOrder.Panel.Order - 1;
        // Makes the shade take presses that would otherwise reach what is behind it.
        shade.Object.Add(new UiControl { Image = shade });
        var film = Texture.Blank(Width, Height, Color.Black);
        // The card is 0.34 wider and 0.38 taller than the film and sits 0.02 lower, which leaves
        // 0.17 at the top and sides and 0.21 at the foot.
        Toy.Card(Size.X + 0.34f, Size.Y + 0.38f).Under(shade).At(0, ScreenY - 0.02f);
        Ui.Sprite(film).Under(shade).At(0, ScreenY);

        var reel = shade.Object.Add(new VideoReel
        {
            secondsPerShot = SecondsPerShot,
            progress = ProgressBar(shade),
            shots =
            [
                Shot(shade, film, "title", "title-flagship", "captain", "パーツを集めて、自分だけの戦艦を。", "Build a warship of your own."),
                Shot(shade, film, "sky2", "police-frigate", "police", "銀河警察をふりきれ。", "Outrun the law."),
                Shot(shade, film, "sky4", "rival-duellist", "rival-win", "星の海が、きみを待っている。", "The stars are waiting."),
            ],
        });
        // Hung on the last shot, so it is shown and hidden with that shot alone.
        Ui.Sprite("logo/orvane-en").Under(reel.shots[^1].Transform).At(1.6f, 1.85f).Scaled(0.55f).Sorted(UiOrder.Text);
        Toy.Paint(TypeScale.Body with { Anchor = TextAnchor.Left }, "さいごまで見ると チリョク +10", "Watch to the end for Intel +10")
            .Under(shade).At(-Size.X / 2, -2.55f);
        // Looks up the reel that is playing at the time of the press; with none playing, the press
        // skips nothing.
        PuzzleScene.Button("スキップ", "Skip", Toy.Orange, () => VideoReel.Playing?.Skip(), "skip", width: 1.9f).Under(shade).At(2.8f, -2.55f);
        return reel.Sorted(UiOrder.Window);
    }

    static Transform ProgressBar(Component parent)
    {
        const float Y = -2, Thickness = 0.1f;

        Toy.Well(Size.X, Thickness, Color.White.WithAlpha(0.25f)).Under(parent).At(0, Y);
        var fill = Toy.Well(Size.X, Thickness, Toy.Yellow).Sorted(UiOrder.Sprite).Under(parent).At(-Size.X / 2, Y).Scaled(0);
        // With its pivot on the left edge, the fill grows rightwards from the film's left side as
        // it is scaled. The "with" makes a copy, so the sprite that Toy.Well gave is not altered.
        fill.Sprite = fill.Sprite! with { Pivot = new(0, 0.5f) };
        return fill.Transform;
    }

    /// <summary>A ship cruises past behind one of the cast.</summary>
    static SceneObject Shot(Component reel, Texture film, string sky, string plan, string star, string jp, string en)
    {
        const float BustScale = 0.75f, BustHeight = 4 * BustScale;

        var shot = new SceneObject("Shot", reel.Transform);
        float bottom = ScreenY - Size.Y / 2;
        // Raised by half its height, 1.5, so that its foot meets the film's lower edge. This
        // counts on a picture 4 units tall before scaling.
        Ui.Sprite("crew/" + star).Under(shot.Transform).At(-2.4f, bottom + BustHeight / 2).Scaled(BustScale).Sorted(UiOrder.Sprite + 1);
        Ui.Label(TypeScale.Heading with { MaxWidth = 520 }, jp, en).Under(shot.Transform).At(1.2f, bottom + 0.45f).OnPanel(Panels.Plate);

        var studio = new SceneObject("Studio", shot.Transform) { Layer = Studio };
        studio.Add(new Camera { Target = film, Sky = Skies.Load(sky), LayerMask = Studio, FieldOfView = 45, Depth = -1 });
        // The lane carries the slant, so the ship need only move along its own forward axis.
        var lane = new SceneObject("Lane", studio.Transform) { Transform = { LocalPosition = new(0.35f, 0, 2), LocalEulerAngles = new(14, 128, 24) } };
        // The cycle is a second longer than the shot. After 4 of its 5 seconds progress is 0.8 and
        // the ship is at 0.3, so the cut comes before it jumps back to -0.5.
        new SceneObject("Ship", lane.Transform).Add(new ModelShip { plan = plan }).Object.Add(new Animator()
            .Always(SecondsPerShot + 1, static (ship, progress) => ship.Transform.LocalPosition = Vector3.Forward * (progress - 0.5f)));
        shot.Active = false;
        return shot;
    }
}
