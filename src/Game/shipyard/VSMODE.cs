namespace Orvane.Game;

/// <summary>The game modes. Build and Stage are no battles: they mark the menus and the episode mode.</summary>
public enum VSMODE
{
    None, Smuggling, Vs, Stage, Build, Meteo, CruiseShip, CommercialShip, Base, Escape, View,
    Sns, Free, Rental, Soccer, Stg, PrivateShip, Versa, Defense, OneOnOne, Enh, Net,
}

public sealed partial class Build : Script
{
    /// <summary>The mode of the coming or running battle. Every screen that leads into one sets it first.</summary>
    public static VSMODE VsMode;

    /// <summary>The part number that the editor hands to weapon modification.</summary>
    public static int selectButtonNo;
}
