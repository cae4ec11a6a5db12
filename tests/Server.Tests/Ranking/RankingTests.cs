/*
 * Sends malformed scores and queries to the ranking over HTTP and checks that each is refused,
 * then that a sound query still finds an empty list.
 */
namespace Orvane.Server.Tests;

public class RankingTests
{
    const string Path = "classes/ScoreClass";

    [Fact]
    public async Task AMalformedEntryOrQueryIsRefusedAndStoresNothing()
    {
        // Broken or incomplete JSON, a null name, a score that is not a number, names with line
        // breaks or a turned text direction, an unknown field, and a name of 101 letters.
        string[] entries =
        [
            "", "null", "[]", "{", """{"ID":1}""",
            """{"ID":1,"Name":null,"score":1,"Kane":1,"Onna":1}""",
            """{"ID":1,"Name":"a","score":"many","Kane":1,"Onna":1}""",
            """{"ID":1,"Name":"two\nlines","score":1,"Kane":1,"Onna":1}""",
            """{"ID":1,"Name":"two\u2028lines","score":1,"Kane":1,"Onna":1}""",
            """{"ID":1,"Name":"\u202Eturned","score":1,"Kane":1,"Onna":1}""",
            """{"ID":1,"Name":"a","score":1,"Kane":1,"Onna":1,"admin":true}""",
            $$"""{"ID":1,"Name":"{{new string('a', 101)}}","score":1,"Kane":1,"Onna":1}""",
        ];
        // A limit of 101 is refused, while the sound query at the end asks for 100.
        string[] queries = ["", "descending=score&limit=101", "descending=score;DROP TABLE scores&limit=1", "where=ID&equals=1 OR 1"];
        using var server = new TestServer();

        foreach (string entry in entries)
            await ScriptClient.AssertRefused(server.Client.PostAsync(Path, new StringContent(entry, null, "application/json")), entry);
        foreach (string query in queries)
            await ScriptClient.AssertRefused(server.Client.GetAsync($"{Path}?{query}"), query);

        // The entries went first, so had one been stored in spite of its refusal, it would show
        // here.
        Assert.Equal("[]", await server.Client.GetStringAsync($"{Path}?descending=score&limit=100"));
    }
}
