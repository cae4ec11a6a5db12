using Orvane.Server;

namespace Orvane.Desktop;

/// <summary>The server that the game runs for itself when the player names none. Only this machine can reach it.</summary>
public sealed class EmbeddedServer : IDisposable
{
    readonly Task<OrvaneServer> starting;

    EmbeddedServer(string dataFolder)
    {
        starting = OrvaneServer.Start(new ServerSettings(dataFolder, ContentFiles.Root) { ReportError = Log.Error });
        WebService.Use(AddressOnceStarted());
    }

    /// <summary>Points the game at the named server, or else starts its own in the background and returns that.</summary>
    public static EmbeddedServer? StartUnless(Uri? namedServer, string dataFolder)
    {
        if (namedServer == null)
            return new EmbeddedServer(dataFolder);
        WebService.Use(namedServer);
        return null;
    }

    public void Dispose()
    {
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }

    async Task<Uri> AddressOnceStarted() => (await starting.ConfigureAwait(false)).Address;
}
