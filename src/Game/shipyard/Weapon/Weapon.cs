namespace Orvane.Game;

/// <summary>Weapon modification: compares a part's two weapons, and sells the second.</summary>
public sealed partial class Weapon : PartsScreen
{
    /// <summary>The price ("nedan"). The player must have more than this.</summary>
    public const int nedan = 50;

    const float ModifySeconds = 2, PreviewSize = 18;

    static readonly Vector3 PreviewPlace = new(-3, 1, 10), OutOfSight = new(-40, 1, 0);

    /// <summary>A modification has been made. The editor clears it.</summary>
    public static bool bulletUnlock;

    /// <summary>The pictures of the modify and menu buttons.</summary>
    public Texture WeaponTexture = null!, SelectTexture = null!;

    /// <summary>The gold, the part's name and the price.</summary>
    public Label tmInfo = null!, tmAto = null!, tmRez = null!;

    /// <summary>Shows while the modification runs.</summary>
    public ParticleSystem wev = null!;

    public ParticleSystem ps = null!;
    public TextPop textPop = null!;

    /// <summary>The burst of a success ("gattai", joining).</summary>
    public SceneObject gataiEffect = null!;

    public Onegai onegaiChange = null!;

    /// <summary>The copy whose weapons are read, and the one on show.</summary>
    public Enemy selectButton = null!, dispEnemy = null!;

    /// <summary>The modification has been started; there is one to a visit.</summary>
    bool keyLock;

    protected override void Open()
    {
        tmInfo.Text = GoldText;
        bitObj.Active = wev.Object.Active = onegaiChange.Object.Active = false;
        ps.Stop();
        State.AdvanceTutorial(INFO.Niko1);
        Run(WaitAndLoad());
    }

    protected override void OnFrame() => OnGUIEx();

    IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(LoadDelay);
        var part = Parts[Build.selectButtonNo];
        selectButton = part.Copy(OutOfSight, PartCopies.frontQ);
        Run(WaitAndView());
        dispEnemy = GetItem(part, 100);
        tmAto.Text = PartValues.Name(part);
        tmRez.Text = ClassTool.JpEn($"{nedan}兆円で改造", $"Modified {nedan} Gold");
        ps.Play();
        SoundManager.RestartScreenMusic(Bgm.Shipyard);
    }

    static bool CanPay => State.kane > nedan;

    static Enemy GetItem(Enemy e, float losttime) => PartCopies.Preview(e, PreviewPlace, PreviewSize, losttime);

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShareButton(Title.GameName);
        if (!keyLock && CanPay && MainButton(WeaponTexture, "改造", "Modified"))
            Modify();
        if (MenuButton(SelectTexture))
            LeaveFor(SceneNames.Build);
    }

    void Modify()
    {
        keyLock = true;
        wev.Object.Active = true;
        wev.Play();
        ClassTool.Se(Sfx.Scan);
        After(ModifySeconds, CompleteHandler);
    }

    void CompleteHandler()
    {
        State.extlock[Build.selectButtonNo] = 1;
        State.kane -= nedan;
        State.Save();
        bulletUnlock = true;

        wev.Object.Active = false;
        textPop.Copy().DestroyAfter(5).Say("改造成功", "Success");
        gataiEffect.Copy(Vector3.Zero).DestroyAfter(3);
        ClassTool.Se(Sfx.Reward);
        (tmInfo.Text, tmAto.Text, tmRez.Text) = (GoldText, "", "");
        onegaiChange.Object.Active = true;
    }
}
