namespace Orvane.Game.Scenes;

/// <summary>The small craft that parts launch. Each takes the side of its launcher.</summary>
static class Craft
{
    /// <summary>A craft with one weapon and burning engines. It is hostile until a launcher says otherwise.</summary>
    public static Enemy Armed(string model, string weapon, Enemy craft, RigidBody physics, float scale = PartTemplate.Scale)
    {
        craft.Weapon1 = [WeaponTemplates.Get(weapon)];
        craft.boostFlag = true;
        Bodies.Make(craft.myNameEn, model, craft, physics, scale);
        PartFlames.Add(craft, craft.sk!.Transform, Models.Load(model));
        return craft.AgainstThePlayer();
    }

    [Resource("craft/fighter")]
    static Enemy Fighter() =>
        Circling("craft/fighter", "autocannon", new() { myName = "戦闘機", myNameEn = "Fighter", Life = 30, moveSpeed = 1.3f, range = 3 });

    [Resource("craft/bomber")]
    static Enemy Bomber() =>
        Circling("craft/bomber", "rockets", new() { myName = "爆撃機", myNameEn = "Bomber", Life = 70, moveSpeed = 0.8f, range = 4.5f });

    [Resource("craft/mine")]
    static Enemy Mine() =>
        Charge("craft/mine", new() { myName = "機雷", myNameEn = "Mine", MoveType = MOVETYPE.Mine, Life = 20, moveSpeed = 6 });

    [Resource("craft/fire-ship")]
    static Enemy FireShip() =>
        Charge("craft/fire-ship", new() { myName = "自爆艇", myNameEn = "Fire Ship", MoveType = MOVETYPE.Arrow, Life = 40, moveSpeed = 7 });

    /// <summary>Fired, not flown: it scatters from the cannon, shoots for six seconds and is gone.</summary>
    [Resource("craft/probe")]
    static Enemy Probe()
    {
        var probe = new Enemy
        {
            myName = "プローブ", myNameEn = "Probe", ShotType = SHOTTYPE.Parts, MoveType = MOVETYPE.Sinkyouden,
            attackPattern = ATTACK_PATTERN.Weapon, Life = 20, score = 0, shotTime = 20, weaponLink = true,
        };
        return Armed("craft/probe", "drone-laser", probe, new() { IsKinematic = true });
    }

    /// <summary>It darts from one station round its target to the next, with its nose on it.</summary>
    static Enemy Circling(string model, string weapon, Enemy craft)
    {
        (craft.ShotType, craft.MoveType, craft.weaponLink) = (SHOTTYPE.LoopShot, MOVETYPE.Raund, true);

        // Its first volley comes as it reaches the target.
        craft.timecount = 3;
        return Armed(model, weapon, craft, new() { IsKinematic = true });
    }

    static Enemy Charge(string model, Enemy craft)
    {
        (craft.ShotType, craft.score) = (SHOTTYPE.Arrow, 0);
        var physics = new RigidBody { Drag = 2, Constraints = Frozen.PositionY | Frozen.Rotation };
        Armed(model, "self-destruct", craft, physics).Object.Add<ProximityFuse>();
        return craft;
    }
}
