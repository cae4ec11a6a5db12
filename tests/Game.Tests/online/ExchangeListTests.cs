/*
 * Feeds the ship exchange and the ranking with replies from a small local HTTP server and checks
 * that odd names, long lists and late answers are handled. Open builds the server's reply, starts
 * the game on the list and waits until the rows are there. Tests then read the list's labels and
 * scroll position. The caller owns both the server and the game, and disposes the game first so
 * that it never outlives its server. Answering runs each request in a task of its own, which lets
 * a test hold back one reply while others go through.
 */
using System.Net;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

/// <summary>The exchange list as a stranger's server may answer it.</summary>
public class ExchangeListTests
{
    const string Header = "head*count*order*";

    /// <summary>
    /// Ships are separated by asterisks and their fields by semicolons, so the name is escaped to
    /// keep a line break or separator in it from splitting the entry.
    /// </summary>
    static string Reply(IEnumerable<string> names) =>
        Header + string.Join('*', names.Select((name, i) => $"0;1;{Orvane.Engine.WebRequest.Escape(name)};{Dinghy};4;{100 + i}"));

    /// <summary>Opens the list on a server that answers every request with these ships.</summary>
    static (Session, ShipList, IDisposable) Open(IEnumerable<string> names, int position = 0)
    {
        var server = new Answering(Reply(names));
        var game = TestGame.Start(new Setup { FirstScene = SceneNames.ShipList, Server = server.Address, Save = state => state.shipList = position });
        var list = Scene.Find<ShipList>()!;
        // The list shows this word before its rows, and the half second after it gives the rows
        // time to replace it.
        game.Until(() => list.tm.Text == "making");
        game.Wait(0.5f);
        return (game, list, server);
    }

    [GameFact]
    public void ALineBreakInAStrangersNameKeepsEveryShipOnItsOwnRow()
    {
        var (game, list, server) = Open(["Ken\nAkane", "Skiff"]);
        using (server)
        using (game)
        {
            Assert.Equal(["1 ■KenAkane■", "2 Skiff"], list.tm.Text.Split('\n'));
            // Only the displayed row drops the line break; the ship's data keeps the name as it
            // was received.
            Assert.Equal("Ken\nAkane", ShipList.ShipNetData.name);
        }
    }

    [GameFact]
    public void ALineBreakInARankedNameKeepsEveryEntryOnItsOwnRow()
    {
        // In this raw literal the line break is still a JSON escape, which becomes a real one only
        // when the reply is parsed. The second entry lacks two fields on purpose.
        const string Ranked = """[{"score": 9, "Kane": 1, "Onna": 2, "Name": "Ken\nAkane"}, {"score": 3, "Name": "Bea"}]""";
        using var server = new Answering(Ranked);
        using var game = TestGame.Start(new Setup { FirstScene = SceneNames.ScoreList, Server = server.Address });
        var ranking = Scene.Find<ScoreList>()!;
        game.Until(() => ranking.maxList > 0);
        // The first line of the column is skipped, and the last, empty string comes from the line
        // break that ends the final row.
        Assert.Equal(["KenAkane", "Bea", ""], ranking.tmInfo[3].Text.Split('\n')[1..]);
        // The missing value still takes up a blank row, so the columns stay level with one
        // another.
        Assert.Equal(["1", "", ""], ranking.tmInfo[1].Text.Split('\n')[1..]);
    }

    [GameFact]
    public void TheLastOfAThousandShipsCanBeFoughtWhenTheListStartsAtTheEnd()
    {
        // The position that the play button kept after a fight against the last ship of a long list.
        var (game, list, server) = Open(Enumerable.Range(1, 1001).Select(i => $"Ship {i}"), position: 1001 * ShipList.UnitsPerEntry - 1);
        using (server)
        using (game)
        {
            // The server sent 1001 ships and the saved position points at the last of them. The
            // list stops at 1000, so the position has to be pulled back to index 999.
            Assert.Equal((999, "No 1000/1000"), (list.nowShip, list.tmInfo.Text));
            game.Press("Play");
            game.UntilScene(SceneNames.View);
        }
    }

    [GameFact]
    public void TheArrowsStepToTheLastShipAndTheDownArrowGoesOnlyForTheFrameThatPassesIt()
    {
        var (game, list, server) = Open(["One", "Two", "Three"]);
        using (server)
        using (game)
        {
            var (up, down) = (list.scroll.arrowL.Object, list.scroll.arrowR.Object);
            Assert.Equal((false, true), (up.Active, down.Active));
            bool downWent = false;
            // The arrow is hidden for so short a time that a look after the clicks would miss it,
            // so every step of the game is watched.
            game.Stepped += () => downWent |= !down.Active;
            for (int tap = 0; tap < 4; tap++)
                game.Click(list.scroll.arrowR);

            // The highest position is the last unit of the last entry, one below three full
            // entries, and further clicks do not go past it.
            Assert.Equal((3 * ShipList.UnitsPerEntry - 1, 2), (list.scroll.Scroll, list.nowShip));
            Assert.True(downWent);
            Assert.Equal((true, true), (up.Active, down.Active));
        }
    }

    [GameFact]
    public void ARankingReplyThatComesWhileTheListShowsAStrangersShipSavesThePlayersOwnDesign()
    {
        // Holds back the ranking's answer until the test sets it, which fixes the order of events:
        // first the stranger's ship is shown, then the reply arrives.
        var query = new TaskCompletionSource();
        // However slowly this machine runs the game up to the exchange, the reply must not be given up on.
        Orvane.Engine.WebRequest.Timeout = TimeSpan.FromMinutes(1);
        using var server = new Answering(async request =>
        {
            // Everything that is not a ranking request gets the exchange list, so one server can
            // serve both screens.
            if (!request.Url!.AbsolutePath.Contains("classes/", StringComparison.Ordinal))
                return Reply(["Stranger"]);
            if (request.Url.Query.Contains("where", StringComparison.Ordinal))
                await query.Task;
            return request.HttpMethod == "POST" ? "{}" : "[]";
        });
        using var game = TestGame.Start(new Setup { FirstScene = SceneNames.ScoreList, Server = server.Address, Save = state => state.userName = "Ada" });
        // The player's 50 part slots as saved, noted before the exchange list puts another ship in
        // their place.
        var own = Enumerable.Range(0, 50).Select(slot => game.Saved($"partsNo{slot}")).ToList();
        Scene.Find<ScoreList>()!.nameInput.Text = "Bea";
        // The reply is slow, and the player has gone on to look at the exchange.
        game.InRealTime = true;
        game.Press("Submit");
        ClassTool.LoadLevel(SceneNames.ShipList);
        game.UntilScene(SceneNames.ShipList);
        game.Until(() => Scene.Find<ShipList>()!.nowShip == 0);
        // Makes sure that the stranger's ship is now in memory, since otherwise the final
        // comparison would prove nothing.
        Assert.Equal(Build.GetPartsNo(Dinghy)[0], GlobalParam.GetInstance().partsNo[0]);
        query.SetResult();

        // The new user name in the save shows that the late reply has been handled and written, so
        // the design can be compared now.
        game.Until(() => game.SavedText("userName") == "Bea");
        Assert.Equal(own, Enumerable.Range(0, 50).Select(slot => game.Saved($"partsNo{slot}")));
    }

    sealed class Answering : IDisposable
    {
        readonly HttpListener listener = new();
        readonly Func<HttpListenerRequest, Task<string>> reply;

        public Answering(string reply)
            : this(_ => Task.FromResult(reply))
        {
        }

        public Answering(Func<HttpListenerRequest, Task<string>> reply)
        {
            this.reply = reply;
            // HttpListener needs a definite port in its prefix. Binding to port 0 makes the system
            // pick a free one, which is released again before the listener takes it.
            var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = new($"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/");
            probe.Stop();
            listener.Prefixes.Add(Address.ToString());
            listener.Start();
            _ = Serve();
        }

        public Uri Address { get; }

        /// <summary>
        /// Closing the listener also ends Serve, whose pending wait for a request fails.
        /// </summary>
        public void Dispose() => listener.Close();

        async Task Serve()
        {
            while (listener.IsListening)
                _ = Answer(await listener.GetContextAsync());
        }

        async Task Answer(HttpListenerContext context)
        {
            byte[] body = System.Text.Encoding.UTF8.GetBytes(await reply(context.Request));
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }
}
