using Orvane.Server;

namespace Orvane.Pilot;

/// <summary>A server with a new database, for several games to name.</summary>
public sealed class SharedServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-server-");
    readonly OrvaneServer server;

    public SharedServer() => server = OrvaneServer.Start(new ServerSettings(folder.FullName, ContentFiles.Root)).Result;

    public Uri Address => server.Address;

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Delete(recursive: true);
    }
}
