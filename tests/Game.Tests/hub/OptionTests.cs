/*
 * Works the options screen and checks that each setting reaches the save, the sound and the hub's
 * camera. The restart test changes settings in one process and looks for them in a second, with
 * the data folder as the link between the two. The other tests stay in one game and press buttons,
 * or set the page directly where no button leads to it.
 */
namespace Orvane.Game.Tests;

public class OptionTests
{
    static Option Screen => Scene.Find<Option>()!;

    [Fact]
    public void SettingsSurviveARestart()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-options-");
        try
        {
            OwnProcess.Run(ChangeSettings, folder.FullName);
            OwnProcess.Run(FindSettingsInForce, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void ChangeSettings(string folder)
    {
        using var game = TestGame.Start(new Setup { DataFolder = folder, FirstScene = SceneNames.Option, Save = Hub.PastTutorial });
        game.Press("Lens flare");
        // This switches the language at once, so the captions and texts from here on have to be
        // given in Japanese.
        game.Press("日本語");
        game.Press("音量");
        game.Click(Screen.PlusTexture);
        // One press adds 5 to the starting volume of 40, and the mixer gets the same value as a
        // fraction, 0.45.
        Assert.True(Session.Shows("Bgm音量：45"));
        Assert.Equal(0.45f, SoundManager.Instance!.volume.BGM);

        game.Press("メニュー");
        game.UntilScene(SceneNames.MissionSelect);
        game.Wait(Hub.OpeningSeconds);
        Assert.Equal((false, true), (Hub.Screen.cam.Require<Bloom>().Enabled, Hub.Screen.cam.Require<LensFlareEffect>().Enabled));
    }

    static void FindSettingsInForce(string folder)
    {
        // Neither a save nor a language is passed, so the Japanese caption below can come only
        // from the stored settings.
        using var game = TestGame.Start(new Setup { DataFolder = folder, FirstScene = SceneNames.MissionSelect });
        game.Wait(Hub.OpeningSeconds);
        Assert.NotNull(Session.FindButton("建造"));
        Assert.Equal((false, true), (Hub.Screen.cam.Require<Bloom>().Enabled, Hub.Screen.cam.Require<LensFlareEffect>().Enabled));
        Assert.Equal(0.45f, SoundManager.Instance!.volume.BGM);
    }

    [GameFact]
    public void TheVolumeStopsAtSilence()
    {
        // The volume starts exactly one step above zero, so a single click reaches the limit and
        // must disable the minus button.
        using var game = TestGame.Start(save => save.bgmVolume = 5, SceneNames.Option);
        game.Press("Bgm Volume");
        game.Click(Screen.MainasuTexture);
        Assert.Equal(0, game.Saved("bgmVolume"));
        Assert.False(ClassTool.GetButton(Screen.MainasuTexture)!.Enable);
    }

    [GameFact]
    public void RestartingTheTutorialForgetsOnlyItsOwnMissions()
    {
        using var game = TestGame.Start(save =>
        {
            Hub.PastTutorial(save);
            save.mission = save.sideInfo = save.clear[0] = save.clear[1] = save.clear[2] = 1;
        }, SceneNames.Option);
        game.Press("Tutorial");
        string[] keys = ["infoCount", "mission", "sideInfo", "clear0", "clear1", "clear2"];
        // The values follow the order of keys. The last one, clear2, keeps its 1 because the reset
        // covers only the first two missions.
        Assert.Equal([0, 0, 0, 0, 0, 1], keys.Select(game.Saved));
        game.UntilScene(SceneNames.MissionSelect);
        game.Until(() => Hub.Screen.fightFlag);
    }

    [GameFact]
    public void ThePagesWithoutAButtonWorkToo()
    {
        using var game = TestGame.Start(Hub.PastTutorial, SceneNames.Option);
        Screen.settingMode = Option.Page.CursorSpeed;
        game.Click(Screen.PlusTexture);
        // The plus button serves whichever page is open, so the music volume has to stay at 40.
        Assert.Equal((55, 40), (game.Saved("cursorSpeed"), game.Saved("bgmVolume")));

        Screen.settingMode = Option.Page.Keys;
        game.Press("Warp");
        Assert.True(Session.Shows("Press the assign button"));
        game.Tap(Key.PadZL);
        Assert.Equal("ZL", game.SavedText("keyName1"));
    }
}
