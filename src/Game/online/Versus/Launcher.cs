using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>The versus lobby: connects to the relay, joins or opens a room, and starts its battle.</summary>
public sealed class Launcher : RelayScript, IRelayListener
{
    public byte maxPlayersPerRoom = 4;
    public string gameVersion = "1";

    /// <summary>The controls and the loading animation, of which one shows at a time.</summary>
    public required SceneObject controlPanel, loaderAnime;

    public TextInput nameInput = null!;
    public Texture PlayTexture = null!, CancelTexture = null!;
    public Sprite buttonBg = null!;

    public void Connect()
    {
        feedbackText!.Text = "";
        ShowConnecting(true);
        if (Relay.IsConnected)
        {
            LogFeedback("Joining Room...");
            Relay.JoinRandomRoom();
        }
        else
        {
            LogFeedback("Connecting...");
            Relay.GameVersion = gameVersion;
            Relay.Connect();
        }
    }

    public static void Cancel() => Scene.Load(SceneNames.MissionSelect);

    public void OnConnectedToMaster()
    {
        if (!isConnecting)
            return;
        LogFeedback("OnConnectedToMaster: Next -> try to Join Random Room");
        Relay.JoinRandomRoom();
    }

    public void OnJoinRandomFailed()
    {
        LogFeedback("<Color=Red>OnJoinRandomFailed</Color>: Next -> Create a new Room");
        Relay.CreateRoom(maxPlayersPerRoom);
    }

    public void OnJoinedRoom()
    {
        LogFeedback($"<Color=Green>OnJoinedRoom</Color> with {Relay.Room!.PlayerCount} Player(s)");
        Relay.LoadScene(SceneNames.View);
        ResetTallies();
    }

    public void OnPlayerEnteredRoom(RelayPlayer player) => Log.Info("Versus: entered the room, " + player.ActorNumber);

    public override void OnDisconnected(DisconnectCause cause)
    {
        base.OnDisconnected(cause);
        ShowConnecting(false);
    }

    protected override void OnWake()
    {
        SceneRig.Setup();
        BattleModes.Running = VSMODE.Versa;
        // Before the screen's fixed texts start, which read the language from it.
        GlobalParam.GetInstance().Load();
    }

    protected override void OnStart()
    {
        var state = GlobalParam.GetInstance();
        // A player with only a pad cannot type, so there is always a name to start with.
        nameInput.Text = Relay.NickName != "" ? Relay.NickName : state.userName != "" ? state.userName : ClassTool.JpEn("船長", "Captain ") + state.id;
        if (Relay.NickName != "")
            Connect();
    }

    protected override void OnFrame()
    {
        ClassTool.UpdateButton();
        if (!isConnecting && Button(16, 6, PlayTexture, "対戦開始", "Play", Key.Return, ClassTool.Ok))
        {
            Relay.NickName = nameInput.Text.Trim();
            Connect();
        }
        Dress(PlayTexture, buttonBg, margin: 1)?.Enable = !string.IsNullOrWhiteSpace(nameInput.Text);
        if (Button(1, 5, CancelTexture, "戻る", "Cancel", Key.Escape, ClassTool.Cancel, Btn.Cancel))
            Cancel();
    }

    void ShowConnecting(bool isOn) => (isConnecting, loaderAnime.Active, controlPanel.Active) = (isOn, isOn, !isOn);
}
