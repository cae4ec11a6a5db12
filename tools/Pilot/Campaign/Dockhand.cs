using System.Diagnostics.CodeAnalysis;

namespace Orvane.Pilot;

/// <summary>Works the ship editor with the pointer alone. Cells count columns to the right of the core and rows ahead of it.</summary>
public sealed class Dockhand(Session game)
{
    /// <summary>Long enough for a part to settle, and for the editor to take the next press.</summary>
    const float Pause = 0.6f;

    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The campaign asks the dockhand for the editor that it works in.")]
    public Build Editor => Scene.Find<Build>()!;

    /// <summary>The placed parts, in the order of the layout slots.</summary>
    public List<(int Part, int Column, int Row)> Layout => Editor.moveButton.ConvertAll(CellOf);

    public static Vector2 PointOf(int column, int row) => PointOf(Build.LatticePoint(column, row));

    public static Vector2 PointOf(Vector3 onUiPlane) => KivGUIController.uiCamera.WorldToScreen(onUiPlane).XY;

    /// <summary>Waits until the editor is open and shows its design.</summary>
    public Dockhand Arrive()
    {
        game.UntilScene(SceneNames.Build);
        game.Until(() => Editor.IsLoaded);
        game.Step(2);
        return this;
    }

    /// <summary>Makes the current design into this one. Parts that are already in their cells stay there.</summary>
    public void Rebuild(IReadOnlyList<(int Part, int Column, int Row)> wanted)
    {
        Arrive();
        game.Wait(Pause);
        foreach (var (_, column, row) in Layout.Except(wanted))
            TakeOff(column, row);
        foreach (var (part, column, row) in wanted.Except(Layout).OrderBy(each => TabOf(each.Part)))
            Fit(part, column, row);
        if (!Layout.Order().SequenceEqual(wanted.Order()))
            throw new PilotException($"The editor holds {string.Join(' ', Layout)} instead of {string.Join(' ', wanted)}");
    }

    /// <summary>Stores the design by going back to the hub.</summary>
    public void Leave()
    {
        game.Click(Editor.SelectTexture);
        game.UntilScene(SceneNames.MissionSelect);
    }

    public void Fit(int part, int column, int row)
    {
        game.DragAlong(OffTheList(Reveal(part), PointOf(column, row)));
        game.Wait(Pause);
    }

    /// <summary>
    /// A drag that goes up or down while it is still over the list scrolls the list and gives no part,
    /// so the way from an entry first goes straight to the side.
    /// </summary>
    public static Vector2[] OffTheList(MoveButton entry, Vector2 to)
    {
        var start = PointOf(entry.Position);
        return [start, start with { X = Screen.Width * 0.75f }, to];
    }

    public void TakeOff(int column, int row)
    {
        Reach(column, row);
        game.Drag(PointOf(column, row), PointOf(column, row) with { X = Screen.Width * 0.9f });
    }

    /// <summary>Opens the action panel of the part in a cell.</summary>
    public void Pick(int column, int row)
    {
        Reach(column, row);
        game.Click(PointOf(column, row));
        game.Wait(Pause);
    }

    public void ChooseTab(int tab) => game.Click(Editor.list.listButton[tab]);

    /// <summary>Brings a part's list entry to the middle of the screen.</summary>
    public MoveButton Reveal(int part)
    {
        var list = Editor.list;
        if (list.listCountOld != TabOf(part) || Editor.selectButton != null || game.State.infoCount == (int)INFO.Bild)
            ChooseTab(TabOf(part));
        var entry = list.selectObj.Find(row => row.obj!.No == part) ?? throw new PilotException($"Part {part} is not in the editor's list");
        for (int clicks = 0; MathF.Abs(entry.Position.Y) > 1.3f && clicks < list.selectObj.Count; clicks++)
            game.Click(entry.Position.Y < 0 ? list.scroll.arrowR : list.scroll.arrowL);
        return entry;
    }

    /// <summary>Another part's action buttons may lie over the cell. Pressing the tab closes them.</summary>
    void Reach(int column, int row)
    {
        if (Editor.selectButton is { } selected && CellOf(selected) is var cell && (cell.Column, cell.Row) != (column, row))
            ChooseTab(Editor.list.listCountOld);
    }

    static int TabOf(int part) => Array.FindIndex(Build.Tabs, functions => functions.Contains(Shipwright.Catalogue[part].attackPattern));

    static (int Part, int Column, int Row) CellOf(MoveButton part)
    {
        var cell = Vector2.Round(part.Position.XY / Build.LatticePoint(1, 1).XY);
        return (part.obj!.No, (int)cell.X, (int)cell.Y);
    }
}
