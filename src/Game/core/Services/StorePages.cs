namespace Orvane.Game;

/// <summary>Addresses that the host sets from its options. An empty one is not set.</summary>
public static class StorePages
{
    /// <summary>The game's own page, for shares, reviews and requests.</summary>
    public static string Game { get; set; } = "";

    /// <summary>The maker's other games.</summary>
    public static string OtherGames { get; set; } = "";
}
