namespace Orvane.Game;

public sealed partial class MoveButton
{
    /// <summary>The held pointer has lain on the row, and is still down.</summary>
    public bool Hold;

    /// <summary>This frame: pressed, just pressed, no longer pressed, still held since a press, just released.</summary>
    public bool Push, OnePush, OnePushFree, RePush, OneReceive;

    /// <summary>This row, or a tab under it, has been pressed and not released.</summary>
    public bool flagPush;

    /// <summary>Pressed by the row menu. The screen clears it.</summary>
    public bool OhPush;

    /// <summary>The row may be dragged.</summary>
    public bool MoveFlag;

    /// <summary>Keys that press it while they are held.</summary>
    public Key key, key2;

    /// <summary>In screen pixels: where the press began, and where the pointer was last.</summary>
    public Vector2 fromPos, toPos;

    /// <summary>The difference ("sa") between the dragged row and the pointer, in UI units.</summary>
    public Vector2 saPos;

    /// <summary>Seconds since it was last pressed.</summary>
    public float pushTime;

    /// <summary>The corners of the area in which touches count, in screen pixels.</summary>
    public Vector3 screenLimmitTop, screenLimmitBottom;

    /// <summary>A tab under this row has been pressed.</summary>
    bool nextPush;

    public void SetScreenLimmit() => (screenLimmitTop, screenLimmitBottom) = ClassTool.TouchArea;

    void ReadInput()
    {
        var (wasPushed, wasHeld) = (Push, RePush);
        pushTime += Time.Delta;
        Push = RePush = false;

        bool isUsable = rendererL is { Enabled: true } && enable && visible;
        keyInfo.OrNull()?.Active = isUsable;
        bool takesInput = isUsable && !SButton.AnyButtonPush;
        if (!takesInput || !FollowPointer(wasPushed))
            Hold = false;
        Push |= takesInput && (Input.Held(key) || Input.Held(key2));
        if (nextPush && enable && visible)
            (flagPush, nextPush) = (true, false);

        OneReceive = wasHeld && !RePush;
        if (OneReceive)
            flagPush = false;
        OnePushFree = wasPushed && !Push || OnePushFree && RePush;
        OnePush = Push && !wasPushed;
        if (OnePush)
            pushTime = 0;
    }

    /// <returns>Whether a held pointer counted, on the row or off it.</returns>
    bool FollowPointer(bool wasPushed)
    {
        if (!ClassTool.pushMouse)
            return false;
        bool counted = Input.Touches.IsEmpty;
        if (counted)
            PressAt(ClassTool.posMouse.XY, wasPushed);
        for (int index = 0; index < Input.Touches.Length; index++)
        {
            var touch = Input.Touches[index];
            if (!ClassTool.ReachesTouchArea(index, touch, screenLimmitTop, screenLimmitBottom))
                continue;
            PressAt(touch, wasPushed);
            counted = true;
        }
        return counted;
    }

    void PressAt(Vector2 pixel, bool wasPushed)
    {
        var point = ClassTool.ScreenToUi(pixel).XY;
        var dragged = parentButton.OrNull() ?? this;
        toPos = pixel;
        RePush |= flagPush;
        if (Rect.Around(Position.XY, Size).Contains(point))
        {
            if (!wasPushed)
                (fromPos, saPos) = (pixel, dragged.Position.XY - point);
            Hold = flagPush = Push = true;
            parentButton.OrNull()?.nextPush = true;
        }
        if (Hold && MoveFlag)
            dragged.Position = (point + saPos).WithZ(0);
    }
}
