namespace Orvane.Game;

/// <summary>Switches its object off some time after it first shows.</summary>
public sealed class HideAfter : Script
{
    public float seconds;

    protected override void OnStart() => After(seconds, () => Object.Active = false);
}
