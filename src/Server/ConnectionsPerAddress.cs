using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Orvane.Server;

/// <summary>Turns away a machine that holds too many connections already, so that it cannot use up everyone else's.</summary>
sealed class ConnectionsPerAddress(int most)
{
    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> open = [];

    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var address })
        {
            await next(connection);
            return;
        }
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        if (!TryEnter(address))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address);
        }
    }

    bool TryEnter(IPAddress address)
    {
        lock (gate)
        {
            int count = open.GetValueOrDefault(address);
            if (count >= most)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    void Leave(IPAddress address)
    {
        lock (gate)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
