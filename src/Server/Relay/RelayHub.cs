using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server;

/// <summary>
/// What a client may ask of the relay. An object is addressed by its serial number among the caller's own,
/// so nobody can name another player's object, or one in another room.
/// </summary>
sealed class RelayHub(Lobby lobby, IHubContext<RelayHub> hub) : Hub
{
    const int MostMessageBytes = 8 * 1024;
    public const int LongestName = 64;

    /// <summary>What a client may have sent that the relay has not read yet: one whole message.</summary>
    const int MostUnreadBytes = MostMessageBytes;

    /// <summary>
    /// What the relay may have written for a client before the player's own queue fills instead. At 2 KB, clients who
    /// never read cost the server no less.
    /// </summary>
    const int MostUnsentBytes = 2 * MostMessageBytes;

    Player Caller => (Player)Context.Items[typeof(Player)]!;

    public static void Configure(HubOptions options)
    {
        options.MaximumReceiveMessageSize = MostMessageBytes;
        options.KeepAliveInterval = TimeSpan.FromSeconds(3);
        // Twice the interval at which clients usually ping, so that one late ping is not a lost connection.
        options.ClientTimeoutInterval = TimeSpan.FromSeconds(30);
    }

    public static void ConfigureTransport(HttpConnectionDispatcherOptions options)
    {
        options.Transports = HttpTransportType.WebSockets;
        // What comes in: no message is larger, so whatever makes the socket wait holds a whole one to read.
        options.TransportMaxBufferSize = MostUnreadBytes;
        // What goes out.
        options.ApplicationMaxBufferSize = MostUnsentBytes;
    }

    public override Task OnConnectedAsync()
    {
        Context.Items[typeof(Player)] = new Player(hub.Clients.Client(Context.ConnectionId), Context.Abort);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        lobby.Leave(Caller);
        Caller.StopSending();
        return Task.CompletedTask;
    }

    public void JoinRandomRoom(string gameVersion, string nickName) => lobby.JoinRandom(Caller, Checked(gameVersion), Checked(nickName));

    public void CreateRoom(string gameVersion, string nickName, int maxPlayers)
    {
        if (maxPlayers is < 1 or > Room.MostPlayers)
            throw new HubException($"A room holds 1 to {Room.MostPlayers} players.");
        lobby.Create(Caller, Checked(gameVersion), Checked(nickName), maxPlayers);
    }

    public void SetRoomOpen(bool isOpen) => Caller.Room?.IsOpen = isOpen;

    public void CreateObject(int serial, string template, byte[] state) =>
        Caller.Room?.CreateObject(Caller, serial, Checked(template), Checked(state));

    public void DestroyObject(int serial) => Caller.Room?.DestroyObject(Caller, serial);

    public void Stream(int serial, byte[] state) => Caller.Room?.Stream(Caller, serial, Checked(state));

    static string Checked(string? name) =>
        name is { Length: <= LongestName } && Names.IsOneLine(name)
            ? name
            : throw new HubException($"A name is one line of at most {LongestName} characters.");

    static byte[] Checked(byte[]? state) => state ?? throw new HubException("The object's state is missing.");
}
