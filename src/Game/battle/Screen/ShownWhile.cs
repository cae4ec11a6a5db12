namespace Orvane.Game;

/// <summary>Shows another object for as long as something holds.</summary>
public sealed class ShownWhile : Script
{
    public required SceneObject shown;
    public required Func<bool> holds;

    protected override void OnLateFrame() => shown.Active = holds();
}
