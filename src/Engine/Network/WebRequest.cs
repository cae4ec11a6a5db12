using System.Globalization;
using System.Net;
using System.Text;

namespace Orvane.Engine;

/// <summary>
/// An HTTP request, sent as soon as it is made and polled through <see cref="IsDone"/>. It never throws and never blocks:
/// whatever goes wrong ends up in <see cref="Error"/>. Requests to the game's own server start at <see cref="WebService"/>.
/// </summary>
public sealed class WebRequest
{
    public const int MostReplyBytes = 4 * 1024 * 1024;
    const int LongestReason = 200;

    static readonly Lazy<HttpClient> remoteClient = new(() => MakeClient(useProxy: true));
    static readonly Lazy<HttpClient> loopbackClient = new(() => MakeClient(useProxy: false));

    static int underWay;

    readonly Task<Outcome> outcome;

    /// <param name="isOwnWrite">Carries the installation's key: only for the game's own server, and only with what it writes.</param>
    internal WebRequest(Task<Uri> address, HttpContent? body = null, int mostBytes = MostReplyBytes, bool isOwnWrite = false)
    {
        Interlocked.Increment(ref underWay);
        outcome = Task.Run(() => Send(address, body, mostBytes, isOwnWrite));
        outcome.ContinueWith(static _ => Interlocked.Decrement(ref underWay));
    }

    WebRequest(string error) => outcome = Task.FromResult(Outcome.Failure(error));

    /// <summary>How long a request may take in all, in real time.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>How many requests are not done yet.</summary>
    public static int UnderWay => Volatile.Read(ref underWay);

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    /// <summary>The HTTP status of the reply; 0 while the request runs and when no reply came.</summary>
    public int Status => IsDone ? outcome.Result.Status : 0;

    /// <summary>The reply; empty while the request runs and when it failed.</summary>
    public byte[] Bytes => IsDone ? outcome.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal Task Completion => outcome;

    /// <summary>Runs on the main thread once the request is done, whether or not whoever made it is still there.</summary>
    public void WhenDone(Action<WebRequest> then) => outcome.ContinueWith(_ => World.Post(() => then(this)), TaskScheduler.Default);

    /// <summary>Fetches any http or https address. Any other text is done at once, with an error.</summary>
    public static WebRequest Get(string url, int mostBytes = MostReplyBytes) =>
        ParseAddress(url) is { } address
            ? new WebRequest(Task.FromResult(address), mostBytes: mostBytes)
            : new WebRequest("Not an http or https address.");

    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static string Escape(string text) => Uri.EscapeDataString(text);

    public static string Unescape(string text) => WebUtility.UrlDecode(text);

    internal static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static HttpContent Form((string Name, object Value)[] fields) =>
        new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, Invariant(field.Value))));

    static HttpClient MakeClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, MaxAutomaticRedirections = 5 });

    static async Task<Outcome> Send(Task<Uri> address, HttpContent? body, int mostBytes, bool isOwnWrite)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            var url = await address.WaitAsync(deadline.Token);
            using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url) { Content = body };
            // HttpClient leaves this header behind on a redirect, so it never reaches another host.
            if (isOwnWrite)
                request.Headers.Authorization = new("Bearer", InstallationKey.Get());
            var client = url.IsLoopback ? loopbackClient : remoteClient;
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return response.IsSuccessStatusCode
                ? new Outcome(bytes, null, (int)response.StatusCode)
                : Outcome.Failure(Describe(response.StatusCode, bytes), (int)response.StatusCode);
        }
        catch (OperationCanceledException)
        {
            return Outcome.Failure("The request timed out.");
        }
        // A hostile answer can fail in ways that HttpClient does not wrap, such as a redirect to a file.
        catch (Exception error)
        {
            return Outcome.Failure(error.Message);
        }
    }

    static string Describe(HttpStatusCode status, byte[] reason) =>
        $"HTTP {(int)status} {Encoding.UTF8.GetString(reason, 0, Math.Min(reason.Length, LongestReason))}".TrimEnd();

    sealed record Outcome(byte[] Bytes, string? Error, int Status = 0)
    {
        public static Outcome Failure(string error, int status = 0) => new([], error, status);
    }
}
