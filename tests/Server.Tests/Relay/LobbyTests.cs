/*
 * Tests the lobby by itself, without a server or network. A Listener takes the place of a
 * connection: it notes the method names sent to it and, when stuck, leaves its sends unfinished,
 * so that its player falls behind. The test checks that such a player is kept out of a room whose
 * objects it has no space for, but is not dropped.
 */
using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server.Tests;

public sealed class LobbyTests
{
    readonly Lobby lobby = new();

    [Fact]
    public void ARoomThatAPlayerCannotTakeIsNotOfferedToItAgainAndItIsNotDropped()
    {
        var host = new Listener();
        lobby.Create(host.Player, "1", "a", 4);
        host.Player.Room!.CreateObject(host.Player, 1, "ship", new byte[3000]);

        // A player far behind in its reading, still within its queue.
        var behind = new Listener(isStuck: true);
        // Thirteen states of 1600 bytes leave 20,800 unread; the host's object would add 3000
        // more.
        for (int i = 0; i < 13; i++)
            behind.Player.Send("Streamed", 9, 1, new byte[1600]);
        // Creating after a failed search can lead into an open room, so this way too must pass the
        // host's room by.
        lobby.JoinRandom(behind.Player, "1", "b");
        lobby.Create(behind.Player, "1", "b", 4);

        Assert.False(behind.IsDropped);
        Assert.NotSame(host.Player.Room, behind.Player.Room);
        Assert.NotNull(behind.Player.Room);
        var fresh = new Listener();
        lobby.JoinRandom(fresh.Player, "1", "c");
        Assert.Same(host.Player.Room, fresh.Player.Room);
        RealTime.WaitUntil(() => fresh.Heard.Count == 2);
        Assert.Equal(["Joined", "ObjectCreated"], fresh.Heard);
    }

    sealed class Listener : IClientProxy
    {
        readonly bool isStuck;

        public Listener(bool isStuck = false)
        {
            this.isStuck = isStuck;
            Player = new Player(this, () => IsDropped = true);
        }

        public Player Player { get; }

        public bool IsDropped { get; private set; }

        public List<string> Heard { get; } = [];

        public Task SendCoreAsync(string method, object?[] args, CancellationToken cancel = default)
        {
            lock (Heard)
                Heard.Add(method);
            // Nothing completes this task, so whoever awaits the send waits for ever.
            return isStuck ? new TaskCompletionSource().Task : Task.CompletedTask;
        }
    }
}
