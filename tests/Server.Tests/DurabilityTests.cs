namespace Orvane.Server.Tests;

public class DurabilityTests
{
    const int Uploads = 20;

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKill()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-server-");
        string[][] acknowledged;
        using (var process = OwnProcess.Start(Serve, folder.FullName))
        {
            string addressFile = Path.Combine(folder.FullName, "address");
            RealTime.WaitUntil(() => new FileInfo(addressFile) is { Exists: true, Length: > 0 });
            using var client = new ScriptClient(new Uri(File.ReadAllText(addressFile)));
            for (int player = 0; player < Uploads; player++)
                await client.Records(ScriptClient.Ships, $"mode=regist&name=kept&email={player}&com=5,0,0,0,0]&sub=1");
            acknowledged = await client.ShipList();
            process.Kill();
        }

        await using (var restarted = await OrvaneServer.Start(new ServerSettings(folder.FullName, ContentFiles.Root)))
        {
            using var client = new ScriptClient(restarted.Address);
            Assert.Equal(Uploads, acknowledged.Count(ship => ship[2] == "kept"));
            Assert.Equal(acknowledged, await client.ShipList());
        }
        folder.Delete(recursive: true);
    }

    static async Task Serve(string folder)
    {
        var server = await OrvaneServer.Start(new ServerSettings(folder, ContentFiles.Root));
        File.WriteAllText(Path.Combine(folder, "address"), server.Address.AbsoluteUri);
        await Task.Delay(TimeSpan.FromMinutes(2));
    }
}
