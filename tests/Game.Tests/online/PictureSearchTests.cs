/*
 * Checks how a message's keyword becomes a picture in battle. The first test calls the address
 * extraction directly on a small page. The second runs a whole battle against PicturePages, a
 * local HTTP listener that serves both the search page and its pictures and records each path
 * asked for. That record, together with the width of the picture shown, tells which candidates the
 * game fetched, which it turned down and where it stopped.
 */
using System.Net;
using System.Net.Sockets;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

public class PictureSearchTests
{
    [Fact]
    public void TheSearchPageGivesEachPictureOnceAndPassesOverItsOwnThumbnails()
    {
        // The cat address stands here twice, once as a link and once as bare text, and must come
        // out once, in its first place.
        const string Page = """
            <img src="http://pics.example/thumbs/cat.png"> <a href="http://a.example/cat.png">cat</a>
            <img src="https://b.example/x/dog.png"> and again http://a.example/cat.png
            """;
        Assert.Equal(["http://a.example/cat.png", "https://b.example/x/dog.png"], View.PictureAddresses(Page, "thumbs"));
        Assert.Equal("http://pics.example/thumbs/cat.png", View.PictureAddresses(Page, "")[0]);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageOfTheTreasureHuntShowsTheFirstPictureOfAFittingWidthFromTheNamedPageOnly(bool isNamed)
    {
        using var pages = new PicturePages();
        using var game = Start(VSMODE.Free, setup: new Setup { OwnServer = true }, save: _ =>
        {
            OnlineSettings.PictureSearchPage = isNamed ? pages.Address + "search?q=" : "";
            OnlineSettings.ThumbnailMarker = "thumbs";
            WebService.Post("cgi-bin/vqMsg.cgi", ("mode", "regist"), ("name", "3_4"), ("email", 0), ("com", "kitten"), ("sub", 1));
        });
        game.Until(() => Scene.FindAll<Dengon>().Count == 1, 10);
        var plane = Scene.FindAll<Dengon>()[0].Transform.Find("Plane")!.Object;
        // In the unnamed case the picture must stay hidden, so this wait has to be one that may
        // run out without failing the test.
        game.TryUntil(() => plane.Active, 12);

        Assert.Equal(isNamed, plane.Active);
        if (!isNamed)
        {
            Assert.Empty(pages.Asked);
            return;
        }
        Assert.Equal(120, plane.Require<Renderer>().Material.Texture!.Width);
        // The thumbnail is missing because its address holds the marker, and "later" is missing
        // because the search ends at the first fit. The huge file is as wide as the fitting one,
        // 120, so only this list shows that the game went on past it.
        Assert.Equal(["/search?q=kitten+png", "/huge.png", "/wide.png", "/narrow.png", "/fit.png"], pages.Asked);
    }

    /// <summary>A search page that lists its own thumbnail and then pictures in too large a file, too wide, too narrow and fit.</summary>
    sealed class PicturePages : IDisposable
    {
        readonly HttpListener listener = new();

        public PicturePages()
        {
            // Port 0 lets the system pick a free port. The probe gives it up again before the
            // listener, whose prefix needs a definite number, takes it.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            probe.Stop();
            listener.Prefixes.Add(Address);
            listener.Start();
            // Not awaited: the loop answers requests beside the test until Dispose closes the
            // listener.
            _ = Serve();
        }

        public string Address { get; }

        public List<string> Asked { get; } = [];

        /// <summary>The pictures that a search finds, in the order listed.</summary>
        static readonly string[] Results = ["thumbs/kitten", "huge", "wide", "narrow", "fit", "later"];

        public void Dispose() => listener.Close();

        async Task Serve()
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                string path = context.Request.RawUrl!;
                // Recorded before the reply is written, so a picture that has reached the game is
                // already in the list.
                lock (Asked)
                    Asked.Add(path);
                byte[] body = path switch
                {
                    _ when path.StartsWith("/search", StringComparison.Ordinal) => System.Text.Encoding.UTF8.GetBytes(string.Concat(
                        Results.Select(name => $"<li><img alt=\"a search result\" src=\"{Address}{name}.png\"></li>\n"))),
                    // A picture that would fit, in a file too large to fetch.
                    "/huge.png" => [.. Texture.Blank(120, 90).EncodePng(), .. new byte[1024 * 1024]],
                    "/wide.png" => Texture.Blank(300, 20).EncodePng(),
                    "/narrow.png" => Texture.Blank(30, 20).EncodePng(),
                    _ => Texture.Blank(120, 90).EncodePng(),
                };
                // The length goes out ahead of the body, so a client can tell from the headers how
                // large the file is.
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }
    }
}
