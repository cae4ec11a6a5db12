/*
 * Prepares the login bonus grid: the shade and window are built once and hidden, while the cell,
 * stamp and today's mark become templates for copying. Their sorting orders count up from
 * UiOrder.Shade, so a new piece needs a number that fits between its neighbours.
 */
namespace Orvane.Game.Scenes;

static partial class HubScene
{
    const float CellWidth = 1.02f, CellHeight = 0.95f;

    /// <summary>From a cell to just before the UI camera, where its model cannot hide a text.</summary>
    const float BeforeModel = -51.5f;

    static void AddLoginGrid(MissionSelect hub)
    {
        var grid = Ui.Group("LoginGrid");
        // Shade and window are set back by 5, which leaves depth in front of them for the cells.
        Ui.Shade(0.45f).Under(grid).At(0, 0, 5).Sorted(UiOrder.Shade);
        Ui.Panel(8.1f, 4.35f, Panels.Window).Under(grid).At(0, 0.08f, 5).Sorted(UiOrder.Shade + 1);
        hub.loginBonasu = grid.Object;
        hub.loginBonasu.Active = false;

        hub.moveButtonObj = Building.Template(Cell);
        hub.loginStamp = Building.Template(Stamp);
        hub.loginNow = Building.Template(TodayMark);
    }

    static MoveButton Cell()
    {
        // The row brings a label of its own, restyled for the top left; the "Gold" label takes the
        // opposite corner.
        var cell = Ui.Row(CellWidth, CellHeight).Sorted(UiOrder.Shade + 2);
        cell.tm!.Style = TypeScale.Tiny with { Anchor = TextAnchor.TopLeft };
        cell.tm.At(-0.44f, 0.44f, BeforeModel);
        Ui.Label(TypeScale.Caption with { Anchor = TextAnchor.BottomRight }).Named("Gold").Tinted(Palette.Amber)
            .Under(cell).At(0.44f, -0.44f, BeforeModel).Sorted(UiOrder.Shade + 12);
        return cell;
    }

    static SceneObject Stamp()
    {
        var stamp = Ui.Group("Stamp");
        // At 13 the veil covers the cell's gold text at 12, and the tick lies above both at 14.
        var veil = Ui.Panel(CellWidth, CellHeight, Panels.Plate).Under(stamp).At(0, 0, BeforeModel).Sorted(UiOrder.Shade + 13);
        Ui.Sprite(Icons.Plain("ok", Palette.Green)).Scaled(1.3f).Under(veil).Sorted(UiOrder.Shade + 14);
        return stamp.Object;
    }

    static SceneObject TodayMark()
    {
        var mark = Ui.Group("Today");
        // At 3 the amber plate covers the cell's background at 2 but stays below its gold text.
        Ui.Panel(CellWidth, CellHeight, Panels.Amber).Under(mark).Sorted(UiOrder.Shade + 3);
        Ui.MenuMarker(CellWidth + 0.14f, CellHeight + 0.14f).Require<SpriteRenderer>().Under(mark).At(0, 0, BeforeModel);
        return mark.Object;
    }
}
