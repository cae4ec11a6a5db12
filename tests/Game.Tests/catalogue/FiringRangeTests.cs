/*
 * Tests run in an open space scene where a single part is mounted at the origin and a target or an
 * attacker is placed at a chosen distance. Mount reloads the scene and builds the ship, after
 * which Affects fires the part at a target, or PutUnderFire has the part defend its ship. HarmTo
 * turns the outcome into a number by adding up lost life. Weapons that fail are gathered in a
 * list, so one run names them all.
 */
using static Orvane.Game.ATTACK_PATTERN;

namespace Orvane.Game.Tests;

/// <summary>Mounts every armed part of the catalogue, with each of its weapons, and sees it do its job through real physics.</summary>
public class FiringRangeTests
{
    /// <summary>The target stands this far along the range that the shipyard states.</summary>
    const float AlmostFullRange = 0.9f;

    /// <summary>The vector cannon's ritual is the longest wait.</summary>
    const float Patience = 24;

    /// <summary>Bolts and torpedoes stray by chance.</summary>
    const int Volleys = 3;

    static Enemy[] Parts => CommonData.instance.partsList;

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryWeaponReachesATargetAtItsStatedRange(bool byThePlayer)
    {
        using var game = OpenSpace.Start();
        List<string> harmless = [];
        foreach (var entry in Parts.Where(part => part.attackPattern is ATTACK_PATTERN.Weapon or Sniper or Main or VectorCannon or Enrinsen or Booster or Warp))
        {
            // The choice counts from 0, while weaponNo counts from 1, so Mount adds 1.
            foreach (var (choice, weapon) in entry.Weapon1.Index())
            {
                var part = Mount(game, entry, choice, byThePlayer);
                float distance = TestRange.Reach(part) * AlmostFullRange;
                // A reach that comes out below 1 is listed as harmless without a shot. A booster
                // is tried on a target behind it, hence the negative distance.
                if (distance < 1 || !Affects(game, part, entry.attackPattern == Booster ? -distance : distance))
                    harmless.Add($"{entry.Object.Name} with {weapon.Object.Name} at {distance:0.0}");
            }
        }
        Assert.True(harmless.Count == 0, string.Join('\n', harmless));
    }

    [GameFact]
    public void CraftDronesAndSentriesHarmANearbyTarget()
    {
        using var game = OpenSpace.Start();
        var helpers = Parts.Where(part => part.enemy != null && part.attackPattern != Warp).Append(OpenSpace.Entry("sentry"));

        Assert.Empty(helpers.Where(entry => !Affects(game, Mount(game, entry), 2.8f)).Select(entry => entry.Object.Name).ToList());
    }

    [GameFact]
    public void EveryDefenceSparesTheShipSomeHarm()
    {
        using var game = OpenSpace.Start();
        string[] stations = ["point-defence", "laser-defence", "mirror"];
        // The pattern with "or" binds tighter than &&, so the Stop condition applies to Shield and
        // Shield2 alike.
        var defences = Parts.Where(part => part.attackPattern is ATTACK_PATTERN.Shield or Shield2 && part.MoveType == MOVETYPE.Stop)
            .Concat(stations.Select(OpenSpace.Entry));
        // Plain armour in the same place gives the harm to compare with. A defence must keep out
        // at least a tenth: if armour lets 100 through, it may let through 90.
        int unguarded = HarmFromBombs(game, OpenSpace.Entry("armour"));

        var harms = defences.Select(entry => (entry.Object.Name, Harm: HarmFromBombs(game, entry))).ToList();
        Assert.All(harms, row => Assert.InRange(row.Harm, 0, unguarded * 0.9f));
    }

    [GameFact]
    public void TheJammerBlindsMissiles()
    {
        using var game = OpenSpace.Start();
        PutUnderFire(game, Mount(game, OpenSpace.Entry("jammer")), "missile-rack", distance: 14);
        game.Until(() => Scene.Find<csGuidedMissile>() != null);
        var missile = Scene.Find<csGuidedMissile>()!;
        // The missile must have a target first, or losing it would prove nothing about the jammer.
        Assert.NotNull(missile.Target);

        game.Until(() => missile.Target == null, seconds: 3);
    }

    [GameFact]
    public void TheCraneMendsADamagedPart()
    {
        using var game = OpenSpace.Start();
        var armour = OpenSpace.Player(OpenSpace.Row("armour", "repair")).shootr[0];
        armour.Life = 1;

        game.Until(() => armour.Life == armour.maxLife, seconds: 3);
    }

    /// <summary>In a fresh scene, builds a ship whose only part stands at the origin.</summary>
    static Enemy Mount(Session game, Enemy entry, int choice = 0, bool byThePlayer = true)
    {
        // Reloading clears away ships and shots of the previous part, so that they cannot harm the
        // next target.
        Scene.Load(Scene.Name);
        game.Step(2);
        string layout = $"{entry.No},0,{(entry.attackPattern == Booster ? -80 : 80)},0,0]";
        var ship = byThePlayer ? OpenSpace.Player(layout, MOVETYPE.View) : OpenSpace.Hulk(layout, z: 0);
        var part = ship.shootr[0];
        // Shifts the whole ship by the part's offset: a part at (1, 0, 2) moves the ship by (-1,
        // 0, -2) and lands on the origin. Distances are measured from there, and the kinematic
        // body keeps recoil and hits from moving it.
        ship.Transform.Position -= part.Transform.Position;
        ship.rigidbody!.IsKinematic = true;
        part.weaponNo = choice + 1;
        part.MakeEffect();
        return part;
    }

    /// <summary>Triggers the part until a ship at that distance is harmed or, by a tractor beam, drawn in.</summary>
    static bool Affects(Session game, Enemy part, float distance)
    {
        string layout = $"{OpenSpace.Entry("cruiser").No},0,0,0,0]";
        var target = part.IsPlayerSide ? OpenSpace.Hulk(layout) : OpenSpace.Player(layout);
        target.Transform.Position = Vector3.Forward * distance;
        game.Wait(1);
        for (int volley = 0; volley < Volleys; volley++)
        {
            Action trigger = part.attackPattern == Booster ? part.IntervalBoost : part.PartsAction;
            trigger();
            // Being drawn in counts once the target is more than 1 nearer: one placed at 10 must
            // come closer than 9. The absolute value serves the boosters, whose distance is
            // negative.
            if (game.TryUntil(() => HarmTo(target) > 0 || target.Transform.Position.Length() < MathF.Abs(distance) - 1, Patience))
                return true;
        }
        return false;
    }

    static int HarmFromBombs(Session game, Enemy defence)
    {
        PutUnderFire(game, Mount(game, defence), "bomb-chute", distance: 7);
        game.Wait(7);
        return HarmTo(View.centerEnemy!);
    }

    /// <summary>Starts a volley at the part's ship, and then triggers the part.</summary>
    static void PutUnderFire(Session game, Enemy part, string launcher, float distance)
    {
        var ship = View.centerEnemy!;
        (part.Life, part.maxLife, ship.Life, ship.maxLife) = (9999, 9999, 9999, 9999);
        var attacker = OpenSpace.Hulk(OpenSpace.Row(launcher), z: distance);
        attacker.Transform.EulerAngles = new(0, 180, 0);
        game.Wait(2);
        // The volley goes first and the part is triggered 0.1 later, so a defence is tried against
        // shots already under way.
        attacker.shootr[0].PartsAction();
        game.Wait(0.1f);
        part.PartsAction();
    }

    static int HarmTo(Enemy ship) => ship.shootr.Append(ship).Sum(body => body.maxLife - body.Life);
}
