namespace Orvane.Game;

/// <summary>
/// Every combat body: a ship's core or one of its parts, an escort, a meteor, a wreck, a foe of the episode mode.
/// Its templates are also the entries of the part catalogue.
/// </summary>
public sealed partial class Enemy : CommonBody
{
    /// <summary>The part number that stands for mined resources.</summary>
    public const int SIGEN_NO = 47;

    public string myName = "", myNameEn = "";
    public string myInfo = "", myInfoEn = "";
    public Texture? icon;

    /// <summary>The price, in gold.</summary>
    public int kane = 100;

    /// <summary>Not for sale, and never left behind as a wreck.</summary>
    public bool noBuy;

    /// <summary>Fusion recipes: each lists the entries that fuse into this one.</summary>
    [NotCopied]
    public Enemy[] gousei = [], gousei2 = [], gousei3 = [];

    /// <summary>The scale at which screens show it.</summary>
    public float averageScale = 0.1f;

    public SHOTTYPE ShotType;
    public MOVETYPE MoveType;
    public ATTACK_PATTERN attackPattern;
    public WEAPON_CATEGORY weaponCategory;

    /// <summary>The only episode stage in which it appears, or -1 for all.</summary>
    public int onStage = -1;

    /// <summary>Its part number: <see cref="partsNo"/> on a ship, <see cref="No"/> on a copy that a screen shows.</summary>
    public int partsNo, No;

    /// <summary>Its paint; 0 keeps the model's own.</summary>
    public int materialNo;

    /// <summary>The materials that it had before the editor painted it.</summary>
    public Material[] orgMaterial = [];

    /// <summary>0 is the normal size, 1 double, anything else a quarter.</summary>
    public int objSize;

    /// <summary>The direction in which it is mounted, in steps of 45 degrees.</summary>
    public int rotParts;

    /// <summary>The editor may turn it.</summary>
    public bool rotFlag;

    /// <summary>Where the editor has set it down.</summary>
    public Vector3 setPos;

    /// <summary>Its core; a core's is itself. Null before it starts, and under anything that is not a ship.</summary>
    public Enemy parentEnemy = null!;

    /// <summary>A core's parts in build order. Those that have been destroyed stay in it, and no longer exist.</summary>
    public Enemy[] shootr = [];

    /// <summary>The hull child "body", under which parts and the weapon mount hang.</summary>
    public Transform? myBody;

    /// <summary>On a core: the summed life of its parts.</summary>
    public int allLife, allMaxLife;

    /// <summary>What it launches or summons; for a drone, the body that shows while it is out.</summary>
    public SceneObject? enemy;

    public bool IsCore => parentEnemy == this;

    public bool IsPlayerSide => Object.Tag is Tags.Player or Tags.PlayerParts;

    public bool IsMeteor => MoveType is MOVETYPE.Meteo or MOVETYPE.GoldMeteo;

    /// <summary>The parts that exist and have life left, in build order.</summary>
    public LiveParts LiveParts => new(shootr);

    /// <summary>The running battle's director. The episode mode and the screens have none.</summary>
    static View? Director => View.instance.OrNull();

    /// <summary>The episode mode's player; a body is in that mode when there is one.</summary>
    static FlyThroughController? Sardine => SceneRig.player.OrNull();

    static GlobalParam State => GlobalParam.GetInstance();

    static bool InShipyard => BattleModes.Running == VSMODE.Build;

    /// <summary>Its core, or itself while it has none.</summary>
    Enemy Core => parentEnemy ?? this;

    /// <summary>The body two levels up: a part hangs under its core's hull.</summary>
    Enemy? Carrier => Transform.Parent?.Parent?.Object.Get<Enemy>();

    float Yaw => Transform.EulerAngles.Y;

    /// <summary>The compass heading of a direction: 0 is +z, 90 is +x.</summary>
    static float HeadingOf(Vector3 direction) => 360 - ClassTool.GetArrow360(direction, Vector3.Zero);

    /// <summary>An operator's message. Without English, the Japanese serves both languages.</summary>
    static void Announce(string japanese, string english = "") => Director?.OpMsg(japanese, english, true, "");

    /// <summary>Large text in the middle of the battle's screen.</summary>
    static void Proclaim(string japanese, string english) => Director?.textPop.Copy(Vector3.Zero).DestroyAfter(1).Say(japanese, english);

    /// <summary>A copy of an effect at this body, which goes along with it.</summary>
    SceneObject Attach(SceneObject template, float seconds) => Attach(template, Quaternion.Identity, seconds);

    SceneObject Attach(SceneObject template, Quaternion rotation, float seconds)
    {
        var copy = template.Copy(Position, rotation).DestroyAfter(seconds);
        copy.Transform.SetParent(Transform);
        return copy;
    }
}
