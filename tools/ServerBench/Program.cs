using Orvane.Engine;
using Orvane.Server;
using Orvane.ServerBench;

var folder = Directory.CreateTempSubdirectory("orvane-bench-");
try
{
    await using var server = await OrvaneServer.Start(new ServerSettings(folder.FullName, ContentFiles.Root));
    await RelayBench.Run(server.Address);
}
finally
{
    folder.Delete(recursive: true);
}
