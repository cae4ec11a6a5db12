namespace Orvane.Engine;

public sealed record RelayPlayer(int ActorNumber, string NickName);

public enum DisconnectCause
{
    ServerUnreachable,
    ConnectionLost,
    RefusedByServer,
    ClosedByPlayer,
}

/// <summary>An active, enabled script with this interface hears of the relay's events, on the main thread between frames.</summary>
public interface IRelayListener
{
    void OnConnectedToMaster() { }

    void OnJoinRandomFailed() { }

    void OnJoinedRoom() { }

    void OnDisconnected(DisconnectCause cause) { }

    void OnPlayerEnteredRoom(RelayPlayer player) { }

    /// <summary>The leaver's own objects are on their way out, and do not hear this.</summary>
    void OnPlayerLeftRoom(RelayPlayer player) { }
}

/// <summary>A script beside a <see cref="NetworkView"/> that sends its state on the owner's machine and receives it on the others.</summary>
public interface IRelayStreamer
{
    void OnStream(RelayStream stream);
}
