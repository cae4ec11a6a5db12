/*
 * Plays the episode stages from the select screen to the clear screen and checks what each clear
 * writes to the save. The first test flies all the stages in one session, so every round starts
 * from the save the last one left. The second opens the clear scene directly with a prepared save,
 * to cover the part limit without a flight.
 */
namespace Orvane.Game.Tests;

public class EpisodeCampaignTests
{
    [GameFact]
    public void AllSevenStagesAreClearedInTurnWithAFreshSardine()
    {
        using var game = TestGame.Start(_ => { }, SceneNames.Select);
        int parts = game.State.maxParts;
        for (int stage = 0; stage < Select.MAX_SATGE; stage++)
        {
            game.Press("Take off");
            game.UntilScene(SceneNames.Stage);
            // Read before the flight, because the clear adds this stage's score to the saved
            // total.
            int deeds = game.Saved("score");
            new SardinePlayer(game).FlyToTheEnd();
            Assert.Equal(SceneNames.Clear, Scene.Name);
            int score = KivGUIController.Score, next = (stage + 1) % Select.MAX_SATGE;

            game.Until(() => Session.Shows("evolution"));
            Assert.True(Session.Shows($"COIN {score}"));
            Assert.Equal((next, next, next, deeds + score), (game.Saved("stage"), game.Saved("head"), game.Saved("wing"), game.Saved("score")));
            // After the last stage the saved numbers wrap to 0, but the ship on show still wears
            // wing 6.
            Assert.Equal(next == 0 ? 6 : next, KivGUIController.player!.wingNo);
            Assert.Equal(next == 0 ? parts + 2 : parts, game.Saved("maxParts"));
            game.Press("Next");
            game.UntilScene(SceneNames.Select);
        }
        Assert.Equal(6, game.Saved("maxClear"));
    }

    /// <summary>
    /// Repeating a reached stage adds 2 to the part limit, but 29 stops at 30. Clearing stage 2
    /// when 2 was the furthest makes it 3 and leaves the parts alone.
    /// </summary>
    [GameTheory]
    [InlineData(2, 3, 10, 3, 12, 1)] // a stage already reached, cleared again
    [InlineData(2, 3, 29, 3, 30, 1)]
    [InlineData(2, 2, 10, 3, 10, 0)] // a new furthest stage
    public void ClearingAStageAlreadyReachedRaisesThePartLimitAndANewOneIsRecorded(int stage, int reached, int parts, int nowReached, int nowParts, int partsAdded)
    {
        using var game = TestGame.Start(save => (save.stage, save.maxClear, save.maxParts, save.partsAdd, Select.stageNo) = (stage, reached, parts, 0, stage), SceneNames.Clear);
        game.Until(() => Session.Shows("EPISODE CLEAR"));
        Assert.Equal((stage + 1, nowReached, nowParts, partsAdded), (game.Saved("stage"), game.Saved("maxClear"), game.Saved("maxParts"), game.Saved("partsAdd")));
    }
}
