/*
 * Stages a match between two processes that meet on one shared server. Run starts the server and
 * one sub-run for each player, then prints their lines and reports the result. Play is one side:
 * it enters through the lobby, fights or idles in each round, and ends in the hub.
 */
namespace Orvane.Pilot;

/// <summary>Two games on one server fight a versus battle and its rematch. Each wins once, while the other holds still.</summary>
public static class VersusMatch
{
    /// <summary>
    /// A name's index selects its ship, its seed and the round it fights in, so Ships needs an
    /// entry for each name. The length is also the number of rounds.
    /// </summary>
    public static readonly string[] Players = ["Akane", "Blackstar"];

    static readonly string[] Ships = ["rival-duellist", "police-cutter"];

    public static int Run(Setup setup)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var server = new SharedServer();
        // ToList starts both tasks before ConvertAll waits for either. Without it, the lazy Select
        // would start the second player only after the first had finished, and the first would
        // have no opponent.
        var runs = Players.Select(name => Task.Run(() => SubRun.Of(
            "versus-player", name, "--server", server.Address.AbsoluteUri, "--out", Path.Combine(setup.PictureFolder!, name), "--lang", setup.Language)))
            .ToList().ConvertAll(run => run.Result);
        string[] lines = [.. runs.SelectMany(run => run.Lines)];
        Array.ForEach(lines, Console.WriteLine);
        return SubRun.Report(runs, lines.Count(line => line.EndsWith(".png", StringComparison.Ordinal)));
    }

    /// <summary>One side of the match.</summary>
    public static void Play(Setup setup, string name)
    {
        int side = Array.IndexOf(Players, name);
        using var game = Enter(setup with { Seed = side + 1 }, name, () => ShipPlans.Layout(Ships[side]));
        for (int round = 0; round < Players.Length; round++)
        {
            game.Until(() => View.enemyTarget.Exists(), seconds: 60);
            // Akane, side 0, fights in round 0 and idles in round 1; Blackstar does the reverse.
            var report = new Flight(game) { IsIdle = round != side, SecondsBetweenPictures = round == side ? 6 : 12 }.Fly();
            var result = Scene.Find<VsClear>() ?? throw new PilotException($"The versus battle led to {Scene.Name}");
            Console.WriteLine($"{name}, round {round + 1}: {report.Outcome}, won {game.State.winNet}, lost {game.State.lostNet}");
            game.Until(() => result.chageFlag);
            game.Picture($"round-{round + 1}");
            // The first click leads to the rematch and the second to the hub, where the check
            // after the loop looks for leftovers of the battle.
            game.Click(round == 0 ? result.PushTexture : result.MenuTexture);
            game.UntilScene(round == 0 ? SceneNames.View : SceneNames.MissionSelect);
        }
        if (Relay.IsConnected || Scene.Find<PlayerManager>() != null)
            throw new PilotException("The versus battle has reached into the hub");
    }

    /// <summary>Goes through the lobby into a room's battle.</summary>
    /// <param name="design">Asked for once the game runs, since the built-in plans are read from its catalogue.</param>
    public static Session Enter(Setup setup, string name, Func<string> design)
    {
        // The caller owns the returned session and must dispose it.
        var game = new Session(setup with { FirstScene = SceneNames.VersaLauncher, Save = Prepare }) { InRealTime = true };
        game.Press("Play", "対戦開始");
        game.UntilScene(SceneNames.View);
        return game;

        void Prepare(GlobalParam save)
        {
            HubTour.Veteran(save);
            save.userName = name;
            Array.Fill(save.unlock, 9);
            Saves.Fly(save, design());
        }
    }
}
