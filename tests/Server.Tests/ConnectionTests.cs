using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Server.Tests;

public class ConnectionTests
{
    const int HalfSent = 150;

    [Fact]
    public async Task HalfSentRequestsFromOneMachineShutNobodyElseOut()
    {
        using var server = new TestServer();
        var attacker = IPAddress.Parse("127.0.0.2");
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

        await server.Client.Records(ScriptClient.Messages, "fas=0");
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.InRange(hungUp.Count(closed => closed.IsCompleted), HalfSent - 100, HalfSent - 90);
        Assert.True(Task.WaitAll(hungUp, TimeSpan.FromSeconds(10)), "The server waits for the rest of the headers for ever");
        sockets.ForEach(socket => socket.Dispose());
    }
}
