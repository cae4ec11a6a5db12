/*
 * Turns the relay server's messages into changes of Room and news for the listeners. Connect calls
 * Subscribe before it opens the connection, which then runs the handlers on the main thread.
 * Handlers that change the room do so before Tell, so listeners see the new state, and messages
 * about players or objects are ignored while there is no room.
 */
namespace Orvane.Engine;

public static partial class Relay
{
    static void Subscribe(RelayConnection server)
    {
        server.On("JoinRandomFailed", () => Tell(listener => listener.OnJoinRandomFailed()));
        server.On<int, int[], string?[]>("Joined", OnJoined);
        server.On<int, string>("PlayerEntered", OnPlayerEntered);
        server.On<int>("PlayerLeft", OnPlayerLeft);
        server.On<int, int, string, byte[]>("ObjectCreated", OnObjectCreated);
        server.On<int, int>("ObjectDestroyed", (actor, serial) => Room?.Objects.Remove(actor, serial));
        server.On<int, int, byte[]>("Streamed", (actor, serial, message) => Room?.Objects.Receive(actor, serial, message));
    }

    static void OnOpen()
    {
        IsConnected = true;
        Tell(listener => listener.OnConnectedToMaster());
    }

    static void OnJoined(int myActor, int[] actors, string?[] nickNames)
    {
        LeaveRoom();
        // The connection cannot be null here: End clears it as it closes it, and a closed one
        // delivers nothing.
        Room = new RelayRoom(connection!, new RelayPlayer(myActor, NickName));
        // RelayConnection drops a message with a null argument but does not look inside arrays, so
        // a null name can get here.
        foreach (var (actor, nickName) in actors.Zip(nickNames))
            Room.Add(actor, nickName ?? "");
        Tell(listener => listener.OnJoinedRoom());
    }

    static void OnPlayerEntered(int actor, string nickName)
    {
        if (Room?.Add(actor, nickName) is { } player)
            Tell(listener => listener.OnPlayerEnteredRoom(player));
    }

    static void OnPlayerLeft(int actor)
    {
        if (Room?.Remove(actor) is { } player)
            Tell(listener => listener.OnPlayerLeftRoom(player));
    }

    static void OnObjectCreated(int actor, int serial, string template, byte[] message)
    {
        if (Room?.Other(actor) is { } owner)
            Room.Objects.Add(owner, serial, template, message);
    }

    static void Tell(Action<IRelayListener> news)
    {
        foreach (var listener in Scene.FindAll<IRelayListener>())
        {
            // Tested just before each call, since an earlier listener may have stopped or doomed
            // this one.
            if (listener is Component { IsRunning: true, Object.IsDoomed: false })
                Guard.Call(listener, news);
        }
    }
}
