namespace Orvane.Pilot;

/// <summary>Ships that stand still and do only what they are told, for trying out and picturing weapons.</summary>
public static class FiringRange
{
    public static Enemy Friend(Vector3 place, string plan = "") => Moor(Cores.Player, place, Quaternion.Identity, plan);

    /// <summary>It faces −z.</summary>
    public static Enemy Foe(Vector3 place, string plan = "") => Moor(Cores.Opponent, place, Quaternion.Euler(0, 180, 0), plan);

    /// <returns>The weapon's script.</returns>
    public static T Arm<T>(this Enemy body, string weapon) where T : class
    {
        (body.Weapon1, body.weaponNo) = ([WeaponTemplates.Get(weapon)], 1);
        body.MakeEffect();
        return body._Weapon!.Object.GetInTree<T>()!;
    }

    /// <summary>Mounts a weapon and holds down every command that it might obey.</summary>
    public static void OpenFire(this Enemy body, string weapon)
    {
        body.Arm<csFunctionGroup>(weapon);
        body.fireFlag = body.boostFlag = body.shieldFlag = true;
    }

    /// <summary>The life that a ship has lost.</summary>
    public static int Harm(this Enemy core) => core.shootr.Append(core).Sum(body => body.maxLife - body.Life);

    static Enemy Moor(Enemy template, Vector3 place, Quaternion heading, string plan)
    {
        GlobalParam.GetInstance().Load();
        var core = template.Copy(place, heading);
        (core.ShotType, core.MoveType, core.warpInFlag) = (SHOTTYPE.Core, MOVETYPE.Stop, false);
        core.Require<RigidBody>().Constraints = Frozen.All;
        core.bodyLockon?.Enabled = false;
        View.LoadData(plan == "" ? "" : ShipPlans.Layout(plan), "");
        View.MakeCenter(core);
        foreach (var body in core.shootr.Append(core))
            body.Life = body.maxLife = 100_000;
        return core;
    }
}
