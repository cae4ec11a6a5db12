/*
 * Checks buying, keeping and restocking in the shop. Start opens it with a fixed stock already
 * delivered today, so the slots hold still until the clock is moved. Revisit moves the clock, goes
 * out to the hub and in again, and returns the saved part number of each slot, with -1 for one
 * that is sold.
 */
namespace Orvane.Game.Tests;

public class ShopTests
{
    const int Sold = -1, Dreadnought = 126;

    /// <summary>
    /// The index is the slot: slot 2 sells part 6 and slot 3 the Dreadnought.
    /// </summary>
    static readonly int[] Stock = [10, 14, 6, Dreadnought, 12, 13, 19];

    static int PriceOf(int part) => CommonData.instance.partsList[part].kane;

    /// <summary>A player with five missions cleared, whose shop has had today's delivery.</summary>
    static Session Start(Action<GlobalParam> change) => TestGame.Start(save =>
    {
        (save.infoCount, save.date, save.date2) = ((int)INFO.End, GlobalParam.Today, GlobalParam.Today);
        Array.Fill(save.clear, 1, 0, 5);
        Stock.CopyTo(save.capture, 0);
        // Runs last, so a test can replace the gold or single slots of the stock set above.
        change(save);
    }, SceneNames.Shop);

    /// <summary>
    /// Zero days is a second visit on the same day, and a negative number sets the clock back.
    /// </summary>
    static int[] Revisit(Session game, int daysLater)
    {
        game.Host.Clock.Skip(TimeSpan.FromDays(daysLater));
        game.Press("Menu");
        new Harbour(game).Visit(SceneNames.Shop, hub => hub.ShopTexture);
        new Workshop(game).UntilShopOpens();
        return [.. Enumerable.Range(0, Stock.Length).Select(slot => game.Saved($"capture{slot}"))];
    }

    [GameFact]
    public void ExactlyThePriceBuysAPartAndItsSlotStaysSoldForTheDay()
    {
        // The gold equals the price, so the purchase must leave 0. The slot bought is also the one
        // on layaway, so buying has to reset that to -1.
        using var game = Start(save => (save.kane, save.layaway) = (Resources.Load<Enemy[]>("PartsList")[Stock[2]].kane, 2));
        var workshop = new Workshop(game);
        workshop.Buy(2);
        Assert.Equal((0, 1, -1), (game.Saved("kane"), game.Saved($"unlock{Stock[2]}"), game.Saved("layaway")));
        Assert.True(game.State.newFlag[Stock[2]]);

        workshop.SelectSlot(0);
        Assert.True(Session.Shows("Not enough gold"));
        Assert.Null(Session.FindButton("Buy"));
        Assert.Equal([10, 14, Sold, Dreadnought, 12, 13, 19], Revisit(game, daysLater: 0));
        Assert.Equal("Sold out", Workshop.Shop.selectObj[2].Text);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnotherDayBringsNewStockUnderTheCeilingExceptInTheKeptSlot(int daysLater)
    {
        // Slot 0 is sold and slot 1 holds a second Dreadnought, so an empty slot and a copy of the
        // kept part are both seen to be restocked.
        using var game = Start(save => (save.capture[0], save.capture[1]) = (Sold, Dreadnought));
        new Workshop(game).SelectSlot(3);
        game.Press("Keep");

        var stock = Revisit(game, daysLater);
        Assert.Equal(Dreadnought, stock[3]);
        // A slot still at -1 would make PriceOf throw, so this also shows that each one was
        // refilled.
        Assert.All(stock.Where((_, slot) => slot != 3), part => Assert.InRange(PriceOf(part), 1, 39));

        new Workshop(game).SelectSlot(3);
        game.Press("Keep\nCancel");
        Assert.Equal((-1, false), (game.Saved("layaway"), Workshop.Shop.keepSR.Enabled));
    }

    [GameFact]
    public void AnEmptyShelfIsAnnounced()
    {
        using var game = Start(save => Array.Fill(save.capture, Sold));
        new Workshop(game).SelectSlot(0);
        Assert.Equal("Sold out", Workshop.Shop.tmInfo.Text);
        Assert.Null(Session.FindButton("Keep"));
    }

    [GameFact]
    public void OnThePadThePressThatSelectsDoesNotBuy()
    {
        using var game = Start(save => save.kane = 100);
        new Workshop(game).UntilShopOpens();
        // The key stays down after the slot is selected, and that same press must not go on to
        // buy.
        game.Hold(InputMap.KeyOf(Btn.Ok), 0.3f);
        Assert.Equal(100, game.State.kane);

        // A separate press does buy: Right moves to slot 1, which sells, while slot 0 keeps its
        // part.
        game.Tap(Key.Right);
        game.Tap(InputMap.KeyOf(Btn.Ok));
        Assert.Equal((Stock[0], Sold), (game.State.capture[0], game.State.capture[1]));
    }
}
