namespace Orvane.Engine;

/// <summary>The client of the real-time relay. No call blocks; the answers go to every <see cref="IRelayListener"/> in the scene.</summary>
public static partial class Relay
{
    public const int LongestNickName = 64;

    static RelayConnection? connection;

    static Relay()
    {
        World.FrameSettled += () => Room?.Objects.SendIfDue();
        World.Stopped += () => End(null);
        Scene.Unloaded += () => Room?.Objects.DropCopies();
        Scene.Loaded += () => Room?.Objects.MakeCopies();
    }

    /// <summary>The name that others see, from the next room joined.</summary>
    public static string NickName
    {
        get;
        set => field = string.Concat(value.Where(letter => !char.IsControl(letter)).Take(LongestNickName));
    } = "";

    /// <summary>Only players of the same version meet.</summary>
    public static string GameVersion { get; set; } = "";

    /// <summary>Stream passes per second of real time.</summary>
    public static int SendRate { get; set; } = 20;

    public static bool IsConnected { get; private set; }

    /// <summary>The room that this player is in, if any.</summary>
    public static RelayRoom? Room { get; private set; }

    /// <summary>Connects to the server that <see cref="WebService"/> names. Does nothing while connecting or connected.</summary>
    public static void Connect()
    {
        if (connection != null)
            return;
        connection = new RelayConnection(OnOpen, cause => End(cause));
        Subscribe(connection);
        connection.Open();
    }

    public static void Disconnect() => End(DisconnectCause.ClosedByPlayer);

    public static void JoinRandomRoom() => AskForRoom("JoinRandomRoom", GameVersion, NickName);

    public static void CreateRoom(int maxPlayers) => AskForRoom("CreateRoom", GameVersion, NickName, maxPlayers);

    /// <summary>
    /// Loads the scene in which the room plays, on this machine only. Copies of the others' objects exist just while a scene of
    /// that name is loaded: they go when it is left, and are made afresh when it is loaded again.
    /// </summary>
    public static void LoadScene(string name)
    {
        Room?.Objects.SceneName = name;
        Scene.Load(name);
    }

    /// <summary>Copies a template with a <see cref="NetworkView"/> for everyone in the room; outside a room, only for this player.</summary>
    public static SceneObject Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        var view = NetworkView.Make(Resources.Load<NetworkView>(template), position, rotation, Room?.Me ?? new(0, NickName), isMine: true);
        Room?.Objects.Announce(view, template);
        return view.Object;
    }

    /// <summary>Destroys one of this player's networked objects for everyone. Another player's is left alone.</summary>
    public static void Destroy(SceneObject networked)
    {
        if (networked.Require<NetworkView>().IsMine)
            networked.Destroy();
    }

    static void AskForRoom(string method, params object[] values)
    {
        if (!IsConnected)
            throw new InvalidOperationException("The relay is not connected");
        LeaveRoom();
        connection!.Request(method, values);
    }

    static void LeaveRoom()
    {
        Room?.Objects.Abandon();
        Room = null;
    }

    /// <param name="cause">Null when nobody is left to tell.</param>
    static void End(DisconnectCause? cause)
    {
        if (connection == null)
            return;
        connection.Close();
        connection = null;
        IsConnected = false;
        LeaveRoom();
        if (cause is { } known)
            World.Post(() => Tell(listener => listener.OnDisconnected(known)));
    }
}
