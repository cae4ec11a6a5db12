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
        Ui.Heading("武器改造", "Weapon Modification");
        var ring = Ui.Sprite("hud/ring-menu").Tinted(Palette.Cyan.WithAlpha(0.5f));
        ring.Scaled(3.5f / ring.LocalBounds.Size.X).At(Stand).BehindModels(frame);

        AddScreen(new Weapon
        {
            WeaponTexture = Icons.Plain("upgrade", Palette.Amber),
            SelectTexture = Icons.Button("menu"),
            tmInfo = GoldLabel().At(4.95f, -2.3f),
            tmAto = Ui.Label(TypeScale.Heading with { MaxWidth = 360 }).At(Stand.X, -1.1f),
            tmRez = Ui.Label(TypeScale.Heading).Tinted(Palette.Amber).At(0, -1.3f),
            tmFrom = Card(0.4f, Panels.Glass, Palette.Cyan, "weapon-normal", "標準", "Standard"),
            tmTo = Card(3.7f, Panels.Amber, Palette.Amber, "weapon-alternative", "改造後", "Alternative"),
            bitObj = Ui.GuideArrow(Towards.Right).At(2.1f, CardsY).Object,
            wev = Effect("refit").At(Stand),
            ps = Effect("twinkle").At(Stand).Scaled(2.5f),
            textPop = SuccessPopUp(0, -1.3f),
            gataiEffect = Building.Template(() => Effect("fusion-burst").Object),
            onegaiChange = Ui.Hint("戻ると武器を\n切り替えられます", "Go back, and switch#weapons as you like", Towards.Left, after: 1)
                .AtPixel(MenuGrid.U + 10, 5 * MenuGrid.V),
        });
    }

    static Label Card(float x, Sprite look, Color accent, string icon, string jp, string en)
    {
        const float Left = -CardWidth / 2 + 0.2f, Top = CardHeight / 2;
        var panel = Ui.Panel(CardWidth, CardHeight, look).At(x, CardsY);
        Ui.Sprite(Icons.Plain(icon, accent)).Scaled(0.7f).Under(panel).At(Left + 0.14f, Top - 0.3f);
        Ui.Label(TypeScale.Small with { Bold = true, Anchor = TextAnchor.Left }, jp, en).Tinted(accent).Under(panel).At(Left + 0.38f, Top - 0.3f);
        return Paragraph(TypeScale.Body with { Markup = true }, 260, 210).Under(panel).At(Left, Top - 0.6f);
    }
}
