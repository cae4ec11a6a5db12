using System.Net;

namespace Orvane.Server;

/// <param name="DataFolder">Where the database is kept.</param>
/// <param name="ContentFolder">The game's content, for the bundles and the house designs.</param>
public sealed record ServerSettings(string DataFolder, string ContentFolder)
{
    /// <summary>Where to listen, several separated by ";". By default a free port that only this machine can reach.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// The reverse proxies before the server. A request that comes through one counts for the client that the proxy
    /// names in its X-Forwarded-For header, so that the limits of each address hold for the proxy's clients one by one.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    /// <summary>Told of each failure of the server's own. A refused request is not one.</summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}
