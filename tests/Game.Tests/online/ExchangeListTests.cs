using System.Net;
using static Orvane.Game.Tests.TestBattle;

namespace Orvane.Game.Tests;

/// <summary>The exchange list as a stranger's server may answer it.</summary>
public class ExchangeListTests
{
    const string Header = "head*count*order*";

    static string Reply(IEnumerable<string> names) =>
        Header + string.Join('*', names.Select((name, i) => $"0;1;{Orvane.Engine.WebRequest.Escape(name)};{Dinghy};4;{100 + i}"));

    /// <summary>Opens the list on a server that answers every request with these ships.</summary>
    static (Session, ShipList, IDisposable) Open(IEnumerable<string> names, int position = 0)
    {
        var server = new Answering(Reply(names));
        var game = TestGame.Start(new Setup { FirstScene = SceneNames.ShipList, Server = server.Address, Save = state => state.shipList = position });
        var list = Scene.Find<ShipList>()!;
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
            Assert.Equal("Ken\nAkane", ShipList.ShipNetData.name);
        }
    }

    [GameFact]
    public void TheLastOfAThousandShipsCanBeFoughtWhenTheListStartsAtTheEnd()
    {
        // The position that the play button kept after a fight against the last ship of a long list.
        var (game, list, server) = Open(Enumerable.Range(1, 1001).Select(i => $"Ship {i}"), position: 1001 * ShipList.UnitsPerEntry - 1);
        using (server)
        using (game)
        {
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
            game.Stepped += () => downWent |= !down.Active;
            for (int tap = 0; tap < 4; tap++)
                game.Click(list.scroll.arrowR);

            Assert.Equal((3 * ShipList.UnitsPerEntry - 1, 2), (list.scroll.Scroll, list.nowShip));
            Assert.True(downWent);
            Assert.Equal((true, true), (up.Active, down.Active));
        }
    }

    sealed class Answering : IDisposable
    {
        readonly HttpListener listener = new();

        public Answering(string reply)
        {
            var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = new($"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/");
            probe.Stop();
            listener.Prefixes.Add(Address.ToString());
            listener.Start();
            _ = Serve(System.Text.Encoding.UTF8.GetBytes(reply));
        }

        public Uri Address { get; }

        public void Dispose() => listener.Close();

        async Task Serve(byte[] body)
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }
    }
}
