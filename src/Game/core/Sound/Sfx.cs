namespace Orvane.Game;

/// <summary>The numbers of the sound effects, and their names in content/sounds.</summary>
public static class Sfx
{
    public const int Select = 0;
    public const int Cancel = 1;
    public const int Confirm = 2;

    /// <summary>A ship's core blowing up.</summary>
    public const int ExplosionLarge = 3;

    public const int Hit = 4;

    /// <summary>A shield stopping a missile.</summary>
    public const int ShieldBlock = 5;

    public const int Refuse = 6;
    public const int PickUp = 7;

    /// <summary>A latch: target lock, a part snapping into place, a gauge becoming full.</summary>
    public const int Lock = 8;

    public const int Cursor = 9;

    /// <summary>The sardine's main shot.</summary>
    public const int HeadShot = 10;

    public const int PlayerHurt = 11;
    public const int HeavyBeam = 12;
    public const int WeakPoint = 13;

    /// <summary>A body's death, unless it names another sound.</summary>
    public const int Explosion = 14;

    /// <summary>A shield taking a shot, or a ramming blow.</summary>
    public const int ShieldHit = 15;

    public const int Cannon = 16;
    public const int Autocannon = 17;
    public const int Reward = 18;

    /// <summary>A boss arriving, or a mine waking.</summary>
    public const int Alarm = 19;

    public const int Laser = 20;
    public const int Missile = 21;
    public const int Railgun = 22;
    public const int ExplosionSmall = 23;
    public const int ShieldUp = 24;
    public const int BulletBreak = 25;
    public const int Reflect = 26;
    public const int Plasma = 27;
    public const int Victory = 28;

    /// <summary>A part set down, or a chain of kills completed.</summary>
    public const int Attach = 29;

    /// <summary>One turn of the vector cannon's rings.</summary>
    public const int Whirl = 30;

    /// <summary>A booster firing.</summary>
    public const int Kick = 31;

    /// <summary>The missile alert, and a gauge that has filled.</summary>
    public const int Beep = 32;

    /// <summary>A gauge that is running low.</summary>
    public const int Warning = 33;

    public const int PowerUp = 34;

    /// <summary>A start, a finish or a surrender.</summary>
    public const int Whistle = 35;

    public const int SpeedUp = 36;
    public const int Firework = 37;
    public const int Charge = 38;
    public const int Warp = 39;

    /// <summary>The enemy's main cannon charging, or the ship taken over.</summary>
    public const int Danger = 40;

    /// <summary>Hostages taken, or a fleeing ship brought down.</summary>
    public const int Capture = 41;

    public const int Splash = 42;
    public const int Slow = 43;
    public const int SpeedDown = 44;
    public const int NoReward = 45;
    public const int Jamming = 46;

    /// <summary>The operator coming on the line.</summary>
    public const int Radio = 47;

    /// <summary>A wireframe view or a weapon being modified.</summary>
    public const int Scan = 48;

    /// <summary>A craft leaving its bay.</summary>
    public const int Launch = 49;

    static readonly string[] Names =
    [
        "select", "cancel", "confirm", "explosion-large", "hit", "shield-block", "refuse", "pick-up", "lock", "cursor",
        "head-shot", "player-hurt", "heavy-beam", "weak-point", "explosion", "shield-hit", "cannon", "autocannon", "reward", "alarm",
        "laser", "missile", "railgun", "explosion-small", "shield-up", "bullet-break", "reflect", "plasma", "victory", "attach",
        "whirl", "kick", "beep", "warning", "power-up", "whistle", "speed-up", "firework", "charge", "warp",
        "danger", "capture", "splash", "slow", "speed-down", "no-reward", "jamming", "radio", "scan", "launch",
    ];

    /// <summary>Every effect, in the order of the numbers.</summary>
    public static AudioClip[] Clips() => Array.ConvertAll(Names, Sounds.Load);

    public static AudioClip Clip(int number) => Sounds.Load(Names[number]);
}
