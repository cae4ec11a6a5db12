namespace Orvane.Game;

/// <summary>The resource "ShipData": the episode's bosses.</summary>
public sealed class ShipData
{
    /// <summary>A layout string for each stage.</summary>
    public string[] loadSenkan = [];
}
