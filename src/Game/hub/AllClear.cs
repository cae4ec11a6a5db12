namespace Orvane.Game;

/// <summary>The ending: the closing story line by line, then the player's ship under way.</summary>
public sealed class AllClear : Script
{
    static readonly string[] story1 =
        ["Mirrowend\n", "そう呼ばれ宇宙の海賊の頂点に立った\n", "王は正義の名のもとに\n", "小さな悪も見逃さず悪を裁いた\n", "そして悪は滅んだ\n", "王以外の悪は\n"];

    static readonly string[] story2 =
        ["Velmora\n", "Corsavane\n", "Judging evil for justice\n", "And evil is gone\n", "Evil other than the king\n", "\n"];

    /// <summary>The story, and the closing headline.</summary>
    public Label tm = null!, tmKanzi = null!;

    /// <summary>The core that the player's ship is built on.</summary>
    public Enemy core = null!;

    public ShipViewer viewer = null!;

    /// <summary>The menu button, and the link to the maker's other games.</summary>
    public Texture MenuTexture = null!, UploadTexture = null!;

    /// <summary>The story has been told; the ship and the buttons show.</summary>
    public bool storyFlag, chageFlag;

    protected override void OnStart()
    {
        SceneRig.Setup();
        GlobalParam.GetInstance().Load();
        SoundManager.RestartScreenMusic(Bgm.Title);
        tm.Text = tmKanzi.Text = "";
        Run(WaitAndChange());
    }

    protected override void OnFrame() => OnGUIEx();

    IEnumerable<Wait> WaitAndChange()
    {
        yield return Wait.Seconds(3.1f);
        foreach (var (jp, en) in story1.Zip(story2))
        {
            tm.Text += ClassTool.JpEn(jp, en);
            yield return Wait.Seconds(2.1f);
        }
        tmKanzi.Text = "All Mission Clear";
        storyFlag = true;
        yield return Wait.Seconds(1.1f);
        LaunchShip();
        chageFlag = true;
    }

    void LaunchShip()
    {
        var ship = core.Copy(new(-0.8f, 0, 0.733f), Quaternion.Identity);
        View.MakeCenter(ship);
        viewer.Frame(ship);
        ship.IntervalBoostAll();
        ship.PowerBoostAll(0, ATTACK_PATTERN.Booster);
        ship.PowerBoostAll(0, ATTACK_PATTERN.Thruster);
        ship.IntervalShot2(ATTACK_PATTERN.Thruster);
    }

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        if (!chageFlag)
            return;
        if (MenuGrid.Button(1, 5, MenuTexture, "メニュー", "Menu", Key.Escape, ClassTool.Cancel))
            ClassTool.LoadLevel(SceneNames.MissionSelect);
        if (MenuGrid.Button(1, 1, UploadTexture, key: Key.Pad2))
            Notice.OpenLink(StorePages.OtherGames);
    }
}
