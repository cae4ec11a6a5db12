using Orvane.Game.Halvrin;

namespace Orvane.Game.Scenes;

// What the puzzle's panels are made of.
static partial class PuzzleScene
{
    const float ButtonWidth = 2.45f, ButtonHeight = 0.68f;

    /// <summary>Where a dialog waits, above the screen.</summary>
    const float OffStage = 6;

    public static GridButton Button(string jp, string en, Color color, Action action, string icon, float width = ButtonWidth)
    {
        var face = Toy.Block(width, ButtonHeight, color);
        Ui.Sprite("icons/" + icon).Under(face).At(0.36f - width / 2, PuzzleTiles.FaceY).Scaled(0.75f);
        var style = TypeScale.Heading with { Size = 26, MaxWidth = (width - 0.8f) * Sprite.ScreenPixelsPerUnit };
        Toy.Paint(style, jp, en).Under(face).At(0.22f, PuzzleTiles.FaceY);
        return Pressable(face, action);
    }

    static GridButton Switch(bool isMusic, Action<SpriteRenderer> toggle, out SpriteRenderer image)
    {
        var face = Toy.Block(ButtonHeight, ButtonHeight, Toy.Blue);
        var icon = image = Ui.Sprite((Sprite?)null).Under(face).At(0, PuzzleTiles.FaceY);
        icon.Object.Add(new AudioIcon { BgmOrSfx = isMusic });
        return Pressable(face, () => toggle(icon));
    }

    static GridButton Pressable(SpriteRenderer face, Action action)
    {
        var tile = PuzzleTiles.Popping(face.Sorted(UiOrder.Panel + 1));
        tile.Require<UiButton>().OnClick = _ =>
        {
            // Through the manager, since the press may hide the button and its own sound with it.
            GUIManager.Instance!.PlayAudio(Sounds.Load("tile-press"));
            action();
        };
        return tile;
    }

    static GridButton Statistic(StatsType type, string jp, string en)
    {
        var card = Toy.Card(1.42f, 1.08f);
        Toy.Ink(TypeScale.Caption with { MaxWidth = 140 }, jp, en).Under(card).At(0, 0.39f);
        Toy.Ink(TypeScale.Title with { MaxWidth = 140 }, "").Under(card).At(0, -0.1f).Object.Add(new StatsDisplay { DisplayStats = type });
        return PuzzleTiles.Popping(card.Sorted(UiOrder.Panel + 1));
    }

    /// <summary>Puts buttons under a parent, and answers the script that pops them up in turn.</summary>
    static MenuManager Reveal(Transform parent, Component[] buttons) =>
        new() { MenuButtons = Array.ConvertAll(buttons, button => button.Under(parent).Object) };

    static SpriteRenderer Dialog(string jp, string en, float height)
    {
        var card = Toy.Card(3.4f, height);
        Toy.Ink(TypeScale.Title with { MaxWidth = 350 }, jp, en).Under(card).At(0, height / 2 - 0.5f);
        return card;
    }

    /// <summary>A hidden panel whose card drops in over a shade that takes every press meant for what is behind it.</summary>
    /// <param name="level">A panel covers those of lower levels.</param>
    static SceneObject Modal(SpriteRenderer card, int level, Animator motion)
    {
        const int OrdersPerPanel = 25;

        var panel = Ui.Group("Panel");
        var order = UiOrder.PopUp + OrdersPerPanel * (level + 1);
        card.Under(panel).At(0, OffStage).Sorted(order + 1);
        var shade = Ui.Shade(0).Tinted(Toy.Navy.WithAlpha(0)).Under(panel).Sorted(order);
        shade.Object.Add(new UiControl { Image = shade });
        motion.Unscaled = true;
        return panel.Object.Add(motion).Hidden().Object;
    }

    static void Drop(Animator animator, float progress)
    {
        var (card, shade) = (animator.Transform.Children[0], animator.Transform.Children[1]);
        card.LocalPosition = new(0, OffStage * (1 - Ease.OutBack.At(progress)), 0);
        shade.Object.Require<SpriteRenderer>().Color = Toy.Navy.WithAlpha(0.75f * progress);
    }
}
