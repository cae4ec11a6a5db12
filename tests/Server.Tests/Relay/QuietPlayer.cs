/*
 * Speaks just enough WebSocket and SignalR over a bare socket to join a room, so that no library
 * reads in the background. Join waits for the reply to the upgrade and to the protocol handshake,
 * then sends its call and returns without waiting, so the player may not be in the room yet.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Server.Tests;

/// <summary>A relay client on a bare socket that joins a room and then never reads another byte.</summary>
public sealed class QuietPlayer : IDisposable
{
    /// <summary>
    /// A small receive buffer is soon full, after which the server's sends begin to back up.
    /// </summary>
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };

    public static async Task<QuietPlayer> Join(Uri server, string nickName)
    {
        var player = new QuietPlayer();
        await player.socket.ConnectAsync(IPAddress.Loopback, server.Port);
        await player.socket.SendAsync(Encoding.ASCII.GetBytes(
            $"GET /relay HTTP/1.1\r\nHost: 127.0.0.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
            $"Sec-WebSocket-Key: {Convert.ToBase64String(RandomNumberGenerator.GetBytes(16))}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        await player.ReadUntil("\r\n\r\n");
        await player.Send("""{"protocol":"json","version":1}""");
        // SignalR ends each JSON message with this character, so the handshake's reply is over
        // here.
        await player.ReadUntil("\u001e");
        await player.Send($$"""{"type":1,"target":"JoinRandomRoom","arguments":["1","{{nickName}}"]}""");
        return player;
    }

    public void Dispose() => socket.Dispose();

    /// <summary>One masked text frame, as a client must send it.</summary>
    async Task Send(string message)
    {
        byte[] payload = Encoding.UTF8.GetBytes(message + "\u001e");
        byte[] mask = RandomNumberGenerator.GetBytes(4);
        // The first byte marks a final text frame, and the top bit of the second a masked one. The
        // length shares that second byte, so a payload may have at most 125 bytes: the handshake's
        // 31 characters and its end mark make 32, which gives 0xA0.
        await socket.SendAsync((byte[])[0x81, (byte)(0x80 | payload.Length), .. mask, .. payload.Select((b, i) => (byte)(b ^ mask[i % 4]))]);
    }

    async Task ReadUntil(string end)
    {
        var text = new StringBuilder();
        byte[] one = new byte[1];
        while (!text.ToString().EndsWith(end, StringComparison.Ordinal) && await socket.ReceiveAsync(one) == 1)
            text.Append((char)one[0]);
    }
}
