/*
 * Turns the current layout into a ship: MakeCenter finds the core's hull, filters the slots,
 * derives the deck heights and builds one part per slot. SumUpParts then folds the parts'
 * abilities into the core, so it needs shootr filled first. GetBodyY derives the same decks anew
 * for a single height query.
 */
namespace Orvane.Game;

// Building a ship from the current layout.
public partial class View
{
    /// <summary>Parts wake here, out of everything's way, before they are set in place.</summary>
    static readonly Vector3 Slipway = new(999, 0, 99);

    /// <summary>Builds the current layout's parts under a core, and gives the core their summed abilities.</summary>
    public static void MakeCenter(Enemy o)
    {
        var hull = HullOf(o);
        var layout = SlotsFor(o);
        var decks = new Decks(hull, layout);
        o.shootr = [.. layout.Select(slot => BuildPart(o, hull, slot, decks))];
        SumUpParts(o);
    }

    /// <summary>The height of a ship's deck at a world point.</summary>
    public static float GetBodyY(Enemy o, float x, float z) => o.Position.Y + new Decks(HullOf(o), SlotsFor(o)).HeightAt(new(x, o.Position.Y, z));

    static Transform HullOf(Enemy core) => core.Transform.Find("body") ?? throw new InvalidOperationException($"'{core.Object}' has no hull");

    /// <summary>The player flies only parts that are in stock.</summary>
    static List<LayoutSlot> SlotsFor(Enemy core)
    {
        // Outside mode None, a View core loses the slots whose part has an unlock count of zero;
        // other cores keep the whole layout.
        bool needsStock = core.MoveType == MOVETYPE.View && BattleModes.Running != VSMODE.None;
        return [.. LayoutSlot.Current().Where(slot => !needsStock || GlobalParam.GetInstance().unlock[slot.Part] != 0)];
    }

    static Enemy BuildPart(Enemy core, Transform hull, LayoutSlot slot, Decks decks)
    {
        var part = slot.Entry.Copy(Slipway);
        part.warpInFlag = true;
        part.Transform.SetParent(hull);
        part.Inheritance(core);
        part.Transform.LocalPosition = slot.Place;
        part.FitTo(slot);
        // HeightAt takes a world point, so the part must already be parented, placed and fitted.
        // The lift follows the hull's own up direction, which also suits a tilted ship.
        if (part.attackPattern != ATTACK_PATTERN.None)
            part.Position += hull.Up * decks.HeightAt(part.Position);
        if (core.MoveType == MOVETYPE.View && BattleModes.Running is not (VSMODE.Build or VSMODE.None) && instance.Exists())
            part.lifeBox = instance.AddLifeBox(part.attackPattern, slot);
        return part;
    }

    SpriteRenderer AddLifeBox(ATTACK_PATTERN function, LayoutSlot slot)
    {
        int kind = function switch
        {
            ATTACK_PATTERN.EnemyCall or ATTACK_PATTERN.Shot or ATTACK_PATTERN.Main or ATTACK_PATTERN.Weapon
                or ATTACK_PATTERN.VectorCannon or ATTACK_PATTERN.Enrinsen or ATTACK_PATTERN.Sniper => 2,
            ATTACK_PATTERN.Shield or ATTACK_PATTERN.Shield2 => 3,
            ATTACK_PATTERN.Booster => 4,
            _ => PushesSideways(function) ? 4 : 1,
        };
        Vector3 middleOfDisplay = new(4.013746f, -2.2618978f, 0);
        // Layout units shrink by 600: a slot at X 300 puts its box 0.5 right of the middle.
        var box = Resources.Load<SpriteRenderer>("LifeBox" + kind).Copy(middleOfDisplay + new Vector3(slot.X, slot.Y, 0) / 600);
        box.Transform.SetParent(sc.Transform);
        return box;
    }

    static bool PushesSideways(ATTACK_PATTERN function) => function is ATTACK_PATTERN.LeftSideBooster or ATTACK_PATTERN.RightSideBooster
        or ATTACK_PATTERN.LeftThruster or ATTACK_PATTERN.RightThruster;

    /// <summary>Each further engine or generator adds less than the one before, and every part weighs on the speed.</summary>
    static void SumUpParts(Enemy core)
    {
        // Counts of the engines and generators already added, which set the discount for the next
        // one.
        int engines = 0, generators = 0;
        foreach (var part in core.shootr)
        {
            // Fly parts add no abilities, yet still count towards the weight below.
            if (part.MoveType != MOVETYPE.Fly)
                Add(part);
            // The floors apply after each part, so order matters: a turn speed of 6 given -4 and
            // then +3 ends at 8, not 5.
            core.turnSpeed = MathF.Max(core.turnSpeed, 5);
            core.generator = Math.Max(core.generator, 1);
        }
        // Ten parts leave 105% of the speed, twenty leave 90%; LeastSpeed catches layouts so large
        // that the factor reaches zero or below.
        core.moveSpeed = MathF.Max(Enemy.LeastSpeed, (120 - 1.5f * core.shootr.Length) / 100 * core.moveSpeed);

        void Add(Enemy part)
        {
            if (!PushesSideways(part.attackPattern))
            {
                // Three engines of speed 40 add 40, 39 and 38. Sideways thrusters skip this step
                // and the engine count, but their other abilities still add up.
                core.moveSpeed += part.moveSpeed - engines * part.moveSpeed / 40;
                engines += part.moveSpeed > 0 ? 1 : 0;
            }
            core.generator += part.generator - generators * part.generator / 50;
            generators += part.generator > 0 ? 1 : 0;
            core.turnSpeed += part.turnSpeed;
            // Adds to what the core already holds, so summing the same core twice would count its
            // parts twice.
            core.allMaxLife = core.allLife += part.Life;
        }
    }
}
