using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server;

/// <summary>One connection to the relay. It has its own queue, so that a slow reader holds up nobody else.</summary>
sealed class Player
{
    const int MostQueuedMessages = 1024;

    readonly Channel<(string Method, object[] Values)> outbox = Channel.CreateBounded<(string, object[])>(MostQueuedMessages);
    readonly Action dropConnection;

    public Player(IClientProxy client, Action dropConnection)
    {
        this.dropConnection = dropConnection;
        _ = Deliver(client);
    }

    public string NickName { get; set; } = "";

    public Room? Room { get; set; }

    /// <summary>The player's number in the room. A room never gives one out twice.</summary>
    public int Actor { get; set; }

    /// <summary>The last search for a room found none.</summary>
    public bool FoundNoRoom { get; set; }

    /// <summary>The player's networked objects by serial number.</summary>
    public Dictionary<int, RoomObject> Objects { get; } = [];

    /// <summary>Streams are skipped for a player this far behind, so that a flooding peer cannot get them dropped.</summary>
    public bool IsSwamped => outbox.Reader.Count > MostQueuedMessages / 2;

    public void Send(string method, params object[] values)
    {
        if (!outbox.Writer.TryWrite((method, values)))
            dropConnection();
    }

    public void StopSending() => outbox.Writer.TryComplete();

    async Task Deliver(IClientProxy client)
    {
        await foreach (var (method, values) in outbox.Reader.ReadAllAsync())
            await client.SendCoreAsync(method, values);
    }
}

/// <summary>What a latecomer needs to make its copy of an object. The state means nothing to the relay.</summary>
sealed class RoomObject(string template, byte[] state)
{
    public string Template => template;

    public byte[] State { get; set; } = state;
}
