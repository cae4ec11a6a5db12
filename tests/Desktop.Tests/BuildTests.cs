/*
 * Asks the dotnet command line about the game's project instead of reading the project file. Two
 * tests compare MSBuild properties fetched through Property, and the third runs a real Release
 * build that has to fail. Both ways end in Dotnet, which returns the standard output with the exit
 * code.
 */
using System.Diagnostics;

namespace Orvane.Desktop.Tests;

/// <summary>The build of the game for each system, as a publisher asks for it.</summary>
public sealed class BuildTests
{
    static readonly string Game = Path.GetFullPath(Path.Combine(ContentFiles.Root, "..", "src", "Desktop"));

    [Fact]
    public void EachSystemBuildsIntoAFolderOfItsOwn()
    {
        string here = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        // Index 0 names no system, 1 is this machine's own, then come Windows and macOS. The first
        // two must share a folder, so the four paths leave three different ones.
        string[] folders = [Property("OutputPath"), .. ((string[])[here, "win-x64", "osx-arm64"]).Select(system => Property("OutputPath", system))];
        Assert.Equal((folders[1], 3), (folders[0], folders.Distinct().Count()));
    }

    [Fact]
    public void OnWindowsTheGameIsAWindowedProgram() =>
        Assert.Equal(("WinExe", "Exe"), (Property("OutputType", "win-x64"), Property("OutputType", "linux-x64")));

    [Fact]
    public void ASystemThatTheWindowLibraryHasNoFileForIsRefused()
    {
        var (said, exitCode) = Dotnet("build", Game, "-c", "Release", "-r", "linux-arm64", "-v", "q");
        Assert.NotEqual(0, exitCode);
        Assert.Contains("The window library has no native file for linux-arm64", said);
    }

    static string Property(string name, string? system = null)
    {
        // With -getProperty, MSBuild prints the evaluated value and builds nothing; on failure the
        // same output becomes the exception's message.
        var (value, exitCode) = Dotnet(["msbuild", Game, "-p:Configuration=Release", $"-getProperty:{name}", .. system == null ? [] : (string[])[$"-p:RuntimeIdentifier={system}"]]);
        return exitCode == 0 ? value.Trim() : throw new InvalidOperationException(value);
    }

    static (string Said, int ExitCode) Dotnet(params string[] arguments)
    {
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would block and never exit.
        string said = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        return (said, dotnet.ExitCode);
    }
}
