/*
 * Plays the sum puzzle through its buttons and checks the board, the purse and the stored
 * counters. Play opens the scene with 5 onna and presses Play; Lay can then swap the dealt tiles
 * for a known board, and the Puzzler picks tiles by their text. Results are read from the static
 * Puzzle, Levels and Store, so a session has to be running before a test sets up its board.
 * Expected purses are counted from that 5.
 */
using System.Globalization;
using Orvane.Game.Halvrin;
using static Orvane.Pilot.Puzzler;

namespace Orvane.Game.Tests;

public class PuzzleTests
{
    static Session Play(int level, out Puzzler player)
    {
        var game = TestGame.Start(save => save.onna = 5, SceneNames.Puzzle);
        Levels.SetLevel(level);
        (player = new(game)).Press("Play");
        return game;
    }

    /// <summary>Replaces the dealt tiles. A text that starts with "=" is an answer.</summary>
    static void Lay(Session game, params string[] tiles)
    {
        // The deal has to be over first, or tiles still on their way would join the ones laid
        // here.
        new Puzzler(game).UntilDealt();
        Puzzle.ClearButtons();
        Puzzle.SetGridConstraint(4);
        // The mark is cut from the text but decides the flag: "=16" becomes the answer 16 and
        // "=-2" the answer -2, while a bare "-" stays an operator.
        Array.ForEach(tiles, text => Puzzle.SpawnButton(text.TrimStart('='), text[0] == '='));
        game.Wait(0.4f);
    }

    static string Equation => $"{Puzzle.Value1.Text} {Puzzle.Operand.Text} {Puzzle.Value2.Text} = {Puzzle.Result.Text}";

    [GameFact]
    public void EachLevelWonPaysItsNumberAndTheCountersAreSavedOnLeaving()
    {
        using var game = Play(1, out var player);
        for (int level = 1; level <= 3; level++)
            player.WinLevel();
        Assert.Equal(5 + 1 + 2 + 3, game.Saved("onna"));
        Assert.True(Session.Shows("Intel 3 up") && Session.Shows("Level4") && Session.Shows("チリョク11"));

        player.UntilDealt();
        Assert.Equal(8, Puzzle.buttons.Count);
        player.Press("Pause");
        player.Press("End game");
        Assert.Equal(1, Levels.GetLevel());
        player.Press("Back");
        game.UntilScene(SceneNames.Select);
        string[] keys = ["PlayCount", "SuccessCount", "FailedCount", "Accuration", "numberOfPlayToShowInterstitial"];
        // In the order of the keys. Levels 1 to 4 were begun, which makes four plays, and without
        // a failure the rate is 100.
        Assert.Equal([4, 4, 0, 100, 4], keys.Select(game.Saved));

        // Only a level lost to the clock is a level reached: ending the game from the pause goes home.
        Assert.Equal(0, Store.GetInt("BestLevel"));
    }

    [GameFact]
    public void ClosingTheGameSavesTheCounters()
    {
        string folder = Directory.CreateTempSubdirectory("orvane-test-").FullName;
        using (var game = TestGame.Start(new Setup { DataFolder = folder, Save = _ => { }, FirstScene = SceneNames.Puzzle }))
            new Puzzler(game).Press("Play");
        string saved = File.ReadAllText(Path.Combine(folder, "save.json"));
        Directory.Delete(folder, recursive: true);
        Assert.Contains("\"PlayCount\": 1", saved);
    }

    [GameFact]
    public void AWrongSumStaysUntilATileIsPutBackAndRetryReopensEverything()
    {
        using var game = Play(1, out var player);
        Lay(game, "7", "2", "9", "/", "+", "=3", "=3", "=16");
        game.Click(OpenTile("16", isAnswer: true)!);
        Assert.Equal("_ _ _ = _", Equation);

        // The 9 is a number and no answer, and a fourth tile finds no place.
        player.Pick("7", "2", "+", "9", "/");
        // The two numbers fill their slots in the order picked, whenever the operator comes. No
        // answer tile says 9, so this sum counts as the one failure below.
        Assert.Equal("7 + 2 = 9", Equation);
        game.Click(Puzzle.GetSelectedOperand()!);
        Assert.Equal("7 _ 2 = _", Equation);
        player.Pick("/");
        // 7 / 2 finds the answer 3, so the fraction is dropped, and of two equal answers just the
        // first is used up. The + that was put back is free again.
        Assert.Equal([true, true, false, true, false, true, false, false], Puzzle.buttons.Select(tile => tile.isAnswered));
        Assert.Equal((1, 1), (Store.GetInt("SuccessCount"), Store.GetInt("FailedCount")));

        player.Pick("9", "+");
        player.Press("Retry");
        Assert.Equal("_ _ _ = _", Equation);
        player.Pick("9", "+", "7");
        // 9 + 7 takes the 16. Four answered tiles, not seven, show that Retry gave back those of
        // the first sum, and the 7 serves a second time.
        Assert.Equal(4, Puzzle.buttons.Count(tile => tile.isAnswered));
        Assert.Equal(1, Store.GetInt("Retries"));
    }

    [GameFact]
    public void ALevelCannotBeWonWhileItsTilesAreStillComing()
    {
        using var game = Play(21, out var player);

        // The deal stalls just as the board holds one whole sum.
        Levels.StopRoutines();
        Puzzle.ClearButtons();
        Array.ForEach(["2", "3", "+", "5"], text => Puzzle.SpawnButton(text, text == "5"));
        game.Wait(0.4f);
        player.Pick("2", "+", "3");
        game.Wait(1.5f);
        Assert.All(Puzzle.buttons, tile => Assert.True(tile.isAnswered));
        Assert.Equal((21, 5), (Levels.GetLevel(), game.Saved("onna")));
    }

    [GameFact]
    public void GoingHomeJustAfterTheLastMatchStartsNoLevelBehindTheMenu()
    {
        using var game = Play(1, out var player);
        player.MakeEverySum();
        game.Tap(Key.Escape);
        player.Press("End game");
        // Two seconds are time enough for a pending next level to show itself, had leaving not
        // stopped it.
        game.Wait(2);
        Assert.Equal((1, 5), (Levels.GetLevel(), game.Saved("onna")));
        Assert.Empty(Puzzle.buttons);
    }

    [GameFact]
    public void ATileChosenBeforeGoingHomeIsNotPartOfTheNextSum()
    {
        using var game = Play(1, out var player);
        Lay(game, "2", "3", "+", "=5");
        player.Pick("2");
        game.Tap(Key.Escape);
        player.Press("End game");
        player.Press("Play");
        Lay(game, "4", "6", "-", "=-2");
        player.Pick("4", "6");
        // Had the 2 been kept, it would hold the first slot and the 4 the second.
        Assert.Equal("4 _ 6 = _", Equation);
    }

    [GameFact]
    public void EveryRowOfTheTableDealsTrueSumsWithinItsRange()
    {
        using var game = Play(1, out _);
        foreach (var row in Levels.LevelsDesign)
        {
            Assert.True(row is { minVal: >= 1, GridCount: >= 2 });
            Levels.SetLevel(row.LevelStart);
            Puzzle.RetryFromAds();
            // Whole-number division leaves complete sums: a GridCount of 3 has 9 places and deals
            // 8 tiles, and a GridCount of 1 would deal none.
            Assert.Equal(row.GridCount * row.GridCount / 4 * 4, Levels.GetGrids().Count);
            foreach (var sum in Levels.GetGrids().Chunk(4))
            {
                // Four neighbours in the list are one sum: first number, second number, operator,
                // result. The invariant culture reads a decimal point alike on any machine.
                var (a, b) = (double.Parse(sum[0].item, CultureInfo.InvariantCulture), double.Parse(sum[1].item, CultureInfo.InvariantCulture));
                Assert.All([a, b], operand => Assert.InRange(operand, row.minVal, row.maxVal - 1));
                Assert.Equal(sum[2].item switch { "+" => a + b, "-" => a - b, "*" => a * b, _ => a / b }, double.Parse(sum[3].item, CultureInfo.InvariantCulture));
            }
        }
    }

    [GameFact]
    public void EscapePausesTheDealAndShieldsTheTiles()
    {
        using var game = Play(7, out _);
        game.Wait(1);
        game.Tap(Key.Escape);
        int dealt = Puzzle.buttons.Count;
        game.Wait(1);
        game.Click(Puzzle.buttons.First(tile => !tile.isAnswer));
        Assert.Equal((dealt, "_ _ _ = _"), (Puzzle.buttons.Count, Equation));

        game.Tap(Key.Escape);
        // The panel is still active right after the key and is gone half a second later, when the
        // deal has gone on.
        Assert.True(Puzzle.Pause.Active);
        game.Wait(0.5f);
        Assert.False(Puzzle.Pause.Active);
        Assert.True(Puzzle.buttons.Count > dealt);
    }

    [GameFact]
    public void TheCountdownEndsTheRunAfterItsLastSecond()
    {
        using var game = Play(1, out _);
        Levels.Run(Levels.StartCountdown());
        game.Wait(55.5f);
        // The seconds are written without a leading zero: 55 of 60 are gone, so 5 are left.
        Assert.Equal("0:5", Puzzle.TimeString.Text);
        game.Until(() => Puzzle.MainMenu.Active, seconds: 7);
        // The last second counts too, which makes 61; after a single run the average equals the
        // total.
        Assert.Equal((61, 61), (Store.GetInt("TimeSpent"), Store.GetInt("LevelAverage")));
    }
}
