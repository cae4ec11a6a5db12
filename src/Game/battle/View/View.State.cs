namespace Orvane.Game;

// The battle-wide state that the combat bodies read, and that the result screen still finds after the battle has closed.
public sealed partial class View : Script
{
    /// <summary>The running director, or the last one: test it with <c>Exists()</c> for a battle that is still on.</summary>
    public static View? instance;

    /// <summary>The mission being played. A battle entered without one makes a stand-in.</summary>
    public static Mission? mission;

    /// <summary>The player's core.</summary>
    public static Enemy? centerEnemy;

    /// <summary>The opponent's core, whose destruction wins.</summary>
    public static CommonBody? enemyTarget;

    /// <summary>Escorted body: the ship to protect in a defence mission.</summary>
    public static Enemy? goeiEnemy;

    public static EventNo eventNo;
    public static CameraPattern cameraPattern;

    /// <summary>The part numbers salvaged in this battle, in order.</summary>
    public static readonly List<int> getParts = [];

    /// <summary>What the result screen calls the opponent. A mode that sets none leaves the last one.</summary>
    public static string? enemyMessageName;

    /// <summary>The layout of the player's ship as it was built.</summary>
    public static string buildData = "";

    public static int skyCount;

    /// <summary>The engine output, from -0.5 to 1.</summary>
    public static float accelerator;

    /// <summary>The rotation of every new core.</summary>
    public static readonly Quaternion frontQ = Quaternion.Identity;

    /// <summary>An opponent has arrived, so a victory can be scored.</summary>
    public static bool enemyIn;

    /// <summary>Movement difference: the smoothed motion of the player's core.</summary>
    public static Vector3 moveSabun;

    /// <summary>Seconds until the next collision counts.</summary>
    public static float collisionWait;

    /// <summary>Warp speed: while it is not 0 it drives the player's ship in place of the engines.</summary>
    public static float wrapSpeed;

    /// <summary>The distance from the player's core to the opponent, or else to its own target.</summary>
    public static float range;

    /// <summary>The yaw of the duel's camera.</summary>
    public static float yyy;

    /// <summary>The distance that a shot at the current target would fly.</summary>
    public static float shotDistance;

    /// <summary>The player is swinging the camera hard to one side.</summary>
    public static bool slide;

    /// <summary>The player's ship has a radar.</summary>
    public static bool laderOn;

    /// <summary>Seconds since the battle began.</summary>
    public float attackWait;

    /// <summary>Return flag: the battle is settled, and the way home is open.</summary>
    public bool kikanFlag;

    public bool targetLockFlag;

    /// <summary>The body that the reticle last closed on.</summary>
    public CommonBody? oldTarget;

    /// <summary>The warp's cool-down, from 1 to 0.</summary>
    public float warpLock;

    /// <summary>The electronic-warfare game is on.</summary>
    public bool densisenFlag;

    /// <summary>The battle's black hole, galaxy and gravity well, once something has made them.</summary>
    public SceneObject? backhoolObj, galaxyObj, ousyoubakuObj;

    /// <summary>The soccer ball in play.</summary>
    public Enemy? ball;

    public static CameraPattern CameraPattern
    {
        get => cameraPattern;
        set => cameraPattern = value;
    }
}
