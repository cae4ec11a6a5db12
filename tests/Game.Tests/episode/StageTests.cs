/*
 * Follows whole stages through chains, boss entrances, pausing, death and the change to other game
 * modes. A scripted SardinePlayer flies until a condition holds, and the test then checks the
 * scene, the save and the game's static state. Much of that state, such as Score, comboCount,
 * ispause and Time.Scale, belongs to no scene object and outlives a scene change. Several tests
 * therefore leave a stage at an awkward moment and check that the next one starts clean.
 */
namespace Orvane.Game.Tests;

public class StageTests
{
    static Session Start(int life = 1000) => TestGame.Start(save => save.maxLife = life, SceneNames.Stage);

    [GameFact]
    public void AChainThroughAWholeFormationMultipliesItsScoreAndStopsTimeForAMoment()
    {
        using var game = Start();
        new SardinePlayer(game).FlyUntil(() => Time.Scale == 0, 20);
        // The fifth kill is the fourth link of the chain, and the links add up to 1 + 2 + 3 + 4 =
        // 10.
        Assert.Equal((5, 4, 10), (Clear.destEnemy, KivGUIController.comboCount, KivGUIController.Combo));
        // The first kill scores 1 and the links score the running sums 1, 3, 6 and 10, at least 21
        // together.
        Assert.True(KivGUIController.Score >= 1 + 1 + 3 + 6 + 10);
        // Wait keeps counting while the time scale is 0, which is how the test finds the stop
        // lasting more than 0.5 but at most 0.8 seconds.
        game.Wait(0.5f);
        Assert.Equal(0, Time.Scale);
        game.Wait(0.3f);
        Assert.Equal(1, Time.Scale);
        game.Until(() => Session.Shows("れんさ：6(+4)"), 3);
    }

    [GameFact]
    public void TheCameraStaysOnThroughTheBossEntranceAndThePlayersShipIsKept()
    {
        using var game = Start();
        // Copied into a new array, so that a change to the saved parts during the boss entrance
        // would show up in the comparison at the end.
        int[] ownShip = [.. game.State.partsNo];
        game.Stepped += () => Assert.True(KivGUIController.mainCamera.IsRunning);
        new SardinePlayer(game).FlyUntil(() => KivGUIController.bossIn);
        game.Wait(5);
        Assert.Equal(0, KivGUIController.player!.Position.Y);
        // Five seconds into the entrance the boss is not yet active; it is checked again 1.5
        // seconds later, when it must be in view and armed.
        Assert.Equal(0, Route.Boss!.activeTime);

        game.Wait(1.5f);
        // 240 pixels to either side of 640, the middle of the screen.
        Assert.InRange(Session.ScreenPointOf(Route.Boss).X, 400, 880);
        Assert.NotEmpty(Route.Boss.shootr);
        Assert.Empty(Scene.FindAll<EnCount>());
        Assert.Equal(ownShip, game.State.partsNo);
    }

    [GameFact]
    public void TheShortcutBuildsOneBossShipThatCanBeBeaten()
    {
        using var game = Start();
        game.Wait(2);
        game.Tap(Key.P);
        game.Wait(7);
        // Counts the part bodies in the whole scene against one boss's parts, so a second ship
        // left behind would break the equality.
        Assert.Equal(Route.Boss!.shootr.Length, Scene.FindAll<Enemy>().Count(body => body.ShotType == SHOTTYPE.Parts));

        // The body that the shortcut called is cleared away before the sardine's somersault is over.
        Assert.Equal((0f, 0f), (FlyThroughController.upTrun, Ambience.FogStart));
        new SardinePlayer(game).FlyToTheEnd();
        Assert.Equal(SceneNames.Clear, Scene.Name);
    }

    [GameFact]
    public void ATouchWhilePausedShootsNoBulletButSpendsAFullChargeAndTheNextStageStartsUnpaused()
    {
        using var game = Start();
        // Just past the four idle seconds that charge a beam, so the click during the pause has a
        // full charge to spend.
        game.Wait(4.2f);
        game.Tap(Key.Escape);
        var place = KivGUIController.player!.Position;
        game.Click(new Vector2(400, 500));
        // An unchanged position shows that the pause took hold before the beam is looked for.
        Assert.Equal(place, KivGUIController.player.Position);
        Assert.Empty(Scene.FindAll<Bullet>());
        Assert.Single(Scene.FindAll<GeroBeam>());

        // The stage is left while still paused. Unless the flag is cleared on the way, the next
        // stage would start frozen with its Resume button showing.
        game.Press("Return");
        game.Press("Take off");
        game.UntilScene(SceneNames.Stage);
        game.Wait(1);
        Assert.False(KivGUIController.ispause);
        Assert.Null(Session.FindButton("Resume"));
    }

    /// <summary>A chain broken off by leaving the stage neither goes on nor is told of in the next one.</summary>
    [GameFact]
    public void AChainLeftBehindStaysWithItsStage()
    {
        using var game = Start();
        new SardinePlayer(game).FlyUntil(() => KivGUIController.comboCount > 0, 20);
        game.Tap(Key.Escape);
        game.Press("Return");
        game.Press("Take off");
        game.UntilScene(SceneNames.Stage);
        // The count was above zero when the stage was left, so it must have been reset by the time
        // the new one begins.
        Assert.Equal(0, KivGUIController.comboCount);
        bool toldOfAChain = false;
        // Collected step by step, because a message that came and went within the three seconds
        // would be missed by a single look at the end.
        game.Stepped += () => toldOfAChain |= Session.Shows("れんさ");
        game.Wait(3);
        Assert.False(toldOfAChain);
    }

    [GameTheory]
    [InlineData("Rescue", SceneNames.Rescue)]
    [InlineData("Puzzle", SceneNames.Puzzle)]
    public void TheMenuLeadsToTheOtherGames(string caption, string scene)
    {
        using var game = TestGame.Start(_ => { }, SceneNames.Select);
        game.Press(caption);
        game.UntilScene(scene);
    }

    [GameFact]
    public void ADeathLeadsOnToAnotherTry()
    {
        // With one point of life and nobody steering, the first hit ends the try; 90 seconds is
        // the limit for that to happen.
        using var game = Start(life: 1);
        game.UntilScene(SceneNames.GameOver, 90);
        game.Press("Try again");
        game.UntilScene(SceneNames.Stage);
        game.Wait(1);
        // The new try has its life back, is still on the first stage and runs at normal speed.
        Assert.Equal((1, 0, 1f), (KivGUIController.player!.Life, game.Saved("stage"), Time.Scale));
    }

    [GameFact]
    public void SpaceBattlesAndEpisodesLeaveEachOtherAlone()
    {
        using var game = TestGame.Start(save => Saves.ReadyFor(save, 3), SceneNames.MissionSelect);
        var harbour = new Harbour(game);
        harbour.Arrive();
        WinBattle();
        // Every death adds its score, in battles too; chains are the episodes' own.
        int battleScore = KivGUIController.Score;
        Assert.True(battleScore > 0);
        Assert.Equal(0, KivGUIController.Combo);

        harbour.Arrive();
        game.Press("Drosmere");
        game.UntilScene(SceneNames.Select);
        game.Press("Take off");
        game.UntilScene(SceneNames.Stage);
        game.Wait(2);
        // The battle just won must leave neither its boss flag nor a tilted view to the episode.
        Assert.Equal((false, 0f), (KivGUIController.bossIn, KivGUIController.player!.angleV));

        // Left in the middle of a chain's hit-stop.
        new SardinePlayer(game).FlyUntil(() => Time.Scale == 0, 20);
        int episodeScore = KivGUIController.Score;
        Assert.True(episodeScore > battleScore);
        game.Tap(Key.Escape);
        game.Press("Return");
        game.Press("Base");
        harbour.Arrive();
        WinBattle();
        // The second battle is entered from a stage abandoned with time stopped. It must still be
        // playable to a win and raise the score, with no chain carried over.
        Assert.True(KivGUIController.Score > episodeScore);
        Assert.Equal(0, KivGUIController.comboCount);

        // Expects the harbour to have been reached already, and leaves the result screen at the
        // end so that the caller can arrive there again.
        void WinBattle()
        {
            harbour.Launch(3);
            new Flight(game).Fly();
            Assert.Equal(SceneNames.VsClear, Scene.Name);
            harbour.LeaveResult();
        }
    }
}
