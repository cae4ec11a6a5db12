/*
 * Checks that the hangar's designs, their names and their entries at the exchange are stored under
 * the right ship, even when the player acts before a ship has appeared. Tests switch designs with
 * Choose or leave the editor, then read the saved values back through game.Saved and
 * game.SavedText. The current design is stored twice, in its own place and in the slots for the
 * ship in use, and the two must agree. Registered asks the exchange what this player has sent.
 */
namespace Orvane.Game.Tests;

public class EditorHangarTests : EditorTest
{
    /// <summary>
    /// The two designs differ in length and share no part, so a mix-up cannot go unseen.
    /// </summary>
    static readonly int[] First = [Corvette, Autocannon], Second = [Barge, Railgun, Wing];

    /// <summary>
    /// Stacks the parts in column 0 from row -3 upwards, so the first two stand at rows -3 and -2.
    /// </summary>
    static string InLine(int[] parts) => Layout([.. parts.Select((part, row) => (part, 0, row - 3))]);

    void OpenTwoDesigns() => OpenWith(InLine(First), save => (save.senkan[1], save.senkan2[1]) = (InLine(Second), "0,0]2,1]0,0]"));

    /// <summary>
    /// The first texture opens the choice of designs, so it has to be clicked before a thumbnail.
    /// </summary>
    void Choose(int design)
    {
        game.Click(Editor.ShipTexture[0]);
        game.Click(Editor.ShipTexture[Build.FirstThumbnail + design]);
    }

    void AssertEachDesignIsInItsPlace()
    {
        Assert.Equal([First, Second, []], Enumerable.Range(0, 3).Select(design => PartsOf(game.SavedText($"senkan{design}"))));
        int current = game.Saved("senkanNo");
        // The slots in use end at the first negative number.
        var slots = Enumerable.Range(0, 50).Select(slot => game.Saved($"partsNo{slot}")).TakeWhile(part => part >= 0);
        Assert.Equal(PartsOf(game.SavedText($"senkan{current}")), slots);
        Assert.Equal((game.SavedText($"senkanName{current}"), "0,0]2,1]0,0]"), (game.SavedText("myName"), game.SavedText("senkanX1")));
    }

    [GameFact]
    public void NoDesignIsStoredInAnothersPlaceHoweverSoonThePlayerPressesOrQuits()
    {
        OpenTwoDesigns();
        // The round goes from a full design to a full one, to an empty one, and back to full ones.
        foreach (int design in new[] { 1, 2, 0, 1 })
        {
            Choose(design);
            Assert.False(Editor.IsLoaded);
            AssertEachDesignIsInItsPlace();
        }
        dock.Leave();
        AssertEachDesignIsInItsPlace();
        Assert.Equal(1, game.Saved("senkanNo"));
    }

    [GameFact]
    public void LeavingBeforeTheShipHasAppearedKeepsItAndRegistersItUnderItsName()
    {
        // Enter stops at the first frame, so Escape comes before the ship is up.
        Enter(setup: new Setup { OwnServer = true });
        string starter = Build.SaveData();
        game.Tap(Key.Escape);
        Assert.True(ClassTool.FadeFlag && !Editor.IsLoaded);
        game.UntilScene(SceneNames.MissionSelect);
        Assert.Equal((starter, starter), (game.SavedText("senkan0"), Build.SaveData()));
        Assert.Equal(("Battleship", starter), Assert.Single(Registered()));
    }

    [GameFact]
    public void AnEmptyPlaceCannotBeFlownOutEvenAtOnce()
    {
        OpenTwoDesigns();
        Choose(5);
        game.Tap(Key.Escape);
        Assert.True(Session.Shows("NEED WEAPON"));
        Assert.Equal((true, false), (File.Exists(Build.ThumbnailPath(0)), File.Exists(Build.ThumbnailPath(5))));
    }

    [GameTheory]
    [InlineData(true, "Has registered")]
    [InlineData(false, "Submit Error")]
    public void ANameIsKeptWhetherOrNotTheExchangeAnswers(bool isOnline, string message)
    {
        Open(save => save.userName = "Ada", new Setup { OwnServer = isOnline });
        // The name button is not offered until the ship has been changed, hence the Wing fitted
        // next.
        Assert.Null(Session.FindButton("Name"));
        dock.Fit(Wing, 2, 0);
        game.Press("Name");
        game.Type(" 大和;");
        game.Press("Submit");
        game.Until(() => Session.Shows(message));
        Assert.Equal(("Battleship 大和;", "Battleship 大和;"), (game.SavedText("myName"), game.SavedText("senkanName0")));
        if (isOnline)
            Assert.Equal(("Battleship 大和; / Ada", game.SavedText("senkan0")), Assert.Single(Registered()));
    }

    [GameTheory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void LeavingRegistersAShipOfFivePartsOrMore(int parts, int registered)
    {
        // The Autocannon is needed in both cases, as an unarmed ship may not leave.
        OpenWith(InLine([Autocannon, .. Enumerable.Repeat(Wing, parts - 1)]), setup: new Setup { OwnServer = true });
        dock.Leave();
        Assert.Equal(registered, Registered().Count);
    }

    [GameFact]
    public void EscapeDropsTheTypedNameAndStaysInTheEditor()
    {
        Open(setup: new Setup { OwnServer = true });
        dock.Fit(Wing, 2, 0);
        game.Press("Name");
        game.Type("!!");
        // Escape is held for half a second to show that closing the name box does not run on into
        // leaving the editor.
        game.Hold(Key.Escape, 0.5f);
        Assert.False(ClassTool.FadeFlag);
        dock.Leave();
        Assert.Equal("Battleship", Assert.Single(Registered()).Name);
    }

    /// <summary>This player's ships at the exchange.</summary>
    List<(string Name, string Layout)> Registered()
    {
        // Fields 2, 3 and 5 of a record hold the name, the layout and the owner's id. The length
        // is tested first, so shorter records are passed over.
        var request = WebService.Post("cgi-bin/vq.cgi", ("mode", "view"), ("add1", 0));
        game.Until(() => request.IsDone);
        return [.. WebReply.Records(request.Text).Where(ship => ship.Length > 5 && ship[5] == $"{game.State.id}")
            .Select(ship => (WebReply.ShipName(ship[2]), ship[3]))];
    }
}
