namespace Orvane.Game;

public partial class SButton
{
    static readonly Vector3 Squashed = new(0.8f, 1.31f, 1);

    /// <summary>The held pointer lay on the button that was checked last.</summary>
    public static bool AnyButtonPush;

    /// <summary>As of the latest check: held, just pressed, still held since a press (on it or not), just released.</summary>
    public bool push, onepush, repush, onereceive;

    /// <summary>A press began on this button and has not been released.</summary>
    public bool flagPush;

    /// <summary>Keeps a hold that is older than the button from pressing it.</summary>
    public bool fastlock = true;

    /// <summary>The slide lock: the held pointer has been off the button, and cannot press it by sliding on.</summary>
    public bool sridLock;

    /// <summary>Whether the slide lock is in force.</summary>
    public bool sridLockFlag = true;

    /// <summary>In screen pixels: a region in which a touch neither locks the button nor continues its hold.</summary>
    public Rect antiRect;

    /// <summary>The corners of the area in which touches count, in screen pixels.</summary>
    public Vector3 screenLimmitTop, screenLimmitBottom;

    /// <summary>Widens the hit rectangle, in UI units.</summary>
    public float addSize;

    /// <summary>Shifts the hit rectangle by its x and y, and widens it further by its size.</summary>
    public Rect addRect;

    /// <summary>The hit rectangle of the latest check, on the UI plane.</summary>
    public Rect pm;

    /// <summary>In screen pixels: where the press began, and where the pointer was last.</summary>
    public Vector2 fromPos, toPos;

    /// <summary>It bounces when pressed.</summary>
    public bool effect = true;

    // Every read checks afresh, so only the first read of a frame sees an edge.
    public bool Push => Checked().push;
    public bool OnePush { get => Checked().onepush; set => onepush = value; }
    public bool RePush => Checked().repush;
    public bool OneReceive => Checked().onereceive;

    [KeptOnPurpose("The button's touch area, for a screen that needs to know where a press lands.")]
    public Rect HitRect => pm;

    public void SetScreenLimmit() => (screenLimmitTop, screenLimmitBottom) = ClassTool.TouchArea;

    public void UpdateCheck()
    {
        var (wasPushed, wasHeld) = (push, repush);
        push = onepush = repush = onereceive = false;
        if (!unlock || lostLock || !Object.IsActive)
            return;

        AnyButtonPush = false;
        if (sr is { Enabled: true } && enable)
        {
            FollowPointer(sr, wasHeld);
            if (Input.Held(keyName) || Input.Held(key) || Input.Held(key2))
                push = repush = true;
        }

        onereceive = wasHeld && !repush;
        if (onereceive)
            flagPush = false;
        if (push != wasPushed)
            Image = push ? onButton : offButton;
        onepush = push && !wasPushed;
        if (onepush)
            Bounce();
    }

    /// <summary>A touch of a finger: the mouse, which the engine also reports as a touch, is the pointer.</summary>
    static bool HasFinger => Input.Touches.Length > (Input.IsMouseTouch(0) ? 1 : 0);

    SButton Checked()
    {
        UpdateCheck();
        return this;
    }

    void FollowPointer(SpriteRenderer face, bool wasHeld)
    {
        // A button that was hidden or not read missed the let-go before this press, which it must not take for a slide.
        if (ClassTool.PointerWentDown && Time.Frame > madeInFrame)
            sridLock = fastlock = false;

        bool keepsLocks = false;
        if (ClassTool.pushMouse && !HasFinger)
        {
            // A held mouse presses where it is, though the pad's cursor may stand elsewhere.
            var pointer = Input.Held(Key.Mouse0) ? Input.Pointer : ClassTool.posMouse.XY;
            PressAt(pointer, face, wasHeld, canHold: true);
            keepsLocks = !antiRect.Contains(pointer);
        }
        else if (ClassTool.pushMouse)
        {
            for (int index = 0; index < Input.Touches.Length; index++)
            {
                var touch = Input.Touches[index];
                if (Input.IsMouseTouch(index) || !ClassTool.ReachesTouchArea(index, touch, screenLimmitTop, screenLimmitBottom))
                    continue;
                keepsLocks |= !antiRect.Contains(touch);
                PressAt(touch, face, wasHeld, canHold: keepsLocks);
            }
            // Until its start no touch reaches the button, which must not pass for the pointer having been let go.
            keepsLocks |= screenLimmitBottom == Vector3.Zero;
        }
        if (!keepsLocks)
            sridLock = fastlock = false;
    }

    void PressAt(Vector2 pixel, SpriteRenderer face, bool wasHeld, bool canHold)
    {
        pm = Rect.Around(Position.XY + new Vector2(addRect.X, addRect.Y), face.Bounds.Size.XY + new Vector2(addSize) + addRect.Size);
        toPos = pixel;
        bool isOnButton = pm.Contains(ClassTool.ScreenToUi(pixel));
        AnyButtonPush |= isOnButton;
        if (isOnButton && !fastlock && !sridLock)
        {
            flagPush = push = true;
            if (!wasHeld)
                fromPos = pixel;
        }
        sridLock |= !isOnButton && sridLockFlag && canHold;
        repush |= flagPush && canHold;
    }

    /// <summary>In real time, since the pause menu has buttons too.</summary>
    void Bounce()
    {
        Transform.LocalScale = ClassTool.buttonScale;
        if (effect)
            Tween.ScaleFrom(Object, Squashed, 0.3f).Eased(Ease.InOutBounce).InRealTime();
    }
}
