/*
 * Checks the hub's daily reward: a grid that pays gold or a part for each of 21 days, and the
 * ransom for hostages paid with it or alone afterwards. Each test prepares a save through NewDay
 * or a lambda, lets the hub open, then compares the saved values with what the screen shows.
 * Hub.Revisit leaves and re-enters the hub, because the day is settled when the hub opens. The
 * quit test runs two games one after the other on one data folder.
 */
namespace Orvane.Game.Tests;

public class DailyTests
{
    /// <summary>
    /// Hub.PastTutorial sets date2 to today, so this delegate has to be added after it. Delegates
    /// run in the order of their addition, and the later value of date2 wins.
    /// </summary>
    static Action<GlobalParam> NewDay(int daysSoFar, int hostages) => save => (save.date2, save.loginDays, save.onna) = ("", daysSoFar, hostages);

    /// <summary>
    /// A start of 20 gold explains the sums. Day 13 with 4 hostages gives 20 + 6 + 4 = 30, while
    /// day 7 pays part 109 and only the ransom of 2 in gold, hence 22. A part of -1 marks a row
    /// that pays none.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 21, -1, "Daily reward Get 1 Gold\n")]
    [InlineData(12, 4, 30, -1, "Daily reward Get 6 Gold\n\nHostage From Gold +4")]
    [InlineData(6, 2, 22, 109, "Daily reward Get ")]
    [InlineData(20, 0, 20, 65, "Daily reward Get ")]
    public void TheDayIsStoredWithItsPayAndShownOnClosing(int daysSoFar, int hostages, int gold, int part, string message)
    {
        using var game = Hub.Start(NewDay(daysSoFar, hostages));
        Assert.Equal((gold, daysSoFar + 1, GlobalParam.Today), (game.Saved("kane"), game.Saved("loginDays"), game.SavedText("date2")));
        if (part >= 0)
            Assert.Equal(1, game.Saved("unlock" + part));
        // The save already holds the new total here, but the screen keeps the old 20 until the
        // messages are closed.
        Assert.True(Session.Shows("Gold: 20\n"));
        Assert.Null(Session.FindButton("Build"));

        game.Tap(Key.Pad0);
        Assert.True(Session.Shows(message));
        game.CloseMessages();
        game.Wait(5);
        Assert.True(Session.Shows($"Gold: {gold}\n"));
        Assert.Equal((gold, SceneNames.MissionSelect), (game.Saved("kane"), Scene.Name));
    }

    /// <summary>The day is stored as paid when the grid opens, so its gold must be in the same save, or a player who quits then loses it.</summary>
    [Fact]
    public void AGameQuitWhileTheGridShowsKeepsTheDaysGold()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-daily-");
        try
        {
            OwnProcess.Run(QuitAtTheGrid, folder.FullName);
            OwnProcess.Run(ComeBackTheSameDay, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void QuitAtTheGrid(string folder)
    {
        using var game = TestGame.Start(new Setup { DataFolder = folder, FirstScene = SceneNames.MissionSelect, Save = Hub.PastTutorial + NewDay(12, 4) });
        game.Until(() => Hub.Screen.loginFlag);
    }

    static void ComeBackTheSameDay(string folder)
    {
        // No Save is passed, so the state can come only from what the first game left in the
        // folder.
        using var game = TestGame.Start(new Setup { DataFolder = folder, FirstScene = SceneNames.MissionSelect });
        game.Wait(Hub.OpeningSeconds);
        Assert.False(Hub.Screen.loginFlag);
        Assert.True(Session.Shows("Gold: 30\n"));
        Assert.Equal((30, 13), (game.Saved("kane"), game.Saved("loginDays")));
    }

    static int Marks(string name)
    {
        int count = 0;
        foreach (var child in Hub.Screen.loginBonasu.Transform.Children)
            count += child.Object.Name.StartsWith(name, StringComparison.Ordinal) ? 1 : 0;
        return count;
    }

    [GameTheory]
    [InlineData(24)]
    [InlineData(-24)]
    public void AnotherDateOnTheClockBringsTheNextDayOfTheGridOnce(int hours)
    {
        // Only loginDays is changed; date2 stays at today, so no grid opens yet.
        using var game = Hub.Start(save => save.loginDays = 7);
        Assert.False(Hub.Screen.loginFlag);

        ((FrameClock)game.Host.Clock).Skip(TimeSpan.FromHours(hours));
        game.Revisit();
        Assert.True(Hub.Screen.loginFlag);
        // With seven days behind the player, seven squares are stamped and the eighth is marked as
        // today's.
        Assert.Equal((7, 1), (Marks("Stamp"), Marks("Today")));
        Assert.Equal((8, 21, GlobalParam.Today), (game.Saved("loginDays"), game.Saved("kane"), game.SavedText("date2")));
        game.Tap(Key.Pad0);
        Assert.True(Session.Shows("Daily reward Get 1 Gold\n"));
        game.CloseMessages();

        game.Revisit();
        Assert.Equal((false, 8, 21), (Hub.Screen.loginFlag, game.Saved("loginDays"), game.Saved("kane")));
    }

    [GameFact]
    public void AfterThreeWeeksTheRansomComesAloneAndOnceADay()
    {
        using var game = Hub.Start(NewDay(21, hostages: 3));
        Assert.False(Hub.Screen.loginFlag);
        Assert.True(Session.Shows("Hostage From Gold +3"));
        game.CloseMessages();
        game.Revisit();
        // The ransom came with the opening and not again on the revisit: 20 + 3 = 23.
        Assert.Equal(23, game.Saved("kane"));

        ((FrameClock)game.Host.Clock).Skip(TimeSpan.FromHours(12));
        game.Revisit();
        Assert.Equal(26, game.Saved("kane"));
    }

    [GameFact]
    public void NewsOfAClearComesFirstAndTheDayWaits()
    {
        using var game = Hub.Start(NewDay(0, 0) + (save => save.partsPlus = save.nextMission = true));
        Assert.True(Session.Shows("Max Parts increased"));
        // The opening spends itself on the news and moves the mission from 0 to 1. The day is
        // still unpaid, and the next visit counts it.
        Assert.Equal((1, 0), (game.Saved("mission"), game.Saved("loginDays")));
        game.CloseMessages();
        game.Revisit();
        Assert.Equal((1, 1), (game.Saved("mission"), game.Saved("loginDays")));
    }
}
