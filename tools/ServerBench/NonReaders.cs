using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.ServerBench;

/// <summary>
/// Relay clients that join a room, stream into it and never read a byte of what the room sends them. Their sockets
/// take in as little as the system allows, so that what piles up is the server's to hold or to drop.
/// </summary>
static class NonReaders
{
    const int Clients = 500;
    const int RoomSize = 4;
    const int PerAddress = 50;
    const int AddressGroup = 3;
    const int SendRate = 20;

    public static async Task Run(ServerProcess server, TimeSpan duration, int stateBytes)
    {
        await WarmUp(server.Address, stateBytes);
        long heapBefore = server.LiveHeap();
        long before = server.Memory, peak = before;
        long kernelBefore = SocketMemory(), kernelPeak = kernelBefore;
        var sockets = new List<Socket>();
        for (int i = 0; i < Clients; i++)
        {
            var socket = await Loopback.Connect(server.Address, Loopback.Address(AddressGroup, i / PerAddress), receiveBuffer: 4096);
            await Open(socket, server.Address);
            await Invoke(socket, i % RoomSize == 0 ? """ "CreateRoom","arguments":["bench","quiet",4] """ : """ "JoinRandomRoom","arguments":["bench","quiet"] """);
            await Invoke(socket, $$""" "CreateObject","arguments":[1,"ship","{{Convert.ToBase64String(new byte[16])}}"] """);
            sockets.Add(socket);
        }
        long seated = server.Memory, heapSeated = server.LiveHeap();
        int threads = server.Threads;

        int dropped = 0;
        long heapPeak = heapSeated;
        using var stop = new CancellationTokenSource(duration);
        var sampler = Task.Run(async () =>
        {
            for (int sample = 0; !stop.IsCancellationRequested; sample++)
            {
                (peak, kernelPeak) = (Math.Max(peak, server.Memory), Math.Max(kernelPeak, SocketMemory()));
                threads = Math.Max(threads, server.Threads);
                // A full collection now and then tells what is really held, apart from the garbage that waits for one.
                if (sample % 5 == 2)
                    heapPeak = Math.Max(heapPeak, server.LiveHeap());
                await Task.Delay(100);
            }
        });
        string state = Convert.ToBase64String(RandomNumberGenerator.GetBytes(stateBytes));
        await Task.WhenAll(sockets.Select(socket => Task.Run(async () =>
        {
            using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / SendRate));
            while (await timer.WaitForNextTickAsync(stop.Token).AsTask().ContinueWith(tick => !tick.IsCanceled && tick.Result))
            {
                try
                {
                    await Invoke(socket, $$""" "Stream","arguments":[1,"{{state}}"] """);
                }
                catch (SocketException)
                {
                    Interlocked.Increment(ref dropped);
                    return;
                }
            }
        })));
        await sampler;
        long after = server.Memory, heapAfter = server.LiveHeap();
        sockets.ForEach(socket => socket.Dispose());

        Console.WriteLine(
            $"{Clients} relay clients that never read, each streaming {stateBytes} bytes {SendRate} times a second for {duration.TotalSeconds:0} s: " +
            $"server memory {Megabytes(before)} MB before, {Megabytes(seated)} MB once seated, peak {Megabytes(peak)} MB " +
            $"(+{Megabytes(peak - before)} MB), {Megabytes(after)} MB at the end; {dropped} dropped by the server; " +
            $"the machine's TCP buffers peaked {Megabytes(kernelPeak - kernelBefore)} MB above where they started; live managed heap " +
            $"{Megabytes(heapBefore)} MB before, {Megabytes(heapSeated)} MB once seated, peak {Megabytes(heapPeak)} MB " +
            $"(+{Megabytes(heapPeak - heapBefore)} MB), {Megabytes(heapAfter)} MB at the end; at most {threads} threads");
    }

    /// <summary>
    /// One room plays for a second and leaves, so that the relay's code has run once: what is measured after it is what
    /// the clients hold, not the code that a server's first game compiles.
    /// </summary>
    static async Task WarmUp(Uri server, int stateBytes)
    {
        string state = Convert.ToBase64String(RandomNumberGenerator.GetBytes(stateBytes));
        var room = new List<Socket>();
        for (int i = 0; i < RoomSize; i++)
        {
            var socket = await Loopback.Connect(server, Loopback.Address(AddressGroup + 1, 0), receiveBuffer: 4096);
            await Open(socket, server);
            await Invoke(socket, i == 0 ? """ "CreateRoom","arguments":["warm","up",4] """ : """ "JoinRandomRoom","arguments":["warm","up"] """);
            await Invoke(socket, $$""" "CreateObject","arguments":[1,"ship","{{state}}"] """);
            room.Add(socket);
        }
        for (int tick = 0; tick < SendRate; tick++)
        {
            foreach (var socket in room)
                await Invoke(socket, $$""" "Stream","arguments":[1,"{{state}}"] """);
            await Task.Delay(TimeSpan.FromSeconds(1.0 / SendRate));
        }
        room.ForEach(socket => socket.Dispose());
        await Task.Delay(TimeSpan.FromSeconds(2));
    }

    static string Megabytes(long bytes) => $"{bytes / 1e6:0.0}";

    /// <summary>All TCP buffers of the machine, from the kernel's count of pages.</summary>
    static long SocketMemory()
    {
        string line = File.ReadLines("/proc/net/sockstat").First(line => line.StartsWith("TCP:", StringComparison.Ordinal));
        string[] words = line.Split(' ');
        return long.Parse(words[Array.IndexOf(words, "mem") + 1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
    }

    static async Task Open(Socket socket, Uri server)
    {
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"GET /relay HTTP/1.1\r\nHost: 127.0.0.1:{server.Port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
            $"Sec-WebSocket-Key: {Convert.ToBase64String(RandomNumberGenerator.GetBytes(16))}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        string answer = await ReadUntil(socket, "\r\n\r\n");
        if (!answer.StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
            throw new InvalidOperationException($"The relay refused: {answer}");
        await Frame(socket, """{"protocol":"json","version":1}""" + "\u001e");
        await ReadUntil(socket, "\u001e");
    }

    static Task Invoke(Socket socket, string targetAndArguments) => Frame(socket, $$"""{"type":1,"target":{{targetAndArguments.Trim()}}}""" + "\u001e");

    /// <summary>One masked text frame, as a client must send.</summary>
    static async Task Frame(Socket socket, string text)
    {
        byte[] payload = Encoding.UTF8.GetBytes(text);
        var frame = new List<byte> { 0x81 };
        if (payload.Length < 126)
            frame.Add((byte)(0x80 | payload.Length));
        else
            frame.AddRange([0x80 | 126, (byte)(payload.Length >> 8), (byte)payload.Length]);
        byte[] mask = RandomNumberGenerator.GetBytes(4);
        frame.AddRange(mask);
        frame.AddRange(payload.Select((b, i) => (byte)(b ^ mask[i % 4])));
        await socket.SendAsync(frame.ToArray());
    }

    static async Task<string> ReadUntil(Socket socket, string end)
    {
        var text = new StringBuilder();
        byte[] one = new byte[1];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        while (!text.ToString().EndsWith(end, StringComparison.Ordinal))
        {
            if (await socket.ReceiveAsync(one, patience.Token) == 0)
                throw new InvalidOperationException("The relay hung up.");
            text.Append((char)one[0]);
        }
        return text.ToString();
    }
}
