using static Orvane.Game.ClassTool;

namespace Orvane.Game;

// Taking a part from the list, picking a placed one, and dropping either.
public sealed partial class Build
{
    /// <summary>Parts nearer to each other than this overlap.</summary>
    const float OverlapDistance = 0.4f;

    /// <summary>A drag that is steeper than this scrolls the list; a flatter one is on its way to the ship.</summary>
    const float ScrollingSlope = 2;

    /// <summary>The building area, in screen pixels. A part dropped outside it goes back into stock.</summary>
    static readonly float BandLeft = ButtonPosScreen(Screen.Width / 9, 0).X, BandRight = ButtonPosScreen(Screen.Width - Screen.Width / 7, 0).X;

    /// <summary>The flourish of a part that is set down.</summary>
    public SceneObject ribon = null!;

    /// <summary>Seconds for which the list gives no further part.</summary>
    float setingDelay;

    /// <summary>A part that has just come from the list is still held.</summary>
    bool holdFlag;

    /// <summary>The list entry on which the present press began, until it has given a part or scrolled the list.</summary>
    MoveButton? pressedEntry;

    /// <summary>Where the search for a pressed part starts, so that overlapping parts are picked in turn.</summary>
    int nextInc;

    bool IsAnyPartPressed => moveButton.Exists(static part => IsPressed(part));

    static bool IsPressed(MoveButton part) => part.flagPush || TagOf(part).flagPush;

    /// <summary>The dragged part goes the last step with the pointer, which may have moved since it was last seen held.</summary>
    void LetGo()
    {
        if (selectButton is { Hold: true })
            selectButton.Position = (posMouseW.XY + selectButton.saPos).WithZ(0);
        foreach (var part in moveButton)
            part.Hold = part.flagPush = TagOf(part).flagPush = false;
    }

    void FollowList()
    {
        if (pressedEntry == null && !IsAnyPartPressed && !list.scroll.IsMove && list.selectObj.Find(static row => row.OnePush) is { } pressed)
        {
            Deselect();
            ViewStatus(pressed.obj!);
            pressedEntry = pressed;
        }
        if (pressedEntry is not { } entry)
            return;

        var way = Vector2.Abs(posMouse.XY - entry.fromPos);
        bool isScrolling = list.scroll.IsMove && way.Y > ScrollingSlope * way.X;
        bool givesPart = !isScrolling && posMouse.X < BandRight && setingDelay < 0 && HasRoom;
        if (givesPart)
            TakeFromList(entry.obj!.No);
        if (givesPart || isScrolling || !pushMouse)
            pressedEntry = null;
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
        bool isHolding = IsAnyPartPressed || pressedEntry != null, overlaps = false;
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
