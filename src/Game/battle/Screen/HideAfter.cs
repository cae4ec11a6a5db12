namespace Orvane.Game;

/// <summary>Switches its object off once it has been shown for long enough.</summary>
public sealed class HideAfter : Script
{
    public float seconds;

    protected override void OnFrame() => Object.Active = (seconds -= Time.Delta) > 0;
}
