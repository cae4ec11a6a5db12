/*
 * Checks that a player number belongs to the installation that used it first. Upload plays one run
 * of the game in a data folder, so two folders act as two installations that both claim to be
 * player 500.
 */
namespace Orvane.Server.Tests;

public class InstallationKeyTests
{
    [GameFact]
    public void AnInstallationKeepsItsKeyAcrossRunsAndAnotherCannotWriteAsIt()
    {
        using var server = new TestServer();
        string mine = Directory.CreateTempSubdirectory("orvane-mine-").FullName, theirs = Directory.CreateTempSubdirectory("orvane-theirs-").FullName;

        Assert.Null(Upload(server, mine, "first"));
        // The order matters: the first upload claims the number, the other folder gets 409, and
        // the owner can still replace its design.
        Assert.Contains("409", Upload(server, theirs, "stolen"));
        Assert.Null(Upload(server, mine, "second"));

        // One row is left for player 500, with the second name: neither the refused upload nor the
        // first one remains.
        Assert.Equal(["second"], server.Client.ShipList().Result.Where(ship => ship[5] == "500").Select(ship => ship[2]));
        string key = File.ReadAllText(Path.Combine(mine, "installation.key")).Trim();
        Assert.Equal(43, key.Length);
        Assert.DoesNotContain(key, File.ReadAllText(Path.Combine(mine, "save.json")));
        Directory.Delete(mine, recursive: true);
        Directory.Delete(theirs, recursive: true);
    }

    /// <summary>A run of the game in that data folder, which uploads a design as player 500 and saves.</summary>
    static string? Upload(TestServer server, string dataFolder, string name)
    {
        // Every call makes a new world, so only the files in the folder can carry the key to the
        // next run.
        using var world = new TestWorld(dataFolder);
        WebService.Use(server.Address);
        Store.Set("id", 500);
        Store.Flush();
        return WebService.Post(ScriptClient.Ships, ("mode", "regist"), ("name", name), ("email", 500), ("com", "5,0,0,0,0]"), ("sub", 1)).Finished().Error;
    }
}
