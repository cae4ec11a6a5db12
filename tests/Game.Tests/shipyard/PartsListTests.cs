/*
 * Checks the parts catalogue: whether a recipe is offered for the copies owned, which values a
 * pressed part shows, and what remains of a preset after going back. Workshop presses the rows,
 * and the tests read the result from Workshop.Catalogue or the texts on the screen.
 */
namespace Orvane.Game.Tests;

public class PartsListTests
{
    const int Autocannon = 0, TwinAutocannon = 6, PopGun = 10, Wing = 20, Galaxy = 128;

    static bool Shows(MoveButton row, string child) => row.Transform.Find(child)!.Object.Active;

    [GameTheory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ARecipeThatNamesAPartTwiceNeedsTwoOfIt(int owned, bool isOffered)
    {
        using var game = TestGame.Start(save => save.unlock[PopGun] = owned, SceneNames.PartsList);
        var row = new Workshop(game).LookUp(TwinAutocannon);

        // The recipe takes the Pop Gun twice, so owning 1 offers nothing and owning 2 shows the
        // mark and the first button.
        Assert.Equal((isOffered, isOffered, false), (Shows(row, "nikoOk"), Shows(row, "niko1Button"), Shows(row, "niko2Button")));
        Assert.Equal(Color.Green, Workshop.Catalogue.selectObj[PopGun].ButtonColor);
        Assert.True(Session.Shows("Pop Gun"));
    }

    [GameFact]
    public void APressedPartShowsOnlyTheValuesThatItHas()
    {
        using var game = TestGame.Start(_ => { }, SceneNames.PartsList);
        var workshop = new Workshop(game);
        workshop.LookUp(Autocannon);
        // The pattern is anchored at both ends, so an extra line, such as Rotation on a gun, fails
        // as surely as a missing one.
        Assert.Matches(@"^\d+Gold\nArmor: \d+\nRange: \d+\.\dkm\nDPS: \d+\.\d$", Workshop.Catalogue.tmDetail.Text);
        workshop.LookUp(Wing);
        Assert.Matches(@"^\d+Gold\nArmor: \d+\nRotation: \d+$", Workshop.Catalogue.tmDetail.Text);
        Assert.True(Session.Shows("Can't Make"));
        workshop.LookUp(Galaxy);
        Assert.StartsWith("Not for sale", Workshop.Catalogue.tmDetail.Text);
        Assert.False(Session.Shows("Can't Make"));
    }

    [GameFact]
    public void GoingBackLeavesTheFusionBoardEmpty()
    {
        using var game = TestGame.Start(save => save.unlock[PopGun] = 2, SceneNames.PowerUp);
        var workshop = new Workshop(game);
        workshop.PlaceFromCatalogue(TwinAutocannon, 0);
        game.Press("PartsList");
        // Looking the same part up again without choosing its recipe must not bring the earlier
        // preset back.
        workshop.LookUp(TwinAutocannon);
        game.Tap(Key.Escape);
        workshop.UntilFusionOpens();
        Assert.Empty(Workshop.Fusion.moveButton);
    }
}
