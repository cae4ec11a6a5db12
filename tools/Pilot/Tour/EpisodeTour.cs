/*
 * Plays the episodes from the menu to the verdict and pictures their turning points. A
 * SardinePlayer does the flying until a condition holds, and the conditions read the static state
 * of Clear, Route and KivGUIController, so the pictures follow the progress of the stage and not
 * the clock. Plain waits in between leave the ship without a pilot for a moment.
 */
namespace Orvane.Pilot;

static class EpisodeTour
{
    [TourLeg]
    static void FirstEpisode(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Select, Save = save => save.kane = 120 });
        var player = new SardinePlayer(game);
        game.Wait(1);
        game.Picture("menu");
        game.Press("Take off", "しゅっぱつ");
        game.UntilScene(SceneNames.Stage);
        game.Wait(1.5f);
        game.Picture("opening");
        game.Tap(Key.Escape);
        game.Picture("paused");
        game.Press("Resume", "さいかい");

        player.FlyUntil(() => Clear.destEnemy >= 7);
        game.Picture("formation");
        game.Click(KivGUIController.player!.MutekiTexture!);
        game.Wait(2);
        game.Picture("barrage");
        // While there is no boss in the stage the comparison with null is false, so the player
        // flies on.
        player.FlyUntil(() => Route.FirstInRole(SHOTTYPE.Boss)?.timecount > 5);
        game.Picture("mid-boss");
        player.FlyUntil(() => KivGUIController.bossIn);
        game.Wait(5);
        game.Picture("boss-entrance");
        // The boss is taken to exist here, since the wait for bossIn came first.
        player.FlyUntil(() => Route.Boss!.activeTime > 7);
        game.Picture("boss");
        player.FlyToTheEnd();
        game.Wait(1);
        game.Picture("verdict");
        game.Wait(10);
        game.Picture("evolved");
    }

    [TourLeg]
    static void LaterEpisodes(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Select, Save = save => (save.stage, save.head, save.wing) = (1, 1, 1) });
        var player = new SardinePlayer(game);
        // The number serves to name the pictures; the game itself moves on to the next episode.
        // The count starts at 1 because the save does, and the press on Menu at the end of each
        // pass leads back to where "Take off" is found.
        for (int stage = 1; stage < Select.MAX_SATGE; stage++)
        {
            game.Press("Take off", "しゅっぱつ");
            game.UntilScene(SceneNames.Stage);
            game.Until(() => Clear.allEnemy > 0);
            game.Wait(2);
            game.Picture($"episode-{stage}");
            player.FlyUntil(() => Route.Boss?.activeTime > 5);
            game.Picture($"episode-{stage}-boss");
            player.FlyToTheEnd();
            game.Press("Menu", "メニュー");
        }
    }

    /// <summary>
    /// With a life of 1 and nobody at the controls, the ship is soon lost, which is the quickest
    /// way to the game-over screen.
    /// </summary>
    [TourLeg]
    static void LostEpisode(Setup setup)
    {
        using var game = new Session(setup with { FirstScene = SceneNames.Stage, Save = save => save.maxLife = 1 });
        game.UntilScene(SceneNames.GameOver, 90);
        game.Wait(1);
        game.Picture("menu");
    }
}
