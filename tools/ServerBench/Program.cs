using Orvane.Engine;
using Orvane.Server;
using Orvane.ServerBench;

var folder = Directory.CreateTempSubdirectory("orvane-bench-");
try
{
    ListBench.Fill(folder.FullName);
    await using var server = await OrvaneServer.Start(new ServerSettings(folder.FullName, ContentFiles.Root));
    await ListBench.Run(server.Address);
    await RelayBench.Run(server.Address);
}
finally
{
    folder.Delete(recursive: true);
}
