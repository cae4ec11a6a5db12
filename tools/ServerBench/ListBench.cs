using System.Diagnostics;
using Orvane.Server;

namespace Orvane.ServerBench;

/// <summary>How fast the exchange list and the ranking answer from a large database.</summary>
static class ListBench
{
    const int Entries = 100_000;
    const int WarmUps = 20;
    const int Requests = 500;

    public static void Fill(string folder) => Database.Open(folder, database =>
    {
        string layout = string.Concat(Enumerable.Range(0, 30).Select(part => $"{part},-66,{part * 59},0,0]"));
        var exchange = new ShipExchange(database);
        var ranking = new Ranking(database);
        for (int player = 0; player < Entries; player++)
        {
            exchange.Add(player, $"Ship{player}", layout, sent: 0);
            ranking.Save(new ScoreEntry(player, $"Captain {player}", Random.Shared.Next(1_000_000), Gold: 20, Hostages: 3));
        }
    }).Dispose();

    public static async Task Run(Uri server)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        var view = new Dictionary<string, string> { ["mode"] = "view", ["add1"] = "0" };
        await Measure("exchange list", () => client.PostAsync("cgi-bin/vq.cgi?mode=view&add1=0", new FormUrlEncodedContent(view)));
        await Measure("ranking", () => client.GetAsync("classes/ScoreClass?descending=score&limit=100"));
    }

    static async Task Measure(string name, Func<Task<HttpResponseMessage>> request)
    {
        var timings = new Timings($"{name} of {Entries} entries");
        for (int i = -WarmUps; i < Requests; i++)
        {
            long start = Stopwatch.GetTimestamp();
            using var response = (await request()).EnsureSuccessStatusCode();
            if (i >= 0)
                timings.AddSince(start);
        }
        timings.Print(Requests);
    }
}
