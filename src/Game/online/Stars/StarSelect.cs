using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The star map: the player joins a home star once, and from then on makes trade runs from star to star.</summary>
public sealed partial class StarSelect : Script
{
    public const int ButtonRow = Screen.Width / 12 * 6;

    /// <summary>The buttons stand on a plate that hides the map from this height of the UI plane down.</summary>
    public const float DockTop = -1.85f;

    /// <summary>How many stars away a trade run can go.</summary>
    const int Reach = 2;

    /// <summary>Join mode: the player has no home star yet.</summary>
    public static bool starSelectFlag;

    /// <summary>The star tapped last.</summary>
    public static SButton? selectStar;

    public Texture PushTexture = null!, CancelTexture = null!, TweetTexture = null!;
    public Tweet tweet = null!;
    public bool chageFlag;

    /// <summary>The status line, and the chosen star's readout.</summary>
    public Label tm = null!;

    /// <summary>By star number.</summary>
    public SButton[] listButton = [];
    public StarData[] starData = [];

    /// <summary>The chart behind the stars, and the stars' parent.</summary>
    public Transform stageMap = null!, stageButton = null!;

    /// <summary>The mark of the home star, which stays hidden, and that of the player's ship.</summary>
    public SceneObject myStar = null!, myShip = null!;

    /// <summary>The position of the chosen star's button.</summary>
    public Vector3 centerPos;

    Tween? flight;

    static GlobalParam State => GlobalParam.GetInstance();

    /// <summary>Opens the stars within reach, and lines the sprites up with their buttons.</summary>
    public void Setup()
    {
        for (int star = 0; star < listButton.Length; star++)
        {
            listButton[star].Enable = Math.Abs(star - State.stage) <= Reach;
            starData[star].Position = listButton[star].Position;
        }
        myShip.Active = true;
    }

    /// <summary>Puts the ship this share of the way from the current star to the tapped one.</summary>
    public void SetValue(float v) => myShip.Transform.Position = Vector3.Lerp(listButton[State.stage].Position, selectStar!.Position, v);

    protected override void OnWake() => SceneRig.Setup();

    protected override void OnStart()
    {
        SceneRig.Setup();
        State.Load();
        SoundManager.RestartScreenMusic(Bgm.Hub);
        Run(WaitAndChange());
        (myStar.Active, tm.Text, State.goStage) = (false, "", State.stage);
        for (int star = 0; star < listButton.Length; star++)
            listButton[star].ScreenPos = new(Screen.Width - MenuGrid.U, (star - listButton.Length / 2) * Screen.Height / 8 + Screen.Height / 2, 0);
        Setup();
    }

    protected override void OnFrame()
    {
        for (int star = 0; star < listButton.Length; star++)
        {
            // A star that has glided under the dock is hidden there, and a press on a dock button must not choose it.
            if (listButton[star].OnePush && posMouseW.Y > DockTop)
                Choose(star);
        }
        centerPos = listButton[State.goStage].Position;
        var glide = -centerPos * Time.Delta;
        stageButton.Position += glide;
        stageMap.Position += glide / 2;
        myShip.Transform.Position = listButton[State.stage].Position;
        OnGUIEx();
    }

    void Choose(int star)
    {
        (State.goStage, selectStar) = (star, listButton[star]);
        Run(WaitAndStart());
    }

    IEnumerable<Wait> WaitAndChange()
    {
        yield return Wait.Seconds(1.4f);
        tm.Text = JpEn("通り名" + State.score, " ");
        chageFlag = true;
    }

    IEnumerable<Wait> WaitAndStart()
    {
        flight?.Stop();
        flight = Tween.Value(Object, 0, 1, 1, SetValue).Eased(Ease.OutCubic).Looped();
        var star = starData[State.goStage];
        tm.Text = $"{JpEn(selectStar!.textView, selectStar.EnText)}\n宇宙船{star.team}隻\n勢力{star.seiryoku}";
        yield return Wait.Seconds(1.1f);
    }

    void OnGUIEx()
    {
        const int Side = MenuGrid.ButtonSize;
        UpdateButton();
        if (!chageFlag)
            return;

        bool isPushed = Button(Screen.Width / 2, ButtonRow, Side, Side, PushTexture, Key.Pad1, starSelectFlag ? "決定" : "交易", "Menu");
        if (isPushed && starSelectFlag)
            Join();
        else if (isPushed && State.goStage != State.stage)
            Trade();
        SetButtonEnabled(starSelectFlag || State.goStage != State.stage, PushTexture);

        if (Input.WentDown(Key.Escape) && !MessageFlag)
            PushButton(CancelTexture);
        if (Button(Screen.Width / 6 + Screen.Width / 2, ButtonRow, Side, Side, CancelTexture, Key.Pad1, "メニュー", "Menu"))
            LoadLevel(SceneNames.MissionSelect);
        if (Button(Screen.Width - MenuGrid.U, Screen.Width / 12, 48, 48, TweetTexture))
            tweet._share("Drosmere CLEAR", true);
    }

    void Join()
    {
        starSelectFlag = false;
        State.myStar = State.stage = State.goStage;
        State.Save();
        Run(AccessSubmit());
        Setup();
    }

    /// <summary>A trade run is no mission: it must neither play the last one's story nor earn its clear.</summary>
    void Trade()
    {
        (View.mission, MissionSelect.getParts) = (null, -1);
        View.skyCount = starData[State.goStage].background;
        BattleModes.Running = VSMODE.Smuggling;
        LoadLevel(SceneNames.View);
    }
}
