using Orvane.ServerBench;

// Everything runs on loopback. The server has a process of its own, as a friend's server does.
if (args is ["serve", var servedFolder])
{
    await ServerProcess.Serve(servedFolder);
    return;
}
if (args is ["web-load", var loaded])
{
    await WebLoad.RunUntilInputCloses(new Uri(loaded));
    return;
}

string[] only = args;
bool Runs(string stage) => only.Length == 0 || only.Contains(stage);

Console.WriteLine($"load before: {File.ReadAllText("/proc/loadavg").Trim()}, {Environment.ProcessorCount} processors");
var folder = Directory.CreateTempSubdirectory("orvane-bench-");
try
{
    Fill.Run(folder.FullName);
    using (var server = ServerProcess.Start(folder.FullName))
    {
        if (Runs("relay"))
            await RelayBench.Run(server.Address, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(15), $"relay delay alone in {RelayBench.Rooms} rooms of 4");
        if (Runs("web"))
        {
            var cpu = server.ProcessorTime;
            string pausedBefore = server.Paused();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // The web clients have a process of their own, so that they take no time from the relay's clients here.
            using var web = ChildProcess.Start("web-load", server.Address.AbsoluteUri);
            await RelayBench.Run(server.Address, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(15), "relay delay under that web load");
            Console.Write(web.Finish());
            Console.WriteLine($"  the server used {(server.ProcessorTime - cpu) / clock.Elapsed:0.0} processors meanwhile, in {clock.Elapsed.TotalSeconds:0} s; " +
                $"its garbage collections had paused it {pausedBefore} before, {server.Paused()} after");
        }
        if (Runs("quiet"))
        {
            // The game's own states are a few hundred bytes; the larger stands for a client that floods its room too.
            // Each on a server of its own, so that neither finds memory that the other stages or the other run left.
            foreach (int stateBytes in (int[])[1024, 4096])
            {
                var fresh = Directory.CreateTempSubdirectory("orvane-bench-quiet-");
                using (var quiet = ServerProcess.Start(fresh.FullName))
                {
                    await NonReaders.Run(quiet, TimeSpan.FromSeconds(30), stateBytes);
                    Console.WriteLine($"  that server's errors: {quiet.ErrorLines}");
                }
                fresh.Delete(recursive: true);
            }
        }
        if (Runs("half-sent"))
            await HalfSent.Run(server.Address, TimeSpan.FromSeconds(20));
        Console.WriteLine($"server errors: {server.ErrorLines}");
    }
    if (Runs("kill"))
    {
        var killed = Directory.CreateTempSubdirectory("orvane-bench-kill-");
        await KillBench.Run(killed.FullName);
        killed.Delete(recursive: true);
    }
}
finally
{
    folder.Delete(recursive: true);
}
Console.WriteLine($"load after: {File.ReadAllText("/proc/loadavg").Trim()}");
