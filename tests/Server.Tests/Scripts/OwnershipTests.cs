using System.Net;
using Microsoft.Data.Sqlite;
using static Orvane.Server.Tests.ScriptClient;

namespace Orvane.Server.Tests;

public sealed class OwnershipTests
{
    const string Layout = "5,0,0,0,0]2,0,-118,0,0]";
    const int Player = 500, Giver = 600, Star = 3;

    /// <summary>The writes that name the owner's player number, gift or star, each with a name to tell who wrote last.</summary>
    static readonly (string What, Func<ScriptClient, string, Task<HttpResponseMessage>> Write)[] writes =
    [
        ("ranking entry", (client, name) => client.PostJson("classes/ScoreClass", $$"""{"ID":{{Player}},"Name":"{{name}}","score":1,"Kane":1,"Onna":1}""")),
        ("ship name", (client, name) => client.PostForm(Ships, $"mode=regist&name={name}&email={Player}&com={Layout}&sub=1")),
        ("gift for the owner", (client, _) => client.PostForm(Gifts, $"mode=regist&name={Giver}&email={Player}&com=&sub=1")),
        ("gift the owner reported", (client, _) => client.PostForm(Gifts, $"mode=regist&name={Giver}&email={Player + 1}&com=&sub=1")),
        ("star", (client, name) => client.PostForm(Stars, $"mode=regist&name={name}&email={Star}&com=1&sub=1")),
    ];

    [Fact]
    public async Task OnlyTheInstallationThatWroteARecordFirstChangesIt()
    {
        using var server = new TestServer();
        using ScriptClient owner = new(server.Address), intruder = new(server.Address), oldGame = new(server.Address, key: "");
        using var forger = new ScriptClient(server.Address);
        forger.DefaultRequestHeaders.Authorization = new("Bearer", "not-a-key");
        foreach (var (what, write) in writes.Take(3).Append(writes[^1]))
            Assert.Equal((what, HttpStatusCode.OK), (what, (await write(owner, "Ann")).StatusCode));

        foreach (var (what, write) in writes)
        {
            Assert.Equal((what, HttpStatusCode.Forbidden), (what, (await write(intruder, "Eve")).StatusCode));
            Assert.Equal((what, HttpStatusCode.Unauthorized), (what, (await write(oldGame, "Eve")).StatusCode));
            Assert.Equal((what, HttpStatusCode.Unauthorized), (what, (await write(forger, "Eve")).StatusCode));
        }
        foreach (var (what, write) in writes.Where(write => write.What != "gift the owner reported"))
            Assert.Equal((what, HttpStatusCode.OK), (what, (await write(owner, "Ann2")).StatusCode));

        Assert.Contains("\"Name\":\"Ann2\"", await oldGame.GetStringAsync($"classes/ScoreClass?where=ID&equals={Player}"));
        Assert.Equal(["Ann2"], (await oldGame.ShipList()).Where(ship => ship[5] == $"{Player}").Select(ship => ship[2]));
        Assert.Equal("Ann2", Assert.Single(await oldGame.Records(Stars))[2]);
    }

    [Fact]
    public async Task TheGiftCheckTellsAnInstallationOfItsOwnGiftsAndOfTheNewestGivers()
    {
        const int Reports = 1050, FirstGiver = 1000, Newest = 1000, Giving = FirstGiver + 10;
        using var server = new TestServer();
        using var receiver = new ScriptClient(server.Address);
        for (int giver = FirstGiver; giver < FirstGiver + Reports; giver++)
            await receiver.Records(Gifts, $"mode=regist&name={giver}&email=77&com=&sub=1");
        using ScriptClient giving = new(server.Address), newcomer = new(server.Address), oldGame = new(server.Address, key: "");
        await giving.Records(Ships, $"mode=regist&name=mine&email={Giving}&com={Layout}&sub=1");

        var newest = Enumerable.Range(FirstGiver + Reports - Newest, Newest).Reverse().Select(giver => $"{giver}").ToArray();
        foreach (var (reader, expected) in new[] { (giving, newest.Prepend($"{Giving}")), (newcomer, newest), (oldGame, newest) })
        {
            var response = await reader.PostForm(Gifts, "fas=0");
            string[][] records = [.. (await response.Content.ReadAsStringAsync()).Split('*').Skip(3).Select(record => record.Split(';'))];
            Assert.Equal(expected, records.Select(record => record[5]));
            Assert.True(response.Content.Headers.ContentLength < 25_000);
        }
    }

    [Fact]
    public async Task AnOlderDatabaseKeepsItsRecordsAndGivesEachToItsFirstWriter()
    {
        using var server = new TestServer(prepare: folder =>
        {
            using var database = new SqliteConnection($"Data Source={folder}/server.db;Pooling=false");
            database.Open();
            new SqliteCommand(FirstTables + $"INSERT INTO ships (player, name, layout, sent) VALUES (9, 'old', '{Layout}', 0);", database).ExecuteNonQuery();
        });
        using ScriptClient first = new(server.Address), second = new(server.Address);
        Assert.Equal(["old"], (await first.ShipList()).Select(ship => ship[2]));

        Assert.Equal(HttpStatusCode.OK, (await first.PostForm(Ships, $"mode=regist&name=new&email=9&com={Layout}&sub=1")).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await second.PostForm(Ships, $"mode=regist&name=mine&email=9&com={Layout}&sub=1")).StatusCode);
        Assert.Equal(["new"], (await first.ShipList()).Select(ship => ship[2]));
    }

    [Fact]
    public async Task NobodyRenamesTheHouseShips()
    {
        using var server = new TestServer();
        var house = (await server.Client.ShipList())[0];
        var rename = await server.Client.PostForm(Ships, $"mode=regist&name=mine&email={house[5]}&com={house[3]}&sub=1");
        Assert.Equal(HttpStatusCode.Forbidden, rename.StatusCode);
    }

    /// <summary>The tables of a database from before records had owners.</summary>
    const string FirstTables = """
        CREATE TABLE ships (id INTEGER PRIMARY KEY AUTOINCREMENT, player INTEGER NOT NULL, name TEXT NOT NULL, layout TEXT NOT NULL,
            sent INTEGER NOT NULL, UNIQUE (player, layout));
        CREATE TABLE messages (id INTEGER PRIMARY KEY AUTOINCREMENT, star INTEGER NOT NULL, place TEXT NOT NULL, text TEXT NOT NULL,
            sent INTEGER NOT NULL);
        CREATE TABLE stars (number INTEGER PRIMARY KEY, name TEXT NOT NULL, members INTEGER NOT NULL, strength INTEGER NOT NULL);
        CREATE TABLE gifts (id INTEGER PRIMARY KEY AUTOINCREMENT, giver INTEGER NOT NULL UNIQUE, receiver INTEGER NOT NULL,
            comment TEXT NOT NULL, sent INTEGER NOT NULL);
        CREATE TABLE scores (id INTEGER PRIMARY KEY AUTOINCREMENT, player INTEGER NOT NULL UNIQUE, name TEXT NOT NULL,
            score INTEGER NOT NULL, gold INTEGER NOT NULL, hostages INTEGER NOT NULL);
        CREATE INDEX scores_by_score ON scores (score DESC, id);
        CREATE TABLE reports (id INTEGER PRIMARY KEY AUTOINCREMENT, received TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP,
            contact TEXT NOT NULL, text TEXT NOT NULL);
        PRAGMA user_version = 1;
        """;
}
