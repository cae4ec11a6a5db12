namespace Orvane.Game;

/// <summary>On a body, lets the player's missile launchers mark it on the screen.</summary>
public sealed class csGuidedCheck : Component
{
    public bool isLocked;
}
