namespace Orvane.Game;

/// <summary>What the host sets from its options. An empty one switches its feature off.</summary>
public static class OnlineSettings
{
    /// <summary>Entered as a gift code, this starts a fresh game.</summary>
    public static string ResetCode { get; set; } = "9584";

    /// <summary>The address of a picture-search page, up to where the query goes.</summary>
    public static string PictureSearchPage { get; set; } = "";

    /// <summary>A word in the addresses of that page's own thumbnails, which are passed over.</summary>
    public static string ThumbnailMarker { get; set; } = "";
}
