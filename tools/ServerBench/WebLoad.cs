using System.Diagnostics;
using System.Text;

namespace Orvane.ServerBench;

/// <summary>Many players' games asking for lists and writing, each as fast as the server answers.</summary>
static class WebLoad
{
    public const int Clients = 200;

    /// <summary>One game in this many is an older one that sends no key, and only reads.</summary>
    const int OldGameEvery = 10;

    const int AddressGroup = 2;
    const string Layout = "5,0,0,0,0]2,0,-118,0,0]";

    /// <summary>What the child runs: the load, until its input closes; then the figures.</summary>
    public static async Task RunUntilInputCloses(Uri server)
    {
        using var stop = new CancellationTokenSource();
        var load = Run(server, stop.Token);
        await Console.In.ReadToEndAsync();
        await stop.CancelAsync();
        await load;
    }

    static async Task Run(Uri server, CancellationToken stop)
    {
        var timings = new Timings($"ordinary requests of {Clients} clients");
        var giftChecks = new Timings("  of which gift checks");
        int errors = 0;
        long giftBytes = 0;
        var start = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
        {
            bool isOld = client % OldGameEvery == 0;
            using var http = Loopback.Client(server, Loopback.Address(AddressGroup, client), isOld ? null : Loopback.NewKey());
            var random = new Random(client);
            int player = Fill.FirstGiver + client;
            for (int turn = 0; !stop.IsCancellationRequested; turn++)
            {
                var (kind, request) = Next(random, player, turn, isOld);
                long begun = Stopwatch.GetTimestamp();
                try
                {
                    using var response = await http.SendAsync(request);
                    byte[] body = await response.Content.ReadAsByteArrayAsync();
                    if (!response.IsSuccessStatusCode)
                        throw new HttpRequestException($"{kind}: {(int)response.StatusCode} {Encoding.UTF8.GetString(body)}");
                    timings.AddSince(begun);
                    if (kind == "gift check")
                    {
                        giftChecks.AddSince(begun);
                        Interlocked.Add(ref giftBytes, body.Length);
                    }
                }
                catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
                {
                    if (Interlocked.Increment(ref errors) <= 5)
                        Console.WriteLine($"  failed: {error.Message}");
                }
            }
        })));
        double seconds = start.Elapsed.TotalSeconds;
        timings.Print($", {timings.Count / seconds:0} a second, {errors} failed");
        giftChecks.Print($", {giftBytes / Math.Max(1, giftChecks.Count)} bytes a reply from a table of {Fill.Gifts} gifts");
    }

    /// <summary>Mostly reads, as the screens make them; an older game makes only those.</summary>
    static (string Kind, HttpRequestMessage Request) Next(Random random, int player, int turn, bool isOld)
    {
        int roll = random.Next(isOld ? 70 : 100);
        return roll switch
        {
            < 20 => ("ship list", Post("cgi-bin/vq.cgi?mode=view&add1=0", "mode=view&add1=0")),
            < 30 => ("opponent", new(HttpMethod.Get, "cgi-bin/vq.cgi?add1=0&fas=1")),
            < 40 => ("messages", Post("cgi-bin/vqMsg.cgi", "fas=0")),
            < 45 => ("stars", new(HttpMethod.Get, "cgi-bin/vqStar.cgi")),
            < 60 => ("gift check", Post("cgi-bin/vq_gift.cgi", "fas=0")),
            < 65 => ("ranking", new(HttpMethod.Get, "classes/ScoreClass?descending=score&limit=100")),
            < 70 => ("own entry", new(HttpMethod.Get, $"classes/ScoreClass?where=ID&equals={player}")),
            < 82 => ("upload", Post("cgi-bin/vq.cgi", $"mode=regist&name=Ship{turn % 5}&email={player}&com={turn % 5}{Layout}&sub=1")),
            < 88 => ("message", Post("cgi-bin/vqMsg.cgi", $"mode=regist&name=1_2&email=0&com=hello{turn}&sub=1")),
            < 94 => ("ranking entry", new(HttpMethod.Post, "classes/ScoreClass")
            {
                Content = new StringContent($$"""{"ID":{{player}},"Name":"Captain","score":{{turn}},"Kane":1,"Onna":2}""", Encoding.UTF8, "application/json"),
            }),
            _ => ("gift", Post("cgi-bin/vq_gift.cgi", $"mode=regist&name={player + Fill.Gifts}&email={player}&com=&sub={turn}")),
        };
    }

    static HttpRequestMessage Post(string path, string form) =>
        new(HttpMethod.Post, path) { Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded") };
}
