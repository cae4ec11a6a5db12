/*
 * Builds the editor's action buttons, readouts, gauges and menu, and stores what the running
 * editor needs in the Build object that is passed in. That object is the only state these methods
 * share; each places its pieces by fixed offsets and returns nothing. AddReadouts ends by calling
 * AddGauges, and AddMenu ends by calling AddNameWindow, so the scene builder calls neither of
 * those two itself. Panels that start hidden are the parents of their contents, so code that holds
 * the panel handles the whole group.
 */
namespace Orvane.Game.Scenes;

static partial class EditorScene
{
    /// <summary>The action buttons stand in two columns of three, either side of the brackets, so that the part stays in sight between them.</summary>
    const float ActionColumnX = 0.84f, ActionColumnWidth = 0.82f, ActionPitchY = 0.74f;

    static void AddActions(Build editor)
    {
        // Parent of the arcs, both columns and the weapon caption, so the whole set follows the
        // selected place. It sorts below the columns, which use Text + 5.
        var brackets = editor.selectPanel = Ui.Panel(0.8f, 0.76f, Panels.Selection).Named("SelectPanel").Sorted(UiOrder.Text + 1).Hidden();
        (editor.rotLeft, editor.rotRight) = (ArcEnd(), ArcEnd());

        // The side is a sign: -1 puts the column left, 1 right. The inner edge lies 0.84 - 0.82 /
        // 2 = 0.43 from the middle, just clear of the brackets' half-width of 0.4.
        var left = Column(-1);
        var right = Column(1);
        editor.copyButton = Action(left, 0, Icons.Button("mirror"), "反転複製", "Mirror");
        editor.colorButton = Action(left, 1, Icons.Button("paint"), "塗装", "Paint");
        editor.sizeButton = Action(left, 2, Icons.Button("size"), "サイズ", "Size");
        editor.rotButton = Action(right, 0, Icons.Button("rotate"), "回転", "Turn");
        editor.bullitButton = Action(right, 1, Icons.Button("weapon-normal"), "武装", "Weapon");
        editor.delButton = Action(right, 2, Icons.Button("delete", Palette.Red), "外す", "Remove");
        // Index 0 is the picture the weapon button starts with, and index 1 the alternative, so
        // the order matters.
        editor.ExtSprite = [Icons.Button("weapon-normal").Sprite, Icons.Button("weapon-alternative", Palette.Amber).Sprite];
        // Hangs at y = -1.5 * 0.74 - 0.2 = -1.31, just under the columns, whose lower edge is at
        // -1.18.
        editor.tmExt = Ui.Label(TypeScale.Caption with { MaxWidth = 260 }).Tinted(Palette.Amber)
            .Under(brackets).At(0, -1.5f * ActionPitchY - 0.2f).Sorted(UiOrder.Button);
        // The bubble is a child of the weapon button, so that button has to be made first.
        editor.onegaiBullet = Hint("新しい武装に\n切り替えよう", "Switch to the#new weapon", Towards.Left).Under(editor.bullitButton);

        // The pivot is the middle of the lower edge, so turning an arc swings it round that point
        // and not round its own centre.
        SceneObject ArcEnd() => Ui.Sprite(Pictures.Sprite("editor/arc-end") with { Pivot = new(0.5f, 0) }).Under(brackets).Object;

        SpriteRenderer Column(int side) =>
            Ui.Panel(ActionColumnWidth, 3 * ActionPitchY + 0.14f, Panels.Window).Under(brackets).At(side * ActionColumnX, 0).Sorted(UiOrder.Text + 5);

        // Rows count downwards: 0 gives y = 0.82, 1 gives 0.08 and 2 gives -0.66. A row 3 would
        // land at -1.4, outside the column, so a new button needs a taller panel too.
        SButton Action(SpriteRenderer column, int row, Texture picture, string jp, string en) =>
            Ui.Button(picture, jp, en).Under(column).At(0, (1 - row) * ActionPitchY + 0.08f)
                .With(button => button.sr = button.Require<SpriteRenderer>());
    }

    static void AddReadouts(Build editor)
    {
        const float Width = 2.7f, Margin = 0.14f;
        var window = Cluster.Make("Information").At(-3, 2.9f);
        editor.window = window.Object;
        // The pivot at the top edge makes the panel hang from the window's origin, so a change of
        // height moves only its lower edge.
        editor.windowBack = Ui.Panel(Width, 1, Panels.Glass with { Pivot = new(0.5f, 1) }).Under(window).Sorted(UiOrder.Text + 2);
        editor.tm = Ui.Label(TypeScale.Body with { Bold = true, Anchor = TextAnchor.Left, MaxWidth = 290 }).Tinted(Palette.Cyan)
            .Under(window).At(Margin - Width / 2, -0.24f).Sorted(UiOrder.Text + 3);
        // Starts at the same x as the title above, 0.14 - 2.7 / 2 = -1.21, which keeps both texts
        // flush.
        editor.tmHozi = ShipyardKit.Paragraph(TypeScale.Small with { Size = 16 }, 292, 0)
            .Under(window).At(Margin - Width / 2, -0.42f).Sorted(UiOrder.Text + 3);

        var rightAligned = TypeScale.Body with { Bold = true, Anchor = TextAnchor.TopRight, MaxWidth = 300 };
        editor.tmInfo = Ui.Label(rightAligned with { Foreign = true }).AtPixel(1030, 14);
        editor.textMax = Ui.Label(TypeScale.Small with { Bold = true }, "MAX").AtPixel(850, 60).OnPanel(Panels.Red, 0.1f, 0.03f).Hidden().Object;
        // Takes only the bold face and the width from the shared style, since the anchor is
        // replaced by the lower left corner.
        editor.tmWarning = Ui.Label(rightAligned with { Anchor = TextAnchor.BottomLeft }).Tinted(Palette.Amber).AtPixel(120, 710);
        AddGauges(editor);
    }

    static void AddGauges(Build editor)
    {
        const float Length = 1.9f, Pitch = 0.34f;
        // The height follows from five rows: 5 * 0.34 + 0.2 = 1.9. A sixth gauge needs this factor
        // changed, and the row offset in Gauge as well.
        var panel = Ui.Panel(Length + 0.34f, 5 * Pitch + 0.2f).At(2.15f, -1.97f).Hidden();
        editor.warningBack = panel.Object;
        editor.barSpeed = Gauge(0, Palette.Cyan, full: 100);
        editor.barGenerator = Gauge(1, Palette.Amber, full: 150);
        editor.barTrun = Gauge(2, Palette.Green, full: 600);
        editor.barLife = Gauge(3, Palette.Text, full: 600);
        editor.barDps = Gauge(4, Palette.Red, full: 400);

        // The full value becomes the bar's MaxLife, so each gauge has its own scale: 100 fills the
        // speed bar but only a quarter of the damage bar.
        Bar Gauge(int row, Color color, int full)
        {
            // Row 2 is the middle one: rows 0 to 4 stand at y = 0.58, 0.24, -0.1, -0.44 and -0.78.
            var bar = Ui.Bar(Length, color, thickness: 0.06f).Under(panel).At(0, (2 - row) * Pitch - 0.1f);
            // No field keeps this label; it can be reached only as a child of its bar.
            Ui.Label(TypeScale.Caption with { Anchor = TextAnchor.BottomLeft, MaxWidth = 228 }).Under(bar).At(-Length / 2, 0.07f);
            return bar.With(_ => bar.MaxLife = full);
        }
    }

    static void AddMenu(Build editor)
    {
        (editor.WeaponTexture, editor.ResTexture) = (Icons.Button("name"), Icons.Button("undo"));
        (editor.ViewTexture, editor.SelectTexture) = (Icons.Button("view"), Icons.Button("menu"));
        // Only slot 0 is filled here. The slots from FirstThumbnail on, one for each design, stay
        // null until something assigns them.
        editor.ShipTexture = new Texture[Build.FirstThumbnail + GlobalParam.Designs];
        editor.ShipTexture[0] = Icons.Button("hangar");
        editor.shipWindow = Ui.Panel(5.45f, 1.05f, Panels.Window).AtPixel(402, 624).Sorted(UiOrder.Window).Hidden().Object;
        editor.menuSelectButton = Ui.MenuMarker();
        editor.padInfo = ShipyardKit.PadHelp((Btn.Ok, "つかむ", "Hold"), (Btn.R, "前のタブ", "Previous tab"), (Btn.ZR, "次のタブ", "Next tab"));
        AddNameWindow(editor);
    }

    static void AddNameWindow(Build editor)
    {
        (editor.PushTexture, editor.ReturnTexture) = (Icons.Button("ok", Palette.Amber), Icons.Button("cancel"));
        var window = Ui.Panel(4.6f, 2.5f, Panels.Window).At(0, 0.2f).Sorted(UiOrder.Window).Hidden();
        // The offset of -0.2 cancels the window's own 0.2, so the shade is centred on the screen
        // while still being a child of the window.
        Ui.Shade(0.55f).Under(window).At(0, -0.2f).Sorted(UiOrder.Window + -1);
        Ui.Label(TypeScale.Heading, "戦艦名", "Ship name").Tinted(Palette.Cyan).Under(window).At(0, 0.88f).Sorted(UiOrder.Window + 1);
        editor.nameField = Ui.Group("NameField").Object.Add(new TextInput { Size = new(460, 52), MaxLength = 20 })
            .Under(window).At(0, 0.28f).Sorted(UiOrder.Window + 1);
        editor.senkanMeiBack = window.Object;
    }
}
