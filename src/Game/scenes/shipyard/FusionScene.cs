using static Orvane.Game.Scenes.ShipyardKit;

namespace Orvane.Game.Scenes;

/// <summary>
/// The board at the top, the result under it, their texts on the left and the list on the right. The result turns
/// just over the Make button, whose touch area takes it in, so the button's backdrop is open and lets it show through.
/// </summary>
static class FusionScene
{
    const float PointSide = 1.4f, TextsX = -4.25f;
    const int TextsWidth = 280;

    static readonly Vector3 Board = new(0, 1, 0);

    [SceneBuilder(SceneNames.PowerUp, SceneIndex.PowerUp)]
    static void BuildScene()
    {
        var frame = TopView(PowerUp.MeetingX);
        Ui.Panel(3.7f, 1.9f).At(Board).BehindModels(frame);
        Ui.Sprite(Icons.Plain("plus")).Scaled(0.6f).At(Board).BehindModels(frame);
        Ui.Panel(1.3f, 2 * Ui.HalfHeight + 1, Panels.Plate).At(4.25f, 0).BehindModels(frame);
        var selection = Ui.Panel(PointSide, PointSide, Panels.Selection).Sorted(UiOrder.Marker).Object;
        var (name, info) = Card(1.95f, Panels.Glass, Palette.Cyan);
        var (resultName, resultInfo) = Card(-0.1f, Panels.Amber, Palette.Amber);

        AddScreen(new PowerUp
        {
            WeaponTexture = Icons.Plain("fusion", Palette.Amber),
            SelectTexture = Icons.Button("menu"),
            WebTexture = Icons.Button("request"),
            AndoTexture = Icons.Button("remove"),
            PartsTexture = Icons.Button("catalogue"),
            GiftTexture = Icons.Button("gift"),
            menuSelectButton = Ui.MenuMarker().Require<SpriteRenderer>().At(2 * Ui.HalfWidth, 0).Object,
            padInfo = PadHelp((Btn.Ok, "つかむ", "Grab"), (Btn.R, "前のタブ", "Previous tab"), (Btn.ZR, "次のタブ", "Next tab")),

            tm = name, tmHozi = info, tmAto = resultName, tmHoziAto = resultInfo,
            tmInfo = Paragraph(TypeScale.Small, TextsWidth, 60).Tinted(Palette.Muted).At(TextsX, 2.82f),
            tmDrag = Ui.Label(TypeScale.Heading with { MaxWidth = 400 }).At(0, -1.25f),

            list = PartList(),
            moveButtonObj = Building.Template(() => Ui.Row(PointSide - 0.1f, PointSide - 0.1f).With(HideFrame)),
            bitObj = Building.Template(() => Ui.Panel(PointSide, PointSide, Panels.OpenSlot).Tinted(Palette.Cyan.WithAlpha(0.55f)).Object),
            selectPanel = selection,
            delButton = DeleteButton(selection),

            bgLine1 = Conduit(frame, -1), bgLine2 = Conduit(frame, 1),
            lightning = Effect("fusion-arc").At(Board).Object,
            ps = Effect("twinkle").At(PowerUp.PreviewPlace.WithZ(0)).Scaled(2),
            ribon = Building.Template(() => Effect("ribbon").Object),
            gataiEffect = Building.Template(() => Effect("fusion-burst").Object),
            textPop = SuccessPopUp(0, 2.2f),

            yazirusi = GuideFinger(),
            onegaiInfo = Ui.Hint("右のリストから\nパーツを枠へドラッグ", "Drag a spare part#into a frame", Towards.Left, after: 1)
                .At(1.55f, 1.55f),
            onegaiPerts = Ui.Hint("緑のパーツを\nもう一つの枠へ", "Now drag a green part#into the other frame", Towards.Right)
                .At(4.05f, -0.45f),
            onegaiAll = Ui.Hint("レシピはここで\n見られます", "All the recipes#are in here", Towards.Left, after: 1.5f, clearance: 0),
        }, backdrop: "ui/backdrop-amber-open");
    }

    /// <summary>A row takes presses only while it has a picture.</summary>
    static void HideFrame(MoveButton row) => row.Require<SpriteRenderer>().SharedMaterial = Material.Transparent(Color.Clear);

    /// <summary>On the corner of the selection's frame. A button resets its own scale, so its holder makes it small.</summary>
    static SButton DeleteButton(SceneObject selection) => Ui.Button(Icons.Round("cancel", Palette.Red))
        .Under(Cluster.Make("Corner").Under(selection.Transform).At(0.68f, 0.68f).Scaled(0.65f)).Sorted(UiOrder.Marker + 1);

    /// <summary>A name over a description, on a panel that shows only while there is a text.</summary>
    static (Label Name, Label Info) Card(float top, Sprite look, Color accent)
    {
        const float Margin = 0.15f, Height = 1.5f, Width = 2.3f;
        const int Room = 240;
        var panel = Ui.Panel(Width, Height, look).At(TextsX + Width / 2, top - Height / 2);
        var name = Ui.Label(TypeScale.Body with { Bold = true, Anchor = TextAnchor.TopLeft, MaxWidth = Room }).Tinted(accent);
        var info = Paragraph(TypeScale.Small, Room, 110).At(TextsX + Margin, top - 0.48f);
        panel.Object.Add(new ShownWithText { label = info });
        return (name.At(TextsX + Margin, top - 0.12f), info);
    }

    /// <summary>The line from a board point down to the result.</summary>
    static LineRenderer Conduit(SceneFrame frame, int side)
    {
        float x = side * 0.88f;
        return Ui.Group("Conduit").Object.Add(new LineRenderer
        {
            UseWorldSpace = false, Width = 0.14f,
            SharedMaterial = Material.Additive(new(1.6f, 1.6f, 1.6f), Glows.Beam),
            Points = [new(x, 0.05f, 0), new(x, -0.2f, 0), new(x * 0.1f, -0.5f, 0), new(x * 0.1f, -0.7f, 0)],
        }).BehindModels(frame);
    }

    static Yazirusi GuideFinger()
    {
        var holder = Ui.Group("Guide");
        return holder.Object.Add(new Yazirusi { obj = Ui.Sprite("ui/finger").Sorted(UiOrder.Marker).Under(holder).Object });
    }
}
