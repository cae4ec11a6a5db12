namespace Orvane.Desktop.Tests;

public sealed class PrecompilerTests
{
    /// <summary>The window compiles all this on a thread of its own, where an exception would end the game.</summary>
    [Fact]
    public void AllTheCodeOfAWindowCompilesAhead() =>
        Assert.True(Precompiler.Compile(GameWindow.Assemblies) > 5_000);
}
