using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Orvane.Server;

/// <summary>The web service, the ranking and the relay, running inside the game's process or alone.</summary>
public sealed class OrvaneServer : IAsyncDisposable
{
    const int MostBodyBytes = 64 * 1024;
    const int MostConnections = 8192;

    /// <summary>
    /// A household of players needs a few each: their requests and their place in the relay. Idle connections and
    /// unfinished requests give way to new ones, so only this many at work are ever refused.
    /// </summary>
    const int MostConnectionsPerAddress = 100;

    const int MostBufferedBytesPerSocket = 64 * 1024;
    const int MostWaitingReplyBytes = 8 * 1024;

    /// <summary>As much as the headers may take, which Kestrel asks of it. The game's take a few hundred bytes.</summary>
    const int MostWaitingRequestBytes = 16 * 1024;

    /// <summary>A request's headers are a few hundred bytes, so whoever takes longer is holding a connection on purpose.</summary>
    static readonly TimeSpan LongestHeaders = TimeSpan.FromSeconds(5);

    static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    readonly WebApplication app;
    readonly Database database;

    OrvaneServer(ServerSettings settings, Database database)
    {
        this.database = database;
        var perAddress = new ConnectionsPerAddress(MostConnectionsPerAddress, settings.Proxies);
        app = Build(settings, perAddress);
        if (settings.Proxies.Count > 0)
            app.UseForwardedHeaders(Forwarding(settings.Proxies));
        app.Use(perAddress.Serve);
        app.Use((context, next) => Refusal.Answer(context, next, settings.ReportError));
        new ShipExchange(database).Map(app);
        new MessageBoard(database).Map(app);
        new StarMap(database).Map(app);
        new GiftReports(database).Map(app);
        new Ranking(database).Map(app);
        new ProblemReports(database).Map(app);
        new Bundles(settings.ContentFolder).Map(app);
        app.MapHub<RelayHub>("/relay", RelayHub.ConfigureTransport);
    }

    /// <summary>The first address listened on, with the port that was really taken.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>Returns at once; all the work, and any failure, is in the task.</summary>
    public static Task<OrvaneServer> Start(ServerSettings settings) => Task.Run(async () =>
    {
        var database = Database.Open(settings.DataFolder, fresh => HouseDesigns.Stock(fresh, settings.ContentFolder));
        var server = new OrvaneServer(settings, database);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await Task.Run(database.Dispose);
    }

    /// <summary>Trusts the client address that the named proxies give, and nobody else's.</summary>
    static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in proxies)
            options.KnownProxies.Add(proxy);
        return options;
    }

    static WebApplication Build(ServerSettings settings, ConnectionsPerAddress perAddress)
    {
        // The empty builder reads no settings file or environment variable that could open another port.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseSockets(Configure).UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MostBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = MostConnections;
            kestrel.Limits.MaxConcurrentUpgradedConnections = MostConnections;
            kestrel.Limits.RequestHeadersTimeout = LongestHeaders;
            // What a connection may have waiting in each direction before it waits itself; by default up to a megabyte in.
            kestrel.Limits.MaxRequestHeadersTotalSize = MostWaitingRequestBytes;
            kestrel.Limits.MaxRequestBufferSize = MostWaitingRequestBytes;
            kestrel.Limits.MaxResponseBufferSize = MostWaitingReplyBytes;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => connection => perAddress.Admit(connection, next)));
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownPatience)
            .AddSingleton<Lobby>()
            .AddSignalR(RelayHub.Configure)
            .AddMessagePackProtocol();
        return builder.Build();
    }

    static void Configure(SocketTransportOptions sockets)
    {
        sockets.CreateBoundListenSocket = Listen;
        sockets.MaxReadBufferSize = MostWaitingRequestBytes;
        sockets.MaxWriteBufferSize = MostWaitingReplyBytes;
    }

    /// <summary>
    /// Each connection accepted from this socket takes its send buffer. Left alone, the system lets a buffer grow to
    /// megabytes for a client that reads nothing; this is plenty for the game's replies and the relay's streams.
    /// </summary>
    static Socket Listen(EndPoint endpoint)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.SendBufferSize = MostBufferedBytesPerSocket;
        return socket;
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
