using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Server.Tests;

/// <summary>Answers every connection with the same bytes and hangs up; or, given none, never answers.</summary>
public sealed class FakeServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FakeServer(string? answer)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        if (answer != null)
            Task.Run(() => Serve(Encoding.UTF8.GetBytes(answer)));
    }

    public Uri Address { get; }

    public static string Ok(string body) => $"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    async Task Serve(byte[] answer)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            byte[] request = new byte[4096];
            await socket.ReceiveAsync(request);
            await socket.SendAsync(answer);
            socket.Shutdown(SocketShutdown.Send);
            // Closing with some of the request unread would reset the connection and lose the answer.
            while (await socket.ReceiveAsync(request) > 0) { }
        }
    }
}
