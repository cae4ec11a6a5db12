using static Orvane.Game.MenuGrid;

namespace Orvane.Game;

/// <summary>Fusion ("nikoichi", two into one): the player drags two parts onto a board, and makes a new one of them.</summary>
public sealed partial class PowerUp : PartsScreen
{
    /// <summary>The pictures of the Make, Menu, Request, Remove, catalogue and gift buttons.</summary>
    public Texture WeaponTexture = null!, SelectTexture = null!, WebTexture = null!;
    public Texture AndoTexture = null!, PartsTexture = null!, GiftTexture = null!;

    public SceneObject menuSelectButton = null!;

    /// <summary>The name of the pressed or selected part, the selected part's description, and the collection line.</summary>
    public Label tm = null!, tmHozi = null!, tmInfo = null!;

    /// <summary>The lists are filled.</summary>
    bool isLoaded;

    protected override void Open()
    {
        lightning.Active = selectPanel.Active = false;
        ps.Stop();
        PaintLines(IdleLine, IdleLine);
        ClassTool.InitMenu(menuSelectButton, [GiftTexture, PartsTexture, SelectTexture]);
        OpenTutorial();
        Run(WaitAndLoad());
    }

    protected override void OnFrame()
    {
        OnGUIEx();
        if (isLoaded)
            Bild();
    }

    IEnumerable<Wait> WaitAndLoad()
    {
        yield return Wait.Seconds(LoadDelay);
        list.PlaceTabs();
        MakeBoardPoints();
        SoundManager.RestartScreenMusic(Bgm.Shipyard);
        SelectButton(0);
        PlacePreset();
        TextUpdate();
        isLoaded = true;
    }

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        ShareButton(Title.GameName);
        if (!keyLock)
        {
            ShowResult();
            if (makeNo != Recipes.NoResult && MainButton(WeaponTexture, "ニコイチ", "Make"))
                Make();
            else if (moveButton.Count > 0 && Button(24, 6, AndoTexture, "外す", "Remove"))
                ClearBoard();
        }
        ShowSelection();
        if (Button(1, 4, GiftTexture, "ギフト", "Gift"))
            LeaveFor(SceneNames.Gift);
        if (Button(1, 6, PartsTexture, "パーツ\n情報", "PartsList"))
            LeaveFor(SceneNames.PartsList);
        if (MenuButton(SelectTexture))
            LeaveFor(SceneNames.MissionSelect);
        RequestButton(WebTexture);
        LockButtonsForTutorial();
    }

    /// <summary>One frame of scrolling and dragging. While a make runs, its parts stay as they were at the press.</summary>
    void Bild()
    {
        list.Advance();
        if (list.WantedTab() is { } tab)
            ListButtonClick(tab);
        if (keyLock)
            return;
        TakeFromList();
        Drop();
        Select();
        Snap();
    }

    void ShowSelection()
    {
        var described = makeNo == Recipes.NoResult ? selectButton?.obj : null;
        tm.Text = described == null ? "" : PartValues.Name(described);
        tmHozi.Text = described == null ? "" : PartValues.Info(described);
        selectPanel.Active = selectButton != null;
        if (selectButton != null)
            selectPanel.Transform.Position = selectButton.Position;
    }
}
