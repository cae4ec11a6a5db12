namespace Orvane.Game;

// Buying and keeping, and what the shopkeeper has to say about it.
public sealed partial class Shop
{
    /// <summary>The shopkeeper's portraits.</summary>
    const string Calm = "shopkeeper", Pleased = "shopkeeper-win", Sorry = "shopkeeper-lost";

    static readonly Vector3 KeepMarkOffset = new(0.3f, 0.3f, 0);

    /// <summary>The pictures of the menu, keep ("torioki"), buy and request buttons.</summary>
    public Texture MenuTexture = null!, ToriokiTexture = null!, PushTexture = null!, UploadTexture = null!;

    /// <summary>The mark on the kept slot.</summary>
    public SpriteRenderer keepSR = null!;

    /// <summary>The burst of a purchase.</summary>
    public SceneObject effect = null!;

    /// <summary>The confirm key has been down since the slot was selected: the press that selects must not also buy.</summary>
    bool isOkStale;

    void OnGUIEx()
    {
        ClassTool.UpdateButton();
        if (!chageFlag)
            return;
        isOkStale &= Input.Held(Btn.Ok);
        if (MenuButton(MenuTexture))
            LeaveFor(SceneNames.MissionSelect);
        if (perts != NoSlot && KeepButton())
            ToggleKeep();
        if (perts != NoSlot && CanAfford && !isOkStale && MainButton(PushTexture, "買う", "Buy", Btn.Ok))
            Buy();
        ShareButton(Title.GameName);
        RequestButton(UploadTexture, "ご意見");
        ClassTool.Menu2();
    }

    bool KeepButton()
    {
        var (jp, en) = perts == State.layaway ? ("取り置き\nキャンセル", "Keep\nCancel") : ("取り置き", "Keep");
        return MenuGrid.Button(24, 6, ToriokiTexture, jp, en, padButton: Btn.X);
    }

    void ToggleKeep()
    {
        State.layaway = perts == State.layaway ? NoSlot : perts;
        State.Save();
        ShowKeepMark();
        if (State.layaway == NoSlot)
            Say("取り置きやめとくヨ", "No Keep");
        else if (CanAfford)
            Say("取り置きしとくヨ", "Keep");
        else
            Say("取り置きしとくヨ\nカネが溜まったら買うネ", "Keep\n");
    }

    void Buy()
    {
        var (part, row) = (Selected, selectObj[perts]);
        State.GainPart(part.No);
        State.kane -= part.kane;
        State.capture[perts] = Sold;
        if (State.layaway == perts)
            State.layaway = NoSlot;
        State.Save();

        perts = NoSlot;
        tm.Text = ClassTool.JpEn("まいど", "Thank you");
        Say($"{part.myName}\n購入ありがとヨ\n", $"Bought {part.myNameEn}\n", Pleased);
        row.onFlag!.Active = true;
        PutOnShelf(row, Color.Gray);
        row.obj!.BodyColor(Color.Gray);
        effect.Copy(row.Position).DestroyAfter(5);
        ClassTool.Se(Sfx.Reward);
        ShowKeepMark();
        TextUpdate();
    }

    void ShowKeepMark()
    {
        keepSR.Enabled = State.layaway != NoSlot;
        if (keepSR.Enabled)
            keepSR.Position = selectObj[State.layaway].Position + KeepMarkOffset;
    }

    void Say(string jp, string en, string face = Calm) => (tmInfo.Text, shopkeeper.Sprite) = (ClassTool.JpEn(jp, en), Portraits.Bust(face));
}
