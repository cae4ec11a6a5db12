namespace Orvane.Game;

/// <summary>The position of a list that is moved by dragging, the wheel, the right stick and two arrows.</summary>
public sealed class ListScroll : Script
{
    /// <summary>The row pitch, in pixels.</summary>
    public const int space = Screen.Height / 5;

    public const float ScrollbarX = 4.79f;

    const float StickSpeed = 30;

    /// <summary>The share of its speed that the list keeps over a physics step.</summary>
    const float Glide = 0.972f;

    /// <summary>This many pixels from an end, the list is at that end.</summary>
    const float EndMargin = 3;

    /// <summary>Above this speed a press is a scroll.</summary>
    const float ScrollingSpeed = 10;

    const float ScrollbarTravel = 5.2f;

    /// <summary>Back and on by one row.</summary>
    public yubi arrowL = null!, arrowR = null!;

    public SceneObject? scrollbar;

    /// <summary>A drag moves the list only from this many pixels from the left.</summary>
    public int dragFrom;

    /// <summary>How far the list moves for a pixel of a drag, and for a unit of the wheel's axis.</summary>
    public float dragGain = 1, wheelSpeed = 200;

    /// <summary>In pixels: the offset, its loss per frame, and the pointer's height in the last frame.</summary>
    public float Scroll, AddScroll, ScrollPoint;

    /// <summary>The pointer is down now, and was in the last frame.</summary>
    public bool IsTouch, WasTouch;

    /// <summary>The list has been scrolled since the last press began.</summary>
    public bool IsMove;

    /// <summary>Reads one frame's input and moves the list, which glides on and comes to rest at either end.</summary>
    /// <param name="range">The largest offset.</param>
    public void Advance(float range)
    {
        ReadSpeed();
        Slide();
        StopAtEnds(MathF.Max(range, 0));
    }

    /// <summary>
    /// Reads one frame's input and meets the ends where the list stands before this frame's movement, which
    /// <see cref="Slide"/> adds later in the frame: so a gliding list may pass an end for a frame before it rests there.
    /// </summary>
    public void ReadAndStop(float range)
    {
        ReadSpeed();
        StopAtEnds(MathF.Max(range, 0));
    }

    public void Slide() => Scroll -= AddScroll;

    void ReadSpeed()
    {
        ReadInput();
        IsMove |= MathF.Abs(AddScroll) > ScrollingSpeed;
    }

    /// <summary>
    /// Reads one frame's input for a list of lines that does not glide. The ends hold the position as it was before this
    /// frame's movement, which <see cref="Move"/> adds once the lines are placed: so the list may run past its last line
    /// for a frame, and then stops on it.
    /// </summary>
    /// <param name="entries">Lines, each <paramref name="unitsPerEntry"/> apart.</param>
    public void ReadLines(int entries, int unitsPerEntry)
    {
        ReadInput();
        float last = entries * unitsPerEntry - 1;
        arrowL.Object.Active = arrowR.Object.Active = true;
        if (Scroll <= 0)
            (Scroll, arrowL.Object.Active, arrowL.OnePush) = (0, false, false);
        if (Scroll / unitsPerEntry > entries)
            (Scroll, arrowR.Object.Active, arrowR.OnePush) = (last, false, false);
        scrollbar?.Transform.Position = new(ScrollbarX, (Scroll - last / 2) / last * -ScrollbarTravel, 0);
    }

    /// <summary>Adds the movement that <see cref="ReadLines"/> read, and keeps none of it for the next frame.</summary>
    public void Move() => (Scroll, AddScroll) = (Scroll - AddScroll, 0);

    void ReadInput()
    {
        FollowPointer();
        if (Input.Axis(Axes.Wheel) is not 0 and var wheel)
            AddScroll = wheel * wheelSpeed;
        if (Input.Axis(Axes.Vertical2) is not 0 and var stick)
            AddScroll = stick * StickSpeed;
        FollowArrow(arrowR, space);
        FollowArrow(arrowL, -space);
    }

    /// <summary>The UI point of something that is <paramref name="down"/> pixels into the list.</summary>
    public Vector3 PlaceOf(float x, float down) => ClassTool.ButtonPos(x, down - Scroll + Screen.Height / 2).WithZ(2);

    protected override void OnPhysicsStep() => AddScroll *= Glide;

    void FollowPointer()
    {
        (WasTouch, IsTouch) = (IsTouch, ClassTool.pushMouse);
        if (!IsTouch)
            return;
        var pointer = ClassTool.posMouse;
        if (!WasTouch)
            (ScrollPoint, IsMove) = (pointer.Y, false);
        bool isOnList = pointer.X >= ClassTool.ButtonPosScreen(dragFrom, 0).X;
        AddScroll = isOnList ? (ScrollPoint - pointer.Y) * dragGain : 0;
        ScrollPoint = pointer.Y;
    }

    void FollowArrow(yubi arrow, int step)
    {
        if (arrow.OnePush)
            (Scroll, AddScroll) = (Scroll + step, 0);
        arrow.OnePush = false;
    }

    void StopAtEnds(float range)
    {
        bool isAtTop = Scroll <= EndMargin, isAtBottom = Scroll >= range - EndMargin;
        Scroll = isAtTop ? 0 : isAtBottom ? range : Scroll;
        arrowL.Object.Active = Scroll > 0;
        arrowR.Object.Active = Scroll < range;
        scrollbar?.Transform.Position = new(ScrollbarX, (0.5f - (range > 0 ? Scroll / range : 0)) * ScrollbarTravel, 0);
    }
}
