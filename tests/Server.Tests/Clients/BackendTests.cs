/*
 * Tests the client of the ranking service, against the real server for the rules of an entry and
 * against FakeServer for replies a test makes up. WebService.Use must point at the server before a
 * query or a save begins. Results reach their callbacks while the world is stepped, so Find and
 * Save go through Await, which steps it until an answer is there.
 */
namespace Orvane.Server.Tests;

public sealed class BackendTests : IDisposable
{
    const string Scores = "ScoreClass";

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [GameFact]
    public void APlayerHasOneEntryWhichALowerScoreReplaces()
    {
        using var server = new TestServer();
        WebService.Use(server.Address);
        Assert.Empty(Find(BackendQuery.WhereEqual(Scores, "ID", 7)).Found);
        // Player 9 is saved twice and must still have one entry. Player 10, with -4, is there to
        // fall outside the best three.
        foreach (var (id, score) in new[] { (7, 900), (8, 50), (9, 300), (9, 300), (10, -4) })
            Assert.Null(Save(new BackendObject(Scores) { ["ID"] = id, ["Name"] = $"船長'{id}", ["score"] = score, ["Kane"] = 1, ["Onna"] = 2 }));

        var mine = Assert.Single(Find(BackendQuery.WhereEqual(Scores, "ID", 7)).Found);
        // The entry that was found is saved again, so 900 gives way to the lower 100.
        mine["score"] = 100;
        Assert.Null(Save(mine));

        var top = Find(BackendQuery.Descending(Scores, "score", limit: 3)).Found;
        Assert.Equal(["船長'9 300", "船長'7 100", "船長'8 50"], top.Select(entry => $"{entry["Name"]} {entry["score"]}"));
        // An entry with nothing but an ID is refused with status 400.
        Assert.Contains("400", Save(new BackendObject(Scores) { ["ID"] = 11 }));
    }

    [GameFact]
    public void NonsenseIsAnErrorAndAnOddFieldIsAMissingOne()
    {
        foreach (string reply in new[] { "", "<html>", "null", "{}", "[1]" })
        {
            // Each of these replies must give both an empty list and an error; the reply is the
            // message, to tell which one failed.
            var (found, error) = FindAt(reply);
            Assert.True(found is [] && error != null, reply);
        }
        // The null element keeps its place, so the object is at index 1. A number out of range,
        // half a surrogate pair and an array each read as null, while the good field beside them
        // survives.
        var odd = FindAt("""[null, {"score": 1e99, "Name": "\ud800", "Kane": [], "Onna": 3}]""").Found[1];
        Assert.Equal([null, null, null, 3], new[] { odd["score"], odd["Name"], odd["Kane"], odd["Onna"] });
    }

    [GameFact]
    public void ARankingOfMegabytesIsParsedAwayFromTheMainThread()
    {
        // Nearly as long as a reply may be. Parsing it makes many times its size in objects.
        string reply = $"[{string.Join(',', Enumerable.Range(0, 60_000).Select(id => $$"""{"ID":{{id}},"Name":"Captain {{id}}","score":{{id}},"Kane":1,"Onna":2}"""))}]";
        // Guards the test itself: a shorter reply would prove little, and a longer one would be
        // over the limit.
        Assert.InRange(reply.Length, WebRequest.MostReplyBytes * 3 / 4, WebRequest.MostReplyBytes);
        using var server = new FakeServer(FakeServer.Ok(reply));
        WebService.Use(server.Address);
        // The first frame makes what the world keeps.
        world.Step();

        // What the main thread makes in the call, then in each frame until the entries arrive: the frame that hands them
        // over makes next to nothing, where parsing the reply there would make megabytes.
        (List<BackendObject> Found, string? Error)? result = null;
        // Keeps the largest amount made in a single step, not the sum, since one heavy frame is
        // what the player would feel.
        long most = MadeOnThisThread(() => BackendQuery.Descending(Scores, "score", limit: 100).Find((found, error) => result = (found, error)));
        RealTime.WaitUntil(() => result != null, () => most = Math.Max(most, MadeOnThisThread(() => world.Step())));

        Assert.Null(result!.Value.Error);
        // The fake server ignores the limit and sends all 60,000, so the client cuts the list. It
        // keeps the order of the reply: the last of the first 100 is Captain 99.
        Assert.Equal(100, result.Value.Found.Count);
        Assert.Equal("Captain 99", result.Value.Found[^1]["Name"]);
        Assert.True(most < reply.Length / 10, $"The main thread made {most:N0} bytes of objects at once, for a reply of {reply.Length:N0}");
    }

    static long MadeOnThisThread(Action action)
    {
        // This counter covers the current thread alone and doesn't fall when garbage is collected,
        // so parsing on another thread isn't counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    (List<BackendObject> Found, string? Error) FindAt(string reply)
    {
        using var server = new FakeServer(FakeServer.Ok(reply));
        WebService.Use(server.Address);
        // Find returns only after the answer has come, so the server is not disposed too early.
        return Find(BackendQuery.Descending(Scores, "score", limit: 100));
    }

    (List<BackendObject> Found, string? Error) Find(BackendQuery query) =>
        Await<(List<BackendObject>, string?)>(done => query.Find((found, error) => done((found, error))));

    string? Save(BackendObject entry) => Await<string?>(done => entry.Save(done));

    /// <summary>
    /// Turns a call with a callback into one that returns its value. The callback must have run
    /// exactly once by then, and on the thread that steps the world.
    /// </summary>
    T Await<T>(Action<Action<T>> begin)
    {
        List<(T Value, int Thread)> results = [];
        begin(value => results.Add((value, Environment.CurrentManagedThreadId)));
        world.StepUntil(() => results.Count > 0);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(results).Thread);
        return results[0].Value;
    }
}
