namespace Orvane.Check;

/// <summary>Every rule that <c>./orvane check</c> runs, in order. The last leaves the empty space for the hub.</summary>
public static class ContentRules
{
    public static readonly Rule EverythingLoads = new(nameof(EverythingLoads), _ => Loading.EverythingLoads());

    public static readonly Rule[] All = [EverythingLoads, .. CatalogueRules.All, .. CampaignRules.All, .. DocsRules.All, PageRules.EveryPageFitsItsPanelsWithoutShrinking];
}
