using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Orvane.Server;

/// <summary>
/// Keeps one machine from holding all the server's connections, without shutting out the others that share its
/// address, such as friends behind one router. What counts is what an address holds: its connections to the server, or,
/// behind a proxy that the settings name, the requests that the proxy forwards for it. A connection that waits for a
/// request, or a request whose body has not all come, holds nothing that the server is doing, so when the address is
/// at its limit a newcomer closes the oldest of those. Only when every one is really at work (a request being answered,
/// a player in the relay) is the newcomer turned away.
/// </summary>
sealed class ConnectionsPerAddress(int most, IReadOnlyCollection<IPAddress> proxies)
{
    readonly Lock gate = new();
    readonly Dictionary<IPAddress, List<Hold>> byAddress = [];
    readonly Dictionary<string, Hold> byConnection = [];

    /// <summary>The first step of every connection.</summary>
    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        // A proxy's connections carry many clients' requests; those are counted one by one as they come.
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var remote } || proxies.Contains(Normal(remote)))
        {
            await next(connection);
            return;
        }
        var hold = new Hold(Normal(remote), connection.Abort);
        if (!TryEnter(hold, connection.ConnectionId))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(hold, connection.ConnectionId);
        }
    }

    /// <summary>The first step of every request: it marks its connection at work until the request is answered.</summary>
    public async Task Serve(HttpContext context, RequestDelegate next)
    {
        Hold? hold;
        bool isForwarded = false;
        lock (gate)
            hold = byConnection.GetValueOrDefault(context.Connection.Id);
        if (hold == null && context.Connection.RemoteIpAddress is { } client)
        {
            // The forwarded-headers step has put the proxy's client here.
            hold = new Hold(Normal(client), context.Abort);
            if (!TryEnter(hold, connection: null))
            {
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                await context.Response.WriteText("This address has as many requests under way as it may.");
                return;
            }
            isForwarded = true;
        }
        if (hold == null)
        {
            await next(context);
            return;
        }
        // A request with a body is at work only once the body has come: until then it may be a client holding it open.
        var request = context.Request;
        bool hasBody = request.ContentLength > 0 || (request.ContentLength == null && request.Headers.TransferEncoding.Count > 0);
        if (!hasBody || context.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest == true)
            SetAtWork(hold, true);
        else
            request.Body = new WatchedBody(request.Body, () => SetAtWork(hold, true));
        try
        {
            await next(context);
        }
        finally
        {
            if (isForwarded)
                Leave(hold, connection: null);
            else
                SetAtWork(hold, false);
        }
    }

    static IPAddress Normal(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    bool TryEnter(Hold hold, string? connection)
    {
        Hold? closed = null;
        lock (gate)
        {
            if (!byAddress.TryGetValue(hold.Address, out var holds))
                byAddress[hold.Address] = holds = [];
            if (holds.Count >= most)
            {
                closed = holds.Where(other => !other.IsAtWork).MinBy(other => other.Since);
                if (closed == null)
                    return false;
                holds.Remove(closed);
            }
            holds.Add(hold);
            if (connection != null)
                byConnection[connection] = hold;
        }
        closed?.Close();
        return true;
    }

    void Leave(Hold hold, string? connection)
    {
        lock (gate)
        {
            if (connection != null)
                byConnection.Remove(connection);
            if (byAddress.TryGetValue(hold.Address, out var holds) && holds.Remove(hold) && holds.Count == 0)
                byAddress.Remove(hold.Address);
        }
    }

    void SetAtWork(Hold hold, bool isAtWork)
    {
        lock (gate)
            (hold.IsAtWork, hold.Since) = (isAtWork, Stopwatch.GetTimestamp());
    }

    /// <summary>A connection, or a forwarded request, of one address.</summary>
    sealed class Hold(IPAddress address, Action close)
    {
        public IPAddress Address => address;

        public Action Close => close;

        public bool IsAtWork { get; set; }

        /// <summary>When it last began or stopped work.</summary>
        public long Since { get; set; } = Stopwatch.GetTimestamp();
    }

    /// <summary>Tells once when the body has been read to its end.</summary>
    sealed class WatchedBody(Stream body, Action atEnd) : Stream
    {
        bool hasEnded;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Seen(body.Read(buffer, offset, count), count);

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            Seen(await body.ReadAsync(buffer, cancel), buffer.Length);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>A read of nothing into no room only waits for the body to go on.</summary>
        int Seen(int read, int room)
        {
            if (read == 0 && room > 0 && !hasEnded)
            {
                hasEnded = true;
                atEnd();
            }
            return read;
        }
    }
}
