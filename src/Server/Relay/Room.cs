using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server;

/// <summary>Up to four players. Everything is queued under one lock, so that all of them see events in the same order.</summary>
sealed class Room(string gameVersion, int maxPlayers)
{
    public const int MostPlayers = 4;
    const int MostObjectsPerPlayer = 8;

    readonly Lock gate = new();
    readonly List<Player> players = [];
    int lastActor;

    public bool IsOpen { get; set; } = true;

    public bool IsEmpty => players.Count == 0;

    public bool HasSeatFor(string version) => IsOpen && version == gameVersion && players.Count < maxPlayers;

    public void Admit(Player newcomer, string nickName)
    {
        lock (gate)
        {
            newcomer.Room = this;
            newcomer.NickName = nickName;
            newcomer.Actor = ++lastActor;
            players.Add(newcomer);
            int[] actors = [.. players.Select(player => player.Actor)];
            newcomer.Send("Joined", newcomer.Actor, actors, players.Select(player => player.NickName).ToArray());
            foreach (var owner in players)
            {
                foreach (var (serial, roomObject) in owner.Objects)
                    newcomer.Send("ObjectCreated", owner.Actor, serial, roomObject.Template, roomObject.State);
            }
            TellOthers(newcomer, "PlayerEntered", newcomer.Actor, nickName);
        }
    }

    /// <summary>The leaver's objects go too.</summary>
    public void Remove(Player leaver)
    {
        lock (gate)
        {
            players.Remove(leaver);
            leaver.Room = null;
            leaver.Objects.Clear();
            TellOthers(leaver, "PlayerLeft", leaver.Actor);
        }
    }

    public void CreateObject(Player owner, int serial, string template, byte[] state)
    {
        lock (gate)
        {
            if (owner.Objects.Count >= MostObjectsPerPlayer || !owner.Objects.TryAdd(serial, new RoomObject(template, state)))
                throw new HubException($"A player has at most {MostObjectsPerPlayer} objects, each with its own number.");
            TellOthers(owner, "ObjectCreated", owner.Actor, serial, template, state);
        }
    }

    public void DestroyObject(Player owner, int serial)
    {
        lock (gate)
        {
            if (owner.Objects.Remove(serial))
                TellOthers(owner, "ObjectDestroyed", owner.Actor, serial);
        }
    }

    public void Stream(Player owner, int serial, byte[] state)
    {
        lock (gate)
        {
            if (!owner.Objects.TryGetValue(serial, out var roomObject))
                return;
            roomObject.State = state;
            foreach (var player in players)
            {
                if (player != owner && !player.IsSwamped)
                    player.Send("Streamed", owner.Actor, serial, state);
            }
        }
    }

    void TellOthers(Player sender, string method, params object[] values)
    {
        foreach (var player in players)
        {
            if (player != sender)
                player.Send(method, values);
        }
    }
}
