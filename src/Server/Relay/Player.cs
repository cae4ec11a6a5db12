using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Orvane.Server;

/// <summary>
/// One connection to the relay. It has its own queue, so that a slow reader holds up nobody else, and the queue is
/// small: a player who cannot keep up is dropped rather than remembered.
/// </summary>
sealed class Player
{
    /// <summary>About a second of a full room's streams before they are skipped, and a few of the largest messages.</summary>
    public const int MostQueuedBytes = 32 * 1024;

    /// <summary>What a message costs beyond its values: the method's name, the framing and the queue's own entry.</summary>
    const int MessageOverhead = 64;

    /// <summary>A message that the connection has not taken in this long will not be read.</summary>
    static readonly TimeSpan LongestDelivery = TimeSpan.FromSeconds(10);

    readonly Channel<(string Method, object[] Values, int Bytes)> outbox = Channel.CreateUnbounded<(string, object[], int)>();
    readonly Action dropConnection;
    int queuedBytes;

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

    /// <summary>Rooms that could not hand themselves over to this player. They are not offered to it again.</summary>
    public HashSet<Room> Unseated { get; } = [];

    /// <summary>The player's networked objects by serial number.</summary>
    public Dictionary<int, RoomObject> Objects { get; } = [];

    /// <summary>What announcing all of <see cref="Objects"/> to a newcomer puts into its queue.</summary>
    public int ObjectBytes { get; set; }

    /// <summary>
    /// Streams are skipped for a player this far behind: a newer state will follow, and a peer who floods the room gets
    /// nobody dropped. Everything else is queued until the queue is full.
    /// </summary>
    public bool IsSwamped => Volatile.Read(ref queuedBytes) > MostQueuedBytes / 2;

    /// <summary>Whether this much more can be queued now without dropping the player. The queue only shrinks meanwhile.</summary>
    public bool CanTake(int bytes) => Volatile.Read(ref queuedBytes) + bytes <= MostQueuedBytes;

    /// <summary>What a message takes of a queue.</summary>
    public static int CostOf(params object[] values) => MessageOverhead + values.Sum(SizeOf);

    public void Send(string method, params object[] values)
    {
        int bytes = CostOf(values);
        if (Interlocked.Add(ref queuedBytes, bytes) > MostQueuedBytes || !outbox.Writer.TryWrite((method, values, bytes)))
            Drop();
    }

    public void StopSending() => outbox.Writer.TryComplete();

    void Drop()
    {
        outbox.Writer.TryComplete();
        dropConnection();
    }

    async Task Deliver(IClientProxy client)
    {
        await foreach (var (method, values, bytes) in outbox.Reader.ReadAllAsync())
        {
            try
            {
                // Nearly always done at once; only a send that waits starts a clock.
                var delivery = client.SendCoreAsync(method, values);
                if (!delivery.IsCompleted)
                    await delivery.WaitAsync(LongestDelivery);
            }
            catch (TimeoutException)
            {
                Drop();
                return;
            }
            Interlocked.Add(ref queuedBytes, -bytes);
        }
    }

    static int SizeOf(object value) => value switch
    {
        // As Base64, should the client have asked for text.
        byte[] bytes => bytes.Length * 4 / 3,
        string text => 3 * text.Length,
        int[] numbers => 5 * numbers.Length,
        string[] texts => texts.Sum(text => 3 * text.Length + 1),
        _ => 9,
    };
}

/// <summary>What a latecomer needs to make its copy of an object. The state means nothing to the relay.</summary>
sealed class RoomObject(string template, byte[] state)
{
    public string Template => template;

    public byte[] State { get; set; } = state;
}
