/*
 * Checks two things that the server offers over HTTP: bundles from its content folder, and the
 * form for problem reports. The bundle test fills a folder of its own before it starts a server on
 * it. The report test posts through the page and then looks in the database, since the page must
 * not show the text.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Orvane.Server.Tests;

public class PageTests
{
    [Fact]
    public async Task OnlyTheBundlesAreServedFromTheContentFolder()
    {
        var content = Directory.CreateTempSubdirectory("orvane-content-");
        foreach (string file in new[] { "server/house-designs.yaml", "skies/sky5.yaml", "skies/sky6.yaml", "music/bgm1.yaml", "secret.yaml" })
        {
            string path = Path.Combine(content.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Each file holds its own path, so a reply tells which file it came from.
            File.WriteAllText(path, $"[] # {file}");
        }
        using var server = new TestServer(content.FullName);

        Assert.Equal("[] # skies/sky5.yaml", await server.Client.GetStringAsync("Android/sky5.assetbundle"));
        Assert.Equal("[] # music/bgm1.yaml", await server.Client.GetStringAsync("Android/bgm1.assetbundle"));
        // A file exists for sky6 and none for bgm2, yet neither may be served. The encoded slash
        // and backslash reach for secret.yaml, and the last name adds a line break to a good one.
        foreach (string name in new[] { "sky6", "bgm2", "..%2Fsecret", "..%5Csecret", "sky5%0A" })
            Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync($"Android/{name}.assetbundle")).StatusCode);
        content.Delete(recursive: true);
    }

    [Fact]
    public async Task AProblemReportIsKeptButNeverShown()
    {
        const string Page = "cgi-bin/postmail/", Report = "<script>alert(1)</script>";
        using var server = new TestServer();
        Assert.Contains("name=\"text\"", await server.Client.GetStringAsync(Page));

        // In a form a plus is a space, so a blank text must count as empty.
        await ScriptClient.AssertRefused(server.Client.PostForm(Page, "text=+&contact="), "an empty report");
        var thanks = await server.Client.PostForm(Page, $"text={Report}&contact={Report}");

        Assert.DoesNotContain("alert", await thanks.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        using var database = new SqliteConnection($"Data Source={server.DataFolder}/server.db;Pooling=false");
        database.Open();
        // The texts of the rows are joined, so an exact match shows both that the refused report
        // left no text and that this one is stored just as it was sent.
        Assert.Equal(Report, new SqliteCommand("SELECT group_concat(text) FROM reports", database).ExecuteScalar());
    }
}
