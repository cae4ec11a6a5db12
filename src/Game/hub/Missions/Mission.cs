namespace Orvane.Game;

/// <summary>How likely the gold meteor is: rare, or the rule.</summary>
public enum METEO
{
    None, Gold,
}

/// <summary>One mission: its words, its game mode and what its battle holds. A record lives for the whole run.</summary>
public sealed partial class Mission
{
    public const float NoTimeLimit = -1;

    public string missionName = "", missionNameEn = "";

    /// <summary>The briefing on the hub; ";" breaks a line.</summary>
    public string missionInfo = "", missionInfoEn = "";

    public MissionPicture picture = null!;

    /// <summary>What the crew says as the battle opens. "#" breaks a line; "@" shows the opponent's wireframe.</summary>
    public string?[] missionMessage = [], missionMessageEn = [];

    /// <summary>Who says each opening line. The operator says those that it does not cover.</summary>
    public string[] missionFace = [];

    /// <summary>In seconds.</summary>
    public float missionTime = NoTimeLimit;

    /// <summary>The closing line after a win, in Japanese only, and who says it.</summary>
    public string? overMessage;
    public string overFace = "";

    public VSMODE vsMode;

    /// <summary>Picks the opponent, and sets the number of hostages and the pace of electronic warfare.</summary>
    public int level;

    /// <summary>The part paid for a clear, or -1.</summary>
    public int getPerts = -1;

    /// <summary>Minor enemies: one wave, and where each stands from the opponent.</summary>
    public Enemy[] zako = [];
    public Vector3[] zakoPos = [];

    /// <summary>The number of waves, and the seconds before each.</summary>
    public int zakoCount = 1;
    public float zakoStartTime = 5;

    public int sky;

    /// <summary>Meteors, in a mode that does not always have them.</summary>
    public bool meteo;
    public int meteoCount = 4;
    public METEO meteoPattern;

    /// <summary>Wrecks strewn about the field.</summary>
    public Enemy[] zangai = [];

    /// <summary>How far ahead the opponent appears.</summary>
    public float distance = 17;

    /// <summary>How many of the player's other designs fly as escorts.</summary>
    public int fleet;

    public bool fog;

    /// <summary>Singularity: a black hole bends the shots.</summary>
    public bool tokuiten;

    /// <summary>What the result screen says after a loss, in Japanese only.</summary>
    public string missionOver = "";

    /// <summary>The victory condition; "#" breaks a line of the English one.</summary>
    public string winInfo = "", winInfoEn = "";

    /// <summary>Seconds before opponents open fire.</summary>
    public float attackWait = 2;

    /// <summary>Electronic warfare is allowed.</summary>
    public bool densisen = true;

    public bool solarPanel, tower;

    /// <summary>The opponent's layout in a duel.</summary>
    public string enemyShipData = "";

    /// <summary>The duel opponent's character.</summary>
    public int enemyEnhNo;

    /// <summary>Made by a battle that was entered without a mission: it gives the defaults, but has no story and brings no extras.</summary>
    public bool IsStandIn { get; init; }

    /// <summary>The opening lines in the player's language.</summary>
    public string?[] MissionMessage => ClassTool.IsJapanese ? missionMessage : missionMessageEn;
}
