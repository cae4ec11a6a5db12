/*
 * Checks what the ship editor does with a pointer that presses, moves and lets go: fitting parts
 * from the list, scrolling it, dropping parts outside the area and picking them by name tag. Tests
 * open the editor through EditorTest, act through the dock or through raw pointer input, and
 * compare dock.Layout, which gives part, column and row. Raw input is used where the exact frame
 * of a press or release matters. Open starts with the six-part starter ship, OpenWith with a given
 * design and ample stock.
 */
namespace Orvane.Game.Tests;

public class EditorDraggingTests : EditorTest
{
    /// <summary>
    /// A straight drag over 8 frames scrolls the list and fits nothing, while the same path in a
    /// single frame or over 90 frames fits the part. Leaving the list sideways first makes 8 frames
    /// enough.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1, true)]
    [InlineData(false, 8, false)]
    [InlineData(false, 90, true)]
    [InlineData(true, 8, true)]
    public void ADragFromTheListFitsThePartWhereItIsLetGoUnlessItScrolledTheListOnTheWay(bool sidewaysFirst, int frames, bool fits)
    {
        Open();
        var entry = dock.Reveal(Wing);
        // The release is 20 pixels off the cell on both axes, so the exact lattice point checked
        // below shows that the part snaps into place.
        var to = Dockhand.PointOf(2, 4) + new Vector2(20, -20);
        game.DragAlong(sidewaysFirst ? Dockhand.OffTheList(entry, to) : [Dockhand.PointOf(entry.Position), to], frames);
        game.Wait(2);
        if (!fits)
        {
            Assert.Equal(6, dock.Layout.Count);
            return;
        }
        Assert.Equal((Wing, 2, 4), dock.Layout[^1]);
        Assert.True(Vector3.Distance(Build.LatticePoint(2, 4), Editor.moveButton[^1].Position) < 0.01f);
        Assert.Equal(("0", false), (entry.Text, entry.Enable));
        Assert.True(Session.Shows("Parts: 7/8") && Session.Shows("Turn: 90 → 140"));
    }

    [GameFact]
    public void AnEntryLeftInTheVeryFrameAfterItsPressLeavesThePlacedPartsWithinReach()
    {
        Open();
        var entry = Dockhand.PointOf(dock.Reveal(Wing).Position);
        game.Input.MovePointer(entry);
        game.Step();
        game.Input.Set(Key.Mouse0, true);
        game.Step();
        // Only the x changes, so the pointer leaves the list level with the entry, one frame after
        // the press.
        game.Input.MovePointer(entry with { X = 900 });
        game.Step(3);
        game.Input.Set(Key.Mouse0, false);
        game.Step(2);

        // If the editor still held the list entry, this pick would not select the Corvette.
        dock.Pick(0, 0);
        Assert.Equal(Corvette, Editor.selectButton?.obj!.No);
    }

    [GameFact]
    public void DraggingAlongTheListOnlyScrollsIt()
    {
        Open();
        game.Drag(Dockhand.PointOf(dock.Reveal(Wing).Position), new(1080, 650));
        Assert.Equal(6, dock.Layout.Count);
        Assert.True(Editor.list.scroll.Scroll > 200);
    }

    /// <summary>
    /// The pairs close in on the two edges: the left one lies between 130 and 155, the right one
    /// between 1085 and 1110.
    /// </summary>
    [GameTheory]
    [InlineData(130, false)]
    [InlineData(155, true)]
    [InlineData(1085, true)]
    [InlineData(1110, false)]
    public void APartDroppedOutsideTheBuildingAreaGoesBackIntoStock(int x, bool stays)
    {
        Open();
        game.Drag(Dockhand.PointOf(0, -1), new(x, 300));
        // The dragged part is the starter ship's Wing, with one more in stock: staying leaves the
        // count at 1, going back makes it 2.
        Assert.Equal(stays ? "1" : "2", dock.Reveal(Wing).Text);
        Assert.Equal(stays ? 6 : 5, dock.Layout.Count);
    }

    [GameFact]
    public void TheEarlierPartKeepsItsPointAndAFullShipTakesNoMore()
    {
        Open();
        // The Corvette already holds this cell, so the Wing must end up on another one; the
        // distinct count below proves that no two parts share a cell.
        dock.Fit(Wing, 0, 0);
        dock.Fit(Barge, -3, 0);
        Assert.Equal((Corvette, 0, 0), dock.Layout[0]);
        Assert.Equal(8, dock.Layout.DistinctBy(cell => (cell.Column, cell.Row)).Count());

        // The starter's six parts and the two just fitted fill the ship's eight places.
        dock.Fit(Quarters, 3, 0);
        Assert.Equal(8, dock.Layout.Count);
        Assert.True(Editor.textMax.Active);
    }

    [GameFact]
    public void OtherDesignsHoldStockAgainstTheListButNotAgainstTheMirror()
    {
        // Of three Wings, this design uses one and the design in slot 3 two, which leaves the list
        // none to give. The mirror still adds a second Wing here.
        OpenWith(Layout((Wing, 2, 0)), save => save.senkan[3] = Layout((Wing, 0, 0), (Wing, 0, 1)));
        Assert.Equal(("0", false), (dock.Reveal(Wing).Text, dock.Reveal(Wing).Enable));
        dock.Pick(2, 0);
        game.Click(Editor.copyButton);
        Assert.Equal([(Wing, 2, 0), (Wing, -2, 0)], dock.Layout);
    }

    [GameFact]
    public void AnActionButtonDoesNotTakeHoldOfThePartBeneathIt()
    {
        OpenWith(Layout((Corvette, 0, 0), (Wing, -1, 0), (Dynamo, -1, 1), (Rocket, 2, 0), (Barge, -1, 3)));
        dock.Pick(0, 0);
        var before = dock.Layout;
        var (paint, barge) = (Session.ScreenPointOf(Editor.colorButton), Dockhand.PointOf(-1, 3));
        // The drag begins on the paint button and then crosses the Barge. Had it taken hold of the
        // Barge, the last 150 pixels would have moved it to another cell.
        game.DragAlong([paint, barge, barge + new Vector2(0, -150)], frames: 20);
        Assert.Equal(before, dock.Layout);
        // Paint 1 shows that the press did count for the button, and for the part that was
        // selected.
        Assert.Equal((Corvette, 1), (Selected.No, Selected.materialNo));
    }

    [GameFact]
    public void TheListGivesAsSoonAsItIsShownAndTheDesignThenTakesTheLatticeBack()
    {
        var design = Layout((Corvette, 0, 0), (Wing, 2, 0));
        // Enter is used because Open and OpenWith wait for the design to arrive, and this test
        // needs the frames before that.
        Enter(save =>
        {
            Array.Fill(save.unlock, 3);
            save.maxParts = 20;
            Saves.Fly(save, design);
        });
        game.Until(() => Editor.list.selectObj.Count > 0);
        var entry = Editor.list.selectObj[0];
        Assert.False(Editor.IsLoaded);
        // The count is still the full 3, as the design's own Wing has not yet been taken from
        // stock.
        Assert.Equal(("3", true), (entry.Text, entry.Enable));

        // Taken from the list and still held when the design comes up, which clears the lattice.
        game.Input.MovePointer(Dockhand.PointOf(entry.Position));
        game.Step();
        game.Input.Set(Key.Mouse0, true);
        game.Step(2);
        game.Input.MovePointer(Dockhand.PointOf(0, 3));
        game.Step(2);
        Assert.Single(Editor.moveButton);
        game.Until(() => Editor.IsLoaded);
        game.Step(2);
        game.Input.Set(Key.Mouse0, false);
        game.Wait(1);

        Assert.Equal([(Corvette, 0, 0), (Wing, 2, 0)], dock.Layout);
        // A pick that works shows that no hold on the vanished part is left over.
        dock.Pick(2, 0);
        Assert.Equal(Wing, Selected.No);
    }

    [GameFact]
    public void ANameTagPicksItsPartAndATabPutsItAway()
    {
        Open();
        dock.Pick(0, 0);
        // Single also requires that exactly one name tag belongs to a Wing.
        var tag = Scene.FindAll<MoveButton>().Single(row => row.parentButton?.obj!.No == Wing);
        game.Click(tag);
        Assert.Equal(Wing, Selected.No);
        Assert.True(Editor.selectPanel.Object.Active && tag.visible);

        dock.ChooseTab(1);
        Assert.Null(Editor.selectButton);
        Assert.False(tag.visible);
    }

    [GameFact]
    public void ThePilotRebuildsAShipFromEveryTab()
    {
        OpenWith(Layout((Corvette, 0, 0), (Wing, 1, 0), (Dynamo, -1, 0)));
        var wanted = Shipwright.Arrange(Shipwright.Choose(game.State.unlock, limit: 20));
        dock.Rebuild(wanted);
        dock.Leave();
        // Both sides are sorted because only the set of parts has to match, not the order in which
        // they were fitted.
        Assert.Equal(wanted.Select(cell => cell.Part).Order(), PartsOf(game.SavedText("senkan0")).Order());
    }
}
