/*
 * Checks the choices made for a part already on the ship: paint, size, turn, weapon, mirror and
 * removal, and how they survive flight, saving and visits to other scenes. Most tests open a
 * chosen design, select a part with dock.Pick, which brings up the action panel, and click the
 * panel's buttons. Some press the mouse by hand instead, to catch the panel in its first frames.
 * Results are read from the selected part, dock.Layout or the saved text. The change passed to
 * OpenWith runs after its own defaults, so it can override stock and part limits.
 */
namespace Orvane.Game.Tests;

public class EditorFittingTests : EditorTest
{
    [GameFact]
    public void WhatIsChosenIsMirroredFlownAndThereOnTheWayBack()
    {
        OpenWith(Layout((Railgun, 2, 1)), save => save.extlock[Railgun] = 1);
        dock.Pick(2, 1);
        // Two clicks on paint give 2, and one each on size and turn give 1. The weapon goes to 2,
        // but the mirrored copy comes with weapon 1, hence the different last number in the second
        // row.
        foreach (var action in new[] { Editor.colorButton, Editor.colorButton, Editor.sizeButton, Editor.rotButton, Editor.bullitButton, Editor.copyButton })
            game.Click(action);
        (int Paint, int Size, int Turn, int Weapon)[] chosen = [(2, 1, 1, 2), (2, 1, 1, 1)];
        static (int, int, int, int) Choices(Enemy part) => (part.materialNo, part.objSize, part.rotParts, part.weaponNo);
        // Places and scales are noted now because the next step leaves the editor's scene.
        var shown = Editor.moveButton.ConvertAll(part => (part.obj!.Position, part.obj.Transform.WorldScale.X));

        game.Press("View");
        game.UntilScene(SceneNames.View);
        // The scene can be up before its ship is, so the test also waits for the ship's parts.
        game.Until(() => View.centerEnemy.Exists() && View.centerEnemy.shootr.Length > 0);
        Assert.Equal(chosen, View.centerEnemy!.shootr.Select(Choices));
        foreach (var (flown, (place, scale)) in View.centerEnemy.shootr.Zip(shown))
        {
            // The hull's scale turns a local position into an offset in world units. The editor's
            // x runs the opposite way and its y becomes z in flight, so a part at (-2, 1) there
            // belongs at x 2, z 1 here.
            var onHull = flown.Transform.LocalPosition * View.centerEnemy.Transform.WorldScale;
            Assert.True(Vector2.Distance(new(-place.X, place.Y), new(onHull.X, onHull.Z)) < 0.005f);
            Assert.Equal(scale, flown.Transform.WorldScale.X, 0.001f);
        }

        game.Wait(6);
        game.Tap(Key.Escape);
        game.Press("Return");
        dock.Arrive();
        Assert.Equal([(Railgun, 2, 1), (Railgun, -2, 1)], dock.Layout);
        Assert.Equal(chosen, Editor.moveButton.Select(part => Choices(part.obj!)));
    }

    [GameFact]
    public void SizesAndPaintsComeRoundAgainByThePadsCross()
    {
        Open();
        // The part is found by its place, without selecting it, because selection swaps its
        // material and its own one must be noted first.
        var part = Editor.moveButton.Find(button => Vector3.Distance(button.Position, Build.LatticePoint(0, -1)) < 0.01f)!.obj!;
        var own = part.sk!.SharedMaterial;
        dock.Pick(0, -1);
        Assert.Same(part, Selected);
        Assert.Same(Editor.selectMaterial, Selected.sk!.SharedMaterial);
        float scale = Selected.Transform.LocalScale.X;
        // The factors all relate to the starting scale: double, half, then back to the start.
        foreach (float factor in new[] { 2, 0.5f, 1 })
        {
            game.Tap(Key.PadUp);
            Assert.Equal(scale * factor, Selected.Transform.LocalScale.X);
        }
        // The first material in the list is skipped, and the part's own one closes the round.
        foreach (var paint in CommonData.instance.material.Skip(1).Append(own))
        {
            game.Tap(Key.PadRight);
            Assert.Same(paint, Selected.sk.SharedMaterial);
        }
    }

    [GameFact]
    public void AWeaponChoiceStaysWithItsPartWhenOthersAreSkippedOrRemoved()
    {
        // With none in stock the Barge cannot be fitted, and the Wing is removed below, so the
        // Railgun moves from third place to first. Its weapon choice, saved under index 2, must
        // move with it, which is the 1 in the first pair of the saved text.
        OpenWith(Layout((Barge, 0, 0), (Wing, 0, -1), (Railgun, 0, 1), (Autocannon, 0, 2)), save =>
            (save.unlock[Barge], save.partsExt[2], save.extlock[Railgun]) = (0, 1, 1));
        dock.Pick(0, -1);
        game.Click(Editor.delButton);
        dock.Leave();
        Assert.Equal([Railgun, Autocannon], PartsOf(game.SavedText("senkan0")));
        Assert.Equal("0,1]0,0]", game.SavedText("senkanX0"));
    }

    [GameFact]
    public void AnUnboughtWeaponLeadsToTheWorkshopAndBackToItsPart()
    {
        Open(save => save.kane = 100);
        dock.Pick(0, 1);
        game.Click(Editor.bullitButton);
        game.UntilScene(SceneNames.Weapon);
        game.Click(Scene.Find<Weapon>()!.WeaponTexture);
        game.Until(() => game.State.extlock[Autocannon] == 1);
        game.Press("Menu");

        dock.Arrive();
        game.Wait(10);
        // The part is not picked again after the return, so this click works only if the editor
        // has restored the selection and the panel.
        game.Click(Editor.bullitButton);
        Assert.Equal((Autocannon, 2), (Selected.No, Selected.weaponNo));
    }

    [GameTheory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(1.5f)]
    public void TheWeaponButtonActsOnItsFirstPress(float after)
    {
        // The money is for the workshop; the press only has to lead there, whether it comes 0.1 or
        // 1.5 seconds after the part was clicked.
        Open(save => save.kane = 100);
        game.Click(Dockhand.PointOf(0, 1));
        game.Wait(after);

        // A quick click: the pointer arrives and goes down in one frame, and is up two frames later.
        game.Input.MovePointer(Session.ScreenPointOf(Editor.bullitButton));
        game.Input.Set(Key.Mouse0, true);
        game.Step(2);
        game.Input.Set(Key.Mouse0, false);
        game.UntilScene(SceneNames.Weapon, seconds: 3);
    }

    // The panel's buttons are checked only while it is open, and so cannot see the pointer let go while it is shut.
    [GameTheory]
    [InlineData("Remove", false)]
    [InlineData("Remove", true)]
    [InlineData("Weapon", false)]
    [InlineData("Weapon", true)]
    public void ThePanelTakesAPressAsSoonAsItIsShown(string action, bool reopened)
    {
        // The second Autocannon, at (-3, 0), is there to open the panel once before the part under
        // test is chosen.
        OpenWith(Layout((Corvette, 0, 0), (Autocannon, 0, 1), (Wing, 1, 0), (Autocannon, -3, 0)));
        var button = action == "Remove" ? Editor.delButton : Editor.bullitButton;
        if (reopened)
        {
            ClickThenWaitForThePanel((-3, 0));
            game.Wait(0.5f);
        }
        ClickThenWaitForThePanel((0, 1));

        // A quick click where the pointer has just arrived, which a touchpad's tap or a remote desktop gives.
        game.Input.MovePointer(Session.ScreenPointOf(button));
        game.Input.Set(Key.Mouse0, true);
        game.Step(2);
        game.Input.Set(Key.Mouse0, false);
        game.Step(2);
        if (action == "Remove")
            Assert.Equal([(Corvette, 0, 0), (Wing, 1, 0), (Autocannon, -3, 0)], dock.Layout);
        else
            game.UntilScene(SceneNames.Weapon, seconds: 3);

        // Clicks a cell by hand and returns in the first frame in which the panel is up for that
        // very part, so that the press that follows meets a panel that has only just opened.
        // Matching a button to its cell relies on moveButton and dock.Layout having the same
        // order.
        void ClickThenWaitForThePanel((int Column, int Row) cell)
        {
            game.Input.MovePointer(Dockhand.PointOf(cell.Column, cell.Row));
            game.Step();
            game.Input.Set(Key.Mouse0, true);
            game.Step(2);
            game.Input.Set(Key.Mouse0, false);
            game.Until(() => Editor.selectPanel.Object.Active && Editor.selectButton == Editor.moveButton.Find(part => dock.Layout[Editor.moveButton.IndexOf(part)] is (_, var column, var row) && (column, row) == cell), 1);
        }
    }

    [GameFact]
    public void AGreyedMirrorKeepsThePanelOpen()
    {
        // The only Wing owned is already on the ship, so there is none left to mirror.
        OpenWith(Layout((Corvette, 0, 0), (Wing, 1, 0), (Dynamo, 0, -1)), save => save.unlock[Wing] = 1);
        dock.Pick(1, 0);
        Assert.False(Editor.copyButton.Enable);
        game.Click(Editor.copyButton);
        game.Wait(0.5f);
        Assert.Equal((Wing, true), (Selected.No, Editor.selectPanel.Object.Active));
        Assert.Equal(3, dock.Layout.Count);
    }

    [GameFact]
    public void AFullShipIgnoresTheMirrorAndADeletedPartShowsNoGauges()
    {
        OpenWith(Layout((Corvette, 0, 0), (Wing, 1, 0), (Dynamo, 2, 0), (Rocket, 3, 0)), save => save.maxParts = 4);
        dock.Pick(1, 0);
        // The second lets the sound of the pick die away, so that a player heard after the click
        // must belong to the click. Looping players are left out because they may sound at any
        // time.
        game.Wait(1);
        var effects = SoundManager.Instance!.Object.AllInTree<AudioSource>().Where(player => player.Loop == false).ToList();
        game.Click(Editor.copyButton);
        Assert.Equal((4, false), (dock.Layout.Count, effects.Any(player => player.IsPlaying)));

        game.Click(Editor.delButton);
        // Three parts are below the four from which weak ships are warned of.
        Assert.Equal((3, false), (dock.Layout.Count, Editor.warningBack.Active));
    }

    [GameFact]
    public void WeakShipsAreWarnedOfFromFourPartsOnAndAnUnarmedOneCannotLeave()
    {
        OpenWith(Layout((Corvette, 0, 0), (Quarters, 0, 1), (Quarters, 0, 2)));
        // The fourth part brings on the warnings about weakness; undoing it leaves just the
        // missing turret, which is reported at any size.
        dock.Fit(Barge, 2, 0);
        Assert.Equal("Booster low\nGenerator low\nRotation low\nSet Turret\n", Editor.tmWarning.Text);
        game.Press("Undo");
        Assert.Equal("Set Turret\n", Editor.tmWarning.Text);

        game.Press("Menu");
        Assert.True(Session.Shows("NEED WEAPON"));
        // A fade would mean that the change of scene had begun in spite of the notice.
        Assert.False(ClassTool.FadeFlag);
    }
}
