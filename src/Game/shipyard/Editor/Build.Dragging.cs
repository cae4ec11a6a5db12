using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// Taking a part from the list, picking a placed one, and dropping either.
public sealed partial class Build
{
    /// <summary>Parts nearer to each other than this overlap.</summary>
    const float OverlapDistance = 0.4f;

    /// <summary>The building area, in screen pixels. A part dropped outside it goes back into stock.</summary>
    static readonly float BandLeft = ButtonPosScreen(Screen.Width / 9, 0).X, BandRight = ButtonPosScreen(Screen.Width - Screen.Width / 7, 0).X;

    /// <summary>The flourish of a part that is set down.</summary>
    public SceneObject ribon = null!;

    /// <summary>Seconds for which the list gives no further part.</summary>
    float setingDelay;

    /// <summary>A part that has just come from the list is still held.</summary>
    bool holdFlag;

    /// <summary>A list entry is being pressed.</summary>
    bool holdFlag2;

    /// <summary>Where the search for a pressed part starts, so that overlapping parts are picked in turn.</summary>
    int nextInc;

    bool IsAnyPartPressed => moveButton.Exists(static part => IsPressed(part));

    static bool IsPressed(MoveButton part) => part.flagPush || TagOf(part).flagPush;

    /// <summary>A press on an entry names its part; the entry gives the part once the pointer has left it for the building area.</summary>
    void FollowList()
    {
        foreach (var entry in list.selectObj)
        {
            if (entry.Push && !holdFlag && !holdFlag2 && !list.scroll.IsMove)
            {
                (entry.Push, entry.OnePushFree) = (false, false);
                Deselect();
                ViewStatus(entry.obj!);
                holdFlag2 = true;
            }
            if (!entry.OnePushFree)
                continue;
            holdFlag2 = false;
            if (setingDelay < 0 && !holdFlag && !list.scroll.IsMove && posMouse.X < BandRight && HasRoom)
                TakeFromList(entry.obj!.No);
            return;
        }
    }

    void TakeFromList(int number)
    {
        var part = AddPart(Fresh(number), posMouseW);
        holdFlag = true;
        MouseEffect.assist = false;

        // As if it had been pressed in its very middle.
        part.Hold = part.Push = part.flagPush = pushMouse;
        FinishTutorial();
    }

    MoveButton AddPart(LayoutSlot slot, Vector3 position)
    {
        var part = MakeButton(slot, position);
        Select(part);
        RestartTotals(Added);
        return part;
    }

    void DropPart()
    {
        if (selectButton is not { } part || part.Hold || IsPressed(part))
            return;
        float x = SceneRig.uiCamera.WorldToScreen(part.Position).X;
        if (x < BandLeft || x > BandRight)
        {
            Se(Sfx.Select);
            Remove(part);
        }
        else if (holdFlag)
        {
            ribon.Copy(part.Position).DestroyAfter(0.9f).Transform.LocalScale = new(7);
            Se(Sfx.Attach);
            setingDelay = 0.5f;
        }
        holdFlag = false;
    }

    void PickPart()
    {
        if (posMouse.X >= BandRight || selectCancel > 0)
            return;
        for (int tried = 0; tried < moveButton.Count; tried++)
        {
            int index = (nextInc + tried) % moveButton.Count;
            if (!IsPressed(moveButton[index]))
                continue;
            nextInc = index + 1;
            if (moveButton[index] == selectButton)
                return;
            Select(moveButton[index]);
            ShowTagsAround(moveButton[index]);
            MouseEffect.assist = false;
            return;
        }
    }

    /// <summary>While the player holds something, the other parts are inert, and the held one shows whether it lies on any.</summary>
    void MarkOverlap()
    {
        bool isHolding = IsAnyPartPressed || holdFlag2, overlaps = false;
        foreach (var part in moveButton)
        {
            part.Enable = TagOf(part).Enable = !isHolding || part == selectButton;
            TagOf(part).Hold &= part.Enable;
            part.Hold &= part.Enable;
            overlaps |= selectButton != null && part != selectButton && part.DistanceTo(selectButton) < OverlapDistance;
        }
        if (!isHolding)
            return;
        selectMenuTime = MENU_CLOSE;
        if (selectButton != null)
            selectPanel.Color = selectButton.ButtonColor = overlaps ? Overlapping : Color.Green;
    }
}
