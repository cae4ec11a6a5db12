namespace Orvane.Game;

// What each game mode puts in the field.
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

    void SetUpMode(Vector3 player)
    {
        enemyScale = Opponents.Scale(Mode, Orders.level);
        switch (Mode)
        {
            case VSMODE.None:
                SetUpTraining();
                break;
            case VSMODE.Smuggling:
                Show(true, StartBase, GoalBase);
                NameBase(0).Object.Active = false;
                NameBase(1, "目標地点", "Goal point");
                break;
            case VSMODE.Free or VSMODE.Rental:
                Show(true, StartBase, GoalBase);
                break;
            case VSMODE.Vs:
                GCancl();
                Run(AccessTest(AsOpponent, DownloadDistance));
                break;
            case VSMODE.Meteo:
                CutTo(CameraPattern.Rool);
                onegaiMeteo.Object.Active = true;
                break;
            case VSMODE.View:
                SetUpTestFlight();
                break;
            case VSMODE.Sns or VSMODE.Versa:
                Run(WaitAndStart());
                CutTo(CameraPattern.Rool);
                break;
            case VSMODE.Escape:
                SetUpEscape(player);
                break;
            case VSMODE.Soccer:
                SetUpSoccer();
                break;
            case VSMODE.Defense:
                SetUpDefense(player);
                break;
            default:
                SetUpSingleOpponent();
                break;
        }
    }

    void SetUpSingleOpponent()
    {
        switch (Mode)
        {
            case VSMODE.CruiseShip:
                var quarry = Field(BuiltIn, "追跡目標[カモ]", "Chase target[CruiseShip]", ChaseHeadStart);
                (quarry.MoveType, quarry.expSe) = (MOVETYPE.Escape, Sfx.Capture);
                StopTurningToTarget(quarry);
                break;
            case VSMODE.CommercialShip:
                enemyMessageName = PatrolKind;
                Field(BuiltIn, $"攻撃目標[{PatrolKind}]", $"Attack[{PatrolKind}]").MoveType = MOVETYPE.Stg;
                break;
            case VSMODE.Base:
                var hideout = Field(BuiltIn, "攻撃目標[アジト]", "Attack target[Base]");
                (hideout.moveSpeed, hideout.turnSpeed) = (0, Orders.level switch { 5 => 10, 11 => 16, _ => 1 });
                break;
            case VSMODE.Stg:
                Field(BuiltIn, "敵", "Enemy");
                AnnounceCombat("Fight");
                break;
            case VSMODE.PrivateShip:
                Field(BuiltIn, "攻撃目標[民間船]", "Attack[PrivateShip]").MoveType = MOVETYPE.Stg;
                break;
            case VSMODE.OneOnOne:
                Field(BuiltIn, "敵", "Attack[Police]").MoveType = MOVETYPE.View;
                AnnounceCombat("Fight");
                break;
            case VSMODE.Enh:
                cameraPattern = CameraPattern.Enh;
                SetZoomCamera();
                Field(Orders.enemyShipData, "", "");

                // Or the result screen would show some other captain as the one beaten.
                State.enemyEnhNo = Orders.enemyEnhNo;
                break;
            case VSMODE.Net:
                var chosen = ShipList.ShipNetData;
                enemyMessageName = chosen.name;
                Field(chosen.data, chosen.name, chosen.name, ExchangeDistance);
                break;
        }
    }

    void SetUpTestFlight()
    {
        CutTo(CameraPattern.Rool);
        StartAutomaticCamera();
        dammyEnemy = dammyEnemy?.Copy(Vector3.Zero);
        SetOutTrainingTarget();
    }

    void SetUpEscape(Vector3 player)
    {
        Field(BuiltIn, "脅威対象[グン]", "Danger[Army]", count: Pursuers);
        GoalBase.Position = player + new Vector3(-3, 0, Orders.level * 10 + 40);
        GoalBase.Object.Active = true;
        NameBase(1, "自アジト 逃亡地点", "Goal point");
    }

    void SetUpDefense(Vector3 player)
    {
        LoadData(Opponents.Treasure, "");
        goeiEnemy = Assemble(coreObj, player + new Vector3(2.1f, 0, 1));
        Mark(goeiEnemy, lockonTemplate, "自分のお宝", "Defense[My Treasure]").kounen = true;
        enemyMessageName = ClassTool.JpEn("宿敵", "Nemesis");
        Field(BuiltIn, "宿敵", "Nemesis");
    }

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
