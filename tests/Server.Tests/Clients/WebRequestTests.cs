/*
 * Checks web requests from the client's side, against a server whose address comes late and
 * against servers that answer badly or not at all. A request is started, Finished blocks until it
 * is done, and the outcome is read from Error and Text.
 */
using System.Globalization;

namespace Orvane.Server.Tests;

public class WebRequestTests
{
    [GameFact]
    public void AFormWaitsForAServerThatIsStillStartingAndArrivesIntact()
    {
        const string Text = "やあ & 1+1=2 100%";
        // In this culture the minus sign is a tilde, yet the email of -1 must arrive as -1, so
        // numbers may not be written in the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        var address = new TaskCompletionSource<Uri>();
        WebService.Use(address.Task);
        var post = WebService.Post(ScriptClient.Messages, ("mode", "regist"), ("name", "1_2"), ("email", -1), ("com", Text), ("sub", 5L));

        using var server = new TestServer();
        // The server runs, but the address task is still pending, so the post has nowhere to go
        // yet.
        Assert.False(post.IsDone);
        address.SetResult(server.Address);

        Assert.Null(post.Finished().Error);
        Assert.EndsWith($";1_2;{Text};;-1", WebService.Post(ScriptClient.Messages, ("fas", 0)).Finished().Text);
        Assert.Contains("400 The field 'fas'", WebService.Post(ScriptClient.Messages).Finished().Error);
    }

    [GameFact]
    public void EveryKindOfBadServerEndsInAnError()
    {
        WebRequest.Timeout = TimeSpan.FromSeconds(2);
        string?[] answers =
        [
            null, "", "nonsense\r\n\r\n", FakeServer.Ok(new string('a', 2000)),
            "HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\ncut short",
            "HTTP/1.1 500 Oops\r\n\r\n",
            "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n",
            "HTTP/1.1 302 Found\r\nLocation: /again\r\nConnection: close\r\n\r\n",
        ];
        foreach (string? answer in answers)
        {
            using var server = new FakeServer(answer);
            // The cap of 1000 is what turns the answer of 2000 letters into an error.
            var request = WebRequest.Get(server.Address.AbsoluteUri, mostBytes: 1000).Finished();
            Assert.True(request is { Error.Length: > 0, Text: "" }, $"Accepted: {answer}");
        }

        Assert.Contains("No server", WebService.Get("a").Finished().Error);
        WebService.Use(Task.FromException<Uri>(new IOException("disk full")));
        Assert.Contains("disk full", WebService.Get("a").Finished().Error);
        // There is no wait here: a request for such an address must be done, with an error, as
        // soon as it is made.
        foreach (string url in new[] { "file:///etc/passwd", "/etc/passwd", "ftp://localhost/a.png", "" })
            Assert.True(WebRequest.Get(url) is { IsDone: true, Error: not null }, url);
    }
}
