namespace Orvane.Game;

// The tutorial's last step: the first fusion.
public sealed partial class PowerUp
{
    static readonly Vector3[] GuidePath = [new(3.72f, 0.56f, 0), new(2, 0.3f, 0), new(1.36f, 1.56f, 0)];

    /// <summary>The hints: take a part, take its partner, and look at the catalogue afterwards.</summary>
    public Onegai onegaiInfo = null!, onegaiPerts = null!, onegaiAll = null!;

    /// <summary>The arrow that shows how to drag.</summary>
    public Yazirusi yazirusi = null!;

    /// <summary>Without this the tutorial lets the player go, who may have built every spare part into the ship.</summary>
    bool canFuse;

    void OpenTutorial()
    {
        canFuse = Parts.Any(part => Enumerable.Range(0, Recipes.PerPart).Any(recipe => Recipes.IsCovered(Recipes.Of(part, recipe), SpareInList)));
        onegaiPerts.Object.Active = onegaiAll.Object.Active = false;
        onegaiAll.ScreenPos = new(3 * MenuGrid.U, 6 * MenuGrid.V, 0);
        onegaiInfo.Object.Active = IsAt(INFO.Niko1) && canFuse;
        State.AdvanceTutorial(INFO.Niko1);
        Tween.Path(yazirusi.Object, GuidePath, 3).Eased(Ease.InOutSine).Looped().Delayed(1)
            .OnStart(yazirusi.OnStartCallBack).OnComplete(yazirusi.OnCompleteCallback);
    }

    static int SpareInList(Enemy part) => Tabs.Any(tab => tab.Contains(part.attackPattern)) ? Spare(part) : 0;

    void UpdateHints(bool hasPartner)
    {
        if (IsBoardFull)
            onegaiInfo.Object.Active = onegaiPerts.Object.Active = false;
        else if (hasPartner && IsAt(INFO.Niko2))
            onegaiPerts.Object.Active = true;
    }

    void LockButtonsForTutorial()
    {
        bool isFree = !IsAt(INFO.Niko2);
        ClassTool.SetButtonEnabled(isFree || !canFuse, SelectTexture);
        ClassTool.SetButtonEnabled(isFree, GiftTexture);
        ClassTool.SetButtonEnabled(isFree, WebTexture);
    }

    void FinishTutorial()
    {
        if (!IsAt(INFO.Niko2))
            return;
        State.AdvanceTutorial(INFO.Niko2);
        (onegaiAll.Object.Active, onegaiInfo.Object.Active) = (true, false);
    }
}
