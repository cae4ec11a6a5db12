namespace Orvane.Game;

/// <summary>A body's role, which chooses its attack timetable, its radar blip and the way it dies.</summary>
public enum SHOTTYPE
{
    Boss, Laser, Shot, Parts, Arrow, None, OneShot, LoopShot, Shipboard, LastBoss, AllClear, Base, Dammy, Core,
}

/// <summary>
/// A movement pattern. View is a ship flown like the player's, Stg one that the computer steers, Zuihan an escort and Lost a wreck.
/// Raund circles its target; Hito is a person, Hanabi a firework, Bord a billboard, Funnel a drone and Sinkyouden a probe.
/// </summary>
public enum MOVETYPE
{
    Raund, Stop, Arrow, Car, Fly, Trans, FlyAttack, Fast, Parallel, Hito, Shield, Jump, JumpRaund, Bord, Hanabi, Mine,
    FlySide, Path, View, Building, Tank, Meteo, Lost, Escape, Auto, Follow, Item, Zuihan, Funnel, Stg, GoldMeteo, Sinkyouden,
}

/// <summary>
/// What a part does. Hulls and wings have None. Kontena is a container, Densisen electronic warfare, Lader a radar,
/// Enrinsen the ramming dash and Sinkyouden a probe.
/// </summary>
public enum ATTACK_PATTERN
{
    None, EnemyCall, Shot, Shield, Booster, Shield2, Kontena, Main, Generator, Weapon, Living, LeftSideBooster, RightSideBooster,
    Warp, TrunBooster, Densisen, Base, Residential, Lader, Sos, Inertia, VectorCannon, Cpu, LeftThruster, RightThruster,
    Enrinsen, Thruster, Sniper, Resource, Cockpit, Sinkyouden,
}

/// <summary>The control that triggers a part, and the shipyard list that shows it.</summary>
public enum WEAPON_CATEGORY
{
    Body, Main, Sub, Laser, Special, Generator, Shield, SideBooster, TrunBooster, Booster, None,
}
