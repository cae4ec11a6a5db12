namespace Orvane.Game;

/// <summary>How a battle stands.</summary>
public enum EventNo
{
    None,

    /// <summary>The opponent signals surrender, and the player has yet to answer.</summary>
    Giveup,

    GetHostage,

    /// <summary>Release: the crew was let go, or a chased ship got away.</summary>
    Kaihou,

    /// <summary>Destruction: the opponent is beaten, or the home base reached.</summary>
    Gekiha,

    /// <summary>Sinking: the player's ship or its treasure is lost, or time ran out.</summary>
    Goutin,

    /// <summary>Annihilation: a surrender was refused, and the fight goes on.</summary>
    Senmetu,

    /// <summary>Electronic warfare.</summary>
    Densisen,
}
