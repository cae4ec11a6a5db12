/*
 * Overwrites its object's local scale every late frame, so a lasting size belongs in BaseScale.
 */
namespace Orvane.Game;

/// <summary>Makes its object's size tremble.</summary>
public sealed class Flicker : Script
{
    public float BaseScale = 1;

    protected override void OnLateFrame() => Transform.LocalScale = new(BaseScale * (0.6f + 0.8f * Maths.Noise(Time.Now * 23, 0.5f)));
}
