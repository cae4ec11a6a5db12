using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server;

/// <summary>Up to four players. Everything is queued under one lock, so that all of them see events in the same order.</summary>
sealed class Room(string gameVersion, int maxPlayers)
{
    public const int MostPlayers = 4;
    const int MostObjectsPerPlayer = 8;

    /// <summary>
    /// What a newcomer is handed at most: who is in the room and everybody's objects. A fresh player's queue takes it
    /// with a quarter to spare, for what the room says meanwhile.
    /// </summary>
    const int MostHandedOverBytes = Player.MostQueuedBytes * 3 / 4;

    /// <summary>The most that the room's list of players can cost.</summary>
    static readonly int mostJoinedBytes = Player.CostOf(0, new int[MostPlayers], Enumerable.Repeat(new string('x', RelayHub.LongestName), MostPlayers).ToArray());

    /// <summary>What each of the others' objects may take of a newcomer's queue together. The game's one ship takes a fifth.</summary>
    public static readonly int MostObjectBytesPerPlayer = (MostHandedOverBytes - mostJoinedBytes) / (MostPlayers - 1);

    readonly Lock gate = new();
    readonly List<Player> players = [];
    int lastActor;

    public bool IsOpen { get; set; } = true;

    public bool IsEmpty => players.Count == 0;

    public bool HasSeatFor(string version) => IsOpen && version == gameVersion && players.Count < maxPlayers;

    /// <summary>Seats the newcomer unless its queue cannot take the room as it stands, which is then left as it was.</summary>
    public bool TryAdmit(Player newcomer, string nickName)
    {
        lock (gate)
        {
            int handedOver = Player.CostOf(0, new int[players.Count + 1], players.Select(player => player.NickName).Append(nickName).ToArray())
                + players.Sum(player => player.ObjectBytes);
            if (!newcomer.CanTake(handedOver))
                return false;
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
            return true;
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
            leaver.ObjectBytes = 0;
            TellOthers(leaver, "PlayerLeft", leaver.Actor);
        }
    }

    public void CreateObject(Player owner, int serial, string template, byte[] state)
    {
        lock (gate)
        {
            if (owner.Objects.Count >= MostObjectsPerPlayer || owner.Objects.ContainsKey(serial))
                throw new HubException($"A player has at most {MostObjectsPerPlayer} objects, each with its own number.");
            int bytes = Announcement(owner, serial, template, state);
            RequireRoom(owner.ObjectBytes + bytes);
            owner.Objects.Add(serial, new RoomObject(template, state));
            owner.ObjectBytes += bytes;
            TellOthers(owner, "ObjectCreated", owner.Actor, serial, template, state);
        }
    }

    public void DestroyObject(Player owner, int serial)
    {
        lock (gate)
        {
            if (owner.Objects.Remove(serial, out var gone))
            {
                owner.ObjectBytes -= Announcement(owner, serial, gone.Template, gone.State);
                TellOthers(owner, "ObjectDestroyed", owner.Actor, serial);
            }
        }
    }

    public void Stream(Player owner, int serial, byte[] state)
    {
        lock (gate)
        {
            if (!owner.Objects.TryGetValue(serial, out var roomObject))
                return;
            // The last state is what a newcomer gets, so it counts against the owner's share as the first did.
            int bytes = owner.ObjectBytes - Announcement(owner, serial, roomObject.Template, roomObject.State)
                + Announcement(owner, serial, roomObject.Template, state);
            RequireRoom(bytes);
            (roomObject.State, owner.ObjectBytes) = (state, bytes);
            foreach (var player in players)
            {
                if (player != owner && !player.IsSwamped)
                    player.Send("Streamed", owner.Actor, serial, state);
            }
        }
    }

    static int Announcement(Player owner, int serial, string template, byte[] state) => Player.CostOf(owner.Actor, serial, template, state);

    static void RequireRoom(int bytes)
    {
        if (bytes > MostObjectBytesPerPlayer)
            throw new HubException($"A player's objects may take {MostObjectBytesPerPlayer} bytes in all, as a newcomer is told of them.");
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
