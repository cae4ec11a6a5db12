namespace Orvane.Game;

/// <summary>The edge of a shield that hurts whatever it touches.</summary>
public sealed class ShieldBlade : csFunctionGroup
{
    protected override void OnTriggerStay(Collider other) => CommonDamege(other.Object, HITTYPE.All, Never, Sfx.Hit);
}
