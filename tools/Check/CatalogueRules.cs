/*
 * Checks the catalogue of parts against what ships, the save, the shop and the fusion screen
 * expect of it. Two rules build real ships in the running game with ContentCheck.Hulk and destroy
 * them again; the others only compare the parts' data. Each rule returns a list of faults, placed
 * at the part's source, and goes on after a fault so that one run reports as many as it can.
 * ContentRules puts All before the campaign's rules, which rely on ingredients being cheaper than
 * their results.
 */
using static Orvane.Game.ATTACK_PATTERN;

namespace Orvane.Check;

/// <summary>What the scripts and the screens take for granted about the catalogue.</summary>
public static class CatalogueRules
{
    /// <summary>
    /// Parts that cost 400 or more must be exactly those not for sale. Parts that cost 8 or more
    /// need a recipe.
    /// </summary>
    const int HiddenPrice = 400, FirstStockCeiling = 8;

    static Enemy[] Parts => ContentCheck.Parts;

    static Fault At(Enemy part, string problem) => Fault.At(ContentCheck.SourceOf(part), $"{part.Object.Name}: {problem}");

    /// <summary>
    /// Leaves out unused recipe slots, so that Any tells whether the part can be fused at all, and
    /// Min and Max are not called on an empty list, where they would throw.
    /// </summary>
    static IEnumerable<Enemy[]> Recipes(Enemy part) => new[] { part.gousei, part.gousei2, part.gousei3 }.Where(recipe => recipe.Length > 0);

    /// <summary>
    /// Builds a ship of each part alone and looks at it after two frames. The checks form one
    /// chain, so a part reports only the first thing wrong with it.
    /// </summary>
    public static readonly Rule EveryPartStandsOnAShipAndCanBeHit = new(nameof(EveryPartStandsOnAShipAndCanBeHit), check =>
    {
        List<Fault> faults = [];
        foreach (var entry in Parts)
        {
            var ship = ContentCheck.Hulk($"{entry.No},0,400,0,0]", z: 0);
            check.Game.Step(2);
            // The list pattern matches only a ship of exactly one part, and the later branches can
            // use that part. The weapon check works both ways: a listed weapon must be mounted,
            // and a mounted one must be listed. The ray must hit a collider whose nearest Enemy is
            // this very part, so a hit on something else is a fault too.
            if (ship.shootr is not [var part])
                faults.Add(At(entry, $"a ship of it alone has {ship.shootr.Length} parts"));
            else if (entry.Weapon1.Length > 0 != part._Weapon.Exists())
                faults.Add(At(entry, entry.Weapon1.Length > 0 ? "its weapon is not mounted" : "it mounts a weapon that it does not list"));
            else if (part.DedTemplate == null)
                faults.Add(At(entry, "it has no explosion"));
            else if (!Physics.RayCast(new(0, 0, 3), Vector3.Back, 2.5f, Layers.EnemySide, out var hit) || hit.Collider.Object.GetInParents<Enemy>() != part)
                faults.Add(At(entry, "a shot from above does not hit it"));
            // The ship must go before the next one is built in the same place, where it could take
            // the next ray.
            ship.Object.Destroy();
        }
        // Inside the loop, the steps for the next part follow each Destroy; the last ship needs a
        // frame of its own.
        check.Game.Step();
        return faults;
    });

    public static readonly Rule PartsStandOnTheDeckOfEveryHull = new(nameof(PartsStandOnTheDeckOfEveryHull), check =>
    {
        List<Fault> faults = [];
        // Hulls are known only by the end of their English name, and case counts. A hull renamed
        // otherwise drops out of this rule without a fault.
        foreach (var hull in Parts.Where(part => part.myNameEn.EndsWith("Hull", StringComparison.Ordinal)))
        {
            // The layout has two entries, the hull and then part 0, so shootr[1] is the part that
            // stands on the hull. If it is missing, the index throws, and ContentCheck.Faults
            // reports that the rule could not be checked.
            var ship = ContentCheck.Hulk($"{hull.No},0,0,0,0]0,0,10,0,0]", z: 6);
            float height = ship.shootr[1].Transform.LocalPosition.Y;
            if (height is < 0.1f or > 0.2f)
                faults.Add(At(hull, $"a part on it stands at {height:0.00}, not on its deck, 0.1 to 0.2 up"));
            ship.Object.Destroy();
        }
        check.Game.Step();
        return faults;
    });

    /// <summary>Layouts, rewards and the scripts quote these parts by number.</summary>
    static readonly (ATTACK_PATTERN Function, int[] Numbers)[] Roles =
    [
        (None, [5, 11, 26, 33, 42, 76, 79, 20, 28, 44]), (ATTACK_PATTERN.Weapon, [0, 6, 10, 19]), (Main, [22, 36]), (Booster, [2, 21, 74, 77]),
        (Generator, [14, 15, 58]), (LeftSideBooster, [92]), (RightSideBooster, [93]), (Densisen, [18]), (Residential, [23]),
        (Kontena, [54]), (Resource, [Enemy.SIGEN_NO]),
    ];

    /// <summary>
    /// Holds the numbers in Roles to their functions, so that renumbering the catalogue shows up
    /// here instead of changing ships and rewards unnoticed.
    /// </summary>
    public static readonly Rule TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles = new(nameof(TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles), check =>
    {
        List<Fault> faults = [];
        foreach (var (function, numbers) in Roles)
        {
            // The number is used as an index into Parts, so the order of the catalogue matters
            // here.
            foreach (var part in numbers.Select(no => Parts[no]))
            {
                if ((part.attackPattern, part.bulletCount) != (function, -1))
                    faults.Add(At(part, $"number {part.No} must be a {function} without a count of shots"));
            }
        }
        if (Parts[20].myName != "ウイング")
            faults.Add(At(Parts[20], "number 20 must be the ウイング"));
        faults.AddRange(new[] { 82, 84 }.Where(no => !Parts[no].noBuy).Select(no => At(Parts[no], $"number {no} must not be for sale")));
        // Both ends are allowed: 110 parts are enough, and there may be as many as the save has
        // entries in unlock.
        if (Parts.Length < 110 || Parts.Length > check.Game.State.unlock.Length)
            faults.Add(At(Parts[^1], $"there are {Parts.Length} parts, and the save has room for {check.Game.State.unlock.Length}"));
        return faults;
    });

    /// <summary>These have a button in battle.</summary>
    static readonly ATTACK_PATTERN[] WithAButton = [ATTACK_PATTERN.Weapon, Sniper, EnemyCall, Warp, Densisen, VectorCannon];

    /// <summary>No ship can carry these: the editor does not list them.</summary>
    static readonly ATTACK_PATTERN[] Unlisted = [Shot, Sos, Sinkyouden];

    public static readonly Rule ScreensCanTellEveryPartApartAndOfferEveryFunction = new(nameof(ScreensCanTellEveryPartApartAndOfferEveryFunction), _ =>
    {
        List<Fault> faults = [];
        // Japanese and English names are compared separately. The first part to bear a name keeps
        // it, so three parts of one name give two faults.
        foreach (var twin in Parts.GroupBy(part => part.myName).Concat(Parts.GroupBy(part => part.myNameEn)).Where(named => named.Count() > 1))
            faults.AddRange(twin.Skip(1).Select(part => At(part, $"another part is called {twin.Key}")));
        faults.AddRange(Parts.Where(part => WithAButton.Contains(part.attackPattern) && part.icon == null).Select(part => At(part, "its button needs an icon")));
        faults.AddRange(Parts.Where(part => part.Weapon1.Length > 2).Select(part => At(part, "a part has at most two weapons")));
        // A function must either belong to some part or stand in Unlisted; the check after it
        // makes sure that it is not both.
        var offered = Parts.Select(part => part.attackPattern).ToHashSet();
        faults.AddRange(Enum.GetValues<ATTACK_PATTERN>().Where(function => !offered.Contains(function) && !Unlisted.Contains(function))
            .Select(function => Fault.At(ContentCheck.SourceOf(Parts[0]), $"no part has the function {function}")));
        faults.AddRange(Parts.Where(part => Unlisted.Contains(part.attackPattern)).Select(part => At(part, $"no ship can carry a {part.attackPattern}")));
        return faults;
    });

    public static readonly Rule TheShopHasCheapPartsAndNeverQualifiesAHiddenOne = new(nameof(TheShopHasCheapPartsAndNeverQualifiesAHiddenOne), _ =>
    {
        List<Fault> faults = [];
        foreach (int ceiling in new[] { 8, 16, 24 })
        {
            int cheap = Parts.Count(part => part.kane < ceiling);
            // The shop needs half as many parts again as the ceiling: 12 below 8, 24 below 16 and
            // 36 below 24. The counts overlap, so a part that costs 5 counts towards all three.
            if (cheap < ceiling * 3 / 2)
                faults.Add(Fault.At(ContentCheck.SourceOf(Parts[0]), $"{cheap} parts cost less than {ceiling}, and the shop needs {ceiling * 3 / 2}"));
        }
        // The comparison of the price binds tighter than the inequality, so this finds parts where
        // the two answers differ. A part at 399 must be for sale, and one at 400 must not.
        faults.AddRange(Parts.Where(part => part.noBuy != part.kane >= HiddenPrice)
            .Select(part => At(part, part.noBuy ? $"a part that is not for sale costs {HiddenPrice} or more" : $"only a part that is not for sale costs {HiddenPrice} or more")));
        return faults;
    });

    /// <summary>The fusion screen does not list these.</summary>
    static readonly ATTACK_PATTERN[] NotInTheFusionList = [Shot, Base, Sos, Cpu, Enrinsen, Sinkyouden];

    public static readonly Rule RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest = new(nameof(RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest), _ =>
    {
        List<Fault> faults = [];
        HashSet<(int, int)> pairs = [];
        foreach (var part in Parts)
        {
            foreach (var recipe in Recipes(part))
            {
                // The lowest number comes first in the key, so 5 + 20 and 20 + 5 are both (5, 20)
                // and count as the same recipe. The set spans the whole catalogue, so two recipes
                // of one part can clash as well.
                if (!pairs.Add((recipe.Min(ingredient => ingredient.No), recipe.Max(ingredient => ingredient.No))))
                    faults.Add(At(part, $"another recipe also takes {string.Join(" + ", recipe.Select(ingredient => ingredient.Object.Name))}"));
            }
            // Since ingredients are cheaper than their result, every chain ends in the shop's first stock.
            if (part.kane >= FirstStockCeiling && !Recipes(part).Any())
                faults.Add(At(part, "nothing fuses into it, and the first shop does not sell it"));
            foreach (var ingredient in Recipes(part).SelectMany(recipe => recipe))
            {
                // An equal price is a fault too. Strictly rising prices rule out circles of
                // recipes, and EveryPartCanBeHadWithoutLuckOrFriends needs them for its single
                // pass.
                if (ingredient.kane >= part.kane)
                    faults.Add(At(part, $"it is worth no more than its ingredient {ingredient.Object.Name}"));
                if (NotInTheFusionList.Contains(ingredient.attackPattern))
                    faults.Add(At(part, $"the fusion screen does not list its ingredient {ingredient.Object.Name}"));
            }
        }
        // The pair is in the set only if some recipe takes this part as both its lowest and its
        // highest ingredient.
        if (!pairs.Contains((Enemy.SIGEN_NO, Enemy.SIGEN_NO)))
            faults.Add(At(Parts[Enemy.SIGEN_NO], "nothing is made of two of it"));
        return faults;
    });

    /// <summary>
    /// Rules run in this order. The array must stay below them, because static fields are
    /// initialised from top to bottom.
    /// </summary>
    public static readonly Rule[] All =
    [
        EveryPartStandsOnAShipAndCanBeHit, PartsStandOnTheDeckOfEveryHull, TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles,
        ScreensCanTellEveryPartApartAndOfferEveryFunction, TheShopHasCheapPartsAndNeverQualifiesAHiddenOne, RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest,
    ];
}
