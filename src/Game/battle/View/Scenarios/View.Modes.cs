/*
 * Puts each mode's ships, bases and camera in place. WaitAndVs prepares the player and the field,
 * then calls SetUpMode, which picks the enemy scale and hands over to the set-up named in the
 * modes table. The set-ups therefore build on what SetUpPlayer and SetUpField left: both bases
 * placed but hidden, and the meteor switched off. Once SetUpMode returns, isSetUp lets the rules
 * start judging.
 */
namespace Orvane.Game;

// What each game mode puts in the field. The modes table names each mode's set-up (BattleMode.SetUp).
public sealed partial class View
{
    const float ChaseHeadStart = 9, DownloadDistance = 13, ExchangeDistance = 12;
    const int Pursuers = 3;

    /// <summary>The layout of this mode's opponent at the mission's level, if there is one.</summary>
    string? BuiltIn => Opponents.Layout(Mode, Orders.level);

    string PatrolKind => Orders.level switch
    {
        3 or 8 => ClassTool.JpEn("ヤツ", "Rival"),
        9 or 10 => ClassTool.JpEn("宿敵", "Nemesis"),
        _ => ClassTool.JpEn("サツ", "Police"),
    };

    void SetUpMode()
    {
        enemyScale = Opponents.Scale(Mode, Orders.level);
        Rules.SetUp(this);
    }

    internal void SetUpTradeRun()
    {
        Show(true, StartBase, GoalBase);
        NameBase(0).Object.Active = false;
        NameBase(1, "目標地点", "Goal point");
    }

    internal void SetUpWaves() => Show(true, StartBase, GoalBase);

    /// <summary>
    /// AccessTest waits for the reply in its own routine, so the rules already run before the
    /// opponent is there. If the request fails, it falls back on a layout from netDammy.
    /// </summary>
    internal void SetUpDownloadedOpponent()
    {
        GCancl();
        Run(AccessTest(AsOpponent, DownloadDistance));
    }

    internal void SetUpMining()
    {
        CutTo(CameraPattern.Rool);
        onegaiMeteo.Object.Active = true;
    }

    /// <summary>Only the player's ship: another player's comes through the relay, if at all.</summary>
    internal void SetUpOpenField()
    {
        Run(WaitAndStart());
        CutTo(CameraPattern.Rool);
    }

    /// <summary>
    /// The head start of 9 stays below the lead of 15 at which CheckChase warns and the 26 at which
    /// the quarry gets away.
    /// </summary>
    internal void SetUpChase()
    {
        var quarry = Field(BuiltIn, "追跡目標[カモ]", "Chase target[CruiseShip]", ChaseHeadStart);
        (quarry.MoveType, quarry.expSe) = (MOVETYPE.Escape, Sfx.Capture);
        StopTurningToTarget(quarry);
    }

    internal void SetUpPatrol()
    {
        enemyMessageName = PatrolKind;
        Field(BuiltIn, $"攻撃目標[{PatrolKind}]", $"Attack[{PatrolKind}]").MoveType = MOVETYPE.Stg;
    }

    internal void SetUpRaid()
    {
        // The base never drives, it only turns: at 10 on level 5, 16 on level 11 and 1 on other
        // levels.
        var hideout = Field(BuiltIn, "攻撃目標[アジト]", "Attack target[Base]");
        (hideout.moveSpeed, hideout.turnSpeed) = (0, Orders.level switch { 5 => 10, 11 => 16, _ => 1 });
    }

    internal void SetUpFight()
    {
        Field(BuiltIn, "敵", "Enemy");
        AnnounceCombat("Fight");
    }

    internal void SetUpPrivateShip() => Field(BuiltIn, "攻撃目標[民間船]", "Attack[PrivateShip]").MoveType = MOVETYPE.Stg;

    internal void SetUpOneOnOne()
    {
        Field(BuiltIn, "敵", "Attack[Police]").MoveType = MOVETYPE.View;
        AnnounceCombat("Fight");
    }

    internal void SetUpCaptainsDuel()
    {
        cameraPattern = CameraPattern.Enh;
        SetZoomCamera();
        Field(Orders.enemyShipData, "", "");

        // Or the result screen would show some other captain as the one beaten.
        State.enemyEnhNo = Orders.enemyEnhNo;
    }

    internal void SetUpExchangeBattle()
    {
        var chosen = ShipList.ShipNetData;
        enemyMessageName = chosen.name;
        Field(chosen.data, chosen.name, chosen.name, ExchangeDistance);
    }

    internal void SetUpTestFlight()
    {
        CutTo(CameraPattern.Rool);
        StartAutomaticCamera();
        // The field now holds the copy, so WaitAndMiniShip later switches off the ship in play and
        // not its template.
        dammyEnemy = dammyEnemy?.Copy(Vector3.Zero);
        SetOutTrainingTarget();
    }

    internal void SetUpEscape()
    {
        var player = centerEnemy!.Position;
        Field(BuiltIn, "脅威対象[グン]", "Danger[Army]", count: Pursuers);
        // Replaces the distance that SetUpField gave: on level 3 the goal lies 70 ahead instead of
        // 130.
        GoalBase.Position = player + new Vector3(-3, 0, Orders.level * 10 + 40);
        GoalBase.Object.Active = true;
        NameBase(1, "自アジト 逃亡地点", "Goal point");
    }

    internal void SetUpDefense()
    {
        // LoadData fills the layout slots, so the treasure is assembled before the opponent is
        // fielded. CheckDefeat watches goeiEnemy when the rules guard it, and its loss then counts
        // as a sinking.
        LoadData(Opponents.Treasure, "");
        goeiEnemy = Assemble(coreObj, centerEnemy!.Position + new Vector3(2.1f, 0, 1));
        Mark(goeiEnemy, lockonTemplate, "自分のお宝", "Defense[My Treasure]").kounen = true;
        enemyMessageName = ClassTool.JpEn("宿敵", "Nemesis");
        Field(BuiltIn, "宿敵", "Nemesis");
    }

    /// <summary>
    /// WaitAndVs runs this after the set-up and waits for it before sending any fleet. Either ship
    /// may be gone after the five seconds, hence the null checks.
    /// </summary>
    IEnumerable<Wait> BeginDuel()
    {
        yield return Wait.Seconds(5);
        AnnounceCombat("戦闘開始");
        centerEnemy.OrNull()?.target = enemyTarget;
        (enemyTarget.OrNull() as Enemy)?.MoveType = MOVETYPE.View;
    }

    Lockon NameBase(int index, string japanese = "", string english = "") =>
        lockonTagObj[index] = Mark(spaceBase[index], tagTemplate, japanese, english);
}
