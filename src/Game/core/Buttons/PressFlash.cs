namespace Orvane.Game;

/// <summary>The ring that spreads from a pressed button. It runs in real time, so that it does not hang over a paused game.</summary>
public sealed class PressFlash : Script
{
    const float Seconds = 0.4f;

    protected override void OnStart()
    {
        Tween.ScaleFrom(Object, Transform.LocalScale / 3, Seconds).InRealTime();
        Tween.Fade(Object, 0, Seconds).Eased(Ease.InQuad).InRealTime();
    }
}
