namespace Orvane.Game;

// The hint bubbles, and the tutorial's lesson: press a tab, drag a wing on, leave.
public sealed partial class Build
{
    const string WingName = "ウイング";

    public static readonly Vector3 FirstTab = new(4.988542f, 2.007092f, 0);

    /// <summary>Where the finger takes the wing: on the hull, ahead of the core.</summary>
    public static readonly Vector3 WingDrop = new(0, 1.56f, 0);

    /// <summary>The ship is full; it turns badly; the tab is empty; the new weapon can be chosen; how to drag.</summary>
    public Onegai onegai = null!, onegaiWing = null!, onegaiPerts = null!, onegaiBullet = null!, onegaiDrag = null!;

    /// <summary>The lesson: press this tab; this is the core; now leave.</summary>
    public Onegai onegaiInfo1 = null!, onegaiCore = null!, onegaiInfoEnd = null!;

    /// <summary>The "arrow": a finger that shows the drag.</summary>
    public Yazirusi yazirusi = null!;

    /// <summary>The dimmer, the spotlight in it, and the ring that closes on the first tab.</summary>
    public SceneObject black = null!, mask = null!, selectInfo = null!;

    static INFO TutorialStep => (INFO)State.infoCount;

    void BeginTutorial()
    {
        if (TutorialStep != INFO.Play1)
            return;
        onegaiInfo1.Object.Active = onegaiCore.Object.Active = black.Active = selectInfo.Active = true;
        onegaiDrag.Object.Active = false;
        mask.Transform.Position = FirstTab;
        MENU_CLOSE = 10;
        State.AdvanceTutorial(INFO.Play1);
    }

    void PointOutTheWing()
    {
        if (TutorialStep != INFO.Bild)
            return;
        onegaiInfo1.Object.Active = false;
        onegaiWing.Object.Active = true;
        if (list.selectObj.Find(entry => entry.obj!.myName == WingName) is { } wing)
            ShowDragFrom(wing.Position.WithZ(0));
        State.AdvanceTutorial(INFO.Bild);
    }

    void ShowDragFrom(Vector3 entry)
    {
        mask.Transform.Position = yazirusi.Position = entry;
        mask.Transform.SetParent(yazirusi.Transform);
        yazirusi.Object.Active = black.Active = true;
        Tween.Path(yazirusi.Object, [entry, new(1.36f, 1.3f, 0), WingDrop], 3).Delayed(1).Eased(Ease.InOutSine).Looped()
            .OnStart(yazirusi.OnStartCallBack).OnComplete(yazirusi.OnCompleteCallback);
    }

    void FinishTutorial()
    {
        if (TutorialStep != INFO.WingSet)
            return;
        yazirusi.Object.Active = black.Active = false;
        onegaiInfoEnd.Object.Active = true;
        State.AdvanceTutorial(INFO.WingSet);
    }

    void LockButtonsForTutorial()
    {
        bool isLocked = TutorialStep is INFO.Bild or INFO.WingSet;
        ClassTool.SetButtonEnabled(!isLocked, SelectTexture);
        if (!isLocked)
            return;
        foreach (var picture in (ReadOnlySpan<Texture>)[WeaponTexture, ViewTexture, ShipTexture[0], ResTexture])
            ClassTool.SetButtonEnabled(false, picture);
    }
}
