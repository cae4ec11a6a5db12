namespace Orvane.Pilot;

/// <summary>Chooses the best ship that a stock of parts allows, and lays it out.</summary>
public static class Shipwright
{
    const int ColumnPitch = 66, RowPitch = 60;

    readonly record struct Rating(Enemy Part, float SubDamage, float MainDamage, bool IsUseful);

    static Rating[] Ratings => field ??= [.. Catalogue.Select(Rate)];

    public static Enemy[] Catalogue => Resources.Load<Enemy[]>("PartsList");

    public static float HasteFor(Mission mission) => mission.vsMode is VSMODE.CruiseShip or VSMODE.Escape ? 1 : 0;

    /// <summary>Starts from the best part for each place in turn, then swaps parts for as long as that helps.</summary>
    /// <param name="stock">How many there are of each part number.</param>
    /// <param name="haste">How much speed matters, 0 to 1.</param>
    public static List<int> Choose(int[] stock, int limit, float haste = 0)
    {
        int[] spare = [.. stock];
        List<int> ship = [];
        for (bool improved = true; improved;)
        {
            improved = false;
            for (int place = 0; place < limit && place <= ship.Count; place++)
                improved |= ImprovePlace(ship, place, spare, haste);
        }
        return ship;
    }

    /// <summary>Firepower times toughness, marked down for a ship that is slow or clumsy.</summary>
    public static float Worth(IEnumerable<int> ship, float haste = 0)
    {
        float sub = 0, main = 0, mains = 0, life = 150, speed = 2, turn = 20, power = 2, shields = 0;
        foreach (var (part, subDamage, mainDamage, _) in ship.Select(number => Ratings[number]))
        {
            (sub, main, mains) = (sub + subDamage, main + mainDamage, mains + (mainDamage > 0 ? 1 : 0));
            (life, turn, power) = (life + part.Life, turn + part.turnSpeed, power + part.generator);
            speed += part.attackPattern is ATTACK_PATTERN.LeftSideBooster or ATTACK_PATTERN.RightSideBooster
                or ATTACK_PATTERN.LeftThruster or ATTACK_PATTERN.RightThruster ? 0 : part.moveSpeed;
            shields += part.attackPattern == ATTACK_PATTERN.Shield ? 1 : 0;
        }
        power = MathF.Max(power, 1);
        float firepower = 1 + sub * 3.6f / (8 + 28 / power) + main * 4 / MathF.Max(350 * (mains + 3) / (power + 14), 12);
        float agility = Enough(speed, 20 + 30 * haste) * MathF.Sqrt(Enough(turn, 110));
        return firepower * MathF.Pow(life, 0.8f) * (shields > 0 ? 1.15f : 1) * MathF.Pow(agility, 1 + haste);
    }

    /// <summary>The layout string of a ship with the toughest parts around its core, the main guns ahead and the engines astern.</summary>
    public static string Layout(IEnumerable<int> ship) => string.Concat(Arrange(ship).Select(each => $"{each.Part},{each.Column * ColumnPitch},{each.Row * RowPitch},0,0]"));

    public static List<(int Part, int Column, int Row)> Arrange(IEnumerable<int> ship)
    {
        var parts = ship.Select(number => Catalogue[number]).OrderByDescending(part => part.Life).ToList();
        var cells = (from row in Enumerable.Range(-3, 8)
                     from column in Enumerable.Range(-2, 5)
                     orderby column * column * 4 + (row - 0.3f) * (row - 0.3f)
                     select (Column: column, Row: row)).Take(parts.Count).ToList();
        List<(int, int, int)> placed = [];
        void Put(Enemy part, (int Column, int Row) cell)
        {
            cells.Remove(cell);
            placed.Add((part.No, cell.Column, cell.Row));
        }

        foreach (var gun in parts.Where(part => part.attackPattern == ATTACK_PATTERN.Main))
            Put(gun, cells.MaxBy(cell => cell.Row - Math.Abs(cell.Column) * 3));
        foreach (var engine in parts.Where(part => part.attackPattern == ATTACK_PATTERN.Booster))
            Put(engine, cells.MinBy(cell => cell.Row));
        foreach (var other in parts.Where(part => part.attackPattern is not (ATTACK_PATTERN.Main or ATTACK_PATTERN.Booster)))
            Put(other, cells[0]);
        return placed;
    }

    static bool ImprovePlace(List<int> ship, int place, int[] spare, float haste)
    {
        bool isNew = place == ship.Count;
        float best = Worth(ship, haste) * 1.0001f;
        if (isNew)
            ship.Add(-1);
        int before = ship[place], chosen = before;
        for (int number = 0; number < Ratings.Length; number++)
        {
            if (spare[number] <= 0 || !Ratings[number].IsUseful)
                continue;
            ship[place] = number;
            if (Worth(ship, haste) is var worth && worth > best)
                (best, chosen) = (worth, number);
        }
        ship[place] = chosen;
        ship.Remove(-1);
        if (chosen == before)
            return false;
        spare[chosen]--;
        if (!isNew)
            spare[before]++;
        return true;
    }

    /// <summary>The pilot leaves alone what changes how the ship is flown, and what blows up with its neighbours.</summary>
    static bool IsUseful(Enemy part) =>
        Build.Tabs.Any(tab => tab.Contains(part.attackPattern)) && !part.weekPointFlag && part.attackPattern is not (ATTACK_PATTERN.Cpu or ATTACK_PATTERN.Thruster or ATTACK_PATTERN.Enrinsen or ATTACK_PATTERN.Sniper
            or ATTACK_PATTERN.Inertia or ATTACK_PATTERN.Cockpit or ATTACK_PATTERN.Base or ATTACK_PATTERN.EnemyCall);

    static Rating Rate(Enemy part)
    {
        // Only one shot of a fan hits, and a gun that must be pointed or runs dry does less than it says.
        float damage = part.GetDps() / (part.Weapon1.FirstOrDefault()?.Object.GetInTree<csGun>()?.Way ?? 1) * Enough(part.GetRange(), 10);
        damage *= part.GetRange() < 8 || part.bulletCount >= 0 ? 0.3f : 1;
        bool aims = part.weaponLink && part.lookMaxRot >= 120;
        float subDamage = part.attackPattern == ATTACK_PATTERN.Weapon ? damage * (aims ? 1 : 0.5f) : 0;
        return new(part, subDamage, part.attackPattern == ATTACK_PATTERN.Main ? damage : 0, IsUseful(part));
    }

    /// <summary>Rises steeply at first, and hardly at all beyond the wanted amount.</summary>
    static float Enough(float amount, float wanted) => 1 - MathF.Exp(-2 * MathF.Max(amount, 1) / wanted);
}
