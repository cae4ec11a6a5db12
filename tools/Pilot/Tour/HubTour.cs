/*
 * Walks through the tutorial steps, the daily bonus, the options, the mission pages and the
 * ending, taking named pictures on the way. All but the ending start through AtHub, which opens
 * the mission select scene on a save that the leg's callback has edited. Veteran is the common
 * starting save, which other tours also apply before their own changes.
 */
namespace Orvane.Pilot;

/// <summary>The hub, the options and the ending.</summary>
static class HubTour
{
    /// <summary>A player who has finished the tutorial, and has had today's bonus.</summary>
    public static void Veteran(GlobalParam save)
    {
        (save.infoCount, save.date2) = ((int)INFO.End, GlobalParam.Today);
        (save.score, save.kane, save.onna, save.mission) = (1280, 164, 7, 2);
        Array.Fill(save.clear, 1, 0, 3);
    }

    static Session AtHub(Setup setup, Action<GlobalParam> save)
    {
        var game = new Session(setup with { FirstScene = SceneNames.MissionSelect, Save = save });
        game.Wait(4.2f);
        return game;
    }

    /// <summary>
    /// The save alone picks the lesson: step goes into infoCount and slot into mission before the
    /// hub opens.
    /// </summary>
    static void ShowLesson(Setup setup, INFO step, int slot, string name)
    {
        using var game = AtHub(setup, save => (save.infoCount, save.mission) = ((int)step, slot));
        game.Picture("tutorial-" + name);
    }

    [TourLeg]
    static void FirstLesson(Setup setup) => ShowLesson(setup, INFO.Start, 0, "play");

    [TourLeg]
    static void BuildLesson(Setup setup) => ShowLesson(setup, INFO.Play1, 1, "build");

    [TourLeg]
    static void FusionLesson(Setup setup) => ShowLesson(setup, INFO.Play2, 2, "fuse");

    [TourLeg]
    static void DailyBonusAndOptions(Setup setup)
    {
        using var game = AtHub(setup, save =>
        {
            // Veteran sets date2 to today, which marks the bonus as already had, so date2 has to
            // be overwritten after this call and not before.
            Veteran(save);
            (save.date2, save.loginDays) = ("", 9);
        });
        game.Picture("login-grid");
        game.Click(new Vector2(Screen.Width / 2, 40));
        game.Wait(1.5f);
        game.Picture("login-paid");
        game.CloseMessages();
        game.Wait(3);
        game.Picture("menu");

        game.Press("Option", "設定");
        game.UntilScene(SceneNames.Option);
        game.Picture("graphics");
        game.Press("Bgm Volume", "音量");
        game.Wait(2);
        game.Picture("volume");
    }

    [TourLeg]
    static void EveryMission(Setup setup)
    {
        using var game = AtHub(setup, Veteran);
        game.Press("Play", "作戦");
        for (int page = 0; page < Missions.All.Length; page++)
        {
            game.Wait(2.4f);
            // The number comes from the game's own mission and not from page, because Veteran
            // saves mission 2. A mission of 2 is written as mission-03.
            game.Picture($"mission-{game.State.mission + 1:00}");
            game.Tap(Key.D);
        }
    }

    [TourLeg]
    static void Ending(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.AllClear, Save = Veteran });
        game.Wait(12);
        game.Picture("story");
        game.Wait(22);
        game.Picture("ship");
    }
}
