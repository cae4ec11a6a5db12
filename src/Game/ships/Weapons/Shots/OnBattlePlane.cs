namespace Orvane.Game;

/// <summary>Keeps a shot that was thrown up or down level with the ships.</summary>
public sealed class OnBattlePlane : Script
{
    protected override void OnStart() => Transform.Forward = Transform.Forward.WithY(0);
}
