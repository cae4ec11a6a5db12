/*
 * Runs a SignalR connection in a background task, with a queue in each direction between it and
 * the main thread. Calls go into the outbox, which Run empties once the hub has started; messages,
 * errors and changes of state come back through Deliver. Handlers must be added with On before
 * Open, because Build hands them to the hub only once. The connection ends when the outbox is
 * completed, by Close or by the hub, or when a step in Run throws.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Orvane.Engine;

/// <summary>One connection to the relay, kept in the background. It reports to the main thread, and says nothing once closed.</summary>
sealed class RelayConnection(Action onOpen, Action<DisconnectCause> onEnd)
{
    const int MostQueuedCalls = 1024;
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    readonly Channel<(string Method, object[] Values, bool IsAnswered)> outbox = Channel.CreateBounded<(string, object[], bool)>(MostQueuedCalls);
    readonly List<Action<HubConnection>> subscriptions = [];
    bool isClosed;

    public void On(string message, Action handle) => On(message, [], _ => handle());

    public void On<A>(string message, Action<A> handle) => On(message, [typeof(A)], values => handle((A)values[0]));

    public void On<A, B>(string message, Action<A, B> handle) => On(message, [typeof(A), typeof(B)], values => handle((A)values[0], (B)values[1]));

    public void On<A, B, C>(string message, Action<A, B, C> handle) =>
        On(message, [typeof(A), typeof(B), typeof(C)], values => handle((A)values[0], (B)values[1], (C)values[2]));

    public void On<A, B, C, D>(string message, Action<A, B, C, D> handle) =>
        On(message, [typeof(A), typeof(B), typeof(C), typeof(D)], values => handle((A)values[0], (B)values[1], (C)values[2], (D)values[3]));

    public void Open()
    {
        var address = WebService.Resolve("relay");
        Task.Run(() => Run(address));
    }

    public void Send(string method, params object[] values) => Queue(method, values, isAnswered: false);

    /// <summary>Sends something that the player waits on, so that a refusal or no answer ends the connection.</summary>
    public void Request(string method, params object[] values) => Queue(method, values, isAnswered: true);

    /// <summary>What was sent before still goes out.</summary>
    public void Close()
    {
        isClosed = true;
        outbox.Writer.TryComplete();
    }

    void On(string message, Type[] types, Action<object[]> handle) => subscriptions.Add(hub => hub.On(message, types, values =>
    {
        // A null argument drops the whole message, so the casts in the typed overloads never unbox
        // a null.
        if (!values.Contains(null))
            Deliver(() => handle(values!));
        return Task.CompletedTask;
    }));

    void Queue(string method, object[] values, bool isAnswered)
    {
        // TryWrite does not wait: it fails when the outbox is full or completed. After Close the
        // report is dropped too, so a late call simply vanishes.
        if (!outbox.Writer.TryWrite((method, values, isAnswered)))
            Deliver(() => onEnd(DisconnectCause.ConnectionLost));
    }

    /// <summary>
    /// The flag is read when the posted action runs, not when it is queued, so reports already
    /// waiting at the time of Close are silenced as well.
    /// </summary>
    void Deliver(Action report) => World.Post(() =>
    {
        if (!isClosed)
            report();
    });

    async Task Run(Task<Uri> address)
    {
        // Holds what a failure would mean at this point: unreachable until the hub has started,
        // lost from then on.
        var cause = DisconnectCause.ServerUnreachable;
        try
        {
            // One deadline covers both finding the address and connecting.
            using var deadline = new CancellationTokenSource(WebRequest.Timeout);
            await using var hub = Build(await address.WaitAsync(deadline.Token));
            await hub.StartAsync(deadline.Token);
            cause = DisconnectCause.ConnectionLost;
            Deliver(onOpen);
            await SendUntilClosed(hub);
        }
        // Sockets, the handshake and the decoder each fail in their own way, and all mean the same to the player.
        catch (Exception error)
        {
            cause = error is HubException ? DisconnectCause.RefusedByServer : cause;
            Deliver(() => Log.Error($"Relay: {error.Message}"));
        }
        // Queue may have posted an end already; Relay closes the connection on the first, which
        // silences this one.
        Deliver(() => onEnd(cause));
    }

    async Task SendUntilClosed(HubConnection hub)
    {
        // Calls go out one at a time, in order. An answered call holds back the later ones until
        // the server replies, while a plain one waits only until it is sent. A timeout throws and
        // so ends the connection.
        await foreach (var (method, values, isAnswered) in outbox.Reader.ReadAllAsync())
            await (isAnswered ? hub.InvokeCoreAsync(method, values) : hub.SendCoreAsync(method, values)).WaitAsync(WebRequest.Timeout);
    }

    HubConnection Build(Uri address)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;
                options.WebSocketConfiguration = socket => socket.Proxy = address.IsLoopback ? null : socket.Proxy;
            })
            .WithKeepAliveInterval(KeepAlive)
            .WithServerTimeout(LongestSilence)
            .AddMessagePackProtocol()
            .Build();
        subscriptions.ForEach(subscribe => subscribe(hub));
        // Without this the send loop would wait on an empty outbox after the connection dropped.
        // An error given here is thrown again by ReadAllAsync and reaches the catch in Run.
        hub.Closed += error => Task.FromResult(outbox.Writer.TryComplete(error));
        return hub;
    }
}
