/*
 * Checks the title screen: when a press starts the game, which controls that press chooses, what
 * the screen does to a half-done tutorial, and how the language changes its picture. Games start
 * without naming a scene and so begin at the title, whose intro has to pass before input counts.
 */
namespace Orvane.Game.Tests;

public class TitleTests
{
    [GameTheory]
    [InlineData(Key.Mouse0, false, Key.Pad0)]
    [InlineData(Key.Space, true, Key.Pad0)]
    [InlineData(Key.Pad1, true, Key.Pad1)]
    public void APressAfterTheIntroStartsTheGameAndChoosesTheControls(Key key, bool padMode, Key confirm)
    {
        using var game = TestGame.Start();
        game.Tap(key);
        game.Wait(1);
        // The first tap fell into the intro and must have been ignored; only the same key tapped
        // again starts the fade.
        Assert.False(ClassTool.FadeFlag);

        game.Tap(key);
        Assert.True(ClassTool.FadeFlag);
        Assert.Equal((VSMODE.Smuggling, padMode, confirm), (Build.VsMode, game.State.padMode, ClassTool.Ok));
    }

    [GameFact]
    public void ItClosesAHalfDoneTutorialPlaysItsMusicAndLeavesThePlayersShipAlone()
    {
        using var game = TestGame.Start(save => save.infoCount = (int)INFO.WingSet);
        string ship = Build.SaveData();
        game.Wait(1);
        // Merely showing the title moves the saved step from WingSet to End.
        Assert.Equal(((int)INFO.End, ship), (game.Saved("infoCount"), Build.SaveData()));
        Assert.Contains(Scene.FindAll<AudioSource>(), player => player.IsPlaying && player.Clip == Bgm.Clips()[Bgm.Title]);

        game.Tap(Key.Escape);
        Assert.True(World.WantsToQuit);
    }

    [GameTheory]
    [InlineData("en", 0)]
    [InlineData("ja", 1)]
    public void TheLogoFollowsTheSystemsLanguageAndOnlyJapaneseHasTheStory(string language, float storyAlpha)
    {
        using var game = TestGame.Start(new Setup { Language = language });
        game.Wait(5.5f);
        var title = Scene.Find<Title>()!;
        // Assert.Single also fails if both logos are active or none is.
        Assert.Equal("orvane-" + language, Assert.Single(title.rogo, logo => logo.Active).Name);
        Assert.Equal(storyAlpha, title.story.Color.A);
    }
}
