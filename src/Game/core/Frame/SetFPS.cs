namespace Orvane.Game;

/// <summary>Runs its scene at 60 frames a second. It must start after the screen's set-up, which sets 30.</summary>
public sealed class SetFPS : Script
{
    protected override void OnStart() => Time.TargetFrameRate = 60;
}
