/*
 * Improves the ship between battles by trying deals on copies of the stock and rating the best
 * ship that each would allow. PrepareFor shops first, so that bought parts can go into fusions,
 * then fuses until nothing helps, and rebuilds the ship only for a large enough gain. BestBuy and
 * BestFusion list the possible deals and leave the choice to Best. Trips to the shop and to fusion
 * end back at the hub, where the next one starts.
 */
namespace Orvane.Pilot;

/// <summary>Between battles: buys and fuses whatever makes a better ship, and has that ship built.</summary>
sealed class Quartermaster(Session game)
{
    /// <summary>A smaller gain is not worth the trip to the shipyard.</summary>
    const float WorthwhileGain = 1.04f;

    const int ShopSlots = 7, Wing = 20;

    readonly Harbour harbour = new(game);
    readonly Workshop workshop = new(game);
    readonly Dockhand dockhand = new(game);
    bool knowsShop;

    GlobalParam State => game.State;

    IEnumerable<int> Ship => State.partsNo.Where(number => number >= 0);

    public void PrepareFor(Mission mission)
    {
        harbour.Arrive();
        Shop();
        // The pattern fails on null, which ends the loop. Each fusion changes the stock, so the
        // next is worked out afresh.
        while (BestFusion() is var (first, second))
            Fuse(first, second);

        float haste = Shipwright.HasteFor(mission);
        var wanted = Shipwright.Choose(State.unlock, State.maxParts, haste);
        // A current ship worth 100 is kept unless the new one reaches 104, both rated with this
        // mission's haste.
        if (Shipwright.Worth(wanted, haste) < Shipwright.Worth(Ship, haste) * WorthwhileGain)
            return;
        harbour.Visit(SceneNames.Build, hub => hub.BuildTexture);
        dockhand.Rebuild(Shipwright.Arrange(wanted));
        dockhand.Leave();
    }

    /// <summary>The tutorial's lesson in the editor.</summary>
    public void FitFirstPart()
    {
        harbour.Visit(SceneNames.Build, hub => hub.BuildTexture);
        dockhand.Arrive().Fit(Wing, column: 0, row: 3);
        dockhand.Leave();
    }

    public void Fuse(int first, int second)
    {
        harbour.Visit(SceneNames.PowerUp, hub => hub.PowerUpTexture);
        workshop.Fuse(first, second);
        game.Wait(3);
        game.CloseMessages();
        game.Click(Workshop.Fusion.SelectTexture);
        harbour.Arrive();
    }

    /// <summary>The day's stock is drawn at the first visit, and is better the more missions are cleared by then.</summary>
    void Shop()
    {
        // The first visit waits for six cleared missions. After that the stock is known, and only
        // a purchase that helps is worth a trip.
        if (knowsShop ? BestBuy() == null : State.clear.Count(count => count > 0) < 6)
            return;
        knowsShop = true;
        harbour.Visit(SceneNames.Shop, hub => hub.ShopTexture);
        workshop.UntilShopOpens();
        while (BestBuy() is { } slot)
            workshop.Buy(slot);
        game.Click(Workshop.Shop.MenuTexture);
        harbour.Arrive();
    }

    int? BestBuy()
    {
        // A negative entry is a slot with nothing to sell, as Buy leaves it.
        var offers = Enumerable.Range(0, ShopSlots).Where(slot => State.capture[slot] >= 0 && Shipwright.Catalogue[State.capture[slot]].kane <= State.kane);
        return Best(offers, (stock, slot) => stock[State.capture[slot]]++);
    }

    (int First, int Second)? BestFusion()
    {
        // Parts fitted to the current ship are not spare, and a recipe that uses one part twice
        // needs two of it spare.
        int Spare(Enemy part) => State.unlock[part.No] - Ship.Count(number => number == part.No);
        var fusions = from result in Shipwright.Catalogue
                      from recipe in Enumerable.Range(0, Recipes.PerPart).Select(index => Recipes.Of(result, index))
                      where recipe.Length == 2 && recipe.All(part => Spare(part) >= recipe.Count(other => other == part))
                      select (Result: result.No, First: recipe[0].No, Second: recipe[1].No);
        var best = Best(fusions, (stock, fusion) =>
        {
            stock[fusion.First]--;
            stock[fusion.Second]--;
            stock[fusion.Result]++;
        });
        return best is var (_, first, second) ? (first, second) : null;
    }

    /// <summary>The deal that allows the best ship, if that is better than the best one without it.</summary>
    T? Best<T>(IEnumerable<T> deals, Action<int[], T> apply) where T : struct
    {
        float WorthWith(int[] stock) => Shipwright.Worth(Shipwright.Choose(stock, State.maxParts));
        // A deal must beat the present best by over 1%, and then every earlier deal. Haste is left
        // at 0 here, whatever the mission.
        float bestWorth = WorthWith(State.unlock) * 1.01f;
        T? best = null;
        foreach (var deal in deals)
        {
            // A fresh copy for each deal keeps the trial out of the saved stock and away from the
            // next deal.
            int[] stock = [.. State.unlock];
            apply(stock, deal);
            if (WorthWith(stock) is var worth && worth > bestWorth)
                (best, bestWorth) = (deal, worth);
        }
        return best;
    }
}
