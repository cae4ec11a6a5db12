namespace Orvane.Game;

/// <summary>The first screen: it makes the run's first load of the game state, and waits for the player to start.</summary>
public sealed partial class Title : Script
{
    const float FrontDepth = 10, BackDepth = 12;

    /// <summary>The subject of every share. The hub changes it from the episode mode's name to the space game's.</summary>
    public static string GameName = "Drosmere";

    /// <summary>The two backdrops of the logo, and the index of the one in front.</summary>
    public SceneObject[] title = [];
    public int nowTitle;

    /// <summary>The logo in English and in Japanese.</summary>
    public SceneObject[] rogo = [];

    /// <summary>Only the first of these may show.</summary>
    public Onegai[] onegai = [];

    /// <summary>The mark that shows until the player may start.</summary>
    public SceneObject loading = null!;

    /// <summary>The version's label, which is left empty.</summary>
    public Label ver = null!;

    /// <summary>The player may start.</summary>
    public bool viewButton;

    /// <summary>A data folder that can't be written, and a saved game that could not be read, are told of once a run.</summary>
    static bool hasToldOfTheSave;

    protected override void OnWake()
    {
        Run(WaitAndOver());
        var state = GlobalParam.GetInstance();
        state.Load();
        SceneRig.Setup();
        (state.screenX, state.screenY) = (Screen.Width, Screen.Height);
        (rogo[0].Active, rogo[1].Active) = (!ClassTool.IsJapanese, ClassTool.IsJapanese);
        ver.Text = "";
        foreach (var hint in onegai.Skip(1))
            hint.Object.Active = false;
        nowTitle = 1;
        Change();
        TellOfTheSave();
    }

    /// <summary>A notice that names files stays long enough to be read, and copied down.</summary>
    const float LostGameNoticeSeconds = 10;

    /// <summary>One notice, with a line or two for each.</summary>
    static void TellOfTheSave()
    {
        if (hasToldOfTheSave)
            return;
        hasToldOfTheSave = true;
        List<(string Jp, string En)> lines = [];
        if (!Folders.IsWritable)
            lines.Add(("データフォルダに書き込めないため、進行は保存されません", "The data folder can't be written, so your progress will not be saved"));
        if (Store.LostGame is [var first, ..] kept)
        {
            string folder = Path.GetDirectoryName(first)!;
            var names = kept.Select(Path.GetFileName).ToList();
            // The folder has a line of its own, where a long one still reads at the notice's size.
            lines.Add(($"セーブデータを読み込めませんでした。壊れたファイルは {string.Join("、", names)} として\n{folder} に残してあります",
                $"The saved game could not be read. The damaged files are kept as {string.Join(", ", names)} in\n{folder}"));
        }
        if (lines.Count > 0)
        {
            Notice.Show(string.Join('\n', lines.Select(line => line.Jp)), string.Join('\n', lines.Select(line => line.En)),
                Store.LostGame.Count > 0 ? LostGameNoticeSeconds : Notice.Seconds);
        }
    }

    protected override void OnStart() => SceneRig.Setup();

    protected override void OnFrame()
    {
        OnGUIEx();
        if (Input.WentDown(Key.Escape))
            World.Quit();
    }

    /// <summary>Brings a backdrop to the front, and closes a tutorial that the last run left half done.</summary>
    public void Change()
    {
        foreach (var (index, backdrop) in title.Index())
            backdrop.Transform.Position = backdrop.Transform.Position.WithZ(index == nowTitle ? FrontDepth : BackDepth);
        var state = GlobalParam.GetInstance();
        if (state.infoCount != (int)INFO.Start)
            state.infoCount = (int)INFO.End;
        state.Save();
    }

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        bool byKey = Input.WentDown(Key.Space) || Input.WentDown(ClassTool.Ok) || Input.WentDown(ClassTool.Cancel);
        if (viewButton && !ClassTool.FadeFlag && (byKey || ClassTool.pushMouse))
            StartGame();
    }

    static void StartGame()
    {
        var state = GlobalParam.GetInstance();
        if (Input.Held(Key.Space) || Input.Held(ClassTool.Ok) || Input.Held(ClassTool.Cancel))
            state.padMode = true;
        // Whoever starts with the right-hand button is used to confirming with it.
        if (Input.Held(ClassTool.Cancel))
            (ClassTool.Ok, ClassTool.Cancel) = (Key.Pad1, Key.Pad0);
        BattleModes.Running = VSMODE.Smuggling;
        if (state.myStar == -1)
            StarSelect.starSelectFlag = true;
        ClassTool.LoadLevel(SceneNames.MissionSelect);
        ClassTool.Se(Sfx.Select);
    }
}
