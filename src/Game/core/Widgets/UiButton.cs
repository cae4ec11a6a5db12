namespace Orvane.Game;

/// <summary>A button that stays in its scene and acts when a press ends on it. It swells under the pointer and gives when pressed.</summary>
public sealed class UiButton : UiControl
{
    const float HoverScale = 1.04f, PressedScale = 0.95f, ScalePerSecond = 1.5f;

    /// <summary>Copies share it, so a template's action reaches its object through the button that it is given.</summary>
    public Action<UiButton>? OnClick;

    protected override void OnFrame()
    {
        base.OnFrame();
        float wanted = OnClick == null || !IsUnderPointer ? 1 : IsHeld ? PressedScale : HoverScale;
        float scale = Maths.MoveTowards(Image.Transform.LocalScale.X, wanted, ScalePerSecond * Time.RealDelta);
        Image.Transform.LocalScale = new(scale, scale, 1);
    }

    protected override void OnReleased()
    {
        if (IsUnderPointer)
            OnClick?.Invoke(this);
    }
}
