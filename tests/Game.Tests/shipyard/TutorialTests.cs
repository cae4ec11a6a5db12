/*
 * Follows the tutorial by its saved step, infoCount, first within the ship editor and then through
 * a whole new game. The editor tests begin with Open and act through dock; the last test starts
 * its own game and goes through flight, editor, flight and fusion in the order the lessons need.
 */
namespace Orvane.Game.Tests;

public class TutorialTests : EditorTest
{
    [GameFact]
    public void TheEditorsLessonWantsATabAndAPartBeforeItLetsThePlayerGo()
    {
        Open(save => save.infoCount = (int)INFO.Play1);
        // Opening the editor moves the step on by itself, from Play1 to Bild.
        Assert.Equal((int)INFO.Bild, game.Saved("infoCount"));
        dock.ChooseTab(3);
        Assert.Equal((int)INFO.WingSet, game.Saved("infoCount"));
        game.Tap(Key.Escape);
        Assert.False(ClassTool.FadeFlag);
        string[] hidden = ["Menu", "View", "Undo", "Hangar"];
        Assert.All(hidden, caption => Assert.Null(Session.FindButton(caption)));

        // A Dynamo does as well as a wing: fitting it ends the lesson and takes the black cover
        // away.
        dock.Fit(Dynamo, 1, 0);
        Assert.Equal(((int)INFO.BildEnd, false), (game.Saved("infoCount"), Editor.black.Active));
        dock.Leave();
    }

    [GameFact]
    public void TheWingThatTheFingerShowsStandsOnTheHull()
    {
        Open(save => save.infoCount = (int)INFO.Play1);
        dock.ChooseTab(0);
        game.Until(() => Editor.yazirusi.obj.Active);
        // The finger is given time after it appears, since its position is compared with the drop
        // point.
        game.Wait(3);
        Assert.True(Vector3.Distance(Build.WingDrop, Editor.yazirusi.Position) < 0.1f);

        var wing = Editor.list.selectObj.Find(entry => entry.obj!.No == Wing)!;
        game.DragAlong(Dockhand.OffTheList(wing, Dockhand.PointOf(Build.WingDrop)));
        game.Wait(1);
        dock.Leave();
        game.Wait(2);
        var ship = Scene.Find<MissionSelect>()!.centerShip!;
        // The part fitted last stands at the end of shootr.
        var fitted = ship.shootr[^1];
        Assert.Equal(Wing, fitted.No);
        // Compares the height of the hull under the wing's own X and Z with the height of the
        // ship.
        Assert.True(View.GetBodyY(ship, fitted.Position.X, fitted.Position.Z) > ship.Position.Y, "the wing is off the deck");
    }

    /// <summary>
    /// A second part of -1 means that only one is fitted. The cases leave different spares, so the
    /// fusion lesson is reached with different parts in hand.
    /// </summary>
    [GameTheory]
    [InlineData(Wing, -1)]
    [InlineData(Barge, Quarters)]
    [InlineData(Wing, Dynamo)]
    public void FromAnEmptyFolderItCanBeFinishedWhateverIsFitted(int first, int second)
    {
        // Start gets no save to change here, so game and dock are set directly and not through
        // Open.
        game = TestGame.Start();
        dock = new(game);
        var harbour = new Harbour(game);
        game.Wait(2);
        game.Tap(Key.Mouse0);
        Fly(harbour, slot: 0);

        harbour.Visit(SceneNames.Build, hub => hub.BuildTexture);
        dock.Arrive().Fit(first, 1, 0);
        if (second >= 0)
            dock.Fit(second, -1, 0);
        dock.Leave();
        Fly(harbour, slot: 1);

        harbour.Visit(SceneNames.PowerUp, hub => hub.PowerUpTexture);
        var workshop = new Workshop(game);
        workshop.UntilFusionOpens();
        // A null pair doesn't match the pattern; then nothing is fused and Menu alone must end the
        // tutorial.
        if (SparePair() is var (one, other))
            workshop.Fuse(one, other);
        game.Press("Menu");
        harbour.Arrive();
        Assert.Equal((int)INFO.End, game.Saved("infoCount"));
    }

    void Fly(Harbour harbour, int slot)
    {
        harbour.Launch(slot);
        new Flight(game).Fly();
        harbour.LeaveResult();
    }

    (int, int)? SparePair()
    {
        int Spare(Enemy part) => game.State.unlock[part.No] - game.State.partsNo.Count(part.No);
        // A recipe that names a part twice needs two spares of it: owning 2 with 1 fitted leaves
        // 1, which is too few. With no match the result is null, which the list pattern turns into
        // a null pair.
        return Shipwright.Catalogue.SelectMany(part => new[] { part.gousei, part.gousei2, part.gousei3 })
            .FirstOrDefault(recipe => recipe.Length == 2 && recipe.All(part => Spare(part) >= recipe.Count(other => other == part)))
            is [var a, var b] ? (a.No, b.No) : null;
    }
}
