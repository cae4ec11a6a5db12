using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Orvane.Server.Tests;

/// <summary>A relay client that sends whatever it is told to, and writes down what it hears.</summary>
public sealed class RawPlayer : IDisposable
{
    readonly Channel<string> heard = Channel.CreateUnbounded<string>();
    readonly HubConnection connection;

    /// <param name="keepAlive">How often it pings the relay when it has nothing else to send.</param>
    public RawPlayer(Uri server, TimeSpan? keepAlive = null)
    {
        connection = new HubConnectionBuilder()
            .WithUrl(new Uri(server, "relay"), HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .WithKeepAliveInterval(keepAlive ?? TimeSpan.FromSeconds(15))
            .WithServerTimeout(TimeSpan.FromMinutes(1))
            .AddMessagePackProtocol()
            .Build();
        connection.On("JoinRandomFailed", () => Hear("no room"));
        connection.On("Joined", (int _, int[] _, string[] names) => Hear($"joined {string.Join(' ', names)}"));
        connection.On("PlayerEntered", (int _, string name) => Hear($"entered {name}"));
        connection.On("PlayerLeft", (int actor) => Hear($"left {actor}"));
        connection.On("ObjectCreated", (int actor, int serial, string template, byte[] _) => Hear($"created {actor}.{serial} {template}"));
        connection.On("ObjectDestroyed", (int actor, int serial) => Hear($"destroyed {actor}.{serial}"));
        connection.On("Streamed", (int actor, int serial, byte[] state) =>
        {
            LastState = state;
            Hear($"streamed {actor}.{serial}");
        });
        connection.Closed += _ => Task.Run(() => Hear("closed"));
        Task.Run(() => connection.StartAsync()).Wait();
    }

    public byte[] LastState { get; private set; } = [];

    /// <summary>Returns once the relay has dealt with the call.</summary>
    public Task Call(string method, params object[] values) => connection.InvokeCoreAsync(method, values);

    /// <summary>Asserts that these come next, in order and with nothing between them.</summary>
    public async Task Hears(params string[] expected)
    {
        foreach (string line in expected)
            Assert.Equal(line, await Next());
    }

    public async Task HearsAtLast(string expected)
    {
        while (await Next() != expected) { }
    }

    public void Dispose() => Task.Run(() => connection.DisposeAsync().AsTask()).Wait();

    Task<string> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20));

    void Hear(string line) => heard.Writer.TryWrite(line);
}
