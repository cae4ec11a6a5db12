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
            var room = FindSeat(gameVersion);
            player.FoundNoRoom = room == null;
            if (room != null)
                room.Admit(player, nickName);
            else
                player.Send("JoinRandomFailed");
        }
    }

    public void Create(Player player, string gameVersion, string nickName, int maxPlayers)
    {
        lock (gate)
        {
            Leave(player);
            // Friends who press play together all find no room, and would each end up alone in a new one.
            var room = player.FoundNoRoom ? FindSeat(gameVersion) : null;
            player.FoundNoRoom = false;
            if (room == null)
                rooms.Add(room = new Room(gameVersion, maxPlayers));
            room.Admit(player, nickName);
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

    Room? FindSeat(string gameVersion) => rooms.Find(room => room.HasSeatFor(gameVersion));
}
