/*
 * Lays out the parts catalogue and hands its pieces to PartsList, the script that runs the screen.
 * BuildScene makes the ground, header and scroll bar first, then fills PartsList with the header's
 * labels, the scroll and the hints. Rows, connector lines and ingredient markers are passed as
 * templates, built by the methods below. Header pieces share HeaderOrder, which has to stay above
 * the rows that pass beneath them.
 */
using static Orvane.Game.Scenes.ShipyardKit;

namespace Orvane.Game.Scenes;

/// <summary>The grid of all parts, which scrolls under a header with the pressed part's texts.</summary>
static class CatalogueScene
{
    /// <summary>
    /// The header panel is 1.6 tall and centred 0.8 above HeaderFoot, so it covers 1.65 to 3.25.
    /// Left is where its main texts begin.
    /// </summary>
    const float HeaderFoot = 1.65f, Left = -4.2f;

    static readonly UiOrder HeaderOrder = UiOrder.Shade;

    /// <summary>Light enough for a part that is not owned to show as a shadow.</summary>
    static readonly Color GridGround = Color.Hex("#2a4970").WithAlpha(0.85f);

    /// <summary>Around a row, in the order of the recipes.</summary>
    static readonly Vector3[] RecipeButtonPlaces = [new(-0.72f, -0.2f, 0), new(0.72f, -0.2f, 0), new(0, 0.72f, 0)];

    [SceneBuilder(SceneNames.PartsList, SceneIndex.PartsList)]
    static void BuildScene()
    {
        var frame = TopView();
        // Placed behind the models, since it spans the full height of the screen and would
        // otherwise cover the parts.
        Ui.Panel(8.86f, 2 * Ui.HalfHeight, Texture.White.Sprite).Tinted(GridGround).BehindModels(frame);
        Ui.Panel(8.9f, 1.6f, Panels.Window).At(0, HeaderFoot + 0.8f).Sorted(HeaderOrder);
        // The value for dragFrom leaves out the right-hand eighth of the screen: 1120 for a width
        // of 1280.
        var scroll = Scroll(arrowsX: 1254, dragFrom: Screen.Width - Screen.Width / 8);
        Ui.Sprite("ui/scroll-track").At(4.79f, 0);
        scroll.scrollbar = Ui.Sprite("ui/scroll-thumb").At(4.79f, 2.6f).Object;

        AddScreen(new PartsList
        {
            SelectTexture = Icons.Button("back"),
            WebTexture = Icons.Button("request"),
            padInfo = PadHelp((Btn.Ok, "選ぶ", "Select"), (Btn.Cancel, "戻る", "Back")),

            tm = InHeader(Ui.Label(TypeScale.Heading with { Anchor = TextAnchor.TopLeft, MaxWidth = 480 }), Left, 2.9f).Tinted(Palette.Cyan),
            tmHozi = InHeader(Paragraph(TypeScale.Small, 700, 52), Left, 2.5f),
            tmHoziAto = InHeader(Paragraph(TypeScale.Small, 400, 30), Left, 2).Tinted(Palette.Amber),
            tmInfo = InHeader(Ui.Label(TypeScale.Small with { Anchor = TextAnchor.TopRight }), 2, 2.84f).Tinted(Palette.Muted),
            tmDetail = InHeader(Paragraph(TypeScale.Small with { LineSpacing = 1.25f }, 220, 138), 2.4f, 2.92f),

            scroll = scroll,
            moveButtonObj = Building.Template(Row),
            lightning = Building.Template(ConnectorLine),
            nameMarker = Building.Template(NameMarker),
            ps = Effect("twinkle").At(2 * Ui.HalfWidth, 0),
            onegai = Ui.Hint("同じ色の二つが材料です", "Two parts of one colour make this one", direction: null)
                .At(0.35f, 1.92f).With(hint => hint.keyClaer = true),
            onegaiBox = Ui.Hint("押すとニコイチへ", "Press to fuse it", Towards.Up, clearance: -0.22f).With(hint => hint.keyClaer = true),
        });
    }

    /// <summary>
    /// One order above the header's panel, or the panel could hide the text.
    /// </summary>
    static Label InHeader(Label label, float x, float y) => label.At(x, y).Sorted(HeaderOrder + 1);

    /// <summary>
    /// Every row carries the fusion badge and a button for each recipe from the start. The recipe
    /// buttons are hidden, so showing them later needs no new objects.
    /// </summary>
    static MoveButton Row()
    {
        var row = PartRow();
        Ui.Sprite(Icons.Round("fusion", Palette.Amber)).Named("nikoOk").Scaled(0.5f).Under(row).At(0.36f, 0.36f).Sorted(UiOrder.Text);
        for (int recipe = 0; recipe < Recipes.PerPart; recipe++)
        {
            // The name comes from PartsList's own table, so that both sides agree on it. That
            // table and RecipeButtonPlaces need an entry for each recipe; with three places, a
            // PerPart of 4 would fail on the index.
            var button = Ui.Button(Icons.Round("fusion", Color.White)).Named(PartsList.RecipeButtonNames[recipe]);
            button.Under(row).At(RecipeButtonPlaces[recipe]).Hidden();
        }
        return row;
    }

    /// <summary>
    /// The line and its Connector share one object, and the Connector is what the caller gets.
    /// </summary>
    static Connector ConnectorLine()
    {
        var line = new LineRenderer { Width = 0.1f, SharedMaterial = Material.Additive(Color.White, Glows.Plasma) };
        return Ui.Group("Connector").Object.Add(line).Sorted(UiOrder.Sprite + 1).Object.Add<Connector>();
    }

    /// <summary>Waits at the top or the foot of the grid while its ingredient is scrolled out of sight.</summary>
    static Lockon NameMarker()
    {
        // Lockon sits on the holder, so moving that carries the name and its tag along, 0.3 below
        // the holder's own point.
        var holder = Ui.Group("Ingredient");
        var name = Ui.Label(TypeScale.Tiny with { MaxWidth = 124 }).Under(holder).At(0, -0.3f).Sorted(UiOrder.Text + 3);
        return holder.Object.Add(new Lockon { tm = name.OnPanel(Panels.Tag, padX: 0.07f, padY: 0.03f) });
    }
}
