namespace Orvane.Game;

/// <summary>The sign on a weapon's button that shows while the target is within the weapon's range.</summary>
public sealed class ShotRange : Script
{
    const int FramesPerCheck = 10;

    public SpriteRenderer sr = null!;
    public float range;
    public Label inText = null!;

    /// <summary>The picture of the weapon's button, and the button once it has been found.</summary>
    public Texture? tx;
    public SButton? sb;

    /// <summary>The caption's clock, which runs only in the frames of a check.</summary>
    public float count;
    public int wait;

    protected override void OnStart()
    {
        Tween.Scale(Object, new(0.7f, 0.7f, 1), 3.7f).Eased(Ease.OutBounce).Looped();
        inText.Enabled = false;
        inText.Text = ClassTool.JpEn("射程内", "Within range");
    }

    protected override void OnFrame()
    {
        if (wait++ % FramesPerCheck != 0)
            return;
        if (!sb.Exists() && tx != null && (sb = ClassTool.GetButton(tx)).Exists())
            Position = sb.Position;
        sr.Enabled = range > View.shotDistance && sb.OrNull() is { IsRunning: true, Enable: true };
        inText.Enabled = sr.Enabled && count <= 1;
        count = sr.Enabled ? count + Time.Delta : 0;
    }
}
