using System.Net;
using System.Security.Cryptography;

namespace Orvane.Server.Tests;

/// <summary>A real server on a free port, with folders of its own. A failure inside it fails the test.</summary>
public sealed class TestServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-server-");
    readonly List<string> failures = [];
    readonly OrvaneServer server;

    /// <param name="prepare">Puts what it likes into the data folder before the server starts.</param>
    /// <param name="proxies">The reverse proxies that the server is told of.</param>
    public TestServer(string? contentFolder = null, Action<string>? prepare = null, IPAddress[]? proxies = null)
    {
        prepare?.Invoke(folder.FullName);
        var settings = new ServerSettings(folder.FullName, contentFolder ?? ContentFiles.Root) { ReportError = failures.Add, Proxies = proxies ?? [] };
        server = OrvaneServer.Start(settings).Result;
        Client = new ScriptClient(server.Address);
    }

    public Uri Address => server.Address;

    public string DataFolder => folder.FullName;

    public ScriptClient Client { get; }

    public void Dispose()
    {
        Client.Dispose();
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
        Assert.Empty(failures);
    }
}

/// <summary>Talks to the scripts in raw forms, and splits their replies the way the game does.</summary>
public sealed class ScriptClient : HttpClient
{
    public const string Ships = "cgi-bin/vq.cgi", Messages = "cgi-bin/vqMsg.cgi", Stars = "cgi-bin/vqStar.cgi", Gifts = "cgi-bin/vq_gift.cgi";

    /// <summary>A client of its own installation, whose key goes with every request; or, with an empty key, an older game that has none.</summary>
    public ScriptClient(Uri address, string? key = null) : base(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = address;
        if (key != "")
            DefaultRequestHeaders.Authorization = new("Bearer", key ?? NewKey());
    }

    public static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public Task<HttpResponseMessage> PostForm(string path, string form) =>
        PostAsync(path, new StringContent(form, null, "application/x-www-form-urlencoded"));

    public Task<HttpResponseMessage> PostJson(string path, string json) => PostAsync(path, new StringContent(json, null, "application/json"));

    /// <summary>The records of a successful POST, or of a GET when there is no form.</summary>
    public async Task<string[][]> Records(string path, string? form = null)
    {
        var response = await (form == null ? GetAsync(path) : PostForm(path, form));
        string text = await response.Content.ReadAsStringAsync();
        Assert.True(response.StatusCode == HttpStatusCode.OK, text);
        return [.. text.Split('*').Skip(3).Select(record => record.Split(';'))];
    }

    public Task<string[][]> ShipList() => Records(Ships + "?mode=view&add1=0", "mode=view&add1=0");

    public static async Task AssertRefused(Task<HttpResponseMessage> request, string what)
    {
        var response = await request;
        Assert.True((int)response.StatusCode is >= 400 and < 500, $"{what} got {response.StatusCode}");
        Assert.NotEmpty(await response.Content.ReadAsStringAsync());
    }
}
