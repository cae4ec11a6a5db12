/*
 * Plays the fusion screen of the shipyard through a running game. Start makes a save whose part
 * counts are known exactly, then returns once the screen is open. The tests put parts on the board
 * through Workshop, and check the board, the rows of the list and the counts in the save. Fusion,
 * Board and Row look the screen up at each use, so they need the fusion scene to be open but still
 * hold after it is loaded again.
 */
namespace Orvane.Game.Tests;

public class FusionTests
{
    /// <summary>
    /// Each number is the part's index in unlock, Powerup and newFlag, and the suffix of its saved
    /// "unlock" key.
    /// </summary>
    const int Corvette = 5, TwinAutocannon = 6, PopGun = 10, Battery = 14, PulseLaser = 19, Wing = 20, SweptWing = 30, Barge = 42, Dynamo = 58;

    static PowerUp Fusion => Workshop.Fusion;

    /// <summary>
    /// Sorted by number, so an expected board is written in rising order, however the parts were
    /// placed.
    /// </summary>
    static int[] Board => [.. Fusion.moveButton.Select(button => button.obj!.No).Order()];

    /// <summary>The starter ship, and only these parts to spare.</summary>
    static Session Start(INFO step, params int[] spares)
    {
        var game = TestGame.Start(save =>
        {
            save.infoCount = (int)step;
            Array.Clear(save.unlock);
            // Negative entries of partsNo name no part and are skipped. A count covers fitted and
            // spare copies together: with one Wing on the ship and two as spares, unlock[Wing] is
            // 3.
            foreach (int part in save.partsNo.Where(part => part >= 0).Concat(spares))
                save.unlock[part]++;
        }, SceneNames.PowerUp);
        new Workshop(game).UntilFusionOpens();
        return game;
    }

    /// <summary>
    /// Single throws when the rows now listed lack the part or hold it twice, so the tab with the
    /// part must be open.
    /// </summary>
    static MoveButton Row(int part) => Fusion.list.selectObj.Single(row => row.obj!.No == part);

    [GameFact]
    public void TheFirstFusionTakesItsPartsGivesTheResultAndEndsTheTutorial()
    {
        using var game = Start(INFO.Niko1, PopGun, Battery);
        Assert.Equal((int)INFO.Niko2, game.Saved("infoCount"));
        // During the lesson Escape must start no fade, which shows that the player can't leave
        // before fusing.
        game.Tap(Key.Escape);
        Assert.False(ClassTool.FadeFlag);

        Assert.Equal(PulseLaser, new Workshop(game).Fuse(Battery, PopGun));

        // The ship carries neither ingredient, so the one spare of each falls from 1 to 0.
        Assert.Equal((0, 0), (game.Saved($"unlock{PopGun}"), game.Saved($"unlock{Battery}")));
        Assert.Equal((1, 1), (game.Saved($"unlock{PulseLaser}"), game.State.Powerup[PulseLaser]));
        Assert.True(game.State.newFlag[PulseLaser]);
        Assert.Equal((int)INFO.End, game.Saved("infoCount"));
        game.Press("Menu");
        game.UntilScene(SceneNames.MissionSelect);
    }

    [GameFact]
    public void AFurtherCopyOfAPartIsNotMarkedAsNew()
    {
        // The spare Swept Wing makes this the second copy: its count goes from 1 to 2 and no new
        // mark is set.
        using var game = Start(INFO.End, Wing, Wing, SweptWing);
        new Workshop(game).Fuse(Wing, Wing);
        Assert.Equal((2, false), (game.Saved($"unlock{SweptWing}"), game.State.newFlag[SweptWing]));
    }

    [GameFact]
    public void ATutorialWithNothingToFuseLetsThePlayerGo()
    {
        // The ship's own wing and dynamo would each complete a recipe.
        using var game = Start(INFO.Niko1, Wing, Dynamo);
        game.Press("Menu");
        game.UntilScene(SceneNames.MissionSelect);
    }

    [GameFact]
    public void WithOnePartOnTheBoardOnlyItsPartnersCanBeTaken()
    {
        using var game = Start(INFO.End, Wing, Wing, Barge, Battery);
        var workshop = new Workshop(game);
        workshop.Place(Corvette);
        // No spare Corvette was given, so placing it leaves the board empty.
        Assert.Empty(Board);

        workshop.Place(Wing);
        Assert.True(Session.Shows("Choose green parts"));
        // Three spares are still off the board here, a Wing, the Barge and the Battery, yet the
        // tabs add up to 2: they don't count every spare.
        Assert.Equal(["1", "0", "0", "1", "0"], Fusion.list.listButton.Select(tab => tab.tm!.Text));
        // One of the two spare Wings is on the board, which leaves 1, and it is green because a
        // Wing pairs with another Wing.
        Assert.Equal(("1", Color.Green), (Row(Wing).Text, Row(Wing).ButtonColor));
        // The Barge is spare too but no partner of the Wing, so the board stays as it was.
        workshop.Place(Barge);
        Assert.Equal([Wing], Board);

        workshop.Place(Wing);
        Assert.True(Session.Shows("Make Swept Wing"));
        Assert.All(Fusion.list.selectObj, row => Assert.False(row.Enable));
    }

    [GameFact]
    public void APartLeavesTheBoardByADragItsOwnButtonOrRemove()
    {
        using var game = Start(INFO.End, Wing);
        // These are lambdas because moveButton[0] exists only after a part is placed; each looks
        // its button up when it is run.
        Action[] ways =
        [
            () => game.Drag(Session.ScreenPointOf(Fusion.moveButton[0]), new(300, 400), frames: 2),
            () => game.Click(Fusion.delButton),
            () => game.Press("Remove"),
        ];
        foreach (var takeOff in ways)
        {
            new Workshop(game).Place(Wing);
            Assert.Equal([Wing], Board);
            takeOff();
            Assert.Empty(Board);
            // The copy is back among the spares, which also gives the next way the same start.
            Assert.Equal("1", Row(Wing).Text);
        }
    }

    [GameFact]
    public void NothingCanBeTakenOffTheBoardOnceMakeIsPressed()
    {
        using var game = Start(INFO.End, Wing, Wing);
        var workshop = new Workshop(game);
        workshop.Place(Wing);
        workshop.Place(Wing);
        // Both points are read before Make is pressed, so that the click and the drag aim at where
        // the buttons stood.
        var (part, delete) = (Session.ScreenPointOf(Fusion.moveButton[0]), Session.ScreenPointOf(Fusion.delButton));
        game.Press("Make");
        game.Click(delete);
        game.Drag(part, new(200, 400), frames: 2);
        game.Wait(1);

        // One fitted Wing and two spares make 3; the fusion takes 2 and leaves the fitted one.
        Assert.Equal((1, 1), (game.Saved($"unlock{Wing}"), game.Saved($"unlock{SweptWing}")));
        Assert.Empty(Board);
    }

    [GameFact]
    public void APresetIsCountedUnderItsOwnNumberAndIsNotPlacedAgainOnceUsedUp()
    {
        using var game = Start(INFO.End, PopGun, PopGun);
        var workshop = new Workshop(game);
        workshop.PlaceFromCatalogue(TwinAutocannon, 0);
        Assert.Equal([PopGun, PopGun], Board);
        // Row finds only what the open tab lists, so the Pop Gun's tab is opened first.
        game.Click(Fusion.list.listButton[2]);
        Assert.Equal("0", Row(PopGun).Text);
        game.Press("Make");
        game.Wait(1);
        Assert.Equal((0, 1), (game.Saved($"unlock{PopGun}"), game.Saved($"unlock{TwinAutocannon}")));

        // The screen is loaded again without choosing a preset. Both Pop Guns are gone, so the
        // earlier preset must not fill the board.
        ClassTool.LoadLevel(SceneNames.PowerUp);
        workshop.UntilFusionOpens();
        Assert.Empty(Board);
    }

    [GameFact]
    public void APresetLeavesOutWhatIsBuiltIntoTheShip()
    {
        using var game = Start(INFO.End, Wing);
        // The recipe wants two Wings and the player owns two, but one is fitted. Only the spare is
        // placed, and half a recipe offers no Make button.
        new Workshop(game).PlaceFromCatalogue(SweptWing, 0);
        Assert.Equal([Wing], Board);
        Assert.Null(Session.FindButton("Make"));
    }

    [GameFact]
    public void TheListScrollsWithinItsEndsAndThePadStepsThroughTheTabs()
    {
        using var game = Start(INFO.End, Barge, SweptWing);
        var scroll = Fusion.list.scroll;
        game.Input.TurnWheel(-5);
        game.Wait(1);
        // Five notches of the wheel stop at three spaces, the end of this list, where only arrowL
        // still runs.
        Assert.Equal((3f * ListScroll.space, true, false), (scroll.Scroll, scroll.arrowL.IsRunning, scroll.arrowR.IsRunning));

        game.Hold(InputMap.KeyOf(Btn.R), 0.5f);
        // Tab 4 has no rows, so the scroll must return to 0 and both arrows must stop.
        Assert.Equal((4, 0), (Fusion.list.listCountOld, Fusion.list.selectObj.Count));
        Assert.Equal((0f, false, false), (scroll.Scroll, scroll.arrowL.IsRunning, scroll.arrowR.IsRunning));
    }
}
