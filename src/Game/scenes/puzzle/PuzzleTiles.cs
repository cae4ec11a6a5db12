/*
 * Builds the puzzle's tiles as a small tree of objects and animates them through callbacks.
 * Popping makes the base: a root with the button, animator and sounds, a "Spring" child, and the
 * face under that. Tile adds the text, halo and tick, and ties Light and Sink to the Chosen and
 * Answered states. The callbacks keep no state: they get the animator, reach the face through
 * UiButton.Image and find the other children by name, so those names must match.
 */
using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

/// <summary>The puzzle's tiles, and the menu buttons that are made the same way.</summary>
static class PuzzleTiles
{
    /// <summary>In screen pixels, before the board shrinks to fit.</summary>
    public const int Side = 200;

    /// <summary>A block's face is this far above its middle, for the lip below it.</summary>
    public const float FaceY = 0.04f;

    public static readonly Color NumberColor = Toy.Blue, OperatorColor = Toy.Orange, AnswerColor = Toy.Pink;

    const string Appear = "Appear";
    const float Size = Side / Sprite.ScreenPixelsPerUnit;

    public static GridButton Playable()
    {
        var tile = Tile(NumberColor);
        // Takes the GridButton from the button that was pressed instead of capturing tile, so the
        // handler is tied to no single tile.
        tile.Require<UiButton>().OnClick = static button => button.Require<GridButton>().Choose();
        return tile;
    }

    public static GridButton Answer()
    {
        var tile = Tile(AnswerColor);
        var face = tile.Require<UiButton>().Image;
        Ui.Sprite("toy/star").Under(face).At(-0.58f, 0.56f).Scaled(0.7f).Tinted(Toy.Yellow);
        return tile;
    }

    /// <summary>Makes a tile of a picture: it springs up with a pop whenever it is shown.</summary>
    public static GridButton Popping(SpriteRenderer face)
    {
        var root = Ui.Group("Tile").Object;
        // The animations scale this object between root and face, which leaves the root's own
        // scale free for layout.
        face.Under(new SceneObject("Spring", root.Transform).Transform);
        root.Add(new UiButton { Image = face });
        root.Add(new Animator { Unscaled = true }.On(Appear, 0.3f, SpringUp));
        root.Add(new TriggerWhenShown { trigger = Appear });
        return root.Add(new GridButton
        {
            audioSource = root.Add(new AudioSource { Group = AudioManager.Effects }),
            ButtonPop = Array.ConvertAll(["tile-pop-1", "tile-pop-2", "tile-pop-3"], Sounds.Load),
            ButtonPressed = Sounds.Load("tile-press"),
            ButtonAnswered = Sounds.Load("tile-answered"),
        });
    }

    static GridButton Tile(Color color)
    {
        var face = Toy.Block(Size, Size, color);
        Toy.Paint(TypeScale.Display with { Size = 100, Tracking = 0, MaxWidth = Side - 36 }, "").Under(face).At(0, FaceY);
        Toy.Well(Size + 0.18f, Size + 0.16f, Toy.Navy.WithAlpha(0)).Named("Halo").Under(face).Sorted(UiOrder.Panel + 2);
        face.SortingOrder += 3;
        var tile = Popping(face);
        // Hung on the root rather than the face, so that it can grow to 1.3 while Sink shrinks
        // Spring to 0.6. Zero scale hides it until then.
        Ui.Sprite("toy/tick").Named("Tick").Under(tile).At(0.36f, -0.34f).Scaled(0).Sorted(UiOrder.Text + 1);
        tile.Require<Animator>().While(GridButton.Chosen, 0.1f, Light).While(GridButton.Answered, 0.35f, Sink);
        return tile;
    }

    /// <summary>
    /// Tile paints numbers and operators alike in NumberColor, so an operator gets its orange here,
    /// when it is shown.
    /// </summary>
    static void SpringUp(Animator animator, float progress)
    {
        ScaleChild(animator, "Spring", Ease.OutBack.At(progress));
        if (animator.Require<GridButton>().IsOperator)
            FaceOf(animator).Color = OperatorColor;
    }

    static void Light(Animator animator, float progress)
    {
        var face = FaceOf(animator).Transform;
        face.Find("Halo")!.Object.Require<SpriteRenderer>().Color = Toy.Navy.WithAlpha(progress);
        face.LocalEulerAngles = new(0, 0, 5 * progress);
        ScaleChild(animator, "Spring", 1 - 0.1f * progress);
    }

    /// <summary>
    /// The alpha comes from progress, not from the current alpha, so repeated frames do not add up.
    /// Light must run before Spring is scaled below, because it sets that scale too. A chosen tile
    /// at progress 0.25 gives Light 0.75, a tilt of 3.75 degrees; at 1 the tilt and halo are gone.
    /// </summary>
    static void Sink(Animator animator, float progress)
    {
        var face = FaceOf(animator);
        face.Color = face.Color.WithAlpha(1 - 0.65f * progress);
        Light(animator, animator.GetBool(GridButton.Chosen) ? 1 - progress : 0);
        ScaleChild(animator, "Spring", 1 - 0.4f * Ease.InBack.At(progress));
        ScaleChild(animator, "Tick", 1.3f * Ease.OutBack.At(progress));
    }

    static SpriteRenderer FaceOf(Animator animator) => animator.Require<UiButton>().Image;

    static void ScaleChild(Animator animator, string name, float scale) => animator.Transform.Find(name)!.LocalScale = new(scale, scale, 1);
}
