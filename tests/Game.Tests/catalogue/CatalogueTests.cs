using static Orvane.Game.ATTACK_PATTERN;

namespace Orvane.Game.Tests;

/// <summary>What the scripts and the screens take for granted about the catalogue.</summary>
public class CatalogueTests
{
    static Enemy[] Parts => CommonData.instance.partsList;

    static IEnumerable<Enemy[]> Recipes(Enemy part) => new[] { part.gousei, part.gousei2, part.gousei3 }.Where(recipe => recipe.Length > 0);

    [GameFact]
    public void EveryPartStandsOnAShipAndCanBeHit()
    {
        using var game = OpenSpace.Start();
        foreach (var entry in Parts)
        {
            var ship = OpenSpace.Hulk($"{entry.No},0,400,0,0]", z: 0);
            game.Step(2);

            var part = Assert.Single(ship.shootr);
            Assert.Equal(entry.Weapon1.Length > 0, part._Weapon.Exists());
            Assert.NotNull(part.DedTemplate);
            Assert.True(Physics.RayCast(new(0, 0, 3), Vector3.Back, 2.5f, Layers.EnemySide, out var hit), entry.myNameEn);
            Assert.Same(part, hit.Collider.Object.GetInParents<Enemy>());
            ship.Object.Destroy();
        }
    }

    [GameFact]
    public void TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles()
    {
        using var game = OpenSpace.Start();
        (ATTACK_PATTERN Function, int[] Numbers)[] roles =
        [
            (None, [5, 11, 26, 33, 42, 76, 79, 20, 28, 44]), (ATTACK_PATTERN.Weapon, [0, 6, 10, 19]), (Main, [22, 36]), (Booster, [2, 21, 74, 77]),
            (Generator, [14, 15, 58]), (LeftSideBooster, [92]), (RightSideBooster, [93]), (Densisen, [18]), (Residential, [23]),
            (Kontena, [54]), (Resource, [Enemy.SIGEN_NO]),
        ];
        foreach (var (function, numbers) in roles)
            Assert.All(numbers, no => Assert.Equal((function, -1), (Parts[no].attackPattern, Parts[no].bulletCount)));

        Assert.Equal("ウイング", Parts[20].myName);
        Assert.All([82, 84], no => Assert.True(Parts[no].noBuy));
        Assert.InRange(Parts.Length, 110, game.State.unlock.Length);
    }

    [GameFact]
    public void PartsStandOnTheDeckOfEveryHull()
    {
        using var game = OpenSpace.Start();
        Assert.All(Parts.Where(part => part.myNameEn.EndsWith("Hull")), hull =>
            Assert.InRange(OpenSpace.Hulk($"{hull.No},0,0,0,0]0,0,10,0,0]").shootr[1].Transform.LocalPosition.Y, 0.1f, 0.2f));
    }

    [GameFact]
    public void ScreensCanTellEveryPartApartAndOfferEveryFunction()
    {
        using var game = OpenSpace.Start();
        Assert.Distinct(Parts.Select(part => part.myName));
        Assert.Distinct(Parts.Select(part => part.myNameEn));

        ATTACK_PATTERN[] withAButton = [ATTACK_PATTERN.Weapon, Sniper, EnemyCall, Warp, Densisen, VectorCannon];
        Assert.All(Parts.Where(part => withAButton.Contains(part.attackPattern)), part => Assert.NotNull(part.icon));
        Assert.All(Parts, part => Assert.InRange(part.Weapon1.Length, 0, 2));

        // No ship can carry these three: the editor does not list them.
        Assert.Equal([Shot, Sos, Sinkyouden], Enum.GetValues<ATTACK_PATTERN>().Except(Parts.Select(part => part.attackPattern)));
    }

    [GameFact]
    public void TheShopHasCheapPartsAndNeverQualifiesAHiddenOne()
    {
        using var game = OpenSpace.Start();
        Assert.All([8, 16, 24], ceiling => Assert.True(Parts.Count(part => part.kane < ceiling) >= ceiling * 3 / 2));
        Assert.All(Parts, part => Assert.Equal(part.noBuy, part.kane >= 400));
    }

    [GameFact]
    public void RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest()
    {
        using var game = OpenSpace.Start();
        ATTACK_PATTERN[] notInTheFusionList = [Shot, Base, Sos, Cpu, Enrinsen, Sinkyouden];
        var pairs = Parts.SelectMany(Recipes).Select(recipe => (recipe.Min(part => part.No), recipe.Max(part => part.No))).ToList();
        Assert.Distinct(pairs);
        Assert.Contains((Enemy.SIGEN_NO, Enemy.SIGEN_NO), pairs);

        // Since ingredients are cheaper than their result, every chain ends in the shop's first stock.
        foreach (var part in Parts)
        {
            Assert.True(part.kane < 8 || Recipes(part).Any(), $"Nothing fuses into {part.myNameEn}");
            foreach (var ingredient in Recipes(part).SelectMany(recipe => recipe))
            {
                Assert.True(ingredient.kane < part.kane, $"{part.myNameEn} is worth less than its ingredient");
                Assert.DoesNotContain(ingredient.attackPattern, notInTheFusionList);
            }
        }
    }
}
