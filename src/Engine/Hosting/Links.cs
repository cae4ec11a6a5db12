namespace Orvane.Engine;

public static class Links
{
    /// <summary>Opens an http or https address in the browser. Anything else, an empty setting included, gives false.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        World.Host.Browser.Open(uri);
        return true;
    }
}
