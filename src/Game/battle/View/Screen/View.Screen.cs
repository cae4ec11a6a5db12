namespace Orvane.Game;

// The battle screen's buttons, but for the weapons', and the pause menu.
public sealed partial class View
{
    /// <summary>The ship display's place on the screen.</summary>
    public const float LIFE_BOX_X = 4.013746f, LIFE_BOX_Y = -2.2618978f;

    /// <summary>Buttons stand on a grid of 32 columns, U wide, and 8 rows, V high.</summary>
    const int W = Screen.Width, H = Screen.Height, U = W / 32, V = H / 8;

    const int MostEscorts = 20;

    /// <summary>The ship display, which carries the boxes that stand for the player's parts.</summary>
    public SpriteRenderer sc = null!;

    /// <summary>The armour read-out.</summary>
    public Label lifeText = null!;

    public Tweet t = null!;

    public Texture LockTexture = null!, PushTexture = null!, ReturnTexture = null!, TestTexture = null!, TweetTexture = null!;
    public Texture SkyTexture = null!, CameraTexture = null!, NetTexture = null!, HeadMountTexture = null!;

    public bool ispause;

    int? shownArmour = -1;

    /// <summary>The actions that the options assign to pad buttons, in the order of <see cref="GlobalParam.keyName"/>.</summary>
    enum Command { MainGun, Warp, Shield, SubWeapon, Lock }

    /// <summary>The input button of each command.</summary>
    string[] commandButtons = [];

    /// <summary>The pause holds the battle still, as it does in every mode but versus.</summary>
    bool IsFrozen => ispause && !Rules.Relayed;

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShowArmour();
        if (!ispause)
            DrawLockButton();
        if (Pressed(2 * U, 4 * V, PushTexture, ispause ? "再開" : "一時停止", "Pause", Key.Escape, Btn.Plus))
            SetPaused(!ispause);
        if (ispause || kikanFlag)
            DrawReturnButton();
        OfferSurrenderChoice();
        if (HasMessageBoard)
            DrawMessageButton();
        DrawFleetButton();
        if ((ispause || Rules.Shared) && Pressed(6 * U, 4 * V, TweetTexture, "撮影", "Share"))
            Share();
        DrawWeaponControls();
        DrawViewButtons();
        if (Rules.RentsShips && Pressed(8 * U, 4 * V, NetTexture, "戦艦レンタル", "other", input: Btn.L))
        {
            SetPaused(false);
            Run(AccessTest(AsPlayer, 6));
        }
    }

    /// <summary>Draws a button. A key that was already down when it appeared does not press it: the ring key held into the pause would press Return.</summary>
    static bool Pressed(float x, float y, Texture picture, string japanese, string english, Key key = Key.None, string input = "")
    {
        bool wasThere = ClassTool.GetButton(picture).Exists();
        return ClassTool.Button(x, y, 0, 0, picture, key, false, japanese, english, Key.None, input) && wasThere;
    }

    string ButtonOf(Command command) => commandButtons[(int)command];

    void ShowArmour()
    {
        int? percent = centerEnemy.OrNull() is { } core ? (core.allMaxLife == 0 ? 0 : core.allLife * 100 / core.allMaxLife) : null;
        if (percent == shownArmour)
            return;
        shownArmour = percent;
        lifeText.Position = new Vector3(LIFE_BOX_X, LIFE_BOX_Y - 0.6f, 0);
        lifeText.Text = percent == null ? "" : $"{ClassTool.JpEn("装甲", "AP")}{percent}%";
    }

    void DrawLockButton()
    {
        if (Pressed(28 * U, V, LockTexture, "ロック", "Lock", Key.Keypad1, ButtonOf(Command.Lock)))
            TargetLock();
        if (ClassTool.GetButton(LockTexture).OrNull() is not { } button)
            return;
        button.ButtonColor = targetLockFlag ? Color.Green : Color.White;
        button.sridLockFlag = false;
    }

    void SetPaused(bool paused)
    {
        if (paused == ispause)
            return;
        ispause = paused;
        Show(!paused, weaponButton, warpButton);
        Show(!paused, ClassTool.GetButton(MainTexture), ClassTool.GetButton(ShieldTexture), ClassTool.GetButton(LockTexture));
        Show(!paused, mainCircle, defCircle);
        if (State.padMode)
            padInfoPc.Active = !paused;
        TurnToMenu(paused);
        if (!Rules.Relayed)
            Time.Scale = paused ? 0 : 1;
        InfoNext(TrainingStep.Free);
    }

    /// <summary>Blurs the battle and shows the pointer marker, or undoes both.</summary>
    void TurnToMenu(bool isOpen)
    {
        MouseEffect.visible = isOpen || densisenFlag;
        WorldCamera.Require<Blur>().Enabled = isOpen;
    }

    void DrawReturnButton()
    {
        if (kikanFlag)
            missionTimeObj.Object.Active = false;
        if (Pressed(MENU_PUASE_X * U, MENU_PUASE_Y * V, ReturnTexture, "帰還", "Return", Key.Return, ispause ? Btn.X : Btn.Plus))
            KikanAction();
    }

    void DrawFleetButton()
    {
        bool canCall = (Orders.fleet > 0 || Rules.Escorts) && zuihanCount < MostEscorts && fps > LeastFps;
        if (!canCall || !Pressed(4 * U, MENU_Y * V, TestTexture, "艦隊", "fleet", input: Btn.L))
            return;
        OpMsg("戦艦呼び出し", "Battleship call");
        MakeFleet(0);
    }

    void Share()
    {
        SetPaused(false);
        t._share($"{Title.GameName} {State.myName}", true);
    }

    void DrawViewButtons()
    {
        bool isSightseeing = Rules.Sightseeing == Sightseeing.Always || (ispause && Rules.Sightseeing == Sightseeing.InPause);
        if (isSightseeing && Pressed(4 * U, MENU_Y2 * V, SkyTexture, "背景", "Bg"))
            SetSky(++skyCount);
        if (isSightseeing && ispause && !HeadMount.Enabled && Pressed(6 * U, MENU_Y2 * V, HeadMountTexture, "VRモード", "VR Mode"))
        {
            SetPaused(false);
            Vr();
        }

        bool hasCameras = cameraPattern != CameraPattern.Enh && Rules.CameraCuts;
        if (ispause && hasCameras && Pressed(2 * U, MENU_Y2 * V, CameraTexture, "カメラ", "Camera"))
            SwitchCamera();
    }
}
