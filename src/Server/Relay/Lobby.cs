namespace Orvane.Server;

/// <summary>Seats players in rooms, filling the oldest room first.</summary>
sealed class Lobby
{
    readonly Lock gate = new();
    readonly List<Room> rooms = [];

    public void JoinRandom(Player player, string gameVersion, string nickName)
    {
        lock (gate)
        {
            Leave(player);
            bool isSeated = TrySeat(player, gameVersion, nickName);
            player.FoundNoRoom = !isSeated;
            if (!isSeated)
                player.Send("JoinRandomFailed");
        }
    }

    public void Create(Player player, string gameVersion, string nickName, int maxPlayers)
    {
        lock (gate)
        {
            Leave(player);
            // Friends who press play together all find no room, and would each end up alone in a new one.
            bool isSeated = player.FoundNoRoom && TrySeat(player, gameVersion, nickName);
            player.FoundNoRoom = false;
            if (isSeated)
                return;
            // Only a player whose queue is all but full cannot take even an empty room.
            var room = new Room(gameVersion, maxPlayers);
            if (room.TryAdmit(player, nickName))
                rooms.Add(room);
            else
                player.Send("JoinRandomFailed");
        }
    }

    public void Leave(Player player)
    {
        lock (gate)
        {
            if (player.Room is not { } room)
                return;
            room.Remove(player);
            if (room.IsEmpty)
                rooms.Remove(room);
        }
    }

    /// <summary>
    /// The oldest room with a seat that can hand itself over to the player. One that cannot is passed over from then on,
    /// so that the player is never offered it again, and is neither dropped nor kept from the others.
    /// </summary>
    bool TrySeat(Player player, string gameVersion, string nickName)
    {
        foreach (var room in rooms)
        {
            if (!room.HasSeatFor(gameVersion) || player.Unseated.Contains(room))
                continue;
            if (room.TryAdmit(player, nickName))
            {
                player.Unseated.Clear();
                return true;
            }
            player.Unseated.Add(room);
        }
        return false;
    }
}
