namespace Orvane.Game;

/// <summary>A knob that is dragged along its picture, from left to right.</summary>
public sealed class UiSlider : UiControl
{
    public Transform Knob = null!;
    public float Min, Max = 1, Value;
    public Action<float>? OnChange;

    protected override void OnFrame()
    {
        base.OnFrame();

        // The knob stays inside the track's round ends.
        var track = Image.Bounds;
        float left = track.Min.X + track.Size.Y / 2, right = track.Max.X - track.Size.Y / 2;
        if (IsHeld)
            Set(Maths.Lerp(Min, Max, Maths.InverseLerp(left, right, ClassTool.posMouseW.X)));
        Knob.Position = Knob.Position.WithX(Maths.Lerp(left, right, Maths.InverseLerp(Min, Max, Value)));
    }

    void Set(float value)
    {
        if (value != Value)
            OnChange?.Invoke(Value = value);
    }
}
