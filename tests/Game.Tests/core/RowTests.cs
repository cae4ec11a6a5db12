/*
 * Checks the draggable rows, their tabs, the row menu and the page arrow by moving the pointer
 * over a live TestScreen. The furnish callback makes each widget before the first frame, so the
 * controls callback can already read it. Drags are given in screen pixels and results compared in
 * UI units, 120 pixels to one.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class RowTests
{
    [GameFact]
    public void ADraggedRowKeepsItsGripAndCarriesItsModel()
    {
        MoveButton row = null!;
        int releases = 0;
        using var game = TestScreen.Start(() => releases += row.OneReceive ? 1 : 0, () => row = Ui.Row(0.6f, 0.6f));
        (row.MoveFlag, row.obj2) = (true, new SceneObject("Model"));

        // The grip is 20 and 10 pixels off the row's centre at (640, 360). The pointer moves by
        // (360, -240), which is (3, -2) in units, and the centre ends at (1000, 120) with the same
        // offset.
        game.Drag(new(660, 370), new(1020, 130), frames: 2);
        // Starts away from the row, so it must neither move it nor add a second release.
        game.Drag(new(100, 100), new(200, 100));

        Assert.Equal(0, Vector3.Distance(new(3, -2, 0), row.Position), 0.001f);
        Assert.Equal(1, releases);
        var model = KivGUIController.mainCamera.WorldToScreen(row.obj2.Transform.Position);
        Assert.Equal(0, Vector3.Distance(new(1000, 120, SceneFrame.RowModelDistance), model), 0.1f);
    }

    [GameFact]
    public void TheMouseDragsARowFromTheStripAlongTheTop()
    {
        MoveButton row = null!;
        using var game = TestScreen.Start(furnish: () => row = Ui.Row(0.6f, 0.6f).At(0, Ui.HalfHeight - 0.05f));
        row.MoveFlag = true;
        var grip = Session.ScreenPointOf(row);
        game.Drag(grip, grip - new Vector2(0, Engine.Sprite.ScreenPixelsPerUnit));
        Assert.Equal(Ui.HalfHeight - 1.05f, row.Position.Y, 0.001f);
    }

    [GameFact]
    public void ATabAppearsWhenItsLineArrivesAndDragsItsParent()
    {
        MoveButton row = null!, tab = null!;
        using var game = TestScreen.Start(furnish: () => (row, tab) = (Ui.Row(0.6f, 0.6f), Ui.TabRow(1)));
        (tab.parentButton, tab.MoveFlag, tab.TabAnm) = (row, true, false);
        // Starts the wait for the line: the tab is still hidden after 0.4 s, and by 0.6 s it can
        // be dragged.
        tab.TabAnm = true;
        game.Wait(0.4f);
        Assert.False(tab.Visible);
        game.Wait(0.2f);

        var grip = Session.ScreenPointOf(tab);
        game.Drag(grip, grip + new Vector2(120, 0));
        Assert.Equal(1, row.Position.X, 0.001f);
    }

    [GameFact]
    public void TheRowMenuPressesTheSelectedRow()
    {
        List<MoveButton> rows = [];
        using var game = TestScreen.Start(ClassTool.Menu2, () =>
        {
            rows.AddRange(Enumerable.Range(1, 3).Select(x => Ui.Row(0.6f, 0.6f).At(x, 2)));
            ClassTool.InitMenu2(Ui.MenuMarker(), rows);
        });
        // The marker starts on the first row, so Left wraps round to the third.
        game.Tap(Key.Left);
        game.Tap(Key.Pad0);
        Assert.Equal([false, false, true], rows.Select(row => row.OhPush));
    }

    [GameFact]
    public void APageArrowAnswersAPressButNotASlide()
    {
        yubi arrow = null!;
        int presses = 0;
        using var game = TestScreen.Start(() => presses += arrow.OnePush ? 1 : 0, () => arrow = Ui.PageArrow(Towards.Down).At(2, 1));
        // The pointer is already down when it reaches the arrow, which makes this a slide and not
        // a press.
        game.Drag(new(100, 100), Session.ScreenPointOf(arrow));
        Assert.Equal(0, presses);
        game.Click(arrow);
        Assert.Equal(1, presses);
    }
}
