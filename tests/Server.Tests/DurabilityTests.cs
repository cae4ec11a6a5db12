/*
 * Checks that an upload which the server has acknowledged is still stored after its process is
 * killed amid writing. Serve runs the server in a process of its own and passes its address on
 * through a file in the shared folder. Writers then upload designs side by side and note each
 * success in a common bag. After the kill a new server must start on the same folder, and last the
 * database is read directly and compared with the bag.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Orvane.Server.Tests;

public class DurabilityTests
{
    const int Writers = 20;
    const int AcknowledgedBeforeTheKill = 400;

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKillInTheMidstOfWriting()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-server-");
        var acknowledged = new ConcurrentBag<(long Player, string Layout)>();
        using (var process = OwnProcess.Start(Serve, folder.FullName))
        {
            string addressFile = Path.Combine(folder.FullName, "address");
            // The file appears before its text is in it, so its length is checked as well.
            RealTime.WaitUntil(() => new FileInfo(addressFile) is { Exists: true, Length: > 0 });
            var address = new Uri(File.ReadAllText(addressFile));
            using var stop = new CancellationTokenSource();
            // These are players 100 to 119, each uploading one design at a time.
            var writers = Enumerable.Range(100, Writers).Select(player => Task.Run(() => Write(address, player, acknowledged, stop.Token))).ToArray();
            RealTime.WaitUntil(() => acknowledged.Count >= AcknowledgedBeforeTheKill);
            process.Kill();
            await stop.CancelAsync();
            // The bag must be at rest before it is compared, so the writers have to end first.
            await Task.WhenAll(writers);
        }

        await using (var restarted = await OrvaneServer.Start(new ServerSettings(folder.FullName, ContentFiles.Root)))
        {
            using var client = new ScriptClient(restarted.Address);
            Assert.Equal(100, (await client.ShipList()).Length);
        }
        // Without pooling, disposing the connection lets go of the file, so the folder can be
        // deleted.
        using (var database = new SqliteConnection($"Data Source={folder.FullName}/server.db;Pooling=false"))
        {
            database.Open();
            using var rows = new SqliteCommand("SELECT player, layout FROM ships", database).ExecuteReader();
            var stored = new HashSet<(long, string)>();
            while (rows.Read())
                stored.Add((rows.GetInt64(0), rows.GetString(1)));
            // The check goes one way only: a design may have been stored and its reply lost in the
            // kill, so the database can hold more than the bag.
            Assert.Subset(stored, acknowledged.ToHashSet());
        }
        folder.Delete(recursive: true);
    }

    /// <summary>Uploads one new design after another until the server is gone.</summary>
    static async Task Write(Uri address, int player, ConcurrentBag<(long, string)> acknowledged, CancellationToken stop)
    {
        using var client = new ScriptClient(address);
        for (int design = 0; !stop.IsCancellationRequested; design++)
        {
            string layout = $"{design},0,0,0,0]";
            try
            {
                var reply = await client.PostForm(ScriptClient.Ships, $"mode=regist&name=kept&email={player}&com={layout}&sub=1");
                // Noted only once the reply is here, so an upload that was merely sent does not
                // count.
                if (reply.IsSuccessStatusCode)
                    acknowledged.Add((player, layout));
            }
            catch (HttpRequestException)
            {
                return;
            }
        }
    }

    static async Task Serve(string folder)
    {
        var server = await OrvaneServer.Start(new ServerSettings(folder, ContentFiles.Root));
        File.WriteAllText(Path.Combine(folder, "address"), server.Address.AbsoluteUri);
        // Keeps the process alive for the test to kill, and bounds its life if nothing does.
        await Task.Delay(TimeSpan.FromMinutes(2));
    }
}
