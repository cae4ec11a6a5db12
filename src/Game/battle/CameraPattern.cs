namespace Orvane.Game;

/// <summary>The ways in which a battle is filmed.</summary>
public enum CameraPattern
{
    /// <summary>From a fixed point, watching the ship go by.</summary>
    Zoom,

    /// <summary>From behind and above the ship, circling it while the camera is automatic.</summary>
    Rool,

    /// <summary>From the cockpit.</summary>
    Tracking,

    /// <summary>Over the bow, at the opponent.</summary>
    Bow,

    /// <summary>From high above both ships.</summary>
    Birds,

    /// <summary>Circling the place of a defeat.</summary>
    Lost,

    /// <summary>From a fixed point, watching the opponent.</summary>
    EnemyZoom,

    /// <summary>The duel's camera.</summary>
    Enh,

    /// <summary>Along the barrel of a sniper shot.</summary>
    Sniper,
}
