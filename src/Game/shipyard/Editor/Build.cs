using static Orvane.Game.ClassTool;

namespace Orvane.Game;

/// <summary>The ship editor: parts are dragged from a list onto a lattice around the core.</summary>
public sealed partial class Build : Script
{
    /// <summary>The part number that the editor hands to weapon modification.</summary>
    public static int selectButtonNo;

    /// <summary>The help for the pad, and the marker of its menu.</summary>
    public SceneObject padInfo = null!, menuSelectButton = null!;

    /// <summary>The present press began on a button, and must not also take hold of a part beneath it.</summary>
    bool isPressOnButton;

    static GlobalParam State => GlobalParam.GetInstance();

    static Enemy[] Catalogue => Templates.partsList;

    protected override void OnWake()
    {
        SceneRig.Setup();
        VsMode = VSMODE.Build;
        State.Load();
        tm.Text = JpEn("右側からパーツをドラッグ", "Drag right parts");
        Describe("", lines: 0);
        Run(WaitAndInit());
        loading = Run(WaitAndLoad());
        BeginTutorial();
        InitMenu(menuSelectButton, [ViewTexture, ResTexture, ShipTexture[0], SelectTexture, PushTexture]);
        MouseEffect.buttonPoint.Clear();
        padInfo.Active = State.padMode;
    }

    protected override void OnStart() => SceneRig.Setup();

    protected override void OnFrame()
    {
        OnGUIEx();
        if (!inputMode)
            Bild();

        // The rows run after this, and leave the pointer alone while it is set.
        isPressOnButton = pushMouse && (isPressOnButton || IsAnyButtonHeld());
        SButton.AnyButtonPush = isPressOnButton;
    }

    bool IsAnyButtonHeld()
    {
        foreach (var (_, button) in buttonList)
        {
            if (button.push)
                return true;
        }
        return delButton.push || copyButton.push || colorButton.push || sizeButton.push || rotButton.push || bullitButton.push;
    }

    IEnumerable<Wait> WaitAndInit()
    {
        yield return Wait.Seconds(0.1f);
        ReadShipImage();
        yield return Wait.Seconds(0.1f);
        SoundManager.RestartScreenMusic(Bgm.Shipyard);
        MakeLattice();
        yield return Wait.Seconds(0.1f);
        list.PlaceTabs();
        MouseEffect.buttonPoint.AddRange([delButton.Object, copyButton.Object, colorButton.Object, sizeButton.Object, rotButton.Object]);
        ShowTab(0);
    }

    /// <summary>"Build": one frame of scrolling, dragging, acting on the selected part and snapping.</summary>
    void Bild()
    {
        // An entry that was left in the very frame after its press never reports its release.
        if (!pushMouse)
            holdFlag2 = false;
        list.ReadScroll();
        if (list.WantedTab() is { } tab)
            ListButtonClick(tab);

        FollowActions();
        CountDownSelection();
        FollowList();
        DropPart();
        list.Glide();
        PickPart();
        selectCancel -= Time.Delta;
        setingDelay -= Time.Delta;
        MarkOverlap();
        ShowPanel();

        if (!pushMouse)
        {
            ListUpdate();
            SnapParts();
        }
        else if (IsAnyPartPressed)
            list.selectObj.ForEach(static entry => entry.Enable = false);
        MouseEffect.assist |= !pushMouse;
    }
}
