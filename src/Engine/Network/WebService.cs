namespace Orvane.Engine;

/// <summary>The game's own server: the web service, the backend and the relay share its address. Paths are relative to it.</summary>
public static class WebService
{
    static Task<Uri>? address;

    public static void Use(Uri server) => Use(Task.FromResult(server));

    /// <summary>For a server that is still starting. Requests made meanwhile wait for it, and fail if it does.</summary>
    public static void Use(Task<Uri> server) => address = server;

    public static WebRequest Get(string pathAndQuery) => new(Resolve(pathAndQuery));

    /// <summary>
    /// Posts a form with the fields in the order given, and the installation's key, so that the server lets this
    /// installation alone change what it wrote. Numbers are written the same way in every locale.
    /// </summary>
    public static WebRequest Post(string pathAndQuery, params (string Name, object Value)[] fields) =>
        new(Resolve(pathAndQuery), WebRequest.Form(fields), isOwnWrite: true);

    /// <summary>The full address, for the browser or the log. Empty while no server is known.</summary>
    public static string UrlOf(string path) => address is { IsCompletedSuccessfully: true } ? Combine(address.Result, path).AbsoluteUri : "";

    internal static async Task<Uri> Resolve(string path)
    {
        var server = address ?? throw new HttpRequestException("No server is set.");
        await ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!server.IsCompletedSuccessfully)
            throw new HttpRequestException($"The server did not start: {server.Exception?.GetBaseException().Message}");
        return Combine(server.Result, path);
    }

    static Uri Combine(Uri server, string path) => new(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/" + path);
}
