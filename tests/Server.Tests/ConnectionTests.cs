/*
 * Opens crowds of raw sockets to check how the server limits the connections of one client
 * address. Sockets are bound to different loopback addresses, each of which plays a separate
 * machine. The tests cover half-sent requests, idle connections that must give way to a fresh
 * request, and upgraded connections that must not, counted by forwarded address behind a proxy.
 * Open connects and sends raw text, while ReadHeading and ReadReply take in the answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Server.Tests;

public class ConnectionTests
{
    /// <summary>
    /// PerAddress is the number of connections that one address fills up in these tests, and
    /// HalfSent goes 50 beyond it.
    /// </summary>
    const int HalfSent = 150, PerAddress = 100;

    const string Fresh = "GET /cgi-bin/vqStar.cgi HTTP/1.1\r\nHost: a\r\n\r\n";

    [Fact]
    public async Task HalfSentRequestsFromOneMachineShutNobodyElseOut()
    {
        using var server = new TestServer();
        var attacker = IPAddress.Parse("127.0.0.2");
        // One header and no blank line after it, so the server has to wait for the rest.
        byte[] start = Encoding.ASCII.GetBytes("POST /cgi-bin/vqMsg.cgi HTTP/1.1\r\nHost: a\r\n");
        var sockets = new List<Socket>();
        for (int i = 0; i < HalfSent; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(attacker, 0));
            await socket.ConnectAsync(IPAddress.Loopback, server.Address.Port);
            await socket.SendAsync(start);
            sockets.Add(socket);
        }
        // A reset is as good as a close.
        var hungUp = sockets.Select(socket => socket.ReceiveAsync(new byte[64]).ContinueWith(_ => true)).ToArray();

        // An ordinary client must be answered while the half-sent requests are still there.
        await server.Client.Records(ScriptClient.Messages, "fas=0");
        await Task.Delay(TimeSpan.FromSeconds(1));
        // By now 50 to 60 of the 150 must have been hung up on, which leaves 90 to 100 open.
        Assert.InRange(hungUp.Count(closed => closed.IsCompleted), HalfSent - 100, HalfSent - 90);
        // The others must go too, within ten more seconds, though their headers never end.
        Assert.True(Task.WaitAll(hungUp, TimeSpan.FromSeconds(10)), "The server waits for the rest of the headers for ever");
        sockets.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task AFreshRequestGetsInPastAHundredIdleOrUnfinishedConnectionsOfItsAddress()
    {
        (string What, string Sent)[] holders =
        [
            ("kept alive", Fresh),
            ("half-sent headers", "POST /cgi-bin/vqMsg.cgi HTTP/1.1\r\nHost: a\r\n"),
            ("half-sent body", "POST /cgi-bin/vqMsg.cgi HTTP/1.1\r\nHost: a\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 900\r\n\r\nfas=0"),
        ];
        using var server = new TestServer();
        foreach (var ((what, sent), index) in holders.Select((holder, index) => (holder, index)))
        {
            var household = IPAddress.Parse($"127.0.1.{index + 1}");
            var held = new List<Socket>();
            for (int i = 0; i < PerAddress; i++)
            {
                held.Add(await Open(server, household, sent));
                // The reply must be read off first, or the receive below would complete with its
                // bytes and pass for a close.
                if (what == "kept alive")
                    await ReadReply(held[^1]);
                // The server may take in connections opened together in any order, but not these two halves.
                if (i == PerAddress / 2 - 1)
                    await Task.Delay(300);
            }
            // A reset is as good as a close.
            var closed = held.Select(socket => socket.ReceiveAsync(new byte[64]).ContinueWith(_ => true)).ToArray();

            using var friend = await Open(server, household, Fresh);
            Assert.True((await ReadHeading(friend)).StartsWith("HTTP/1.1 200", StringComparison.Ordinal), $"{what}: a fresh request is refused");
            // Gives a close two seconds to show. Sockets 0 to 49 are the older half and 50 to 99
            // the newer, and only the older may have lost any.
            Task.WaitAny(closed, TimeSpan.FromSeconds(2));
            Assert.True(closed[..(PerAddress / 2)].Any(close => close.IsCompleted), $"{what}: the oldest stay open");
            Assert.False(closed[(PerAddress / 2)..].Any(close => close.IsCompleted), $"{what}: a newer one is closed first");
            held.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task ConnectionsAtWorkStillCountAndAProxysClientsCountOneByOne()
    {
        IPAddress proxy = IPAddress.Parse("127.0.2.1"), household = IPAddress.Parse("127.0.2.2");
        using var server = new TestServer(proxies: [proxy]);
        var players = new List<Socket>();
        // The household's connections count by their socket address, and the proxy's by the client
        // named in the forwarded header.
        foreach (var (from, forwarded) in new[] { (household, ""), (proxy, "X-Forwarded-For: 10.0.0.1\r\n") })
        {
            for (int i = 0; i < PerAddress; i++)
            {
                players.Add(await Open(server, from, Relay(forwarded)));
                // Status 101 means that the connection has become a WebSocket, so it is at work
                // and not idle.
                Assert.StartsWith("HTTP/1.1 101", await ReadHeading(players[^1]), StringComparison.Ordinal);
            }
            // The 101st from the same client finds no idle connection to push out, so it must not
            // be upgraded.
            using var oneTooMany = await Open(server, from, Relay(forwarded));
            Assert.DoesNotContain("HTTP/1.1 101", await ReadHeading(oneTooMany), StringComparison.Ordinal);
        }
        // Comes through the same proxy as the hundred before it, but for another client. The blank
        // line that ends Fresh is swapped for the extra header and a new blank line.
        using var neighbour = await Open(server, proxy, Fresh.Replace("\r\n\r\n", "\r\nX-Forwarded-For: 10.0.0.2\r\n\r\n", StringComparison.Ordinal));
        Assert.StartsWith("HTTP/1.1 200", await ReadHeading(neighbour), StringComparison.Ordinal);
        players.ForEach(socket => socket.Dispose());
    }

    /// <summary>
    /// A forwarded header must bring its own line break, since it is set straight between two other
    /// headers; an empty string adds nothing. The key is 16 random bytes in Base64, as the
    /// WebSocket handshake asks.
    /// </summary>
    static string Relay(string forwarded) =>
        $"GET /relay HTTP/1.1\r\nHost: a\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n{forwarded}" +
        $"Sec-WebSocket-Key: {Convert.ToBase64String(RandomNumberGenerator.GetBytes(16))}\r\nSec-WebSocket-Version: 13\r\n\r\n";

    /// <summary>
    /// Binding before connecting settles which address the server sees, and port 0 lets the system
    /// pick a free port. The caller must dispose of the socket.
    /// </summary>
    static async Task<Socket> Open(TestServer server, IPAddress from, string sent)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(sent));
        return socket;
    }

    /// <summary>A whole reply, which must be a success.</summary>
    static async Task ReadReply(Socket socket)
    {
        string heading = await ReadHeading(socket);
        Assert.StartsWith("HTTP/1.1 200", heading, StringComparison.Ordinal);
        // Exactly one such header must be present. Its name, colon and space take 16 characters,
        // so the rest is the number.
        string length = heading.Split("\r\n").Single(line => line.StartsWith("Content-Length: ", StringComparison.Ordinal))[16..];
        byte[] body = new byte[int.Parse(length, System.Globalization.CultureInfo.InvariantCulture)];
        // One receive may bring only a part of the body, so the next goes on where it ended.
        for (int read = 0; read < body.Length;)
            read += await socket.ReceiveAsync(body.AsMemory(read));
    }

    /// <summary>The reply's status line and headers, or what came before the server hung up.</summary>
    static async Task<string> ReadHeading(Socket socket)
    {
        var text = new StringBuilder();
        byte[] one = new byte[1];
        // The ten seconds are for the whole heading. When they run out the receive throws a
        // cancellation, which is not caught below and so fails the test.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            // Reads byte by byte to stop right after the blank line, which leaves the body in the
            // socket for ReadReply. A receive of zero bytes means that the server has closed, and
            // ends the loop.
            while (!text.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(one, patience.Token) == 1)
                text.Append((char)one[0]);
        }
        catch (SocketException) { }
        return text.ToString();
    }
}
