/*
 * Pins the opponents that ship with the game: how many parts each level's ship has, how a written
 * plan becomes a layout string, and that the named plans and fallbacks can be laid out. Layout
 * strings end each part with a bracket, which is what the tests count and look for.
 */
namespace Orvane.Game.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// Stands for a null layout. It can also occur inside a list, as at level 4 of Base.
    /// </summary>
    const int NoShip = 0;

    /// <summary>From level 0 on; the last entry of each is the first level past the mode's list.</summary>
    static readonly Dictionary<VSMODE, int[]> PartCounts = new()
    {
        [VSMODE.CruiseShip] = [5, 5, 12, 7, 13, 11, 12],
        [VSMODE.CommercialShip] = [10, 11, 22, 18, 1, 14, 35, 1, 17, 17, 52, NoShip],
        [VSMODE.Base] = [10, 18, 11, 13, NoShip, 15, 2, 11, 8, 11, 23, 17, NoShip],
        [VSMODE.Escape] = [10, 16, 17, 14, 26],
        [VSMODE.Soccer] = [14, 14],
        [VSMODE.Stg] = [10, 10, 23, 18, 1, 13, NoShip],
        [VSMODE.PrivateShip] = [2, 3, 12, 11, NoShip],
        [VSMODE.Defense] = [28, 13, NoShip],
        [VSMODE.OneOnOne] = [10, NoShip],
    };

    [GameFact]
    public void EachLevelSendsAShipOfItsSize()
    {
        using var game = TestGame.In(() => { });
        // Ties the table to the modes marked BuiltInOpponent, so a mode added without a row here
        // fails.
        Assert.Equal(BattleModes.All.Where(mode => mode.Value.BuiltInOpponent).Select(mode => mode.Key).Order(), PartCounts.Keys.Order());
        foreach (var (mode, counts) in PartCounts)
            Assert.Equal(counts, counts.Select((_, level) => Opponents.Layout(mode, level)?.Count(']') ?? NoShip));
        Assert.Equal([0.2f, 0.6f, 0.6f, 0.2f, 0.2f, 0.6f], Enumerable.Range(5, 6).Select(level => Opponents.Scale(VSMODE.CommercialShip, level)));
    }

    [GameFact]
    public void APlanIsMirroredAndPainted()
    {
        using var game = TestGame.In(() => { });
        const string Plan = "{ hull: skiff*2, paint: navy, trim: crimson, rows: { -1: wing+dynamo . right-booster } }";
        // Row -1 lies at -59. The wing and the dynamo share its middle, the dot leaves the column
        // at 66 empty, and the booster lands at 132 with its mirror, a different part number, at
        // -132.
        Assert.Equal("76,0,0,1,1]20,0,-59,1,0]58,0,-59,2,0]93,132,-59,2,0]92,-132,-59,2,0]", Draw(Plan));
        Assert.Contains("no part 'sail'", Assert.Throws<ContentException>(() => Draw("rows: { 1: sail }")).Message);
    }

    [GameFact]
    public void EveryShipCanBeBuilt()
    {
        using var game = TestGame.In(() => { });
        Assert.All(ShipPlans.Names.Select(ShipPlans.Layout).Concat(Opponents.Fallbacks), layout => Assert.EndsWith("]", layout));
    }

    static string Draw(string plan) => YamlValue.Parse(plan, "plan").As<ShipPlan>().ToLayout();
}
