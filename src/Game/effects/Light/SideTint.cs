namespace Orvane.Game;

/// <summary>Turns a shot, a beam or a shield red while it belongs to the enemy. No weapon of the player's is red.</summary>
public sealed class SideTint : Tint
{
    const float Redness = 0.86f;
    static readonly Color Hostile = new(1.25f, 0.1f, 0.12f);

    /// <summary>Its colour on the player's side.</summary>
    public Color Own = Color.White;

    bool isHostile;

    public Color Current => isHostile ? Color.Lerp(Own, Hostile, Redness).WithAlpha(Own.A) : Own;

    protected override void OnLateFrame()
    {
        if (isHostile == (Layers.EnemySide | Layers.EnemyBullet).Has(Object.Layer))
            return;
        isHostile = !isHostile;
        Paint(Current);
    }
}
