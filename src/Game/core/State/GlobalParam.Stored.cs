namespace Orvane.Game;

// The fields that the save holds.
public sealed partial class GlobalParam
{
    /// <summary>The length of most stored lists, however few of their entries are in use.</summary>
    const int ListLength = 50;

    const int ShortListLength = 10;

    /// <summary>Gold, in trillions of yen.</summary>
    public int kane;

    /// <summary>Good deeds: the ranking score.</summary>
    public int score;

    /// <summary>Hostages held.</summary>
    public int onna;

    /// <summary>Mined resources.</summary>
    public int sigen;

    /// <summary>The inventory: how many are owned of each part number.</summary>
    public int[] unlock = [];

    /// <summary>Per part number, 1 once its alternative weapon is bought.</summary>
    public int[] extlock = [];

    /// <summary>Per part number, the fusions that made it. Only the first 50 are stored.</summary>
    public int[] Powerup = [];

    /// <summary>The layout slots: part number, editor position times 100, paint, size, turn in steps of 45 degrees and weapon choice.</summary>
    public int[] partsNo = [], partsX = [], partsY = [], partsMaterial = [], partsSize = [], partsRot = [], partsExt = [];

    /// <summary>The hangar's warships: each design's layout string, fitting string and name.</summary>
    public string[] senkan = [], senkan2 = [], senkanName = [];

    /// <summary>The design being edited and flown.</summary>
    public int senkanNo;

    /// <summary>The current design's name. A battle borrows it for the opponent's label.</summary>
    public string myName = "";

    public int maxParts;

    /// <summary>The selected mission slot.</summary>
    public int mission;

    /// <summary>Clears per mission slot.</summary>
    public int[] clear = [];

    /// <summary>First clears since the part limit last rose.</summary>
    public int clearCount;

    /// <summary>The tutorial step, an <see cref="INFO"/> value.</summary>
    public int infoCount;

    /// <summary>1 once the hint for the side boosters, or the ending, has been shown.</summary>
    public int sideInfo, ending;

    public int win, lost;

    /// <summary>The chosen character.</summary>
    public int nowEnh;

    /// <summary>The shop's stock: a part number per slot, −1 once bought.</summary>
    public int[] capture = [];

    /// <summary>The shop slot that is kept from the daily draw, −1 for none.</summary>
    public int layaway;

    /// <summary>The days of the shop's last draw and of the last daily payment, as MM/dd/yyyy.</summary>
    public string date = "", date2 = "";

    public int loginDays;

    /// <summary>The player's number at the web service.</summary>
    public int id;

    /// <summary>The name in the ranking.</summary>
    public string userName = "";

    /// <summary>Numbers of players whose gift was redeemed, and of those whose use of ours was rewarded. 0 is a free entry.</summary>
    public int[] giveId = [], scoreLock = [];

    /// <summary>The star joined, −1 for none.</summary>
    public int myStar;

    /// <summary>The current star, or in the episode mode the current stage.</summary>
    public int stage;

    /// <summary>The sardine's life, weapon and models.</summary>
    public int maxLife = 10, weapon, head, wing;

    /// <summary>The best episode stage reached, and 1 when a stage clear has raised the part limit.</summary>
    public int maxClear, partsAdd;

    /// <summary>Rescue games finished.</summary>
    public int dedCount;

    /// <summary>People rescued, per episode stage.</summary>
    public int[] Kyuusyutu = [];

    /// <summary><see cref="Japanese"/>, or anything else for English.</summary>
    public int language;

    /// <summary>From 0 to 100.</summary>
    public int bgmVolume, cursorSpeed;

    /// <summary>The screen effect: 0 bloom, 1 none, 2 lens flare.</summary>
    public int nowTitle;

    /// <summary>The pad button of main gun, warp, shield, sub gun and lock. The input button is "Btn" and this name.</summary>
    public string[] keyName = [];

    // Nothing uses these; they keep their places in the save.
    public int[] option = [], optionUnlock = [];
    public string[] senkanImage = [];
    public int overCount, maxScore = 2000, first, iine, seVolume, enhReset;
    public string myWin = "", date3 = "", nowSenkanImage = "";
}
