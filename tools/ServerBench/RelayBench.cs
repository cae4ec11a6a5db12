using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;

namespace Orvane.ServerBench;

/// <summary>The delay from one player's send to another's receipt while many full rooms stream at once.</summary>
static class RelayBench
{
    public const int Rooms = 100;
    const int RoomSize = 4;
    const int SendRate = 20;

    /// <summary>About the size of a pose and the lives of thirty parts.</summary>
    const int StateBytes = 256;

    /// <summary>Each room is a household of its own.</summary>
    const int AddressGroup = 1;

    public static async Task<Timings> Run(Uri server, TimeSpan warmUp, TimeSpan measured, string name)
    {
        var timings = new Timings(name);
        var players = new List<HubConnection>();
        for (int i = 0; i < Rooms * RoomSize; i++)
            players.Add(await Seat(server, room: i / RoomSize, makesRoom: i % RoomSize == 0, timings));

        int sends = (int)(measured.TotalSeconds * SendRate), warmUpSends = (int)(warmUp.TotalSeconds * SendRate);
        await Task.WhenAll(players.Select(player => Stream(player, warmUpSends, sends)));
        await Task.Delay(TimeSpan.FromSeconds(1));
        await Task.WhenAll(players.Select(player => player.DisposeAsync().AsTask()));
        int expected = players.Count * sends * (RoomSize - 1);
        timings.Print($" of {expected} sent");
        return timings;
    }

    static async Task<HubConnection> Seat(Uri server, int room, bool makesRoom, Timings timings)
    {
        var player = Loopback.Relay(server, Loopback.Address(AddressGroup, room));
        player.On("Streamed", (int _, int _, byte[] state) =>
        {
            if (BitConverter.ToInt64(state) is not 0 and var sent)
                timings.AddSince(sent);
        });
        await player.StartAsync();
        await (makesRoom ? player.InvokeAsync("CreateRoom", "bench", "bench", RoomSize) : player.InvokeAsync("JoinRandomRoom", "bench", "bench"));
        await player.InvokeAsync("CreateObject", 1, "ship", new byte[StateBytes]);
        return player;
    }

    static async Task Stream(HubConnection player, int warmUpSends, int sends)
    {
        // Real players' frames are not in step with each other.
        var interval = TimeSpan.FromSeconds(1.0 / SendRate);
        await Task.Delay(interval * Random.Shared.NextDouble());
        using var timer = new PeriodicTimer(interval);
        for (int i = -warmUpSends; i < sends && await timer.WaitForNextTickAsync(); i++)
        {
            byte[] state = new byte[StateBytes];
            BitConverter.TryWriteBytes(state, i < 0 ? 0 : Stopwatch.GetTimestamp());
            await player.SendAsync("Stream", 1, state);
        }
    }
}
