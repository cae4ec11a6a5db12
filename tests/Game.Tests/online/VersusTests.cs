/*
 * Tests battles between players over the relay at two levels. The first test runs real games as
 * processes against a shared server: this process is the host, Peer and Loner are the bodies of
 * the others, and they keep in step by watching the room's player count. The remaining tests run
 * one local battle, place a peer's ship with PeerAt and feed it hand-made messages from Layout and
 * Lives, so that late, repeated or odd messages can be played in an exact order. PartsOf turns
 * designs and ships into comparable text.
 */
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class VersusTests
{
    const string Host = "Ann";
    /// <summary>
    /// The order counts: the host's test kills the peer at index 1, Cat, and later finishes those
    /// at 0 and 2.
    /// </summary>
    static readonly string[] Peers = ["Bob", "Cat", "Dan"];

    /// <summary>Each player flies a design of their own, so that a copy built from the wrong one shows.</summary>
    static readonly Dictionary<string, string> Designs = new()
    {
        [Host] = Ship(76, 10, 74),
        ["Bob"] = Ship(126, 84, 60, 95),
        ["Cat"] = Ship(126, 6, 108, 123, 30),
        ["Dan"] = Ship(76, 10, 74, 76, 10, 74),
        ["Eve"] = Ship(126, 10),
    };

    /// <summary>The other players' ships, once their layouts have arrived.</summary>
    static List<Enemy> Opponents =>
        [.. Scene.FindAll<PlayerManager>().Select(ship => ship.owner).Where(ship => ship.Exists() && !ship.IsMine && ship.loadFlag)];

    [GameFact]
    public void FourShareABattleAFifthGetsARoomOfItsOwnAndOneWhoIsKilledHarmsNobody()
    {
        using var server = new SharedServer();
        string address = server.Address.AbsoluteUri;
        using var game = Enter(address, Host);
        var peers = Array.ConvertAll(Peers, name => OwnProcess.Start(Peer, address, name));
        try
        {
            // A player is counted in the room before its layout has come, so both conditions are
            // needed before the ships can be checked.
            game.Until(() => Relay.Room!.PlayerCount == 4 && Opponents.Count == 3, 240);
            AssertEachIsBuiltFromItsOwnDesign(Opponents, Peers);

            // Eve's whole visit takes place while the room is full, so the count of four
            // afterwards shows that she was not let in.
            OwnProcess.Run(Loner, address);
            Assert.Equal(4, Relay.Room!.PlayerCount);

            // Cat's process ends without leaving the room itself, so the others hear of it only
            // when the relay drops the player.
            peers[1].Kill();
            game.Until(() => Relay.Room!.PlayerCount == 3 && Opponents.Count == 2, 60);
            game.Wait(2);
            AssertEachIsBuiltFromItsOwnDesign(Opponents, ["Bob", "Dan"]);
            Assert.Equal(PartsOf(Designs[Host]), PartsOf(View.centerEnemy!));

            // The host's leaving is the signal the two remaining peers wait for at the end of
            // Peer, so it must come before they are finished.
            Relay.Disconnect();
            game.Step(3);
            peers[0].Finish();
            peers[2].Finish();
        }
        finally
        {
            Array.ForEach(peers, peer => peer.Dispose());
        }
    }

    /// <summary>Joins the room, and once the host has seen the killing, checks the same from this side and leaves with the host.</summary>
    static void Peer(string server, string name)
    {
        using var game = Enter(server, name);
        game.Until(() => Relay.Room!.PlayerCount == 4 && Opponents.Count == 3, 240);
        // For Bob this expects Ann, Cat and Dan: everybody but himself and Eve, who is kept to
        // another room.
        AssertEachIsBuiltFromItsOwnDesign(Opponents, [.. Designs.Keys.Where(player => player != name && player != "Eve")]);

        game.Until(() => Relay.Room!.PlayerCount == 3 && Opponents.Count == 2, 300);
        game.Wait(2);
        AssertEachIsBuiltFromItsOwnDesign(Opponents, [.. new[] { Host, "Bob", "Dan" }.Where(player => player != name)]);
        Assert.Equal(PartsOf(Designs[name]), PartsOf(View.centerEnemy!));
        // Not exactly 2: the other peer may leave right after the host and take the count lower
        // before this one looks.
        game.Until(() => Relay.Room!.PlayerCount <= 2, 300);
    }

    static void Loner(string server)
    {
        using var game = Enter(server, "Eve");
        // Gives a wrong pairing or a stray ship time to show before the checks for none.
        game.Wait(6);
        Assert.Equal(1, Relay.Room!.PlayerCount);
        Assert.Empty(Opponents);
    }

    [GameFact]
    public void APeersStreamBuildsItsShipOnceAndOddLivesOrTriggersDoNoHarm()
    {
        using var game = Start(VSMODE.Versa);
        var peer = PeerAt(new Vector3(0, 0, 12));
        game.Step();
        int bareLife = peer.owner.Life;

        // Lives that arrive before the layout have no parts to go to, and must neither mark the
        // ship as loaded nor touch its core.
        peer.OnStream(Lives(1, []));
        Assert.Equal((false, bareLife), (peer.owner.loadFlag, peer.owner.Life));

        peer.OnStream(Layout(Designs["Bob"]));
        // The first layout stands: a second one, even of another design, must not rebuild the
        // ship.
        peer.OnStream(Layout(Designs["Dan"]));
        // It replays a trigger once its own targeting has found a foe.
        game.Wait(1.1f);
        Assert.Equal(PartsOf(Designs["Bob"]), PartsOf(peer.owner));
        Assert.Equal(peer.owner, View.enemyTarget);

        // A count of parts that is not this copy's leaves the parts alone.
        int parts = peer.owner.shootr.Length, life = peer.owner.Life - 1;
        // One part more than any layout can hold, each with life 0 and its trigger pulled. The
        // core's life is still taken from the message, but applying the rest would kill the parts
        // and fire them.
        peer.OnStream(Lives(life, [.. Enumerable.Repeat((0, true), GlobalParam.LayoutSlots + 1)]));
        Assert.Equal(life, peer.owner.Life);
        Assert.All(peer.owner.shootr, part => Assert.True(part.Life > 0));
        Assert.DoesNotContain(true, peer.owner.nowShootr);

        // Two messages can arrive between two frames: the trigger pulled in the first still fires.
        peer.OnStream(Lives(life, [(peer.owner.shootr[0].Life, true), .. Enumerable.Repeat((1, false), parts - 1)]));
        // The later message says that the trigger is released. Merely overwriting the flag would
        // lose the shot, so it must stay set until a frame has used it.
        peer.OnStream(Lives(life, [(peer.owner.shootr[0].Life, false), .. Enumerable.Repeat((1, false), parts - 1)]));
        Assert.True(peer.owner.nowShootr[0]);
        game.Step(2);
        Assert.DoesNotContain(true, peer.owner.nowShootr);
        Assert.All(peer.owner.shootr.Skip(1), part => Assert.Equal(1, part.Life));
    }

    [GameFact]
    public void ANewcomerWhileTheBeatenOpponentBurnsDoesNotScoreTheSameVictoryAgain()
    {
        using var game = Start(VSMODE.Versa);
        var peer = BeatenPeer(game);

        Scene.Find<ViewLauncher>()!.OnPlayerEnteredRoom(new RelayPlayer(9, "Eve"));
        game.Wait(1);
        // The newcomer's arrival sets the count of wins back from 1 to 0. The wreck is still
        // burning, so scoring it again would bring back the 1.
        Assert.Equal(0, GlobalParam.GetInstance().winNet);
    }

    /// <summary>Its owner flies with the hull, and every part on it, fixed to the core, whose heading the relay keeps in step.</summary>
    [GameFact]
    public void APeersHullFacesHereTheWayItFacesOnItsOwnScreen()
    {
        using var game = Start(VSMODE.Versa);
        var peer = PeerAt(new Vector3(8, 0, 10));
        game.Step();
        peer.OnStream(Layout(Designs["Bob"]));
        game.Wait(3);
        // The dot product of two unit vectors is 1 only when they point the same way; it is
        // compared to three decimals.
        Assert.Equal(1, Vector3.Dot(peer.owner.myBody!.Forward, peer.owner.Transform.Forward), 3);
    }

    [GameFact]
    public void ALeaverLeavesEveryShipAsItWasBuiltAndWhole()
    {
        using var game = Start(VSMODE.Versa);
        var peer = PeerAt(new Vector3(0, 0, 12));
        game.Step();
        peer.OnStream(Layout(Designs["Bob"]));
        game.Step();
        Enemy[] ships = [Player, peer.owner];
        // Taken before any damage. A repair that added the parts' effects on top of the old ones,
        // or lost some, would change these sums.
        var built = Array.ConvertAll(ships, Abilities);

        // Bob's second part is shot away on his own screen, and then a third player leaves the room.
        int coreLife = peer.owner.Life;
        (int, bool)[] shotAway = [.. peer.owner.shootr.Select((part, i) => (i == 1 ? 0 : part.Life, false))];
        (int, bool)[] whole = [.. peer.owner.shootr.Select(part => (part.Life, false))];
        peer.OnStream(Lives(coreLife, shotAway));
        // The shot part may be gone altogether or still be there with no life; both count as lost.
        Assert.False(peer.owner.shootr[1].Exists() && peer.owner.shootr[1].Life > 0);
        foreach (var ship in Scene.FindAll<PlayerManager>())
            ship.OnPlayerLeftRoom(new RelayPlayer(9, "Eve"));

        // What Bob sent before he heard of it is still on its way; then he repairs his own ship too.
        peer.OnStream(Lives(coreLife, shotAway));
        game.Wait(2);
        peer.OnStream(Lives(peer.owner.maxLife, whole));
        game.Step();

        Assert.Equal(built, Array.ConvertAll(ships, Abilities));
        Assert.Equal(PartsOf(Designs["Bob"]), PartsOf(peer.owner));
        Assert.All(peer.owner.shootr, part => Assert.True(part.Life > 0));

        static (float Speed, float Turn, int Generator, int Armour) Abilities(Enemy ship) =>
            (ship.moveSpeed, ship.turnSpeed, ship.generator, ship.allMaxLife);
    }

    /// <summary>A repair builds new parts, and the old ones go: the controls must be the new parts'.</summary>
    [GameFact]
    public void ALeaversRepairHandsTheWeaponControlsToTheRebuiltParts()
    {
        const int ParticleCannon = 36, BlinkDrive = 57;
        using var game = Start(VSMODE.Versa, ship: Ship(126, ParticleCannon, BlinkDrive));
        game.Wait(1);
        var mainGun = Player.shootr.First(part => part.Exists() && part.partsNo == ParticleCannon);
        mainGun.Life = 0;
        mainGun.Dead(null);
        // The gun is the ship's only one, so its loss switches the main control off, which makes
        // the switch back on after the repair visible.
        Assert.False(Director.mainOn);

        foreach (var ship in Scene.FindAll<PlayerManager>())
            ship.OnPlayerLeftRoom(new RelayPlayer(9, "Eve"));
        game.Wait(1);
        Assert.True(Director.mainOn);
        var berth = Player.Position;
        WeaponControlTests.PointAndLetGo(game, Key.Z, Key.Down);
        // A jump of more than 5 from the berth shows that the control reaches the rebuilt drive
        // and not the one that was replaced.
        game.Until(() => Vector3.Distance(Player.Position, berth) > 5);
    }

    [GameFact]
    public void ALeaverWhileTheBeatenOpponentBurnsLeavesItSunk()
    {
        using var game = Start(VSMODE.Versa);
        var peer = BeatenPeer(game);

        // A copy of the array, so that parts replaced by a wrongful repair would differ from those
        // noted here.
        var wreck = peer.owner.shootr.ToArray();
        foreach (var ship in Scene.FindAll<PlayerManager>())
            ship.OnPlayerLeftRoom(new RelayPlayer(9, "Eve"));
        game.Step(3);
        Assert.True(peer.owner.Exists());
        Assert.Equal(0, peer.owner.Life);
        Assert.Equal(wreck, peer.owner.shootr);
    }

    /// <summary>Bob's ship as a peer's copy, just sunk by its owner's message, with the victory booked.</summary>
    static PlayerManager BeatenPeer(Session game)
    {
        var peer = PeerAt(new Vector3(0, 0, 12));
        game.Step();
        peer.OnStream(Layout(Designs["Bob"]));
        game.Step();
        // Only the core is at 0. The parts keep their lives, so the ship sinks by its core alone.
        peer.OnStream(Lives(0, [.. peer.owner.shootr.Select(part => (part.Life, false))]));
        game.Until(() => GlobalParam.GetInstance().winNet == 1, 5);
        return peer;
    }

    /// <summary>
    /// The copy is marked as another player's before the next frame runs, so from its first step
    /// the ship takes its state from messages.
    /// </summary>
    static PlayerManager PeerAt(Vector3 place)
    {
        var peer = Resources.Load<Enemy>(PlayerManager.Template).Copy(place).Require<PlayerManager>();
        peer.owner.IsMine = false;
        return peer;
    }

    static RelayStream Layout(string design)
    {
        var message = new RelayStream();
        message.Send(PlayerManager.LayoutMessage);
        message.Send(design);
        // The written bytes go into a new stream, which the ship reads from the start, as it would
        // a message from the relay.
        return new RelayStream(message.ToArray());
    }

    /// <summary>
    /// Writes the kind, the number of parts, a life and a trigger for each part, and the core's
    /// life last. With two parts that is kind, 2, life, trigger, life, trigger, core. The reader
    /// has to take the fields in this same order.
    /// </summary>
    static RelayStream Lives(int coreLife, (int Life, bool HasFired)[] parts)
    {
        var message = new RelayStream();
        message.Send(PlayerManager.LivesMessage);
        message.Send(parts.Length);
        foreach (var (life, hasFired) in parts)
        {
            message.Send(life);
            message.Send(hasFired);
        }
        message.Send(coreLife);
        return new RelayStream(message.ToArray());
    }

    static Session Enter(string server, string name) =>
        VersusMatch.Enter(new Setup { Server = new Uri(server) }, name, () => Designs[name]);

    static void AssertEachIsBuiltFromItsOwnDesign(List<Enemy> ships, string[] owners)
    {
        // Sorted, as the ships arrive in no set order. A missing, extra or doubled player fails
        // here, before the designs are looked up by name.
        Assert.Equal(owners.Order(), ships.Select(ship => ship.myName).Order());
        foreach (var ship in ships)
        {
            // The name is on both sides only so that a failure tells whose ship was built wrongly.
            Assert.Equal((ship.myName, PartsOf(Designs[ship.myName])), (ship.myName, PartsOf(ship)));
            Assert.Equal(ship.maxLife, ship.Life);
        }
    }

    static string PartsOf(string design) => string.Join(' ', Build.GetPartsNo(design).Where(part => part != GlobalParam.EmptySlot).Order());

    static string PartsOf(Enemy ship) => string.Join(' ', ship.shootr.Where(part => part.Exists()).Select(part => part.partsNo).Order());
}
