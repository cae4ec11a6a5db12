using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Orvane.ServerBench;

/// <summary>One machine opens thousands of requests and never finishes their headers, opening another each time one is closed.</summary>
static class HalfSent
{
    const int Requests = 5_000;
    const int Players = 20;
    const int AttackerGroup = 4, PlayerGroup = 5;
    static readonly TimeSpan ComingBack = TimeSpan.FromMilliseconds(250);

    public static async Task Run(Uri server, TimeSpan duration)
    {
        using var stop = new CancellationTokenSource(duration);
        int opened = 0, refused = 0;
        var attacker = Loopback.Address(AttackerGroup, 0);
        byte[] start = Encoding.ASCII.GetBytes($"POST /cgi-bin/vqMsg.cgi HTTP/1.1\r\nHost: 127.0.0.1:{server.Port}\r\nContent-Type: application/x-www-form-urlencoded\r\n");
        var attack = Enumerable.Range(0, Requests).Select(_ => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    using var socket = await Loopback.Connect(server, attacker);
                    Interlocked.Increment(ref opened);
                    // Returns when the server hangs up, or resets; the attacker then comes straight back.
                    try
                    {
                        await socket.SendAsync(start);
                        await socket.ReceiveAsync(new byte[256], stop.Token);
                    }
                    catch (SocketException) { }
                    Interlocked.Increment(ref refused);
                    await Task.Delay(ComingBack, stop.Token);
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException) { }
            }
        })).ToArray();
        await Task.Delay(TimeSpan.FromSeconds(2));

        var timings = new Timings($"ordinary requests of {Players} players meanwhile");
        int failed = 0;
        await Task.WhenAll(Enumerable.Range(0, Players).Select(player => Task.Run(async () =>
        {
            using var http = Loopback.Client(server, Loopback.Address(PlayerGroup, player), Loopback.NewKey());
            while (!stop.IsCancellationRequested)
            {
                long begun = Stopwatch.GetTimestamp();
                try
                {
                    using var response = await http.PostAsync("cgi-bin/vqMsg.cgi", new FormUrlEncodedContent([new("fas", "0")]));
                    await response.Content.ReadAsByteArrayAsync();
                    if (response.IsSuccessStatusCode)
                        timings.AddSince(begun);
                    else
                        Interlocked.Increment(ref failed);
                }
                catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
                {
                    Interlocked.Increment(ref failed);
                }
                await Task.Delay(10);
            }
        })));
        await Task.WhenAll(attack);
        Console.WriteLine($"{Requests} half-sent requests from one address for {duration.TotalSeconds:0} s: {opened} connections opened, {refused} hung up on by the server");
        timings.Print($", {failed} failed");
    }
}
