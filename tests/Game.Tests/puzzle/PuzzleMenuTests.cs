/*
 * Drives the puzzle's menus as a player would: the bonus videos, the music settings and the rating
 * prompt. Open starts each test in the puzzle scene with 5 intel saved and hands back both the
 * session and a Puzzler that presses buttons by their captions. Results are read from the save,
 * the mixer, the log or the store.
 */
using Orvane.Game.Halvrin;
using static Orvane.Pilot.Puzzler;

namespace Orvane.Game.Tests;

public class PuzzleMenuTests
{
    const string RatingCounter = "NumberOfLevelPlayedToShowRateUs";

    static Session Open(out Puzzler player)
    {
        var game = TestGame.Start(save => save.onna = 5, SceneNames.Puzzle);
        player = new(game);
        return game;
    }

    [GameFact]
    public void OnlyAVideoWatchedToTheEndPays()
    {
        using var game = Open(out var player);
        player.Press("Bonus");
        player.Press("Watch: Intel +10");
        player.Press("Skip");
        player.Press("Watch: Intel +10");
        game.Tap(Key.Escape);
        // Both videos were broken off, one by the button and one by Escape. The wait leaves time
        // for a late payment to show.
        game.Wait(15);
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("was skipped")));
        Assert.Equal((SceneNames.Puzzle, 5), (Scene.Name, game.Saved("onna")));

        player.Press("Watch: Intel +10");
        game.Until(() => Session.Shows("Intel 10 up"));
        Assert.Equal(15, game.Saved("onna"));
    }

    [GameFact]
    public void MutedMusicStaysMutedOnTheNextVisit()
    {
        using var game = Open(out _);
        game.Wait(3);
        Assert.True(Session.Shows("0%"));
        game.Click(AudioManager.Instance!.BGMImage);
        game.Tap(Key.Escape);
        game.UntilScene(SceneNames.Select);
        // A saved 0 means muted.
        Assert.Equal(0, game.Saved("BGMMute"));

        // The mixer is turned up by hand, so the -80 found on the next visit can only come from
        // the saved setting.
        AudioMixer.Main.SetVolume("BGMvol", 0);
        Scene.Load(SceneNames.Puzzle);
        game.Wait(3);
        Assert.Equal((-80, -5), (AudioMixer.Main.GetVolume("BGMvol"), AudioMixer.Main.GetVolume("SFXvol")));
        Assert.Equal("music-off", AudioManager.Instance.BGMImage.Sprite!.Name);
    }

    [GameFact]
    public void TheSliderSetsTheMusicWhileThePuzzleIsPaused()
    {
        using var game = Open(out var player);
        player.Press("Play");
        player.Press("Pause");
        game.Wait(0.5f);
        var knob = Session.ScreenPointOf(Scene.Find<UiSlider>()!);
        // Dragging the knob to the left edge of the screen takes it to the slider's lowest value,
        // -30.
        game.Drag(knob, knob with { X = 0 });
        Assert.Equal(-30, AudioMixer.Main.GetVolume("BGMvol"));
    }

    [GameTheory]
    [InlineData("Rate it", -1)]
    [InlineData("Never", -1)]
    [InlineData("Later", 1)]
    public void TheRatingPromptComesAfterTenLevelsAndRemembersItsAnswer(string answer, int counterAfterNextLevel)
    {
        using var game = Open(out var player);
        // One short of ten, so the level played next is the tenth.
        Store.Set(RatingCounter, 9);
        player.Press("Play");
        Puzzle.GameLose();
        // The first loss can still be continued and does not end the level, so the prompt waits
        // for the second.
        Assert.False(Session.Shows("Later"));
        player.Press("Continue");
        Puzzle.GameLose();
        player.Press(answer);
        game.Wait(0.6f);
        player.Press("Start over");
        Assert.False(Puzzle.Lose.Active);
        // "Later" begins a new count, which the next level brings to 1. The other answers leave
        // -1, which is not counted up again.
        Assert.Equal(counterAfterNextLevel, Store.GetInt(RatingCounter));
    }
}
