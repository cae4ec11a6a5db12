namespace Orvane.Game;

// The design's way from the layout slots onto the lattice, and back.
public sealed partial class Build
{
    /// <summary>Layout slots hold a part's place in hundredths of a UI unit.</summary>
    const float SlotUnits = 100;

    /// <summary>The world depth of the core, and of the hull pieces around it.</summary>
    public const float CoreDepth = -1.231497f;

    public Enemy coreObj = null!;

    bool coreFlag;

    Routine loading = Routine.Finished;

    /// <summary>The placed parts are the design. Until then it is only in the layout slots.</summary>
    public bool IsLoaded { get; private set; }

    IEnumerable<Enemy> DesignParts => IsLoaded ? moveButton.Select(part => part.obj!) : OwnedSlots().Select(slot => slot.Entry);

    static IEnumerable<LayoutSlot> OwnedSlots() => LayoutSlot.Current().Where(slot => State.unlock[slot.Part] != 0);

    /// <summary>Stores the design, with its thumbnail, in its hangar place.</summary>
    public void Save()
    {
        if (IsLoaded)
            WriteLayoutSlots();
        Log.Info(State.senkan[State.senkanNo] = SaveData());
        Log.Info(State.senkan2[State.senkanNo] = SaveData2());
        State.Save();
        if (IsLoaded)
            SaveThumbnail();
        ReadShipImage();
    }

    void WriteLayoutSlots()
    {
        Array.Fill(State.partsNo, GlobalParam.EmptySlot);
        foreach (var (i, button) in moveButton.Index())
        {
            var part = button.obj!;
            (State.partsX[i], State.partsY[i]) = ((int)(button.Position.X * SlotUnits), (int)(button.Position.Y * SlotUnits));
            (State.partsNo[i], State.partsMaterial[i], State.partsSize[i]) = (part.No, part.materialNo, part.objSize);
            (State.partsRot[i], State.partsExt[i]) = (part.rotParts, WeaponChoiceOf(part));
        }
    }

    IEnumerable<Wait> WaitAndLoad()
    {
        IsLoaded = false;
        // The menu may leave before the design is up, and the design is uploaded under this name.
        text = State.myName;
        yield return Wait.Seconds(0.6f);

        ShowCore();
        while (moveButton.Count > 0)
            Discard(moveButton[^1]);
        foreach (var slot in OwnedSlots())
            MakeButton(slot, new Vector3(slot.X, slot.Y, 0) / SlotUnits);
        IsLoaded = true;
        TextUpdate();
        if (Weapon.bulletUnlock)
            ReturnFromModification();
    }

    void ShowCore()
    {
        if (coreFlag)
            return;
        coreObj.Copy(new(0, 0, CoreDepth), PartCopies.frontQ).Object.SetLayerOfTree(Layers.PlayerParts);
        coreFlag = true;
    }

    void ReturnFromModification()
    {
        const float SecondsToSwitchWeapon = 20;
        Weapon.bulletUnlock = false;
        if (moveButton.FindLast(part => part.obj!.myName == Catalogue[selectButtonNo].myName) is not { } modified)
            return;
        Select(modified);
        onegaiBullet.Object.Active = openPanel = true;
        selectMenuTime = SecondsToSwitchWeapon;
    }
}
