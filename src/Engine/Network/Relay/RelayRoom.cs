/*
 * Keeps the other players by actor number, apart from Me, and passes room changes on: opening and
 * closing go out over the connection, and a leaving player's networked objects are removed along
 * with the player.
 */
namespace Orvane.Engine;

/// <summary>This player's view of the room that they are in.</summary>
public sealed class RelayRoom
{
    const int MostOthers = 15;

    readonly RelayConnection connection;
    readonly Dictionary<int, RelayPlayer> others = [];

    internal RelayRoom(RelayConnection connection, RelayPlayer me)
    {
        this.connection = connection;
        Me = me;
        Objects = new RoomObjects(connection);
    }

    public RelayPlayer Me { get; }

    public int PlayerCount => others.Count + 1;

    internal RoomObjects Objects { get; }

    /// <summary>Lets nobody new in. Those inside stay.</summary>
    public void Close() => connection.Send("SetRoomOpen", false);

    public void Reopen() => connection.Send("SetRoomOpen", true);

    internal RelayPlayer? Other(int actor) => others.GetValueOrDefault(actor);

    /// <summary>Null when that is no new player.</summary>
    internal RelayPlayer? Add(int actor, string nickName)
    {
        var player = new RelayPlayer(actor, nickName[..Math.Min(nickName.Length, Relay.LongestNickName)]);
        // Refuses this player's own number, an actor already listed, whose first entry stays, and
        // anyone beyond 15 others, so that PlayerCount reaches 16 at most.
        return actor != Me.ActorNumber && others.Count < MostOthers && others.TryAdd(actor, player) ? player : null;
    }

    internal RelayPlayer? Remove(int actor)
    {
        Objects.RemoveAllOf(actor);
        return others.Remove(actor, out var player) ? player : null;
    }
}
