using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Orvane.ServerBench;

/// <summary>Kills the server with kill -9 while many installations upload, again and again, then looks for every acknowledged write.</summary>
static class KillBench
{
    const int Rounds = 10;
    const int Writers = 100;
    static readonly TimeSpan Writing = TimeSpan.FromSeconds(2);

    public static async Task Run(string folder)
    {
        var acknowledged = new ConcurrentBag<(long Player, string Layout)>();
        string[] keys = [.. Enumerable.Range(0, Writers).Select(_ => Loopback.NewKey())];
        for (int round = 0; round < Rounds; round++)
        {
            using var server = ServerProcess.Start(folder);
            using var stop = new CancellationTokenSource();
            var writers = Enumerable.Range(0, Writers).Select(writer => Task.Run(() => Write(server.Address, writer, keys[writer], round, acknowledged, stop.Token))).ToArray();
            await Task.Delay(Writing * (0.5 + Random.Shared.NextDouble()));
            server.Kill();
            await stop.CancelAsync();
            await Task.WhenAll(writers);
        }

        var stored = new HashSet<(long, string)>();
        using (var database = new SqliteConnection($"Data Source={folder}/server.db;Pooling=false"))
        {
            database.Open();
            using var rows = new SqliteCommand("SELECT player, layout FROM ships", database).ExecuteReader();
            while (rows.Read())
                stored.Add((rows.GetInt64(0), rows.GetString(1)));
        }
        int lost = acknowledged.Count(write => !stored.Contains(write));
        Console.WriteLine($"{Rounds} kill -9s under {Writers} writers: {lost} of {acknowledged.Count} acknowledged uploads lost");
    }

    static async Task Write(Uri server, int writer, string key, int round, ConcurrentBag<(long, string)> acknowledged, CancellationToken stop)
    {
        using var http = Loopback.Client(server, Loopback.Address(6, writer), key);
        for (int design = 0; !stop.IsCancellationRequested; design++)
        {
            string layout = $"{round},{design},0,0,0]";
            try
            {
                using var reply = await http.PostAsync("cgi-bin/vq.cgi", new FormUrlEncodedContent(
                    [new("mode", "regist"), new("name", "kept"), new("email", $"{100 + writer}"), new("com", layout), new("sub", "1")]), CancellationToken.None);
                if (reply.IsSuccessStatusCode)
                    acknowledged.Add((100 + writer, layout));
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                return;
            }
        }
    }
}
