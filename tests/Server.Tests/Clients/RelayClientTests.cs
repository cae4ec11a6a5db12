/*
 * Plays the game's relay client against a test server and checks what players see of each other's
 * ships. A test starts a server, then a RelayGame and often a RawPlayer that hosts the room, and
 * moves the game on by stepping its world until the awaited state shows. The raw peer acts through
 * calls that are waited for, so the relay has dealt with them before the game is stepped. Poses
 * travel as the byte arrays that At builds.
 */
namespace Orvane.Server.Tests;

public class RelayClientTests
{
    [GameFact]
    public void FourProcessesShareARoomAndOneIsKilledWithoutHarmToTheRest()
    {
        using var server = new TestServer();
        using var game = new RelayGame(server.Address, "Ann");
        // Launch waits for the arena, so Ann is in the room before the others start and hears each
        // of them enter.
        game.Launch(Vector3.Zero, life: 100);
        // The relay client keeps its room and nickname in static members, so each further player
        // needs a process of its own.
        using var bob = OwnProcess.Start(EchoPlayerCount, server.Address, "Bob");
        using var cat = OwnProcess.Start(EchoPlayerCount, server.Address, "Cat");
        using var dan = OwnProcess.Start(EchoPlayerCount, server.Address, "Dan");

        // Each other process sets its ship's life to the number of foreign ships it sees plus one,
        // so three ships at 4 mean that all four players see each other.
        game.World.StepUntil(() => game.OtherShips.Count(ship => ship.Life == 4) == 3);
        Assert.All(game.OtherShips, ship => Assert.Equal(($"{ship.View.Owner.NickName}の船", true), (ship.Layout, ship.Fires)));

        cat.Kill();
        // The two that remain now see two foreign ships each, and 2 + 1 gives the life of 3.
        game.World.StepUntil(() => game.OtherShips is [{ Life: 3 }, { Life: 3 }]);
        // Sorted, because the three processes may join in any order.
        Assert.Equal(["entered Bob", "entered Cat", "entered Dan", "left Cat"], game.Events.Order());
        Assert.Equal(3, Relay.Room!.PlayerCount);

        Relay.Disconnect();
        game.World.Step();
        Assert.Empty(game.OtherShips);
        Assert.Equal("ClosedByPlayer", game.Events[^1]);
    }

    [GameFact]
    public void ACopyGlidesAfterItsOwnerAndExistsOnlyInTheRoomsScene()
    {
        using var server = new TestServer();
        // The peer must host first: the game looks for a room as soon as it connects and would
        // otherwise create its own.
        using var peer = HostWithShip(server, At(x: 10));
        using var game = new RelayGame(server.Address, "Ann");
        game.World.StepUntil(() => game.OtherShips.Count == 1);
        var copy = game.OtherShips[0];
        Assert.Equal(10, copy.Position.X);

        peer.Call("Stream", 1, At(x: 12)).Wait();
        game.World.StepUntil(() => copy.Position.X > 10);
        // The first step that moves the copy may cover at most half of the way from 10 to 12,
        // which tells a glide from a jump.
        Assert.InRange(copy.Position.X, 10, 11);
        game.World.Run(seconds: 1);
        Assert.Equal(12, copy.Position.X, tolerance: 0.01f);

        // The ship belongs to the peer, so the game's own call to destroy the copy leaves it
        // standing.
        Relay.Destroy(copy.Object);
        game.World.Step();
        Assert.True(copy.Exists());

        Scene.Load("Lobby");
        game.World.Step();
        Assert.Empty(game.OtherShips);
        Scene.Load("Arena");
        game.World.Step();
        // Back in the arena the copy stands at 12, where it was last streamed, and not at its
        // first position of 10.
        Assert.Equal(12, Assert.Single(game.OtherShips).Position.X);

        peer.Call("DestroyObject", 1).Wait();
        game.World.StepUntil(() => game.OtherShips is []);
    }

    [GameFact]
    public void AnObjectsLastStateGoesOutBeforeItsDestruction()
    {
        using var server = new TestServer();
        using var peer = HostWithShip(server, At(x: 0));
        using var game = new RelayGame(server.Address, "Ann");
        var ship = game.Launch(Vector3.Zero, life: 100);
        game.World.Step();

        // No step comes between the new life and the destruction, so 77 reaches the peer only if
        // the state is sent ahead of the destruction.
        ship.Life = 77;
        Relay.Destroy(ship.Object);
        game.World.Step();

        // The peer hosted as actor 1, which makes the game actor 2.
        peer.HearsAtLast("destroyed 2.1").Wait();
        // The state opens with a pose as long as At's array, 1 + 7 * 4 = 29 bytes; what
        // Ship.OnStream wrote follows, life first.
        Assert.Equal(77, new RelayStream(peer.LastState[At(x: 0).Length..]).ReceiveInt());
    }

    [GameFact]
    public void APeersNonsenseIsDroppedWithoutAFault()
    {
        using var server = new TestServer();
        using var peer = HostWithShip(server, At(x: 1));
        using var game = new RelayGame(server.Address, "Ann");
        game.World.StepUntil(() => game.OtherShips.Count == 1);

        // Three creations that the game must pass over: a template without a network view, a name
        // that was never defined, and a ship at a NaN position.
        peer.Call("CreateObject", 2, "Rock", At(x: 0)).Wait();
        peer.Call("CreateObject", 3, "Nothing", At(x: 0)).Wait();
        peer.Call("CreateObject", 4, "Ship", At(float.NaN)).Wait();
        byte[] endlessText = [0, 1, 0, 0, 0, 1, 255, 255, 255, 255, 7];
        // Only the last message is sound. Once the ship stands at 50, the bad ones before it have
        // been passed over, and its life is still 0.
        byte[][] messages = [[], [3, 1], At(float.NaN), At(1e30f), [.. At(x: 1), 2, 1], [.. At(x: 1), .. endlessText], At(x: 50)];
        foreach (byte[] message in messages)
            peer.Call("Stream", 1, message).Wait();

        game.World.StepUntil(() => game.OtherShips[0].Position.X == 50);
        Assert.Equal(0, Assert.Single(game.OtherShips).Life);
        Assert.Null(Scene.Find("Rock(Clone)"));
    }

    [GameFact]
    public void ABadServerIsReportedAndALostOneLeavesThePlayersOwnShip()
    {
        var usualTimeout = WebRequest.Timeout;
        WebRequest.Timeout = TimeSpan.FromSeconds(1);
        using FakeServer silent = new(null), babbling = new(FakeServer.Ok("nonsense"));
        using var game = new RelayGame(silent.Address, "Ann");
        game.World.StepUntil(() => game.Events.Count == 1);
        WebService.Use(babbling.Address);
        Relay.Connect();
        game.World.StepUntil(() => game.Events.Count == 2);

        // The timeout is static and outlives the game, so the usual one is put back before a real
        // server is used.
        WebRequest.Timeout = usualTimeout;
        RelayGame.Ship ship;
        // The ship is launched while the server runs, and the end of this block disposes the
        // server, so the third event is the loss of a working connection.
        using (var server = new TestServer())
        {
            WebService.Use(server.Address);
            Relay.Connect();
            ship = game.Launch(Vector3.Zero, life: 1);
        }
        game.World.StepUntil(() => game.Events.Count == 3);

        Assert.Equal(["ServerUnreachable", "ServerUnreachable", "ConnectionLost"], game.Events);
        Assert.True(ship.Exists() && Relay.Room == null && !Relay.IsConnected);
    }

    /// <summary>Another player, whose ship's life tells how many ships they see.</summary>
    static void EchoPlayerCount(Uri server, string name)
    {
        using var game = new RelayGame(server, name);
        var ship = game.Launch(Vector3.One, life: 0);
        (ship.Layout, ship.Fires) = ($"{name}の船", true);
        // The condition also does the work: it refreshes the life before each step, and ends the
        // wait when the room is gone.
        game.World.StepUntil(() =>
        {
            ship.Life = game.OtherShips.Count + 1;
            return Relay.Room == null;
        });
    }

    /// <summary>
    /// Each call is waited for, so the room and its ship exist before a game started afterwards
    /// looks for a room.
    /// </summary>
    static RawPlayer HostWithShip(TestServer server, byte[] state)
    {
        var peer = new RawPlayer(server.Address);
        peer.Call("CreateRoom", "1", "Bob", 4).Wait();
        peer.Call("CreateObject", 1, "Ship", state).Wait();
        return peer;
    }

    /// <summary>A message that holds only a pose.</summary>
    static byte[] At(float x) => [3, .. new[] { x, 0, 0, 0, 0, 0, 1 }.SelectMany(BitConverter.GetBytes)];
}
