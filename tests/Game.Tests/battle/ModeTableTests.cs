namespace Orvane.Game.Tests;

public sealed class ModeTableTests
{
    /// <summary>A mode without its row would only fail once a screen started it.</summary>
    [Fact]
    public void EveryModeHasItsRow() => Assert.Empty(Enum.GetValues<VSMODE>().Except(BattleModes.All.Keys));
}
