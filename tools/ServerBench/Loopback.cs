using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Orvane.ServerBench;

/// <summary>
/// Clients that come from addresses of their own. Every 127.x.y.z reaches this machine, and the server counts
/// connections by address, so each group of clients stands for its own household.
/// </summary>
static class Loopback
{
    public static IPAddress Address(int group, int member) => new([127, (byte)(1 + group), (byte)(member / 250), (byte)(1 + member % 250)]);

    public static HttpClient Client(Uri server, IPAddress source, string? key)
    {
        var client = new HttpClient(Handler(source)) { BaseAddress = server, Timeout = TimeSpan.FromSeconds(8) };
        if (key != null)
            client.DefaultRequestHeaders.Authorization = new("Bearer", key);
        return client;
    }

    public static HubConnection Relay(Uri server, IPAddress source) => new HubConnectionBuilder()
        .WithUrl(new Uri(server, "relay"), HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.WebSocketFactory = async (context, cancel) =>
            {
                var socket = new ClientWebSocket();
                await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(Handler(source)), cancel);
                return socket;
            };
        })
        .AddMessagePackProtocol()
        .Build();

    public static async Task<Socket> Connect(Uri server, IPAddress source, int receiveBuffer = 0)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        if (receiveBuffer > 0)
            socket.ReceiveBufferSize = receiveBuffer;
        try
        {
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(IPAddress.Loopback, server.Port);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>A new installation's key, as the game makes it.</summary>
    public static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    static SocketsHttpHandler Handler(IPAddress source) => new()
    {
        UseProxy = false,
        UseCookies = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };
}
