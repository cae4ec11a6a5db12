/*
 * Drives the hub through the tutorial's steps, the mission browser, the rank line and the gift
 * reward, and checks how mission files are read. Most tests shape a save, let Hub.Start play the
 * opening and then compare the usable buttons and saved values. The tutorial's position lives in
 * infoCount, which both the opening and button presses advance. Mission data is static, so tests
 * that need a certain fleet write it into Missions.All inside the save callback.
 */
using Orvane.Game.Scenes;

namespace Orvane.Game.Tests;

public class HubTests
{
    /// <summary>
    /// The order matters: Usable joins the captions it finds in this order, so each expected string
    /// has to list them the same way. A button missing from this list goes unnoticed by the tests.
    /// </summary>
    static readonly string[] Captions = ["Build", "Make", "Menu", "Next", "Option", "Play", "Previous", "Share", "ShipList", "Shop"];

    static string Usable => string.Join(' ', Captions.Where(caption => Session.FindButton(caption) != null));

    [GameFact]
    public void ANewPlayerIsLedFromTheTitleIntoTheTraining()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        game.Tap(Key.Space);
        game.UntilScene(SceneNames.MissionSelect);
        game.Wait(Hub.OpeningSeconds);
        Assert.Equal("Option Play", Usable);
        Assert.True(Hub.Screen.black.Object.Active);
        // Next is locked here and absent from Usable, so its button is fetched through its texture
        // instead of its caption.
        var next = ClassTool.GetButton(Hub.Screen.Push2Texture)!;
        Assert.All(next.bg!.AllInTree<SpriteRenderer>(), frame => Assert.True(frame.Color.R < 0.5f, "the frame of a locked Next looks ready"));

        game.Tap(Key.Right);
        game.Tap(Key.Pad0);
        game.UntilScene(SceneNames.View);
        // The first mission starts with no special battle mode and with ore as its reward, and the
        // tutorial has moved on to Play1.
        Assert.Equal((VSMODE.None, Enemy.SIGEN_NO, (int)INFO.Play1), (Build.VsMode, MissionSelect.getParts, game.Saved("infoCount")));
        Assert.Same(Missions.All[0], View.mission);
    }

    /// <summary>
    /// The saved step is where the player left off, and the opening itself may advance it: BildEnd
    /// becomes Start2 and Play2 becomes Start3, while Play1 stays.
    /// </summary>
    [GameTheory]
    [InlineData(INFO.Play1, 1, INFO.Play1, "Build Option")]
    [InlineData(INFO.BildEnd, 1, INFO.Start2, "Option Play")]
    [InlineData(INFO.Play2, 2, INFO.Start3, "Make Option")]
    public void AfterEachLessonOnlyTheNextIsOffered(INFO step, int slot, INFO next, string usable)
    {
        using var game = Hub.Start(save => (save.infoCount, save.mission) = ((int)step, slot));
        Assert.Equal((usable, (int)next), (Usable, game.Saved("infoCount")));
        Assert.True(Hub.Screen.black.Object.Active);
    }

    [GameFact]
    public void TheFusionLessonsSpotlightLeavesThePadsMarkerWhereItWasAndTheConfirmKeyPressesTheSpotlitButton()
    {
        using var game = Hub.Start(save => (save.infoCount, save.mission) = ((int)INFO.Play2, 2));
        game.Tap(Key.Right);
        var marker = Hub.Screen.selectButton.Transform.Position;
        // The marker rests on Build although Make is the button on offer, so the confirm key below
        // cannot simply be following the marker.
        Assert.Equal(ClassTool.GetButton(Hub.Screen.BuildTexture)!.Position, marker);
        Assert.NotEqual(ClassTool.GetButton(Hub.Screen.PowerUpTexture)!.Position, marker);

        game.Tap(Key.Pad0);
        game.UntilScene(SceneNames.PowerUp);
    }

    [GameFact]
    public void TheMiningLessonMovesOnWithEachPress()
    {
        using var game = Hub.Start(save => (save.infoCount, save.mission) = ((int)INFO.BildEnd, 1));
        game.Press("Play");
        game.Wait(0.5f);
        // This looks at the state between the two presses, when Play is not usable and the step
        // has reached Fight2. The second press then sets the battle mode and the step Play2.
        Assert.Equal(("Option", (int)INFO.Fight2), (Usable, game.Saved("infoCount")));
        game.Press("Play");
        Assert.Equal((VSMODE.Meteo, (int)INFO.Play2), (Build.VsMode, game.Saved("infoCount")));
    }

    [GameFact]
    public void TheBrowserWrapsRoundAndLeavesThePlayersShipAlone()
    {
        using var game = Hub.Start(save => save.clear[0] = 1);
        // Taken before browsing and compared at the end after the save has been loaded again, so a
        // ship overwritten in the file would show up as well.
        string ship = Build.SaveData();
        game.Press("Play");
        Assert.True(Session.Shows("Mission1   [Cleared]"));

        game.Press("Previous");
        // Stepping back from mission 0 lands on the last index, and the step to the right further
        // down returns from there to 0.
        Assert.Equal(Missions.All.Length - 1, game.Saved("mission"));
        Assert.True(Session.Shows(Missions.All[^1].missionNameEn));
        Assert.False(Hub.Screen.star.Active);
        game.Tap(Key.Right);
        Assert.Equal(0, game.Saved("mission"));

        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal("Build Make Option Play Share ShipList Shop", Usable);
        game.State.Load();
        Assert.Equal(ship, Build.SaveData());
    }

    [GameFact]
    public void TheEscortsSkipTheCurrentDesign()
    {
        // The index senkanNo counts from 0, so 1 is design No.2. Three escorts are then the
        // battleship, No.3 and No.4, with No.2 left out.
        using var game = Hub.Start(save => (save.senkanNo, Missions.All[0].fleet) = (1, 3));
        game.Press("Play");
        game.Wait(0.5f);
        Assert.Equal(["Battleship", "No.3", "No.4"], Hub.Screen.tmFleet.Where(name => name.Object.IsActive).Select(name => name.Text));
    }

    [GameFact]
    public void AMissionWithFewerEscortsShowsNoneOfTheLastMissionsOthers()
    {
        // The first mission lights three name labels and the second needs one. Without switching
        // off the rest, No.3 and its like would remain visible.
        using var game = Hub.Start(save => (Missions.All[0].fleet, Missions.All[1].fleet) = (3, 1));
        game.Press("Play");
        game.Press("Next");
        game.Wait(0.5f);
        Assert.Equal(["No.2"], Hub.Screen.tmFleet.Where(name => name.Object.IsActive).Select(name => name.Text));
    }

    [GameTheory]
    [InlineData(1, "駆け出し")]
    [InlineData(GlobalParam.MissionSlots, "宇宙海賊王")]
    public void TheRankFollowsTheClears(int cleared, string rank)
    {
        // Each filled slot holds two clears, so the first row has one cleared mission but two
        // clears in total and still gets the lowest rank.
        using var game = Hub.Start(save => Array.Fill(save.clear, 2, 0, cleared), new Setup { Language = "ja" });
        Assert.True(Session.Shows($"善行: 0    通り名: {rank}\nカネ: 20 兆円\n捕虜: 0"));
        Assert.Equal(rank + "の", MissionSelect.syougouName);
    }

    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AUsedGiftCodeRewardsItsGiverOnce(bool wasPaid, int parts)
    {
        const int Giver = 1234;
        // The uses are posted inside the save callback, so the server knows of them before the
        // hub's opening is waited out. scoreLock[0] holding the giver's own id means that the
        // reward has been paid.
        using var game = Hub.Start(save =>
        {
            (save.id, save.scoreLock[0]) = (Giver, wasPaid ? Giver : 0);
            // The second giver, 77, is a stranger whose used code must not add to this player's
            // part count.
            foreach (int giver in new[] { Giver, 77 })
                WebService.Post("cgi-bin/vq_gift.cgi", ("mode", "regist"), ("name", giver), ("email", 5), ("com", "gift"), ("sub", 1));
        }, new Setup { OwnServer = true });
        Assert.Equal((parts, Giver), (game.Saved("unlock84"), game.Saved("scoreLock0")));
        Assert.Equal(!wasPaid, Session.Shows("GiftCode UNLOCK"));
    }

    [GameFact]
    public void AMissionsMistakesNameTheirLine()
    {
        const string Sound = "like: raid\nname: { ja: a, en: a }\nbriefing: { ja: a, en: a }\npicture: { portrait: captain }\n";
        using var game = TestGame.In(() => _ = new SceneFrame(null));
        Assert.Equal(Enemy.SIGEN_NO, Read("reward: ore").getPerts);
        foreach (string mistake in new[] { "reward: cake", "colour: red", "wrecks: [foe/nobody]", "lines: [{ who: nobody, ja: a, en: a }]" })
            Assert.Contains("test.yaml:5", Assert.Throws<ContentException>(() => Read(mistake)).Message);
        // For these values only the exception type is checked, not the line that it names.
        foreach (string mistake in new[] { "fleet: 8", "sky: 6", "mode: enh", "level: 99" })
            Assert.Throws<ContentException>(() => Read(mistake));

        static Mission Read(string field) => Missions.Read(YamlValue.Parse(Sound + field, "test.yaml"));
    }
}
