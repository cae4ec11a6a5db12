namespace Orvane.Pilot;

/// <summary>Fuses and shops, by pointer. Parts are given by number, and the screen in question must be open.</summary>
public sealed class Workshop(Session game)
{
    /// <summary>Rows between these heights, in pixels, are clear of the screen's edges and of the catalogue's header.</summary>
    const float LowestRow = 150, HighestRow = 450;

    public static PowerUp Fusion => Scene.Find<PowerUp>()!;
    public static PartsList Catalogue => Scene.Find<PartsList>()!;
    public static Shop Shop => Scene.Find<Shop>()!;

    /// <summary>Fuses two spare parts and answers the result's number.</summary>
    public int Fuse(int first, int second)
    {
        UntilFusionOpens();
        if (Fusion.moveButton.Count > 0)
            game.Click(Fusion.AndoTexture);
        Place(first);
        Place(second);
        int result = Recipes.FirstResult([.. Fusion.moveButton.Select(button => button.obj!)], []);
        if (result == Recipes.NoResult)
            throw new PilotException($"The parts {first} and {second} are not both spare, or make nothing");
        int before = game.State.unlock[result];
        game.Click(Fusion.WeaponTexture);
        game.Until(() => game.State.unlock[result] > before);
        return result;
    }

    /// <summary>Drags a part from the list to the board's next free point.</summary>
    public void Place(int part)
    {
        UntilFusionOpens();
        var row = FindRow(part) ?? throw new PilotException($"No tab lists the part {part}");
        ScrollTo(row, Fusion.list.scroll);
        game.Drag(Session.ScreenPointOf(row), Session.ScreenPointOf(Fusion.setButton[Math.Min(Fusion.moveButton.Count, 1)].Require<Renderer>()));
        game.Wait(0.5f);
    }

    /// <summary>Presses a part's row in the catalogue.</summary>
    public MoveButton LookUp(int part)
    {
        game.UntilScene(SceneNames.PartsList);
        game.Until(() => Catalogue.selectObj.Count > 0);
        var row = Catalogue.selectObj[part];
        ScrollTo(row, Catalogue.scroll);
        game.Click(row);
        return row;
    }

    /// <summary>From the fusion screen to the catalogue, and back by one of a part's recipe buttons.</summary>
    public void PlaceFromCatalogue(int result, int recipe)
    {
        game.Click(Fusion.PartsTexture);
        game.Click(LookUp(result).Transform.Find(PartsList.RecipeButtonNames[recipe])!.Object.Require<SButton>());
        UntilFusionOpens();
    }

    public void UntilFusionOpens()
    {
        game.UntilScene(SceneNames.PowerUp);
        game.Until(() => Fusion.setButton.Length > 0);
    }

    /// <summary>After this, <see cref="GlobalParam.capture"/> holds today's stock.</summary>
    public void UntilShopOpens()
    {
        game.UntilScene(SceneNames.Shop);
        game.Until(() => Shop.selectObj.Count > 0);
        game.Step(2);
    }

    public void SelectSlot(int slot)
    {
        UntilShopOpens();
        game.Click(Shop.selectObj[slot]);
    }

    public void Buy(int slot)
    {
        SelectSlot(slot);
        game.Click(Shop.PushTexture);
        game.Until(() => game.State.capture[slot] < 0);
    }

    MoveButton? FindRow(int part)
    {
        MoveButton? Listed() => Fusion.list.selectObj.Find(row => row.obj!.No == part);
        foreach (var tab in Fusion.list.listButton.TakeWhile(_ => Listed() == null))
            game.Click(tab);
        return Listed();
    }

    void ScrollTo(MoveButton row, ListScroll scroll)
    {
        yubi? Arrow() => Session.ScreenPointOf(row).Y switch
        {
            < LowestRow when scroll.arrowR.IsRunning => scroll.arrowR,
            > HighestRow when scroll.arrowL.IsRunning => scroll.arrowL,
            _ => null,
        };
        while (Arrow() is { } arrow)
            game.Click(arrow);
    }
}
