/*
 * Starts one endless tween of a full turn each second, in real time.
 */
namespace Orvane.Game;

/// <summary>Turns the loading mark.</summary>
public sealed class Spinner : Script
{
    protected override void OnStart() => Tween.RotateBy(Object, new(0, 0, -360), 1).Eased(Ease.Linear).Looped().InRealTime();
}
