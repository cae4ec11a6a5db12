namespace Orvane.Game;

// Building opponents and escorts. A ship is built from the game state's layout slots, which then have to be restored.
public sealed partial class View
{
    /// <summary>What <see cref="CombatStart"/> makes of the layout slots.</summary>
    public const int AsPlayer = 1, AsOpponent = 2;

    const float OpponentSpacing = 2.1f, OpponentHeading = 200;

    /// <summary>The templates of a core of the player's side and of an opponent's core.</summary>
    public Enemy coreObj = null!, enemyCoreObj = null!;

    public float enemyScale = 0.2f;

    /// <summary>Every opponent core made so far.</summary>
    public readonly List<CommonBody> enemyTargetList = [];

    /// <summary>Attendants: the player's escorts.</summary>
    public readonly List<Enemy> zuihanObj = [];

    public int zuihanCount;

    readonly List<Enemy> fleet = [];

    /// <summary>Builds the ship of the layout slots, named by the game state's <c>myName</c>.</summary>
    /// <param name="fas"><see cref="AsOpponent"/>, or <see cref="AsPlayer"/> to replace the player's ship.</param>
    /// <param name="count">The number of opponents.</param>
    /// <param name="bt">How far ahead of the player they appear.</param>
    public void CombatStart(int fas, int count, float bt)
    {
        // A rented ship that comes once the player's has sunk would let the player sail on from a lost battle.
        if (fas == AsPlayer && IsAfloat(centerEnemy))
            ReplacePlayerShip(centerEnemy!);
        for (int i = 0; fas == AsOpponent && i < count; i++)
            MakeOpponent((centerEnemy.OrNull()?.Position ?? slowCamera) + new Vector3(OpponentSpacing * i, 0, bt));
        GCancl();
    }

    /// <summary>Gravity cancel.</summary>
    static void GCancl()
    {
        foreach (var body in Scene.WithTag<RigidBody>(Tags.Enemy))
            body.UseGravity = false;
    }

    /// <summary>Puts opponents in the field. Without a layout they are built from the layout slots as they stand.</summary>
    /// <returns>The last one's core.</returns>
    Enemy Field(string? layout, string japanese, string english, float? distance = null, int count = 1)
    {
        if (layout != null)
            LoadData(layout, "");
        State.myName = ClassTool.JpEn(japanese, english);
        CombatStart(AsOpponent, count, distance ?? Orders.distance);
        State.Load();
        return (Enemy)enemyTarget!;
    }

    void MakeOpponent(Vector3 place)
    {
        var core = Assemble(enemyCoreObj, place);
        core.Transform.EulerAngles = new Vector3(0, OpponentHeading, 0);
        core.Transform.LocalScale = new Vector3(enemyScale);
        core.target = centerEnemy;
        centerEnemy.OrNull()?.target = core;
        enemyName = State.myName;
        Mark(core, lockonTemplate, enemyName, enemyName).kounen = true;
        (enemyTarget, enemyIn) = (core, true);
        enemyTargetList.Add(core);
    }

    void ReplacePlayerShip(Enemy old)
    {
        old.AllLost();
        old.BarLost();
        old.Lost();
        var core = coreObj.Copy(old.Position, frontQ);
        (centerEnemy, core.MoveType) = (core, MOVETYPE.View);
        MakeCenter(core);
        core.IntervalBoostAll();
        (core.target, rool) = (null, 0);
        StopTurningToTarget(core);
        MakeButtonTexture();
        SetOnButton();
        if (State.myName != "")
            Announce(State.myName, State.myName, 3);
    }

    /// <summary>Calls hangar design <paramref name="no"/> as an escort. Escorts take station in pairs, each pair further out.</summary>
    public void MakeFleet(int no)
    {
        LoadData(State.senkan[no], State.senkan2[no]);
        var escort = Assemble(coreObj, RandomBerth());
        State.Load();
        escort.target = enemyTarget;
        escort.MoveType = MOVETYPE.Zuihan;
        escort.range = 1.4f * (zuihanCount / 2 + 1);
        escort.rot = zuihanCount % 2 == 0 ? 60 : 300;
        StopTurningToTarget(escort);
        zuihanCount++;
        zuihanObj.Add(escort);
    }

    static Enemy Assemble(Enemy template, Vector3 place)
    {
        var core = template.Copy(place, frontQ);
        MakeCenter(core);
        core.IntervalBoostAll();
        return core;
    }

    public static void StopTurningToTarget(Enemy core)
    {
        core.Get<BodyLockon>()?.Enabled = false;
        core.myBody?.Object.Get<BodyLockon>()?.Enabled = false;
    }

    /// <summary>The flagship, then the escorts that are left. The list is valid until the next call.</summary>
    List<Enemy> Fleet(Enemy flagship)
    {
        fleet.Clear();
        fleet.Add(flagship);
        foreach (var escort in zuihanObj)
        {
            if (escort.Exists())
                fleet.Add(escort);
        }
        return fleet;
    }
}
