namespace Orvane.Game;

// The board of two points: taking parts onto it, dropping them, and their settling into place.
public sealed partial class PowerUp
{
    const int BoardSize = 2;

    /// <summary>In pixels: a part is taken once the pointer is left of the list, and stays if it is dropped within the band.</summary>
    const int ListEdge = Screen.Width - Screen.Width / 6, BandLeft = Screen.Width / 3, BandRight = Screen.Width - Screen.Width / 3;

    const float BoardPartSize = 1.7f;

    /// <summary>The share of the way to its point that a part covers in a second, and how near counts as there.</summary>
    const float SnapRate = 4, ArrivalRange = 0.04f;

    /// <summary>Seconds after a delete in which no part is selected.</summary>
    const float SelectPause = 0.3f;

    static readonly Vector3 NewPartOffset = new(-0.4f, 0, 2);

    /// <summary>The templates of a part on the board, of a board point, and of the effect of a drop.</summary>
    public MoveButton moveButtonObj = null!;
    public SceneObject bitObj = null!, ribon = null!;

    /// <summary>The frame around the selected part, and the button on it that takes the part off.</summary>
    public SceneObject selectPanel = null!;
    public SButton delButton = null!;

    /// <summary>The parts on the board.</summary>
    public List<MoveButton> moveButton = [];

    /// <summary>The board's points.</summary>
    public SceneObject[] setButton = [];

    /// <summary>The part that was picked or placed last.</summary>
    MoveButton? selectButton;

    /// <summary>A part just taken from the list is still held.</summary>
    bool holdFlag;

    /// <summary>The selected part's click ("kachi") of arrival has played.</summary>
    bool katiFlag;

    float selectCancel;

    bool IsBoardFull => moveButton.Count >= BoardSize;

    bool IsDragging => selectButton is { Hold: true };

    public static Vector3 BoardPoint(int no) => ClassTool.ButtonPos(Screen.Width / 2 + (2 * no - 1) * (Screen.Width / 12), Screen.Height / 3);

    void MakeBoardPoints()
    {
        setButton = [bitObj.Copy(BoardPoint(0)), bitObj.Copy(BoardPoint(1))];
        for (int no = 0; no < BoardSize; no++)
            Tween.ScaleFrom(setButton[no], new(2.1f, 0.5f, 1.1f), 0.9f).Eased(Ease.OutSine).Delayed(0.1f * no);
    }

    /// <summary>The catalogue's choice outlives a make, so only what is still in stock is placed.</summary>
    void PlacePreset()
    {
        for (int recipe = 0; recipe < Recipes.PerPart; recipe++)
        {
            for (int no = 0; no < BoardSize; no++)
            {
                var part = Array.Find(Parts, part => part.myName == State.nikoNo[recipe, no]);
                if (part != null && Stock(part) > 0 && !IsBoardFull)
                    SetParts(part, no);
            }
        }
    }

    void SetParts(Enemy p, int no) => PutOnBoard(p, BoardPoint(no));

    MoveButton PutOnBoard(Enemy part, Vector3 place)
    {
        var button = moveButtonObj.Copy(place + NewPartOffset);
        (button.obj, button.MoveFlag) = (PartCopies.Display(part, BoardPartSize), true);
        moveButton.Add(button);
        useParts[part.No]++;
        return selectButton = button;
    }

    void TakeOffBoard(MoveButton button)
    {
        useParts[button.obj!.No]--;
        moveButton.Remove(button);
        PartCopies.Discard(button);
        if (selectButton == button)
            selectButton = null;
    }

    void ClearBoard()
    {
        while (moveButton.Count > 0)
            TakeOffBoard(moveButton[0]);
        TextUpdate();
    }

    void RemoveSelected()
    {
        TakeOffBoard(selectButton!);
        ClassTool.Se(Sfx.Select);
        TextUpdate();
    }

    void TakeFromList()
    {
        bool canTake = !IsDragging && !holdFlag && !IsBoardFull && ClassTool.posMouse.X < ClassTool.ButtonPosScreen(ListEdge, 0).X;
        foreach (var row in list.selectObj)
        {
            if (row.Push)
                tm.Text = PartValues.Name(row.obj!);
            if (!canTake || !row.OnePushFree || !row.Enable)
                continue;
            row.OnePushFree = false;
            var button = PutOnBoard(Parts[row.obj!.No], ClassTool.posMouseW);
            button.Hold = button.flagPush = holdFlag = true;
            TextUpdate();
            ClassTool.Se(Sfx.Select);
            return;
        }
    }

    void Drop()
    {
        if (selectButton is not { Hold: false })
            return;
        float x = selectButton.Position.X;
        if (x < ClassTool.ButtonPos(BandLeft, 0).X || x > ClassTool.ButtonPos(BandRight, 0).X)
            RemoveSelected();
        else if (holdFlag)
        {
            ribon.CopyUnder(selectButton.Transform).DestroyAfter(0.5f).Transform.LocalScale = new(8);
            ClassTool.Se(Sfx.Attach);
            yazirusi.Object.Active = false;
        }
        holdFlag = false;
    }

    void Select()
    {
        selectCancel -= Time.Delta;
        var pressed = IsDragging ? selectButton : moveButton.Find(static button => button.Push);
        if (pressed != null && selectCancel <= 0)
            selectButton = pressed;
        foreach (var button in moveButton)
            button.Enable = pressed == null || button == pressed;

        if (selectButton != null && delButton.OnePush)
        {
            selectCancel = SelectPause;
            RemoveSelected();
        }
    }

    /// <summary>The first part takes the nearer point, and the second the other.</summary>
    void Snap()
    {
        if (moveButton.Count == 0)
            return;
        int firstPoint = moveButton[0].Position.X > 0 ? 1 : 0;
        for (int index = 0; index < moveButton.Count; index++)
        {
            var (button, point) = (moveButton[index], BoardPoint((firstPoint + index) % BoardSize));
            if (button == selectButton)
                ClickOnArrival(button, Vector2.Distance(button.Position.XY, point.XY) < ArrivalRange);
            if (!holdFlag && !button.Hold)
                button.Position += (point - button.Position) * SnapRate * Time.Delta;
        }
    }

    void ClickOnArrival(MoveButton button, bool hasArrived)
    {
        if (hasArrived && !katiFlag)
        {
            ClassTool.Se(Sfx.Lock);
            button.Transform.LocalScale = new(1.1f, 1.1f, 1);
            Tween.Scale(button.Object, Vector3.One, 0.2f).Eased(Ease.InOutCirc);
        }
        katiFlag = hasArrived;
    }
}
