/*
 * Checks what the save file holds after a first start, what Load restores, and how single bad keys
 * and unreadable files are handled. Each test starts a real session, either on a fresh folder or
 * on a SaveFolder whose save.json it has written. It then compares the state in memory with the
 * file on disk, which can differ until the game saves.
 */
namespace Orvane.Game.Tests;

public class SaveTests
{
    static string SavePath => Path.Combine(Folders.Data, "save.json");

    [GameTheory]
    [InlineData("en", 10, "Battleship", "No.2")]
    [InlineData("ja", 22, "戦艦", "2番艦")]
    public void AFirstStartWritesTheWholeFreshGame(string systemLanguage, int language, string firstName, string secondName)
    {
        using var game = TestGame.Start(new Setup { Language = systemLanguage });

        var save = game.SaveOnDisk();
        Assert.Equal(1263, save.Count);
        // The first argument is the set that must be contained. Its numbered keys have high
        // indexes, so an array cut short would be noticed.
        Assert.Superset(new HashSet<string> { "unlock149", "extlock149", "Powerup49", "senkanX49", "keyName9", "userName" }, save.Keys.ToHashSet());
        Assert.Equal((20, 8, 0, language), (game.Saved("kane"), game.Saved("maxParts"), game.Saved("infoCount"), game.Saved("language")));
        Assert.Equal((firstName, secondName), (game.SavedText("myName"), game.SavedText("senkanName1")));
        Assert.InRange(game.Saved("id"), 2, 25499);
        // Lists each part number as often as it is owned: parts 20 and 58 appear twice, having a
        // count of 2.
        Assert.Equal([0, 2, 5, 20, 20, 23, 36, 42, 58, 58], game.State.unlock.SelectMany((count, part) => Enumerable.Repeat(part, count)));
        Assert.Equal("5,0,0,0,0]36,0,237,0,0]0,0,59,0,0]2,0,-118,0,0]20,0,-59,0,0]58,0,118,0,0]", Build.SaveData());
    }

    [GameFact]
    public void LoadDropsUnsavedChangesAndKeepsWhatBelongsToTheRun()
    {
        using var game = TestScreen.Start(save: save => (save.kane, save.sigen, save.senkan2[7], save.Powerup[50]) = (300, 4, "2,1]", 9));
        var state = game.State;
        (state.kane, state.addKane, state.newFlag[3]) = (1, 2, true);

        state.Load();
        // Powerup[50] comes back as 0 and not 9, so that entry is not stored. addKane and newFlag
        // outlive the load because they belong to the run.
        Assert.Equal((300, "2,1]", 0, 2, true), (state.kane, state.senkan2[7], state.Powerup[50], state.addKane, state.newFlag[3]));

        state.Load(1);
        // Load(1) puts fresh values in memory, such as 20 gold, but keeps sigen at 4 and leaves
        // the 300 gold on disk.
        Assert.Equal((20, "", 4, 300), (state.kane, state.senkan2[7], state.sigen, game.Saved("kane")));
    }

    [GameFact]
    public void MissingKeysReadAsZeroAndImpossibleIndexesAsTheirDefaults()
    {
        using var data = new SaveFolder("""{ "unlock0": 1, "senkanNo": 8, "stage": -1, "mission": 50, "layaway": 7, "senkanName2": "Zed" }""");
        using var game = data.Start();

        var state = game.State;
        // Gold reads as 0 and not as a new game's 20, while weapon and keyName still get values of
        // their own, 1 and "R".
        Assert.Equal((0, 0, 1, "R"), (state.kane, state.bgmVolume, state.weapon, state.keyName[4]));
        Assert.Equal(["Battleship", "No.2", "Zed"], state.senkanName[..3]);
        Assert.Equal((0, 0, 0, -1), (state.senkanNo, state.stage, state.mission, state.layaway));
        Assert.DoesNotContain("error: param", game.LogLines);
    }

    /// <summary>Reading no further than such a key would lose every key stored after it: the parts, the designs, the name.</summary>
    [GameTheory]
    [InlineData("\"many\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    public void AKeyOfTheWrongTypeLosesOnlyItself(string gold)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay part
        // of the JSON.
        string damaged = $$"""{ "score": 7, "kane": {{gold}}, "unlock0": 3, "myName": 5, "userName": "Mio" }""";
        using var data = new SaveFolder(damaged);
        using var game = data.Start();

        Assert.Equal((7, 20, 3), (game.Saved("score"), game.Saved("kane"), game.Saved("unlock0")));
        Assert.Equal(("Battleship", "Mio"), (game.SavedText("myName"), game.SavedText("userName")));
        // Neither key is in the file. They are filled in here as 50 and 12, although a sound save
        // without bgmVolume reads it as 0.
        Assert.Equal((50, 12), (game.Saved("bgmVolume"), game.Saved("infoCount")));
        Assert.Contains("error: param", game.LogLines);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// The first save breaks off at 9, so the 850 can only come from the backup; the second has no
    /// backup and gives a new game's 20.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "unlock0": 1, "kane": 9""", """{ "unlock0": 1, "kane": 850 }""", 850)]
    [InlineData("not a save", null, 20)]
    public void AnUnreadableFileIsSetAsideAndItsBackupUsed(string damaged, string? backup, int gold)
    {
        using var data = new SaveFolder(damaged, backup);
        using var game = data.Start();

        Assert.Equal(gold, game.Saved("kane"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// Declare it before the session: using disposes in reverse order, so the game ends before its
    /// folder is deleted.
    /// </summary>
    sealed class SaveFolder : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("orvane-test-").FullName;

        public SaveFolder(string save, string? backup = null)
        {
            File.WriteAllText(Path.Combine(folder, "save.json"), save);
            if (backup != null)
                File.WriteAllText(Path.Combine(folder, "save.json.bak"), backup);
        }

        public Session Start() => TestGame.Start(new Setup { DataFolder = folder });

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
