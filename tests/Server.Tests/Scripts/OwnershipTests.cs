/*
 * Checks who may change a record on the server, which knows an installation by the key its
 * requests carry. Each test starts a server of its own and lets clients with different keys, or
 * with none, write in a set order, since the first write decides who owns a player number or a
 * gift report. Later writes are judged by their status, and what was stored by reading the lists
 * back. Stars differ: reports from several keys add up. Two tests fill the database through
 * Prepare before the server starts, to see how rows without an owner are treated.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using static Orvane.Server.Tests.ScriptClient;

namespace Orvane.Server.Tests;

public sealed class OwnershipTests
{
    /// <summary>
    /// Two groups of five numbers, each closed by a bracket. The ship script refuses an empty
    /// layout or a group of four numbers, so a write that is to test ownership needs a well-formed
    /// one.
    /// </summary>
    const string Layout = "5,0,0,0,0]2,0,-118,0,0]";
    const int Player = 500, Giver = 600;

    /// <summary>
    /// The writes that name the owner's player number or gift, each with a name to tell who wrote last, and how another
    /// installation's write is refused: a taken player number as a conflict, so that the game draws another.
    /// </summary>
    static readonly (string What, HttpStatusCode Refused, Func<ScriptClient, string, Task<HttpResponseMessage>> Write)[] writes =
    [
        ("ranking entry", HttpStatusCode.Conflict,
            (client, name) => client.PostJson("classes/ScoreClass", $$"""{"ID":{{Player}},"Name":"{{name}}","score":1,"Kane":1,"Onna":1}""")),
        ("ship name", HttpStatusCode.Conflict, (client, name) => client.PostForm(Ships, $"mode=regist&name={name}&email={Player}&com={Layout}&sub=1")),
        ("gift for the owner", HttpStatusCode.Conflict, (client, _) => client.PostForm(Gifts, $"mode=regist&name={Giver}&email={Player}&com=&sub=1")),
        ("gift the owner reported", HttpStatusCode.Forbidden, (client, _) => client.PostForm(Gifts, $"mode=regist&name={Giver}&email={Player + 1}&com=&sub=1")),
    ];

    [Fact]
    public async Task OnlyTheInstallationThatWroteARecordFirstChangesIt()
    {
        using var server = new TestServer();
        using ScriptClient owner = new(server.Address), intruder = new(server.Address), oldGame = new(server.Address, key: "");
        // Sends a bearer value that does not have the form of a key, and must get 401 like a
        // client with no key, not the 409 or 403 of a well-formed key that owns nothing here.
        using var forger = new ScriptClient(server.Address);
        forger.DefaultRequestHeaders.Authorization = new("Bearer", "not-a-key");
        // These claim player number 500 and the gift of giver 600. The fourth write is left out
        // because it names 501, which must stay unclaimed for the next loop.
        foreach (var (what, _, write) in writes.Take(3))
            Assert.Equal((what, HttpStatusCode.OK), (what, (await write(owner, "Ann")).StatusCode));

        // The first three writes are refused because the owner holds 500. The fourth names the
        // free 501, so its 403 comes from the owner having reported giver 600 first. Each tuple
        // carries the write's name so that a failed assertion shows which one it was.
        foreach (var (what, refused, write) in writes)
        {
            Assert.Equal((what, refused), (what, (await write(intruder, "Eve")).StatusCode));
            Assert.Equal((what, HttpStatusCode.Unauthorized), (what, (await write(oldGame, "Eve")).StatusCode));
            Assert.Equal((what, HttpStatusCode.Unauthorized), (what, (await write(forger, "Eve")).StatusCode));
        }
        foreach (var (what, _, write) in writes.Take(3))
            Assert.Equal((what, HttpStatusCode.OK), (what, (await write(owner, "Ann2")).StatusCode));

        // Reading needs no key. The ship list also holds the house ships, hence the filter on
        // field 5, the player number; a single Ann2 shows that the owner's second upload replaced
        // its first.
        Assert.Contains("\"Name\":\"Ann2\"", await oldGame.GetStringAsync($"classes/ScoreClass?where=ID&equals={Player}"));
        Assert.Equal(["Ann2"], (await oldGame.ShipList()).Where(ship => ship[5] == $"{Player}").Select(ship => ship[2]));
    }

    [Fact]
    public async Task AKeyHoldsAFewPlayerNumbersSoThatEveryNewInstallationFindsAFreeOne()
    {
        const int Tried = Ownership.MostPlayerNumbers + 5, First = 2;
        using var server = new TestServer();
        using ScriptClient squatter = new(server.Address), newcomer = new(server.Address);
        var taken = new List<int>();
        for (int player = First; player < First + Tried; player++)
        {
            // A refusal here must be 403 and not 409: the number is still free, but the key
            // already holds as many as it may.
            var response = await squatter.PostJson("classes/ScoreClass", $$"""{"ID":{{player}},"Name":"S","score":1,"Kane":1,"Onna":1}""");
            if (response.IsSuccessStatusCode)
                taken.Add(player);
            else
                Assert.Equal(HttpStatusCode.Forbidden, response.StatusCode);
        }
        Assert.Equal(Ownership.MostPlayerNumbers, taken.Count);

        // The first number belongs to the squatter. The last was refused to it, and must still be
        // free, since a refused write claims nothing.
        foreach (var (player, answer) in new[] { (First, HttpStatusCode.Conflict), (First + Tried - 1, HttpStatusCode.OK) })
            Assert.Equal(answer, (await newcomer.PostForm(Ships, $"mode=regist&name=mine&email={player}&com={Layout}&sub=1")).StatusCode);
        // And the gifts of as many givers.
        for (int giver = 0; giver < Ownership.MostGivers; giver++)
            await squatter.Records(Gifts, $"mode=regist&name={1000 + giver}&email={First}&com=&sub=1");
        // The squatter already holds the receiver's number, so only the limit on givers can refuse
        // this. The newcomer then reports the same giver, which shows that the limit is counted
        // for each key.
        Assert.Equal(HttpStatusCode.Forbidden, (await squatter.PostForm(Gifts, $"mode=regist&name=999&email={First}&com=&sub=1")).StatusCode);
        await newcomer.Records(Gifts, $"mode=regist&name=999&email={First + Tried - 1}&com=&sub=1");
    }

    [Fact]
    public async Task AStarBelongsToNobodyAndEachReportReplacesOnlyItsReportersOwn()
    {
        // This constant hides the imported path of the same name, so the path is written as
        // ScriptClient.Stars throughout this test.
        const int Stars = 7;
        using var server = new TestServer();
        // The 7 counts reporters, not stars. With strength 10 and one member from each, every star
        // adds up to 70 and 7.
        var friends = Enumerable.Range(0, 7).Select(_ => new ScriptClient(server.Address)).ToList();
        try
        {
            foreach (var friend in friends)
            {
                for (int star = 0; star < Stars; star++)
                    await friend.Records(ScriptClient.Stars, $"mode=regist&name=Star&email={star}&com=1&sub=10");
            }
            Assert.All(await server.Client.Records(ScriptClient.Stars), star => Assert.Equal(("70", "7"), (star[1], star[3])));

            // Replaces this friend's 10 and 1 with zeros, so star 3 falls from 70 and 7 to 60 and
            // 6.
            await friends[0].Records(ScriptClient.Stars, "mode=regist&name=Star&email=3&com=0&sub=0");
            // A battle report counts as its strength plus the change in fas: 10 - 4 = 6 in place
            // of this friend's 10, which takes star 3 from 60 to 56.
            await friends[1].Records(ScriptClient.Stars, "mode=winlost&name=Star&email=3&com=1&sub=10&add1=3&add2=4&fas=-4");
            await friends[2].Records(ScriptClient.Stars, "mode=regist&name=Star&email=5&com=1&sub=100000000");
            var stars = await server.Client.Records(ScriptClient.Stars);
            Assert.Equal(("56", "6"), (stars[3][1], stars[3][3]));
            // Six friends' 10 and the new 100000000 would make 100000060, so the total is held at
            // 100000000. The members still add up to 7.
            Assert.Equal(("100000000", "7"), (stars[5][1], stars[5][3]));
        }
        finally
        {
            friends.ForEach(friend => friend.Dispose());
        }
    }

    [Fact]
    public async Task TheGiftCheckTellsAnInstallationOfItsOwnGiftsAndOfTheNewestGivers()
    {
        // Givers run from 1000 to 2049 and the newest thousand from 1050, so giver 1010 is too old
        // for the common list. It can appear only because the reader owns that number.
        const int Reports = 1050, FirstGiver = 1000, Newest = 1000, Giving = FirstGiver + 10;
        using var server = new TestServer();
        // Many receivers, since one installation reports the gifts of a hundred givers at most.
        foreach (var givers in Enumerable.Range(FirstGiver, Reports).Chunk(Ownership.MostGivers))
        {
            // Each receiver claims the first number of its chunk, 1000, 1100 and so on to 2000,
            // which leaves 1010 free for the giving client.
            using var receiver = new ScriptClient(server.Address);
            foreach (int giver in givers)
                await receiver.Records(Gifts, $"mode=regist&name={giver}&email={givers[0]}&com=&sub=1");
        }
        using ScriptClient giving = new(server.Address), newcomer = new(server.Address), oldGame = new(server.Address, key: "");
        // Ties 1010 to this key. The check itself sends only fas=0, so the server can tell the
        // reader's own number by nothing but the key.
        await giving.Records(Ships, $"mode=regist&name=mine&email={Giving}&com={Layout}&sub=1");

        var newest = Enumerable.Range(FirstGiver + Reports - Newest, Newest).Reverse().Select(giver => $"{giver}").ToArray();
        foreach (var (reader, expected) in new[] { (giving, newest.Prepend($"{Giving}")), (newcomer, newest), (oldGame, newest) })
        {
            var response = await reader.PostForm(Gifts, "fas=0");
            // Splits as Records does, but keeps the response, whose length is checked too: 1001
            // records in under 25,000 bytes leave less than 25 bytes for each.
            string[][] records = [.. (await response.Content.ReadAsStringAsync()).Split('*').Skip(3).Select(record => record.Split(';'))];
            Assert.Equal(expected, records.Select(record => record[5]));
            Assert.True(response.Content.Headers.ContentLength < 25_000);
        }
    }

    [Fact]
    public async Task AnOlderDatabaseKeepsItsRecordsAndGivesEachToItsFirstWriter()
    {
        using var server = new TestServer(prepare: folder => Prepare(folder,
            FirstTables + $"INSERT INTO ships (player, name, layout, sent) VALUES (9, 'old', '{Layout}', 0); INSERT INTO stars VALUES (3, 'old', 5, 7);"));
        using ScriptClient first = new(server.Address), second = new(server.Address);
        Assert.Equal(["old"], (await first.ShipList()).Select(ship => ship[2]));

        // Number 9 has a ship but no owner, so the first key to write it takes it, and the second
        // key's upload is a conflict.
        Assert.Equal(HttpStatusCode.OK, (await first.PostForm(Ships, $"mode=regist&name=new&email=9&com={Layout}&sub=1")).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await second.PostForm(Ships, $"mode=regist&name=mine&email=9&com={Layout}&sub=1")).StatusCode);
        Assert.Equal(["new"], (await first.ShipList()).Select(ship => ship[2]));

        // A star's report from before keys stays, and counts beside the new ones.
        await first.Records(Stars, "mode=regist&name=new&email=3&com=1&sub=1");
        // The old row's strength 7 and 5 members plus the new 1 and 1 give 8 and 6. Unless exactly
        // one star is listed, the pattern gives a pair of nulls and the assertion fails.
        Assert.Equal(("8", "6"), (await first.Records(Stars)) is [var star] ? (star[1], star[3]) : default);
    }

    [Fact]
    public async Task AStarsFirstReporterKeepsItsReportAsItsOwn()
    {
        // Made before the server, because the database must already hold its hash. That is SHA-256
        // over the key's ASCII text, not over the bytes it encodes.
        string key = NewKey();
        using var server = new TestServer(prepare: folder => Prepare(folder, FirstTables + $"""
            CREATE TABLE owners (kind TEXT NOT NULL, number INTEGER NOT NULL, key BLOB NOT NULL, PRIMARY KEY (kind, number)) WITHOUT ROWID;
            CREATE INDEX owners_by_key ON owners (key, kind);
            INSERT INTO stars VALUES (3, 'Ann', 5, 7), (4, 'old', 5, 7);
            INSERT INTO owners VALUES ('star', 3, X'{Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(key)))}');
            PRAGMA user_version = 2;
            """));
        using var ann = new ScriptClient(server.Address, key);
        foreach (int star in new[] { 3, 4 })
            await ann.Records(Stars, $"mode=regist&name=Ann&email={star}&com=1&sub=1");
        // Star 3 is stored under Ann's key, so her report replaces 5 and 7 with 1 and 1. Star 4
        // has no owner, so hers is added to the old figures.
        Assert.Equal([("1", "1"), ("8", "6")], (await ann.Records(Stars)).Select(star => (star[1], star[3])));
    }

    static void Prepare(string folder, string sql)
    {
        // Without pooling, disposing the connection closes the file, so it is not held open when
        // the server starts or the folder is deleted.
        using var database = new SqliteConnection($"Data Source={folder}/server.db;Pooling=false");
        database.Open();
        new SqliteCommand(sql, database).ExecuteNonQuery();
    }

    [Fact]
    public async Task NobodyRenamesTheHouseShips()
    {
        using var server = new TestServer();
        var house = (await server.Client.ShipList())[0];
        // Only the name differs from the house ship's own record. This key has written nothing
        // yet, so the conflict shows that a house number, unlike an old ownerless one, does not go
        // to its first writer.
        var rename = await server.Client.PostForm(Ships, $"mode=regist&name=mine&email={house[5]}&com={house[3]}&sub=1");
        Assert.Equal(HttpStatusCode.Conflict, rename.StatusCode);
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
