namespace Orvane.Game;

// The set-up that every mode shares, and what a mission adds to it.
public sealed partial class View
{
    const float SetUpDelay = 0.1f;
    const float SecondsAfterMissionEnemies = 8;

    /// <summary>The base that the player starts from, and the goal or home base.</summary>
    public Enemy[] spaceBase = [];

    /// <summary>The bases' name tags.</summary>
    public readonly Lockon?[] lockonTagObj = new Lockon?[2];

    public SceneObject fog = null!;

    /// <summary>The training target; the last of the mission's wrecks takes its place.</summary>
    public Enemy? dammyEnemy;

    /// <summary>The mode's ships and bases are in place, so the rules can judge them.</summary>
    bool isSetUp;

    Enemy StartBase => spaceBase[0];
    Enemy GoalBase => spaceBase[1];

    IEnumerable<Wait> WaitAndVs()
    {
        yield return Wait.Seconds(SetUpDelay);
        if (!centerEnemy.Exists())
            yield break;
        SetUpPlayer(centerEnemy);
        SetUpField(centerEnemy.Position);
        SetUpMode();
        isSetUp = true;

        // The waves and the duel's count-down take the place of the fleet's second of grace.
        if (Rules.WaveSeconds is { } waveSeconds)
            yield return Wait.For(Run(SendWaves(waveSeconds(Orders.level))));
        else if (Rules.Captains)
            yield return Wait.For(Run(BeginDuel()));
        else if (!Orders.IsStandIn)
            yield return Wait.Seconds(1);
        if (Orders.IsStandIn)
            yield break;

        for (int escort = 0; escort < Orders.fleet; escort++)
            MakeFleet(escort < State.senkanNo ? escort : escort + 1);
        for (int group = 0; group < Orders.zakoCount && Orders.zako.Length > 0; group++)
        {
            yield return Wait.Seconds(Orders.zakoStartTime);
            if (enemyTarget.OrNull() is Enemy leader)
                SendMissionEnemies(leader);
            yield return Wait.Seconds(SecondsAfterMissionEnemies);
        }
    }

    void SetUpPlayer(Enemy core)
    {
        core.MoveType = MOVETYPE.View;
        StopTurningToTarget(core);
        core.myBody?.LocalRotation = Quaternion.Identity;
        (countL, countR) = (Count(PushingRight), Count(PushingLeft));
        PrepareSideThrustHints();
        Show(false, onegaiMeteo, barEnh, barEnhBack);
        boostGauge.FirstOrDefault()?.Transform.Parent?.Object.Active = false;
    }

    void SetUpField(Vector3 player)
    {
        WorldCamera.Object.Active = true;
        WorldCamera.Get<MotionBlur>()?.Enabled = false;
        SoundManager.Instance?.StopBGM();
        StartBase.Position = player + new Vector3(0, -0.4f, -12);
        GoalBase.Position = player + new Vector3(0, -0.4f, Orders.level * 20 + 70);
        Show(false, StartBase, GoalBase);

        if (Orders.tokuiten)
            backhoolObj = backhool.Copy(player + new Vector3(0, 0, 5.39f));
        foreach (var wreck in Orders.zangai)
            dammyEnemy = wreck.Copy(player + new Vector3(Dice.Range(-46, 46), 0, Dice.Range(-46, 46)), Quaternion.Identity);
        fog.Active = Orders.fog;
    }

    void SendMissionEnemies(Enemy leader)
    {
        foreach (var (template, offset) in Orders.zako.Zip(Orders.zakoPos))
        {
            var minion = template.Copy(leader.Position + offset, Quaternion.Identity);
            minion.Inheritance(leader);
            minion.target = centerEnemy;
            if (minion.MoveType != MOVETYPE.Mine)
                Mark(minion, lockonTemplate);
        }
    }
}
