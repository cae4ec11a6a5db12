/*
 * Runs each rule of the content check as a test of its own, so that a failure names the rule and
 * lists its faults through Checked.Keeps. The last test goes the other way: it spoils one recipe
 * in the loaded catalogue and expects the rule to report it with the file and line where the part
 * is written.
 */
using Orvane.Check;

namespace Orvane.Game.Tests;

/// <summary>What the scripts and the screens take for granted about the catalogue, as <c>./orvane check</c> holds it.</summary>
public class CatalogueTests
{
    [GameFact]
    public void EveryPartStandsOnAShipAndCanBeHit() => Checked.Keeps(CatalogueRules.EveryPartStandsOnAShipAndCanBeHit);

    [GameFact]
    public void TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles() => Checked.Keeps(CatalogueRules.TheNumbersThatShipsAndRewardsQuoteHaveTheirRoles);

    [GameFact]
    public void PartsStandOnTheDeckOfEveryHull() => Checked.Keeps(CatalogueRules.PartsStandOnTheDeckOfEveryHull);

    [GameFact]
    public void ScreensCanTellEveryPartApartAndOfferEveryFunction() => Checked.Keeps(CatalogueRules.ScreensCanTellEveryPartApartAndOfferEveryFunction);

    [GameFact]
    public void TheShopHasCheapPartsAndNeverQualifiesAHiddenOne() => Checked.Keeps(CatalogueRules.TheShopHasCheapPartsAndNeverQualifiesAHiddenOne);

    [GameFact]
    public void RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest() => Checked.Keeps(CatalogueRules.RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest);

    [GameFact]
    public void EverythingInTheContentFolderLoads() => Checked.Keeps(ContentRules.EverythingLoads);

    [GameFact]
    public void APartWorthNoMoreThanItsIngredientIsReportedWhereItIsWritten()
    {
        using var check = ContentCheck.Start();
        var part = ContentCheck.Parts.First(part => part.gousei.Length > 0);
        var ingredient = part.gousei[0];
        // An equal price is the edge of the rule: the part must be worth more than its ingredient,
        // so equality already counts as a fault.
        ingredient.kane = part.kane;
        var where = ContentCheck.SourceOf(part);

        Assert.Contains(new Fault($"{where.File}:{where.Line}: {part.Object.Name}: it is worth no more than its ingredient {ingredient.Object.Name}"),
            check.Faults(CatalogueRules.RecipesAreUnambiguousAndClimbFromCheapPartsToTheBest));
        // The last of these lines is the one reported, so the one before it must be the part's own
        // heading. This ties the line number to the right entry.
        Assert.StartsWith(part.Object.Name + ":", Checked.LinesUpTo(where)[^2]);
    }
}
