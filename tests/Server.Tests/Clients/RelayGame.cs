/*
 * Plays a tiny game through the engine's static scene, resource and relay calls. The constructor
 * defines the scenes and templates, names the server and the player, loads the lobby, steps once
 * and only then connects. From there the Listener leads: once connected it joins a random room, or
 * creates one for four if none is found, and joining loads the arena. Launch waits for that scene
 * before it creates a ship. Both scenes add a Listener, and these write to the same Events list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Server.Tests;

/// <summary>The smallest game that uses the relay: a lobby that joins a room, an arena, and a ship that streams its life.</summary>
sealed class RelayGame : IDisposable
{
    public RelayGame(Uri server, string nickName)
    {
        Scene.Define("Lobby", 0, AddListener);
        Scene.Define("Arena", 1, AddListener);
        Resources.Define("Rock", () => new SceneObject("Rock"));
        Resources.Define("Ship", () => new SceneObject("Ship").Add<NetworkView>().Object.Add<Ship>());
        WebService.Use(server);
        (Relay.NickName, Relay.GameVersion) = (nickName, "1");
        Scene.Load("Lobby");
        World.Step();
        Relay.Connect();

        void AddListener() => new SceneObject("Listener").Add(new Listener(Events));
    }

    public TestWorld World { get; } = new();

    public List<string> Events { get; } = [];

    /// <summary>
    /// Searches the scene anew on each call, so a waiting test sees ships come and go.
    /// </summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Tests ask the game that they started for the other players' ships.")]
    public List<Ship> OtherShips => Scene.FindAll<Ship>().FindAll(ship => !ship.View.IsMine);

    public Ship Launch(Vector3 position, int life)
    {
        World.StepUntil(() => Scene.Name == "Arena");
        var ship = Relay.Instantiate("Ship", position, Quaternion.Identity).Require<Ship>();
        ship.Life = life;
        return ship;
    }

    public void Dispose() => World.Dispose();

    public sealed class Ship : Script, IRelayStreamer
    {
        public int Life;
        public string Layout = "";
        public bool Fires;

        public NetworkView View => Require<NetworkView>();

        /// <summary>
        /// Both directions must pass through the values in the same order, life, layout, fires, or
        /// a reader would take one for another.
        /// </summary>
        public void OnStream(RelayStream stream)
        {
            if (!stream.IsWriting)
            {
                (Life, Layout, Fires) = (stream.ReceiveInt(), stream.ReceiveString(), stream.ReceiveBool());
                return;
            }
            stream.Send(Life);
            stream.Send(Layout);
            stream.Send(Fires);
        }

        /// <summary>
        /// Asks to outlive scene loads; a copy of another player's ship is nevertheless absent
        /// while the lobby is loaded.
        /// </summary>
        protected override void OnWake() => Object.KeepAcrossScenes();
    }

    sealed class Listener(List<string> events) : Script, IRelayListener
    {
        public void OnConnectedToMaster() => Relay.JoinRandomRoom();

        public void OnJoinRandomFailed() => Relay.CreateRoom(4);

        public void OnJoinedRoom() => Relay.LoadScene("Arena");

        public void OnDisconnected(DisconnectCause cause) => events.Add($"{cause}");

        public void OnPlayerEnteredRoom(RelayPlayer player) => events.Add($"entered {player.NickName}");

        public void OnPlayerLeftRoom(RelayPlayer player) => events.Add($"left {player.NickName}");
    }
}
