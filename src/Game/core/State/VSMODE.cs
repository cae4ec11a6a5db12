namespace Orvane.Game;

/// <summary>The kind of battle to run, or the reason for which a screen was entered.</summary>
public enum VSMODE
{
    None, Smuggling, Vs, Stage, Build, Meteo, CruiseShip, CommercialShip, Base, Escape, View,
    Sns, Free, Rental, Soccer, Stg, PrivateShip, Versa, Defense, OneOnOne, Enh, Net,
}

public partial class Build : Script
{
    /// <summary>The mode of the next battle. Every screen that leads into one sets it first.</summary>
    public static VSMODE VsMode;
}
