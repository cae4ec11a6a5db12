namespace Orvane.Game;

/// <summary>The hub: the player's ship with the menu round it, and the mission browser that the play button opens.</summary>
public sealed partial class MissionSelect : Script
{
    /// <summary>The part that the mission being played pays for a clear.</summary>
    public static int getParts;

    /// <summary>The tutorial's missions, and those that follow. From the start on, <see cref="mission"/> holds them all.</summary>
    public Mission[] mission = [], andMission = [];

    /// <summary>The camera of the ship's view.</summary>
    public Camera cam = null!;
    public MotionBlur blar = null!;

    /// <summary>The core that the ship on show is built on, and that ship.</summary>
    public Enemy coreObj = null!;
    public Enemy? centerShip;

    /// <summary>Keeps the ship in the camera's view, however large it has grown.</summary>
    public ShipViewer viewer = null!;

    /// <summary>The pad menu's marker.</summary>
    public SceneObject selectButton = null!;

    static GlobalParam State => GlobalParam.GetInstance();

    Mission Chosen => mission[State.mission];

    protected override void OnWake()
    {
        SetUpScreen();
        StartPadMenu();
    }

    protected override void OnStart()
    {
        BattleModes.Running = VSMODE.Build;
        SetUpScreen();
        State.Load();
        ChangeResolution();
        mission = [.. mission, .. andMission];
        Run(WaitAndChange());
        Run(WaitAndStart());
        if (!fst)
            Run(AccessRead());
        fst = true;

        Title.GameName = "Orvane";
        ShowPortraits(false);
        tm.Text = tmScore.Text = tmInfo.Text = tmWinInfo.Text = "";
        if (!ClassTool.IsJapanese)
            tm.Transform.LocalScale *= EnglishHeadingScale;
        blar.Enabled = back.Active = fleetData.Active = false;
    }

    protected override void OnFrame()
    {
        OnGUIEx();
        CheckLoginGrid();
    }

    /// <summary>Applies the screen effect of the options.</summary>
    public void ChangeResolution() => ScreenEffects.ApplyTo(cam);

    static void SetUpScreen()
    {
        SceneRig.Setup();
        MouseEffect.visible = false;
        SButton.ButtonText = SButton.SmallCaptions;
    }

    IEnumerable<Wait> WaitAndStart()
    {
        yield return Wait.Seconds(1.1f);
        RebuildShip();
    }

    void RebuildShip()
    {
        centerShip.OrNull()?.Object.Destroy();
        centerShip = coreObj.Copy(Vector3.Zero, Quaternion.Identity);
        View.MakeCenter(centerShip);
        viewer.Frame(centerShip);
    }
}
