/*
 * Checks that a player's save survives damage, a full disk and a killed process. Each test has its
 * own temporary folder, where the store keeps save.json with a .tmp file while writing, a .bak
 * backup and numbered .damaged copies. Tests put files there first and then create a TestWorld on
 * the folder, since the store reads them from then on. One test runs FlushForever in a second
 * process and kills it again and again, and another watches the system calls of a flush.
 */
using System.Text.Json;

namespace Orvane.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    const int KeyCount = 1200;

    readonly string folder = Directory.CreateTempSubdirectory("orvane-test-").FullName;

    string SavePath => Path.Combine(folder, "save.json");

    /// <summary>
    /// A test's own world is disposed when the test method returns, before xUnit calls this, so the
    /// folder is no longer in use by it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GameTheory]
    [InlineData("{\"gold\": 7, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void AnUnreadableSaveIsKeptAndItsBackupUsed(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".bak", """{"gold": 5, "name": "戦艦"}""");
        // Number 1 is already taken, so the damaged save must go to number 2 and leave the earlier
        // one alone.
        File.WriteAllText(SavePath + ".damaged-1", "from an earlier mishap");
        using var world = new TestWorld(folder);
        Assert.Equal((5, "戦艦"), (Store.GetInt("gold"), Store.GetText("name")));

        Store.Set("gold", 6);
        Store.Flush();
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-2"));
        Assert.Contains("\"gold\": 6", File.ReadAllText(SavePath));
        // The backup must still hold the good 5. Copying the damaged save over it would lose the
        // last readable state.
        Assert.Contains("\"gold\": 5", File.ReadAllText(SavePath + ".bak"));
    }

    [GameFact]
    public void AfterANormalSaveTheBackupHoldsTheSaveThatTheRunStartedFrom()
    {
        const string Started = """{"gold": 5}""";
        File.WriteAllText(SavePath, Started);
        using var world = new TestWorld(folder);
        // Two flushes are needed: if each one backed up the save before it, the backup would end
        // with 6 and not with the 5 the run started from.
        foreach (int gold in new[] { 6, 7 })
        {
            Store.Set("gold", gold);
            Assert.True(Store.Flush());
        }
        Assert.Contains("\"gold\": 7", File.ReadAllText(SavePath));
        Assert.Equal(Started, File.ReadAllText(SavePath + ".bak"));
    }

    [GameFact]
    public void AFullDiskLeavesTheOldSaveWholeAndTheNextFlushCatchesUp()
    {
        File.WriteAllText(SavePath, """{"gold": 5}""");
        using var world = new TestWorld(folder);
        // On Linux, writes to /dev/full fail as on a full disk, and the link sends the temporary
        // file there. Elsewhere an open handle that shares nothing but deletion blocks the write,
        // and still lets the test delete the file later.
        if (File.Exists("/dev/full"))
            File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        else
            File.Open(SavePath + ".tmp", FileMode.Create, FileAccess.Write, FileShare.Delete);

        Store.Set("gold", 6);
        Store.Flush();
        Assert.Equal("""{"gold": 5}""", File.ReadAllText(SavePath));
        Assert.Contains(world.Lines, line => line.Contains("not saved"));

        File.Delete(SavePath + ".tmp");
        // There is no new Set, so the failed flush must have kept the change pending.
        Store.Flush();
        Assert.Contains("\"gold\": 6", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AProcessKilledWhileFlushingKeepsEverySaveItWasToldOf()
    {
        string told = Path.Combine(folder, "told");
        int lastRound = 0;
        for (int kill = 0; kill < 30; kill++)
        {
            using var saver = OwnProcess.Start(FlushForever, folder, told);
            // Waits until this process has saved a round of its own, so that each kill hits a
            // saver at work. An early exit ends the wait and fails the check below.
            while (SavedRound() <= lastRound && !saver.HasExited)
                Thread.Sleep(2);
            // Varies the delay from 0 to 12 milliseconds, so that kills land at different moments
            // of a flush.
            Thread.Sleep(kill % 13);
            saver.Kill();
            // What follows the last line break is dropped, be it nothing or an unfinished number:
            // "4\n5\n6" counts as 4 and 5.
            int lastTold = File.ReadAllText(told).Split('\n').SkipLast(1).Select(int.Parse).DefaultIfEmpty(0).Max();
            // The file may be ahead of what was told, when the kill came between the flush and the
            // line, but it must never be behind.
            Assert.True(SavedRound() >= lastTold, $"kill {kill}: round {lastTold} was saved, yet the file holds round {SavedRound()}");
            Assert.True(SavedRound() > lastRound);
            lastRound = SavedRound();
        }
        // A restart that found an unreadable save would have set it aside under such a name.
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    [GameFact]
    public void ASaveIsFlushedAsAChangeOfItsFolderOnceItsRenameIsDone()
    {
        File.WriteAllText(SavePath, """{"gold": 5}""");
        using var world = new TestWorld(folder);
        string trace = Path.Combine(folder, "trace");
        using var tracer = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(
            "strace", ["-f", "-e", "trace=openat,rename,renameat,renameat2,fsync", "-o", trace, "-p", $"{Environment.ProcessId}"])
        { RedirectStandardError = true })!;
        // strace says so on its error stream once it follows every thread.
        Assert.NotNull(tracer.StandardError.ReadLine());
        Thread.Sleep(200);

        Store.Set("gold", 6);
        Assert.True(Store.Flush());
        Store.Set("gold", 7);
        Assert.True(Store.Flush());
        // Gives strace time to write out the last calls before it is killed.
        Thread.Sleep(200);
        tracer.Kill();
        tracer.WaitForExit();

        var calls = File.ReadAllLines(trace).Where(line => line.Contains(folder)).ToList();
        int renames = calls.Count(line => line.Contains("rename") && line.Contains("save.json.tmp"));
        Assert.Equal(2, renames);
        for (int rename = 0, at = 0; rename < renames; rename++)
        {
            // Starts behind the previous match, so the second pass finds the second rename and
            // looks for a folder opened after it.
            at = calls.FindIndex(at, line => line.Contains("rename") && line.Contains("save.json.tmp")) + 1;
            string opened = calls.Skip(at).First(line => line.Contains("openat") && line.Contains($"\"{folder}\""));
            // Takes the file handle that openat returned: a line ending in "= 57" gives "57", to
            // be matched with "fsync(57)".
            string handle = opened[(opened.LastIndexOf('=') + 1)..].Trim();
            // Searches the whole trace, because an fsync line names a handle and not the folder,
            // and so is missing from the filtered calls.
            Assert.Contains(File.ReadAllLines(trace), line => line.Contains($"fsync({handle})") && line.EndsWith("= 0", StringComparison.Ordinal));
        }
    }

    int SavedRound()
    {
        if (!File.Exists(SavePath))
            return 0;
        // Shares reading, writing and deletion, so that this look does not stop the saver from
        // replacing the file.
        using var file = new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var save = JsonSerializer.Deserialize<Dictionary<string, int>>(file)!;
        Assert.Equal(KeyCount, save.Count);
        // Each flush gives all keys the same round, so a second value would mean a mix of two
        // saves, as a lower count would mean a cut one.
        return Assert.Single(save.Values.Distinct());
    }

    /// <summary>Tells of each round once its save has been reported done.</summary>
    static void FlushForever(string folder, string told)
    {
        using var world = new TestWorld(folder);
        using var tell = new FileStream(told, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        // Goes on from the stored round, so that the numbers keep rising from one killed process
        // to the next.
        for (int round = Store.GetInt("key0") + 1; ; round++)
        {
            for (int key = 0; key < KeyCount; key++)
                Store.Set($"key{key}", round);
            // One write for the line, so that a kill leaves at most an unfinished last line.
            if (Store.Flush())
                tell.Write(System.Text.Encoding.ASCII.GetBytes($"{round}\n"));
        }
    }
}
