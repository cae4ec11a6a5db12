namespace Orvane.Game;

// The fields that carry data between scenes for one run. Load leaves them alone.
public sealed partial class GlobalParam
{
    /// <summary>What the running battle has added to the good deeds, gold, hostages and resources.</summary>
    public int addScore, addKane, addOnna, addSigen;

    /// <summary>Smuggling deliveries within one battle.</summary>
    public int smugglingWin;

    /// <summary>The versus tallies of the current room.</summary>
    public int winNet, lostNet;

    /// <summary>The opponent's character.</summary>
    public int enemyEnhNo;

    /// <summary>The layout that was parsed last, which outlives the <see cref="Load()"/> that restores the player's own.</summary>
    public int[] enemyPartsNo = [], enemyPartsX = [], enemyPartsY = [], enemyPartsMaterial = [], enemyPartsSize = [];

    /// <summary>The "new" mark of each part number.</summary>
    public readonly bool[] newFlag = new bool[PartNumbers];

    /// <summary>The fusion preset ("nikoichi", two into one): for each recipe row, the names of its two ingredients.</summary>
    public readonly string[,] nikoNo = { { "", "" }, { "", "" }, { "", "" } };

    /// <summary>The player is on the pad or the keyboard, not the mouse.</summary>
    public bool padMode;

    public int screenX, screenY;

    /// <summary>News for the hub, each acted on once: move the selection on, announce the part limit, pay the day's bonus.</summary>
    public bool nextMission, partsPlus, dateChange;

    /// <summary>The episode's tutorial is on.</summary>
    public bool infoMode;

    /// <summary>The star chosen on the star map.</summary>
    public int goStage;

    /// <summary>The scroll position of the ship exchange's list.</summary>
    public int shipList;
}
