/*
 * Damages a real data folder before or during a game and checks what survives in the state, in the
 * files and in the notices on screen. DataFolder owns a temporary folder in which each test lays
 * out save.json and its neighbours: .bak for the backup, .tmp for the save being written, and
 * .damaged-N for files set aside. A session is then started on that folder. Where a later start
 * matters, OwnProcess runs it in a process of its own, so that it knows only what is on disk.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Orvane.Game.Tests;

/// <summary>What a player keeps when the data folder is damaged, full or read-only, and what the game tells them.</summary>
/// <remarks>The folder is damaged with the tools and file modes of Linux.</remarks>
[SupportedOSPlatform("linux")]
public sealed class SaveDamageTests
{
    /// <summary>A game in progress: 850 gold and mission 3 cleared twice.</summary>
    const string Progress = """{ "unlock0": 1, "kane": 850, "clear3": 2, "infoCount": 12 }""";

    [GameTheory]
    [InlineData("an empty object")]
    [InlineData("a save without the started-game key")]
    [InlineData("one bit flipped in that key's name")]
    [InlineData("no save at all")]
    [InlineData("a folder in the save's place")]
    [InlineData("a save that never ends")]
    [InlineData("a save of six megabytes")]
    public void AGameInProgressOutlastsADamagedSave(string damage)
    {
        using var folder = new DataFolder();
        string save = folder.Save;
        // "no save at all" has no case here, so that run has a backup and nothing else.
        switch (damage)
        {
            case "an empty object":
                File.WriteAllText(save, "{}");
                break;
            case "a save without the started-game key":
                // Gold and clears differ from the backup's 850 and 2, so the checks below can tell
                // which file was used.
                File.WriteAllText(save, """{ "kane": 900, "clear3": 3 }""");
                break;
            case "one bit flipped in that key's name":
                // The letters k and j differ in one bit, so the text is still valid JSON but lacks
                // the key that marks a started game.
                File.WriteAllText(save, Progress.Replace("unlock0", "unlocj0"));
                break;
            case "a folder in the save's place":
                Directory.CreateDirectory(save);
                break;
            case "a save that never ends":
                // Reading this link to its end would go on for ever, so the game has to stop at
                // some limit.
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            case "a save of six megabytes":
                // The JSON is sound and holds all the progress, with a name of 6,291,456 letters
                // added. Its size alone has it set aside.
                File.WriteAllText(save, Progress.Replace("}", $", \"myWin\": \"{new string('x', 6 << 20)}\" }}"));
                break;
        }
        File.WriteAllText(save + ".bak", Progress);

        using (var game = folder.Start())
        {
            // Two saves, because a save also renews the backup: the second would show a damaged
            // file or a fresh game finding its way into .bak.
            game.State.Save();
            game.State.Save();
            AssertProgress(game.State);
            Assert.Equal((850, 2), (game.Saved("kane"), game.Saved("clear3")));
            Assert.False(Session.Shows("could not be read"));
        }
        Assert.Contains("\"kane\": 850", File.ReadAllText(save + ".bak"));
        // LinkTarget asks about the link itself, whatever it points to, which covers the save that
        // was a link to a device. With no save there was nothing to set aside.
        Assert.Equal(damage != "no save at all", Path.Exists(save + ".damaged-1") || new FileInfo(save + ".damaged-1").LinkTarget != null);
        OwnProcess.Run(StartsWithProgress, folder.Path);
    }

    [GameTheory]
    [InlineData("en", "both files damaged")]
    [InlineData("en", "a save without the started-game key and a damaged backup")]
    [InlineData("ja", "a damaged save and no backup")]
    public void AGameThatCannotBeReadIsToldOfOnceWithWhereItsFilesAreKept(string language, string damage)
    {
        using var folder = new DataFolder();
        string save = folder.Save;
        // The second text breaks off in the middle of a number and can't be parsed; the first
        // parses but lacks unlock0.
        File.WriteAllText(save, damage.StartsWith("a save without", StringComparison.Ordinal) ? """{ "kane": 900 }""" : """{ "unlock0": 1, "kane": 8""");
        if (damage != "a damaged save and no backup")
            File.WriteAllText(save + ".bak", "\0\0\0");

        using var game = TestGame.Start(new Setup { DataFolder = folder.Path, Language = language });
        Assert.Equal(20, game.State.kane);
        // The Japanese case has no backup, so its notice names one file where the English ones
        // name two.
        string kept = language == "ja"
            ? $"壊れたファイルは save.json.damaged-1 として\n{folder.Path} に残してあります"
            : $"The damaged files are kept as save.json.damaged-1, save.json.damaged-2 in\n{folder.Path}";
        Assert.True(Session.Shows(language == "ja" ? "セーブデータを読み込めませんでした" : "The saved game could not be read"));
        Assert.True(Session.Shows(kept));
        game.Wait(6);
        Assert.True(Session.Shows(kept), "The notice must stay long enough to be read");

        // Twelve seconds after the start the notice may be gone; going back to the title must not
        // bring it up again.
        game.Wait(6);
        Scene.Load(SceneNames.Title);
        game.Wait(1);
        Assert.False(Session.Shows(kept));
    }

    /// <summary>
    /// These saves are readable and have unlock0, but each lacks some of the backup's progress:
    /// gold and clears, gold alone, or the clears of mission 3.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "unlock0": 1 }""")]
    [InlineData("""{ "unlock0": 1, "clear3": 2, "infoCount": 12 }""")]
    [InlineData("""{ "unlock0": 1, "kane": 850, "clear3": 0, "infoCount": 12 }""")]
    public void ABackupThatHoldsMoreThanTheSaveIsCopiedBeforeItIsReplaced(string lesser)
    {
        using var folder = new DataFolder();
        File.WriteAllText(folder.Save, lesser);
        File.WriteAllText(folder.Save + ".bak", Progress);

        using (var game = folder.Start())
        {
            game.State.Save();
            game.State.Save();
        }
        // Compared as exact text, since the copy has to be the old backup itself and not a save
        // written anew.
        Assert.Equal(Progress, File.ReadAllText(folder.Save + ".bak-1"));

        // Now the save holds as much as its backup, and play goes on as usual.
        OwnProcess.Run(Starts, folder.Path);
        // The pattern needs the hyphen, so it skips save.json.bak and counts only the numbered
        // copies. One means the second start made no more.
        Assert.Single(Directory.GetFiles(folder.Path, "save.json.bak-*"));
    }

    [GameFact]
    public void AFolderInTheBackupsPlaceIsSetAsideAndTheGameSaves()
    {
        using var folder = new DataFolder();
        File.WriteAllText(folder.Save, Progress);
        Directory.CreateDirectory(folder.Save + ".bak");
        File.WriteAllText(Path.Combine(folder.Save + ".bak", "note"), "mine");

        using var game = folder.Start();
        game.State.kane = 900;
        game.State.Save();
        game.Step();
        Assert.False(Session.Shows("Could not save"));
        Assert.Equal(900, game.Saved("kane"));
        // The earlier save became the backup unchanged, once the folder in its place had been
        // moved to .damaged-1 with its contents.
        Assert.Equal(Progress, File.ReadAllText(folder.Save + ".bak"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(folder.Save + ".damaged-1", "note")));
    }

    [GameFact]
    public void AFullDiskWithADamagedSaveStillStartsFromTheBackup()
    {
        using var folder = new DataFolder();
        string save = folder.Save;
        File.WriteAllText(save, """{ "unlock0": 1, "kane": 8""");
        File.WriteAllText(save + ".bak", Progress);
        // Opening this link works but writing through it fails for lack of space, which stops a
        // new save at its .tmp stage.
        File.CreateSymbolicLink(save + ".tmp", "/dev/full");

        using (var game = folder.Start())
        {
            AssertProgress(game.State);
            Assert.True(Session.Shows("Could not save"));
        }
        // The damaged save has been set aside and no new one could be written, so the backup is
        // now the only copy of the progress.
        Assert.False(File.Exists(save));
        OwnProcess.Run(StartsWithProgress, folder.Path);

        // Removes the link and not the device, so the next start can write the save again.
        File.Delete(save + ".tmp");
        OwnProcess.Run(StartsWithProgress, folder.Path);
        Assert.Contains("\"kane\": 850", File.ReadAllText(save));
    }

    [GameTheory]
    [InlineData("a read-only folder")]
    [InlineData("a full disk")]
    [InlineData("a folder in the save's place")]
    [InlineData("a folder in the new save's place")]
    public void ASaveThatFailsSaysSoAndTheNextOneTriesAgain(string obstacle)
    {
        using var folder = new DataFolder();
        string save = folder.Save;
        File.WriteAllText(save, Progress);
        File.WriteAllText(save + ".bak", Progress);
        // The path to obstruct, or an empty string when the folder as a whole is made read-only.
        string blocker = obstacle switch
        {
            "a full disk" or "a folder in the new save's place" => save + ".tmp",
            "a folder in the save's place" => save,
            _ => "",
        };
        // A folder where the save was is met only later: at start it would be set aside as damage.
        bool isMetLater = blocker == save;
        if (!isMetLater)
            Block(folder, obstacle, blocker);
        using var game = folder.Start();
        // The title's own save mark goes first.
        game.Wait(1.5f);
        if (isMetLater)
        {
            File.Move(save, save + ".moved");
            Block(folder, obstacle, blocker);
        }

        game.State.kane = 900;
        game.State.Save();
        game.Step();
        Assert.True(Session.Shows("Could not save"));
        Assert.DoesNotContain(Scene.FindAll<SpriteRenderer>(), mark => mark.Sprite?.Name == "save");
        Assert.Contains(game.LogLines, line => line.Contains("not saved"));
        game.Wait(5);
        Assert.False(Session.Shows("Could not save"));

        // Comes before the deletion, which a read-only folder would refuse. In the other cases it
        // changes nothing that matters.
        folder.MakeWritable();
        if (Directory.Exists(blocker))
            Directory.Delete(blocker);
        else if (blocker != "")
            File.Delete(blocker);
        // Nothing sets kane again: the 900 from the failed attempt is still in the state, and this
        // save has to write it.
        game.State.Save();
        game.Step();
        Assert.Contains(Scene.FindAll<SpriteRenderer>(), mark => mark.Sprite?.Name == "save");
        Assert.Equal(900, game.Saved("kane"));
    }

    static void Block(DataFolder folder, string obstacle, string blocker)
    {
        if (obstacle == "a read-only folder")
            folder.MakeReadOnly();
        else if (obstacle == "a full disk")
            File.CreateSymbolicLink(blocker, "/dev/full");
        else
        {
            // File.Delete does nothing if no file is there, so this also works after the save has
            // been moved away.
            File.Delete(blocker);
            Directory.CreateDirectory(blocker);
        }
    }

    [GameFact]
    public void AReadOnlyFolderKeepsItsGameAndTheTitleSaysSoOnce()
    {
        using var folder = new DataFolder();
        File.WriteAllText(folder.Save, Progress);
        // Made in advance, because nothing can be added to the folder once it is read-only.
        Directory.CreateDirectory(Path.Combine(folder.Path, "cache"));
        folder.MakeReadOnly();

        using var game = folder.Start();
        AssertProgress(game.State);
        Assert.True(Session.Shows("The data folder can't be written"));
        Assert.True(Session.Shows("Could not save"));

        game.Wait(6);
        Scene.Load(SceneNames.Title);
        game.Wait(1);
        Assert.False(Session.Shows("The data folder can't be written"));
        // The session is disposed before the folder, so this lets the game shut down with a folder
        // it can write to.
        folder.MakeWritable();
    }

    static void Starts(string folder) => TestGame.Start(new Setup { DataFolder = folder }).Dispose();

    static void StartsWithProgress(string folder)
    {
        using var game = TestGame.Start(new Setup { DataFolder = folder });
        AssertProgress(game.State);
    }

    static void AssertProgress(GlobalParam state) => Assert.Equal((850, 2), (state.kane, state.clear[3]));

    /// <summary>A data folder of the test's own, which may be made read-only, even for a test run as root.</summary>
    sealed class DataFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("orvane-test-").FullName;

        /// <summary>
        /// Written out in full because this class's own Path property hides System.IO.Path.
        /// </summary>
        public string Save => System.IO.Path.Combine(Path, "save.json");

        public Session Start() => TestGame.Start(new Setup { DataFolder = Path });

        public void MakeReadOnly()
        {
            // Root is not held back by file modes, so the folder is made immutable instead; other
            // users need only lose the write permission.
            if (Environment.UserName == "root")
                Run("chattr", "+i", Path);
            else
                File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        public void MakeWritable()
        {
            if (Environment.UserName == "root")
                Run("chattr", "-i", Path);
            else
                File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        public void Dispose()
        {
            // Without write permission the folder's entries could not be deleted, and a test that
            // failed halfway would leave it behind.
            MakeWritable();
            Directory.Delete(Path, recursive: true);
        }

        static void Run(string command, params string[] arguments)
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            // Stops the test if the command fails; otherwise it would go on with a folder in the
            // wrong state and prove nothing.
            Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} failed, so the folder's mode is not as the test needs");
        }
    }
}
