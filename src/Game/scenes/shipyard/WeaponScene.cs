/*
 * Builds the screen that exchanges a part's weapon: a ring as the stand, two text cards with an
 * arrow between them, and the effects. All of it is handed to a Weapon component, which AddScreen
 * completes and puts in the scene.
 */
using static Orvane.Game.Scenes.ShipyardKit;

namespace Orvane.Game.Scenes;

/// <summary>The part on its stand at the left, and its two weapons side by side.</summary>
static class WeaponScene
{
    const float CardWidth = 2.55f, CardHeight = 2.5f, CardsY = 0.75f;

    static readonly Vector3 Stand = new(-3, 1, 0);

    [SceneBuilder(SceneNames.Weapon, SceneIndex.Weapon)]
    static void BuildScene()
    {
        var frame = SceneFrame.Menu("shipyard");
        var ring = Ui.Sprite("hud/ring-menu").Tinted(Palette.Cyan.WithAlpha(0.5f));
        // Scales the ring to a width of 3.5 whatever its picture measures: one 7 wide gets 0.5. At
        // must precede BehindModels, which reads the position.
        ring.Scaled(3.5f / ring.LocalBounds.Size.X).At(Stand).BehindModels(frame);

        // The cards span x = -0.875 to 1.675 and 2.425 to 4.975, leaving 0.75 for the arrow.
        AddScreen(new Weapon
        {
            WeaponTexture = Icons.Plain("upgrade", Palette.Amber),
            SelectTexture = Icons.Button("menu"),
            tmInfo = GoldLabel().At(4.95f, -2.3f),
            tmAto = Ui.Label(TypeScale.Heading with { MaxWidth = 360 }).At(Stand.X, -1.1f),
            tmRez = Ui.Label(TypeScale.Heading).Tinted(Palette.Amber).At(0, -1.3f),
            tmFrom = Card(0.4f, Panels.Glass),
            tmTo = Card(3.7f, Panels.Amber),
            bitObj = Ui.GuideArrow(Towards.Right).At(2.1f, CardsY).Object,
            wev = Effect("refit").At(Stand),
            ps = Effect("twinkle").At(Stand).Scaled(2.5f),
            textPop = SuccessPopUp(0, -1.3f),
            gataiEffect = Building.Template(() => Effect("fusion-burst").Object),
            onegaiChange = Ui.Hint("戻ると武器を\n切り替えられます", "Go back, and switch#weapons as you like", Towards.Left, after: 1)
                .AtPixel(MenuGrid.U + 10, 5 * MenuGrid.V),
        });
    }

    /// <summary>
    /// Returns only the text; the panel stays reachable as its parent.
    /// </summary>
    static Label Card(float x, Sprite look)
    {
        const float Left = -CardWidth / 2 + 0.2f, Top = CardHeight / 2;
        var panel = Ui.Panel(CardWidth, CardHeight, look).At(x, CardsY);
        return Paragraph(TypeScale.Body with { Markup = true }, 260, 210).Under(panel).At(Left, Top - 0.2f);
    }
}
