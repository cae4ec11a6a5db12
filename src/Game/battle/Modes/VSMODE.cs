namespace Orvane.Game;

/// <summary>The game modes. Build and Stage are no battles: they mark the menus and the episode mode.
/// What each battle mode has is in <see cref="BattleModes"/>.</summary>
public enum VSMODE
{
    None, Smuggling, Vs, Stage, Build, Meteo, CruiseShip, CommercialShip, Base, Escape, View,
    Sns, Free, Rental, Soccer, Stg, PrivateShip, Versa, Defense, OneOnOne, Enh, Net,
}
