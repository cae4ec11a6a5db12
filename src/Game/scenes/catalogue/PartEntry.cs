namespace Orvane.Game.Scenes;

/// <summary>A part as content/catalogue/parts states it. docs/adding-a-part.md explains the fields to designers.</summary>
public sealed class PartEntry
{
    public required int No;
    public required Words Name, Info;
    public required int Price, Life;
    public bool ForSale = true;

    public required ATTACK_PATTERN Function;
    public required WEAPON_CATEGORY Slot;
    public MOVETYPE Movement = MOVETYPE.Stop;

    /// <summary>Which variant of its function it has.</summary>
    public int Pattern;

    public float Speed, Turn;
    public int Generator;

    /// <summary>Its death sets off a blast among its own ship's parts.</summary>
    public bool Volatile;

    /// <summary>The editor may mount it facing any way.</summary>
    public bool Rotates;

    public bool Turret, Sweeps;

    /// <summary>Degrees to either side of its mounting, and degrees per physics step.</summary>
    public float Arc = 360, AimSpeed = 5;

    /// <summary>The weapon that it comes with, and perhaps the one that can be bought for it.</summary>
    public YamlValue[] Weapons = [];

    /// <summary>Steps of 0.3 s in a volley; seconds for a main gun.</summary>
    public float ShotTime = 12;

    /// <summary>Triggers per battle; −1 is unlimited.</summary>
    public int Ammo = -1;

    public YamlValue? Launches;

    /// <summary>Seconds that what it launches lasts; 0 is for ever.</summary>
    public float LaunchLife;

    public string? Icon;

    /// <summary>The model that it stands on.</summary>
    public YamlValue? Footing;

    /// <summary>Each reads "one-part + another".</summary>
    public YamlValue[] Recipes = [];
}
