/*
 * Runs the scripts end to end: posts raw forms over HTTP, then reads the lists back and checks the
 * records field by field. xUnit builds the class anew for each test, so the server, its database
 * and the key of Client are shared within a test but not between tests. A new server already lists
 * the house ships, so uploads are counted against an earlier reading. Disposing the server ends
 * each test and fails it if the server reported an error.
 */
using System.Globalization;
using static Orvane.Server.Tests.ScriptClient;

namespace Orvane.Server.Tests;

public sealed class ScriptTests : IDisposable
{
    const string Layout = "5,0,0,0,0]2,0,-118,0,0]";

    readonly TestServer server = new();

    ScriptClient Client => server.Client;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Asks for one opponent twenty times, with fas alternating between 1 and 2. Each answer must
    /// hold one record, at least two different layouts must turn up, and each must be in the ship
    /// list.
    /// </summary>
    [Fact]
    public async Task ANewServerOffersTheHouseDesignsAsOpponents()
    {
        var house = await Client.ShipList();
        Assert.True(house.Length >= 12);

        var drawn = new HashSet<string>();
        for (int i = 0; i < 20; i++)
            drawn.Add(Assert.Single(await Client.Records($"{Ships}?add1=3&fas={1 + i % 2}"))[3]);
        Assert.True(drawn.Count > 1);
        Assert.Subset(house.Select(ship => ship[3]).ToHashSet(), drawn);
    }

    [Fact]
    public async Task AnUploadHeadsTheListOnceWithItsNameStillEscaped()
    {
        int before = (await Client.ShipList()).Length;
        // Upload escapes this once more, and reading the form takes off only that outer layer. A
        // slash is %2F here and %252F on the wire, and must come back from the list as %2F.
        string name = Uri.EscapeDataString("流星 / Ann郷player.winMsg");
        await Upload("old");
        await Upload(name);

        var list = await Client.ShipList();
        // Both uploads have the same player and layout, so the second replaces the first and the
        // list grows by one, not two.
        Assert.Equal(before + 1, list.Length);
        Assert.Equal((name, Layout, "77"), (list[0][2], list[0][3], list[0][5]));
    }

    [Fact]
    public async Task TheListsHoldOnlyTheNewestEntries()
    {
        for (int i = 0; i < 110; i++)
        {
            // A new key for each ship, because one key may hold only a few player numbers. The
            // messages can all come from one client.
            using (var uploader = new ScriptClient(server.Address))
                await uploader.Records(Ships, $"mode=regist&name=ship&email={100 + i}&com={Layout}&sub=1");
            await Client.Records(Messages, $"mode=regist&name={i}_0&email=0&com=hi&sub=1");
        }
        // Players 100 to 209 upload in turn, so the hundred newest run from 209 down to 110, and
        // the house ships have dropped out as well.
        Assert.Equal(Enumerable.Range(110, 100).Reverse(), (await Client.ShipList()).Select(ship => int.Parse(ship[5], CultureInfo.InvariantCulture)));
        Assert.Equal(50, (await Client.Records(Messages, "fas=0")).Length);
    }

    [Fact]
    public async Task AMessageFromAPlayerWithNoHomeStarIsReadEverywhere()
    {
        // The place is two numbers joined by an underscore, and a sign or an exponent must be
        // accepted in them. The message is sent for star -1 and must be found by a reader asking
        // for star 4.
        await Client.Records(Messages, "mode=regist&name=-1.5_1E-05&email=-1&com=こんにちは&sub=639000000000000000");
        var message = Assert.Single(await Client.Records(Messages, "fas=4"));
        Assert.Equal(("-1.5_1E-05", "こんにちは", "-1"), (message[2], message[3], message[5]));
    }

    [Fact]
    public async Task AStarKeepsItsLatestFiguresAndABattleMovesItsStrength()
    {
        await Client.Records(Stars, "mode=regist&name=Vega&email=2&com=14&sub=30");
        var star = Assert.Single(await Client.Records(Stars));
        Assert.Equal(("30", "Vega", "14", "2"), (star[1], star[2], star[3], star[5]));

        // The same client reports again, so its figures are replaced and not added: 30 with a
        // change of -1 gives 29, not 59.
        await Client.Records(Stars, "mode=winlost&name=Vega&email=2&com=14&sub=30&add1=2&add2=3&fas=-1");
        Assert.Equal("29", Assert.Single(await Client.Records(Stars))[1]);
    }

    [Fact]
    public async Task TheGiftCheckNamesTheGiverNotTheReceiver()
    {
        using var giver = new ScriptClient(server.Address);
        // Claims 1234 for this key, so the giver is both a reader with a gift of its own and among
        // the newest givers. The number must still be listed once, and the second report must not
        // add another.
        await giver.Records(Ships, $"mode=regist&name=mine&email=1234&com={Layout}&sub=1");
        await Client.Records(Gifts, "mode=regist&name=1234&email=77&com=&sub=222000000");
        await Client.Records(Gifts, "mode=regist&name=1234&email=78&com=&sub=222000001");

        foreach (var reader in new[] { giver, Client })
            Assert.Equal(["1234"], (await reader.Records(Gifts, "fas=0")).Select(record => record[5]));
    }

    [Fact]
    public async Task PostedTextAddsNoRecordOrFieldAndReachesNoSql()
    {
        // Holds both separators of the reply, the asterisk between records and the semicolon
        // between fields, and a quote that would end an SQL string.
        const string Attack = "x;1;2*9;9;9;9;9;9'); DROP TABLE ships;--";
        string posted = Uri.EscapeDataString(Attack);
        int ships = (await Client.ShipList()).Length;
        await Upload(Attack);
        await Client.Records(Messages, $"mode=regist&name=0_0&email=0&com={posted}&sub=1");
        await Client.Records(Stars, $"mode=regist&name={posted}&email=0&com=1&sub=1");
        await Client.Records(Gifts, "mode=regist&name=5&email=6&com=*;;;;;7&sub=1");

        string[][] records = await Everything();
        // One ship, message, star and gift were added. A stray asterisk would raise this count,
        // and a stray semicolon would give some record more than six fields.
        Assert.Equal(ships + 4, records.Length);
        Assert.All(records, record => Assert.Equal(6, record.Length));
        Assert.Equal(Attack, Uri.UnescapeDataString(records[0][2]));
    }

    /// <summary>
    /// Some ship names are escaped twice: %250A leaves the form as %0A and becomes a line feed only
    /// when decoded again, so these cases show that the inner layer is checked too. Star names are
    /// tried with one layer.
    /// </summary>
    [Fact]
    public async Task AMalformedRequestIsRefusedWithAReasonAndStoresNothing()
    {
        (string Path, string Form)[] requests =
        [
            (Ships, ""),
            (Ships, $"mode=erase&name=a&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a&name=b&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a&email=1 OR 1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a&email=99999999999&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name={new string('a', 1025)}&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a&email=1&com={Layout}&sub=1&padding={new string('a', 70_000)}"),
            (Ships, $"mode=regist&name=a%00&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a%25E2%2580%25AEb&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a%25E2%2580%25A8b&email=1&com={Layout}&sub=1"),
            (Ships, $"mode=regist&name=a%250Ab&email=1&com={Layout}&sub=1"),
            (Ships, "mode=regist&name=a&email=1&com=5,0,0,0]&sub=1"),
            (Ships, "mode=regist&name=a&email=1&com=&sub=1"),
            (Ships, $"mode=regist&name=a&email=1&com={string.Concat(Enumerable.Repeat("5,0,0,0,0]", 51))}&sub=1"),
            (Messages, "mode=regist&name=NaN_0&email=0&com=a&sub=1"),
            (Messages, "mode=regist&name=1_2_3&email=0&com=a&sub=1"),
            (Messages, $"mode=regist&name=1_2&email=0&com={new string('a', 501)}&sub=1"),
            (Messages, "fas=here"),
            (Stars, "mode=regist&name=a&email=7&com=1&sub=1"),
            (Stars, "mode=regist&name=a&email=1&com=-1&sub=1"),
            (Stars, "mode=winlost&name=a&email=1&com=1&sub=1"),
            (Stars, "mode=regist&name=a%0Db&email=1&com=1&sub=1"),
            (Stars, "mode=regist&name=a%0Ab&email=1&com=1&sub=1"),
            (Stars, "mode=regist&name=a%E2%80%A8b&email=1&com=1&sub=1"),
            (Gifts, "mode=regist&name=me&email=1&com=&sub=1"),
        ];
        var before = await Everything();

        // A refusal must be a 4xx with a text in its body, so a server error fails here. The form
        // is passed along to name the failing case.
        foreach (var (path, form) in requests)
            await AssertRefused(Client.PostForm(path, form), form);
        await AssertRefused(Client.GetAsync(Ships + "?add1=0&fas=3"), "an unknown use");
        await AssertRefused(Client.PostAsync(Ships, new StringContent("{}", null, "application/json")), "JSON");
        await AssertRefused(Client.PostAsync(Ships, new StringContent("--", null, "multipart/form-data")), "broken multipart");

        Assert.Equal(before, await Everything());
    }

    /// <summary>
    /// Escapes the name for the form, so callers pass the text that the server should see after
    /// decoding. Every upload through here uses the same key and layout.
    /// </summary>
    Task<string[][]> Upload(string name, int player = 77) =>
        Client.Records(Ships, $"mode=regist&name={Uri.EscapeDataString(name)}&email={player}&com={Layout}&sub=639000000000000000");

    /// <summary>What a game that has written nothing yet reads.</summary>
    async Task<string[][]> Everything()
    {
        using var reader = new ScriptClient(server.Address);
        return
        [
            .. await reader.ShipList(), .. await reader.Records(Messages, "fas=0"),
            .. await reader.Records(Stars), .. await reader.Records(Gifts, "fas=0"),
        ];
    }
}
