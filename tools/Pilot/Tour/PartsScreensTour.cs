/*
 * Takes pictures of the screens where parts are fused, looked up, modified and bought. Each leg
 * opens its scene directly on a save that holds what the scene needs. Workshop handles the picking
 * of parts and shop slots, while the weapon legs use the session alone. Collector is the stocked
 * save that the catalogue and the shop share.
 */
namespace Orvane.Pilot;

static class PartsScreensTour
{
    const int Autocannon = 0, TwinRocket = 21, Ore = 47;

    /// <summary>A player some way into the campaign, with two each of the cheaper parts.</summary>
    static void Collector(GlobalParam save)
    {
        // Has to run first, since the lines below replace its values: clear grows from three
        // entries to eight, and kane drops from 164 to 40.
        HubTour.Veteran(save);
        Array.Fill(save.clear, 1, 0, 8);
        save.kane = 40;
        // Covers indices 0 to 29, so TwinRocket (21) is included and Ore (47) is not.
        Array.Fill(save.unlock, 2, 0, 30);
    }

    [TourLeg]
    static void FirstFusion(Setup setup)
    {
        // The save gives two of Ore because the leg places it twice.
        using var game = new Session(setup with
        {
            FirstScene = SceneNames.PowerUp,
            Save = save => (save.infoCount, save.unlock[Ore]) = ((int)INFO.Niko1, 2),
        });
        var workshop = new Workshop(game);
        game.Wait(3.5f);
        game.Picture("tutorial");
        workshop.Place(Ore);
        game.Wait(2.5f);
        game.Picture("one-part");
        workshop.Place(Ore);
        game.Wait(1);
        game.Picture("recipe");
        game.Click(Workshop.Fusion.WeaponTexture);
        game.Wait(0.9f);
        game.Picture("success");
        game.Wait(4);
        game.Picture("tutorial-over");
    }

    [TourLeg]
    static void RecipeCatalogue(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.PartsList, Save = Collector });
        var workshop = new Workshop(game);
        game.Wait(2.5f);
        game.Picture("grid");
        workshop.LookUp(TwinRocket);
        game.Wait(2.6f);
        game.Picture("recipes");
    }

    [TourLeg]
    static void WeaponModification(Setup setup)
    {
        using var game = new Session(setup with
        {
            FirstScene = SceneNames.Weapon,
            Save = save => (save.kane, Build.selectButtonNo) = (120, Autocannon),
        });
        game.Wait(5);
        game.Picture("comparison");
        game.Press("Modified", "改造");
        game.Wait(1.2f);
        game.Picture("modifying");
        game.Wait(4.5f);
        game.Picture("success");
    }

    [TourLeg]
    static void WeaponModificationWithoutGold(Setup setup)
    {
        // Sets kane exactly equal to Weapon.nedan, the boundary value, where the leg above has a
        // fixed 120.
        using var game = new Session(setup with
        {
            FirstScene = SceneNames.Weapon,
            Save = save => (save.kane, Build.selectButtonNo) = (Weapon.nedan, Autocannon),
        });
        game.Wait(5);
        game.Picture("too-little-gold");
    }

    [TourLeg]
    static void DailyShop(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Shop, Save = Collector });
        var workshop = new Workshop(game);
        workshop.UntilShopOpens();
        var parts = CommonData.instance.partsList;
        // Sorts slot numbers by the price of the part in each, so prices of 30, 10 and 20 would
        // give 1, 2, 0. The leg can then choose by rank whatever the shop offers: [2] is the third
        // cheapest and [^1] the dearest. It needs at least four slots, because [3] is bought
        // below.
        int[] byPrice = [.. Enumerable.Range(0, GlobalParam.ShopSlots).OrderBy(slot => parts[game.State.capture[slot]].kane)];
        workshop.SelectSlot(byPrice[2]);
        game.Wait(1);
        game.Picture("selected");
        workshop.SelectSlot(byPrice[^1]);
        game.Press("Keep", "取り置き");
        game.Wait(1);
        game.Picture("kept");
        workshop.Buy(byPrice[3]);
        game.Wait(0.5f);
        game.Picture("bought");
    }
}
