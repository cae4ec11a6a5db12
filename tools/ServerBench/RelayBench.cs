using System.Diagnostics;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Orvane.ServerBench;

/// <summary>The delay from one player's send to another's receipt while many full rooms stream at once.</summary>
static class RelayBench
{
    const int Rooms = 100;
    const int RoomSize = 4;
    const int SendRate = 20;
    const int WarmUpSends = 3 * SendRate;
    const int Sends = 10 * SendRate;

    /// <summary>About the size of a pose and the lives of thirty parts.</summary>
    const int StateBytes = 256;

    public static async Task Run(Uri server)
    {
        var timings = new Timings($"relay delay in {Rooms} rooms of {RoomSize}");
        var players = new List<HubConnection>();
        for (int i = 0; i < Rooms * RoomSize; i++)
            players.Add(await Seat(server, makesRoom: i % RoomSize == 0, timings));

        await Task.WhenAll(players.Select(Stream));
        await Task.Delay(TimeSpan.FromSeconds(1));
        timings.Print(players.Count * Sends * (RoomSize - 1));
        await Task.WhenAll(players.Select(player => player.DisposeAsync().AsTask()));
    }

    static async Task<HubConnection> Seat(Uri server, bool makesRoom, Timings timings)
    {
        var player = new HubConnectionBuilder()
            .WithUrl(new Uri(server, "relay"), HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddMessagePackProtocol()
            .Build();
        player.On("Streamed", (int _, int _, byte[] state) =>
        {
            if (BitConverter.ToInt64(state) is not 0 and var sent)
                timings.AddSince(sent);
        });
        await player.StartAsync();
        await (makesRoom ? player.InvokeAsync("CreateRoom", "1", "bench", RoomSize) : player.InvokeAsync("JoinRandomRoom", "1", "bench"));
        await player.InvokeAsync("CreateObject", 1, "ship", new byte[StateBytes]);
        return player;
    }

    static async Task Stream(HubConnection player)
    {
        // Real players' frames are not in step with each other.
        var interval = TimeSpan.FromSeconds(1.0 / SendRate);
        await Task.Delay(interval * Random.Shared.NextDouble());
        using var timer = new PeriodicTimer(interval);
        for (int i = -WarmUpSends; i < Sends && await timer.WaitForNextTickAsync(); i++)
        {
            byte[] state = new byte[StateBytes];
            BitConverter.TryWriteBytes(state, i < 0 ? 0 : Stopwatch.GetTimestamp());
            await player.SendAsync("Stream", 1, state);
        }
    }
}
