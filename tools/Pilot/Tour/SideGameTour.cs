/*
 * Plays the puzzle and the rescue game, each from a save with onna at 12. Puzzler and Rescuer make
 * the moves on the session, and the legs decide when to take pictures.
 */
namespace Orvane.Pilot;

static class SideGameTour
{
    [TourLeg]
    static void Puzzle(Setup setup)
    {
        using var game = new Session(setup with { Save = save => save.onna = 12, FirstScene = SceneNames.Puzzle });
        var player = new Puzzler(game);
        player.Press("Play", "あそぶ");
        player.UntilDealt();
        game.Picture("first-level");
        player.WinLevel();
        game.Wait(0.4f);
        game.Picture("won");
        // The level is checked before each win, so play stops as soon as GetLevel reaches 7,
        // however many wins that takes.
        while (Puzzler.Levels.GetLevel() < 7)
            player.WinLevel();
        player.UntilDealt();
        player.MakeSum(0);
        player.Pick(Puzzler.Levels.GetGrids()[4].item, Puzzler.Levels.GetGrids()[6].item);
        game.Wait(0.5f);
        game.Picture("mid-level");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Picture("paused");

        player.Press("End game", "おわる");
        player.Press("Bonus", "ボーナス");
        game.Wait(2);
        game.Picture("menu");
        player.Press("Watch: Intel +10", "ムービーで +10");
        for (int shot = 1; shot <= 3; shot++)
        {
            // The pictures fall at 2, 5.8 and 9.6 on the wait clock, counted from the button
            // press.
            game.Wait(shot == 1 ? 2 : 3.8f);
            game.Picture($"video-{shot}");
        }
    }

    [TourLeg]
    static void Rescue(Setup setup)
    {
        using var game = new Session(setup with { Save = save => save.onna = 12, FirstScene = SceneNames.Rescue });
        game.Wait(2);
        game.Picture("instructions");
        new Rescuer(game).Rescue(4);
        game.Picture("play");
        new Rescuer(game).Rescue(10);
        // Waits for the count itself, because the moment it reaches 1 depends on how play goes.
        game.Until(() => game.State.dedCount == 1);
        game.Wait(0.5f);
        game.Picture("result");
    }
}
