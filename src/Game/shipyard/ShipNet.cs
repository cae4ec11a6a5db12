namespace Orvane.Game;

public sealed partial class ShipList : Script
{
    /// <summary>The ship that the exchange list showed last, which an exchange battle fights.</summary>
    public static ShipNet ShipNetData = new("", "", "");

    /// <summary>A registered ship: its layout, its name and its uploader's number.</summary>
    public readonly record struct ShipNet(string data, string name, string id);
}
