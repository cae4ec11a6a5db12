namespace Orvane.Game.Scenes;

/// <summary>The cores that ships are built on. The Build methods make a new one for a scene to alter.</summary>
public static class Cores
{
    public static Enemy Player => Resources.Load<Enemy>("PlayerCore");
    public static Enemy Opponent => Resources.Load<Enemy>("OpponentCore");

    /// <summary>For a ship that a screen only shows: it does not fight, and nothing moves it.</summary>
    public static Enemy Showpiece => Resources.Load<Enemy>("ShowpieceCore");

    [Resource("PlayerCore")]
    public static Enemy BuildPlayer() =>
        Build("PlayerCore", "bodies/core-player", new() { ShotType = SHOTTYPE.Core, MoveType = MOVETYPE.Stop, Life = 600, score = 0 }, Steered())
            .ForThePlayer();

    [Resource("OpponentCore")]
    public static Enemy BuildOpponent() => BuildHostile("OpponentCore", MOVETYPE.Stg, life: 200);

    [Resource("BossCore")]
    static Enemy BuildEpisodeBoss()
    {
        var core = BuildHostile("BossCore", MOVETYPE.Path, life: 600);
        core.Object.Add<Pausable>();
        return core;
    }

    [Resource("ShowpieceCore")]
    public static Enemy BuildShowpiece() =>
        Build("ShowpieceCore", "bodies/core-player", new() { ShotType = SHOTTYPE.Core, MoveType = MOVETYPE.Stop }, new() { IsKinematic = true });

    static Enemy BuildHostile(string name, MOVETYPE movement, int life)
    {
        // Its hull turns to face the player, so the core itself need never turn.
        var physics = Steered();
        physics.Constraints |= Frozen.RotationY;
        var core = new Enemy { ShotType = SHOTTYPE.LastBoss, MoveType = movement, Life = life, score = 100, warpInFlag = true };
        return Build(name, "bodies/core-enemy", core, physics).AgainstThePlayer();
    }

    /// <summary>
    /// Mass times drag sets the cruising speed, and the higher drag makes the ship answer quickly and shrug off knock-back.
    /// The steering torque is tiny, so the inertia must be too; the speed limit keeps a collision from spinning the ship.
    /// </summary>
    static RigidBody Steered() => new()
    {
        Mass = 5, Drag = 2, Inertia = new Vector3(0.003f), AngularDrag = 6, MaxAngularSpeed = 2.2f,
        Constraints = Frozen.PositionY | Frozen.RotationX | Frozen.RotationZ,
    };

    static Enemy Build(string name, string model, Enemy core, RigidBody physics)
    {
        (core.myName, core.myNameEn) = ("コア", "Core");
        (core.moveSpeed, core.turnSpeed, core.generator) = (2, 20, 2);
        core.DedTemplate = EffectTemplates.Get("explosion-huge");
        Bodies.Make(name, model, core, physics).sk!.Object.Add<BodyLockon>();
        core.slowObj = EffectTemplates.Make("slow-field", scale: 1 / PartTemplate.Scale, parent: core.Transform);
        core.slowObj.Active = false;
        return core;
    }
}
