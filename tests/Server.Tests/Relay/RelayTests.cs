/*
 * Tests the relay over real connections: seats and versions, who may act on an object, and the
 * limits on names, sizes and slow readers. Host and Join go through Connect, which opens a
 * RawPlayer, makes one call and checks the first thing it hears. Hears takes events off a queue in
 * strict order, so a test has to name those of earlier steps too. Actors are numbered from 1 as
 * they enter a room, and an object is named by actor and serial. The test framework makes a new
 * instance, and so a new server, for each test.
 */
using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server.Tests;

public sealed class RelayTests : IDisposable
{
    static readonly byte[] state = [1, 2, 3];

    readonly TestServer server = new();
    readonly List<RawPlayer> players = [];

    public void Dispose()
    {
        // Clients are closed before the server that they talk to, including those that a test has
        // already disposed of.
        players.ForEach(player => player.Dispose());
        server.Dispose();
    }

    [Fact]
    public async Task FourShareARoomAndTheFifthTakesTheSeatOfOneWhoLeaves()
    {
        var host = await Host("a");
        var second = await Join("b", "joined a b");
        await Join("c", "joined a b c");
        await Join("d", "joined a b c d");
        var fifth = await Join("e", "no room");

        second.Dispose();
        // Hearing "left 2" shows that the seat is free, and only then may the fifth ask again.
        await host.Hears("entered b", "entered c", "entered d", "left 2");
        await fifth.Call("JoinRandomRoom", "1", "e");
        await fifth.Hears("joined a c d e");
    }

    [Fact]
    public async Task AClosedRoomOrAnotherVersionIsNotJoined()
    {
        var host = await Host("a");
        await Join("b", "no room", version: "2");
        // Versions match from here on, so only the closed room can turn c away; d then gets in
        // once it is open again.
        await host.Call("SetRoomOpen", false);
        await Join("c", "no room");
        await host.Call("SetRoomOpen", true);
        await Join("d", "joined a d");
    }

    [Fact]
    public async Task TwoWhoFindNoRoomAtTheSameMomentStillMeet()
    {
        var first = await Join("a", "no room");
        var second = await Join("b", "no room");
        await first.Call("CreateRoom", "1", "a", 4);
        // Both have searched in vain by now, and a has just made a room, so this call must lead b
        // into that one and not into a second.
        await second.Call("CreateRoom", "1", "b", 4);
        await second.Hears("joined a b");
    }

    [Fact]
    public async Task OnlyTheOwnerStreamsForAnObjectOrDestroysItAndOnlyItsRoomHears()
    {
        var owner = await Host("a");
        await owner.Call("CreateObject", 1, "ship", state);
        var thief = await Join("b", "joined a b");
        var witness = await Join("c", "joined a b c");
        // The room of a still has a free seat, but the answer "joined x" shows that x is in a room
        // of its own.
        var outsider = await Host("x");

        foreach (var other in new[] { thief, outsider })
        {
            // This state differs from the owner's, so it would show in what the witness heard
            // last.
            await other.Call("Stream", 1, new byte[] { 9 });
            await other.Call("DestroyObject", 1);
        }
        await owner.Call("Stream", 1, state);
        await owner.Call("DestroyObject", 1);
        await owner.Call("Stream", 1, state);
        owner.Dispose();

        // One stream and one destruction: the calls of the thief and the outsider left no trace,
        // nor did the owner's stream after the destruction. The owner leaves last, so a stray
        // event would have come before "left 1".
        await witness.Hears("created 1.1 ship", "streamed 1.1", "destroyed 1.1", "left 1");
        Assert.Equal(state, witness.LastState);
        await outsider.Call("JoinRandomRoom", "2", "x");
        // The answer to its own search is the next thing that x hears, so nothing from the other
        // room has reached it.
        await outsider.Hears("no room");
    }

    [Fact]
    public async Task LimitsAreEnforcedWithoutHarmToTheRoom()
    {
        var host = await Host("a");
        var greedy = await Join("b", "joined a b");
        await Assert.ThrowsAsync<HubException>(() => greedy.Call("CreateRoom", "1", "b", 5));
        // Too long by itself, or holding a line break, a line separator or a mark that turns the
        // text's direction.
        foreach (string name in new[] { new string('b', 65), "b\n", "b\u2028", "\u202Eb", "b\u2067" })
            await Assert.ThrowsAsync<HubException>(() => greedy.Call("JoinRandomRoom", "1", name));
        for (int serial = 0; serial < 8; serial++)
            await greedy.Call("CreateObject", serial, "ship", state);
        // Serials 0 to 7 fill the eight places, so the ninth object is refused.
        await Assert.ThrowsAsync<HubException>(() => greedy.Call("CreateObject", 8, "ship", state));

        // Unlike the refusals above, a message of this size ends the connection, so the call may
        // fail with another exception than the hub's.
        await Assert.ThrowsAnyAsync<Exception>(() => greedy.Call("Stream", 0, new byte[9000]));

        await greedy.Hears("closed");
        await host.Hears(["entered b", .. Enumerable.Range(0, 8).Select(serial => $"created 2.{serial} ship"), "left 2"]);
    }

    [Fact]
    public async Task LargeObjectsAreRefusedBeforeTheyCanOverflowANewcomer()
    {
        var host = await Host("a");
        int created = 0;
        for (int serial = 0; serial < 8; serial++)
        {
            try
            {
                await host.Call("CreateObject", serial, "ship", new byte[3000]);
                created++;
            }
            catch (HubException) { }
        }
        // At 3000 bytes apiece the room takes one or two objects, 6000 bytes at most, and a third
        // would make 9000.
        Assert.InRange(created, 1, 2);
        // Refused, but the connection stays, as the host goes on using it below.
        await Assert.ThrowsAsync<HubException>(() => host.Call("Stream", 0, new byte[8000]));
        await Assert.ThrowsAsync<HubException>(() => host.Call("CreateObject", 9, "ship", new byte[7000]));

        foreach (var (name, answer) in new[] { ("b", "joined a b"), ("c", "joined a b c"), ("d", "joined a b c d") })
        {
            var newcomer = await Join(name, answer);
            // A newcomer is told of each object that was accepted, in the order of creation, right
            // after it has joined.
            await newcomer.Hears([.. Enumerable.Range(0, created).Select(serial => $"created 1.{serial} ship")]);
        }
        await host.Hears("entered b", "entered c", "entered d");
        await host.Call("Stream", 0, new byte[1000]);
        // Players are listed as they connect, so the last is d; it skips the objects' news and
        // waits for the stream.
        await players[^1].HearsAtLast("streamed 1.0");
    }

    [Fact]
    public async Task APlayerWhoNeverReadsIsDroppedAndTheRoomStreamsOn()
    {
        const int Streams = 3000;
        var owner = await Host("a");
        await owner.Call("CreateObject", 1, "ship", state);
        using var quiet = await QuietPlayer.Join(server.Address, "b");
        // QuietPlayer.Join returns once its call is sent, so this news is what shows that b is in.
        // Were c to join sooner, its list of names could differ.
        await owner.Hears("entered b");
        var witness = await Join("c", "joined a b c");
        await owner.Hears("entered c");

        byte[] large = new byte[5000];
        // These come to 15 MB that b never reads.
        for (int i = 0; i < Streams; i++)
            await owner.Call("Stream", 1, large);
        // The owner does not hear its own streams, so "left 2" comes next for it, while the
        // witness has to skip those that it was sent.
        await owner.Hears("left 2");
        await witness.HearsAtLast("left 2");

        await owner.Call("Stream", 1, state);
        // The small state differs from the large ones, so its arrival shows that the room streams
        // on after the drop.
        RealTime.WaitUntil(() => witness.LastState.SequenceEqual(state));
    }

    [Fact]
    public async Task APlayerWhoPingsEveryFifteenSecondsIsKept()
    {
        var host = await Host("a");
        // Long enough for two pings at RawPlayer's usual interval of 15 seconds, with nothing else
        // sent meanwhile.
        await Task.Delay(TimeSpan.FromSeconds(35));
        await Join("b", "joined a b");
        await host.Hears("entered b");
    }

    Task<RawPlayer> Host(string name) => Connect($"joined {name}", "CreateRoom", "1", name, 4);

    Task<RawPlayer> Join(string name, string answer, string version = "1") => Connect(answer, "JoinRandomRoom", version, name);

    async Task<RawPlayer> Connect(string answer, string method, params object[] values)
    {
        var player = new RawPlayer(server.Address);
        // Listed before its first call, so Dispose reaches the player even if the call or the
        // check fails.
        players.Add(player);
        await player.Call(method, values);
        await player.Hears(answer);
        return player;
    }
}
