/*
 * Runs the check as a separate process on a temporary copy of the content and compares its printed
 * faults with the expected ones. The constructor builds the copy, Append and Replace each plant
 * one mistake and return the line that should be printed for it, and Check starts the program and
 * collects its output and exit code. The mistakes must all be planted before Check runs. Dispose
 * removes the copy.
 */
using System.Diagnostics;
using Orvane.Check;

namespace Orvane.Game.Tests;

/// <summary><c>./orvane check</c> as a designer runs it, on a copy of the content with mistakes planted in it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("orvane-check-");

    public ContentCheckTests()
    {
        // The check finds the content folder above its program, and the designers' pages beside it.
        string program = Path.GetDirectoryName(typeof(ContentCheck).Assembly.Location)!, bin = Path.Combine(copy.FullName, "bin");
        Directory.CreateDirectory(bin);
        foreach (string file in Directory.EnumerateFiles(program))
        {
            // The check's own files are truly copied, because it looks for the content from where
            // its program lies. The libraries beside it are only linked, which spares copying
            // them.
            string into = Path.Combine(bin, Path.GetFileName(file));
            if (Path.GetFileName(file).StartsWith("Orvane.Check.", StringComparison.Ordinal))
                File.Copy(file, into);
            else
                File.CreateSymbolicLink(into, file);
        }
        // The content is copied file by file, not linked, because the test writes into it and a
        // link would pass those edits on to the real files.
        foreach (string file in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            string into = Path.Combine(copy.FullName, "content", Path.GetRelativePath(ContentFiles.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(into)!);
            File.Copy(file, into);
        }
        Directory.CreateSymbolicLink(Path.Combine(copy.FullName, "docs"), Path.Combine(ContentFiles.Root, "..", "docs"));
    }

    /// <summary>
    /// A recursive delete removes the symbolic links themselves and does not follow them, so the
    /// real docs and libraries stay.
    /// </summary>
    public void Dispose() => copy.Delete(recursive: true);

    [Fact]
    public void EveryMistakeIsReportedOnceWithItsFileAndLine()
    {
        // Building this array also plants the mistakes, in the order written. Line numbers already
        // noted stay right, because Append adds only at the end of a file and Replace keeps the
        // number of lines.
        string[] expected =
        [
            Append("weapons/lasers.yaml", "pop-gun: { like: gun, name: { ja: 豆鉄砲, en: Pop Gun }, interval: 0.5, range: 12 }",
                "'pop-gun' is stated twice, first at content/weapons/guns.yaml:" + LineOf("weapons/guns.yaml", "pop-gun:")),
            Append("weapons/guns.yaml", "stalled-gun: { like: gun, name: { ja: 止, en: Stalled }, interval: 0, range: 12 }", "'interval' is 0, and must be above 0"),
            Append("weapons/guns.yaml", "short-gun: { like: gun, name: { ja: 短, en: Short }, range: -1 }", "'range' is -1, and must be above 0"),
            Replace("catalogue/parts/beams.yaml", "icon: laser", "icon: no-such-icon", "there is no picture art/icons/no-such-icon.svg"),
            Replace("catalogue/parts/beams.yaml", "life: 180", "life: 0", "'life' is 0, and must be at least 1"),
            Replace("catalogue/parts/beams.yaml", "price: 23", "price: -5", "'price' is -5, and must be at least 0"),
            Replace("catalogue/paints.yaml", "pattern: paints/dazzle", "pattern: paints/nothing", "there is no picture art/paints/nothing.svg"),
            Replace("effects/layers.yaml", "picture: ring,", "picture: nowhere,", "there is no picture art/glows/nowhere.svg"),
            Replace("missions/tutorial.yaml", "sky: 4", "sky: 9", "the skies are numbered 0 to 5"),
            Replace("missions/campaign/1-small-fry.yaml", "sky: 1", "sky: 7", "the skies are numbered 0 to 5"),
        ];

        var (said, exitCode) = Check();
        // The last printed line is the summary, so it is left out here. Both sides are sorted,
        // which makes the order of reporting irrelevant, while a missing, extra or doubled fault
        // still shows.
        Assert.Equal(string.Join('\n', expected.Order(StringComparer.Ordinal)), string.Join('\n', said[..^1].Order(StringComparer.Ordinal)));
        // The second piece of the summary must read "10 faults" for the ten entries above, and the
        // exit code must be 1.
        Assert.Equal(($"{expected.Length} faults", 1), (said[^1].Split(", ")[1], exitCode));
    }

    (string[] Said, int ExitCode) Check()
    {
        using var check = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(copy.FullName, "bin", "Orvane.Check.dll")])
        {
            RedirectStandardOutput = true,
        })!;
        // The output is read to its end before waiting for the exit; the other way round, a full
        // pipe would block the check and the wait would never finish.
        string output = check.StandardOutput.ReadToEnd();
        check.WaitForExit();
        return (output.TrimEnd().Split('\n'), check.ExitCode);
    }

    string PathOf(string name) => Path.Combine(copy.FullName, "content", name);

    /// <summary>
    /// Counts from 1 and returns 0 when no line has the text, since FindIndex then gives -1. With
    /// several matches the first one counts.
    /// </summary>
    int LineOf(string file, string text) => Array.FindIndex(File.ReadAllLines(PathOf(file)), line => line.Contains(text, StringComparison.Ordinal)) + 1;

    /// <returns>The fault that the check should report.</returns>
    string Append(string file, string entry, string problem)
    {
        // The leading line break keeps the entry on a line of its own even if the file does not
        // end with one.
        File.AppendAllText(PathOf(file), "\n" + entry + "\n");
        return $"content/{file}:{LineOf(file, entry)}: {problem}";
    }

    string Replace(string file, string text, string by, string problem)
    {
        int line = LineOf(file, text);
        Assert.True(line > 0, $"{file} has no '{text}'");
        string[] lines = File.ReadAllLines(PathOf(file));
        lines[line - 1] = lines[line - 1].Replace(text, by, StringComparison.Ordinal);
        File.WriteAllLines(PathOf(file), lines);
        return $"content/{file}:{line}: {problem}";
    }
}
