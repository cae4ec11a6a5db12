namespace Orvane.Game;

/// <summary>
/// A picture on the UI plane that takes the pointer, be it the mouse or the pad's cursor. Of several the topmost takes it,
/// so a plain one on a shade makes a panel modal.
/// </summary>
public class UiControl : Script
{
    static readonly List<UiControl> shown = [];

    /// <summary>Gives the control its area and its place in the order.</summary>
    public SpriteRenderer Image = null!;

    public bool Interactable = true;

    bool wasPushed;

    /// <summary>A press began on it and has not ended.</summary>
    protected bool IsHeld { get; private set; }

    protected bool IsUnderPointer => Interactable && !ClassTool.FadeFlag && Topmost() == this;

    protected virtual void OnReleased() { }

    protected override void OnEnable()
    {
        shown.Add(this);
        (wasPushed, IsHeld) = (ClassTool.pushMouse, false);
    }

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnFrame()
    {
        if (ClassTool.pushMouse == wasPushed)
            return;
        wasPushed = ClassTool.pushMouse;
        bool wasHeld = IsHeld;
        IsHeld = wasPushed && IsUnderPointer;
        if (wasHeld)
            OnReleased();
    }

    static UiControl? Topmost()
    {
        UiControl? top = null;
        foreach (var control in shown)
        {
            var bounds = control.Image.Bounds;
            if (Rect.Around(bounds.Center.XY, bounds.Size.XY).Contains(ClassTool.posMouseW) && (top == null || !top.Covers(control)))
                top = control;
        }
        return top;
    }

    bool Covers(UiControl other) => (Image.SortingLayer, Image.SortingOrder).CompareTo((other.Image.SortingLayer, other.Image.SortingOrder)) > 0;
}
