namespace Orvane.Game;

/// <summary>
/// The battle director: it builds the ships, runs the clock, the controls, the cameras and the rules, and hands over to the next scene.
/// This file is its life cycle; the folders beside it hold the rest.
/// </summary>
public sealed partial class View
{
    [KeptOnPurpose("The battle's base speed, kept with the other tuning constants of the director.")]
    public const float BASE_SPEED = 1.25f;
    public const float MENU_PUASE_X = 25, MENU_PUASE_Y = 6, MENU_Y = 4, MENU_Y2 = 3;

    const int FramesPerRulesCheck = 8;
    const float AttentionDistance = 8;

    /// <summary>Late frames so far.</summary>
    public int eventCount;

    bool initFlag;

    /// <summary>The mission's own setting, which a summoned black hole must not change for good.</summary>
    bool missionHasBlackHole;

    static VSMODE Mode => BattleModes.Running;
    static BattleMode Rules => BattleModes.Current;
    static GlobalParam State => GlobalParam.GetInstance();
    static Camera WorldCamera => SceneRig.zoomCamera;

    /// <summary>This battle's mission. <see cref="mission"/> may move on before the scene has closed.</summary>
    Mission Orders { get; set; } = null!;

    protected override void OnStart()
    {
        PrepareScene();
        TakeOrders();
        ForgetLastBattle();
        BuildPlayerShip();
        PrepareControls();
        PrepareHints();

        Run(WaitAndBgm());
        Run(WaitAndVs());
        Run(WaitAndView());
        Run(WaitAndMissionMessage());

        PrepareMessageBoard();
        PrepareField();
    }

    protected override void OnFrame()
    {
        EtcUpdate();
        if (Orders.fleet > 0)
            FpsUpdate();
    }

    protected override void OnLateFrame()
    {
        if (cameraPattern != CameraPattern.Enh)
            InputUpdate();
        ReadVolumeKeys();
        CameraUpdate();
        UpdateField();
        if (!initFlag)
        {
            // Other scripts of the scene may have set it up again since the start, which shows the pointer marker.
            SceneRig.Setup();
            MouseEffect.visible = false;
            initFlag = true;
        }
        SceneRig.zoomCenter = WorldCamera.Position + WorldCamera.Transform.Forward * AttentionDistance;
        OnGUIEx();
        if (densisenFlag)
            UpdateHex();
        if (++eventCount % FramesPerRulesCheck == 0)
            EventCheck();
    }

    protected override void OnPhysicsStep()
    {
        TurnShip();
        PullIntoWells();
    }

    protected override void OnDestroy()
    {
        Orders?.tokuiten = missionHasBlackHole;
        HeadMount.Enabled = false;
        UnloadBundles();
    }

    void PrepareScene()
    {
        if (State.screenX == 0)
            (State.screenX, State.screenY) = (Screen.Width, Screen.Height);
        SceneRig.Setup();
        KivGUIController.bossIn = true;
        MouseEffect.visible = false;
        CommonBody.tx = Resources.Load<Texture>("tx_new");
        SButton.ButtonText = "ButtonTextMini";
        tm.Text = tmSpeed.Text = "";
        State.Load();
        ChangeResolution();
    }

    void TakeOrders()
    {
        if (Rules.OwnMission is { } own)
            mission = own();
        Orders = mission ??= new Mission { IsStandIn = true };
        missionHasBlackHole = Orders.tokuiten;
        missionTime = Orders.missionTime;
        missionTimeObj.Object.Active = HasClock || Orders.fleet > 0;
    }

    static void ForgetLastBattle()
    {
        getParts.Clear();
        (enemyTarget, goeiEnemy, eventNo) = (null, null, EventNo.None);
        (enemyIn, wrapSpeed, accelerator, moveSabun) = (false, 0, 0, Vector3.Zero);
        cameraPattern = CameraPattern.Bow;
        State.addKane = State.addSigen = State.addOnna = State.addScore = State.smugglingWin = 0;
    }

    void BuildPlayerShip()
    {
        instance = this;
        var berth = RandomBerth();
        var core = Rules.Relayed ? Relay.Instantiate(PlayerManager.Template, berth, frontQ).Require<Enemy>() : coreObj.Copy(berth, frontQ);
        core.IsMine = true;
        core.MoveType = MOVETYPE.View;
        MakeCenter(core);
        buildData = Build.SaveData();
        centerEnemy = core;
        core.target = enemyTarget;
        core.IntervalBoostAll();
        slowCamera = oldCameraPos = core.Position;
        MakeButtonTexture();
    }

    void PrepareControls()
    {
        commandButtons = [.. State.keyName.Select(name => "Btn" + name)];
        PrepareGauges();
        PrepareTwoButtonScheme();
        PrepareCamera();
        SetSpeed(0);
    }

    static Vector3 RandomBerth() => new(Dice.Range(-20, 20), 0, Dice.Range(-20, 20));

    /// <summary>A point of the battle's plane, at most <paramref name="reach"/> from the origin along each axis.</summary>
    static Vector3 RandomSpot(float reach) => new(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach));
}
