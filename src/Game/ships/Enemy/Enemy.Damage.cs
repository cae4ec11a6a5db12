/*
 * Reacts to a hit on a ship or part: HitAnm updates the life displays and passes a fifth of larger
 * blows to the sibling that NeighbourNearest finds, while OverKill keeps a running figure to show
 * the player.
 */
namespace Orvane.Game;

public sealed partial class Enemy
{
    /// <summary>One point of damage in this many goes to the neighbouring part instead.</summary>
    const int SharedDamageDivisor = 5;

    /// <summary>Its square in the player's life display.</summary>
    public SpriteRenderer? lifeBox;

    public Circle? lifeCircle;
    public Bar? bar;

    int overkill;

    public override void HitAnm(int damege, Vector3 pos)
    {
        if (Director is { targetLockFlag: true } director && View.centerEnemy.OrNull()?.target == this)
            director.enemyBar.Damege(damege);
        // Integer division drops the remainder: a blow of 12 sends 2 to the neighbour and gives 2
        // back to Life, and one below 5 shares nothing.
        if (damege >= SharedDamageDivisor && parentEnemy.Exists())
        {
            int share = damege / SharedDamageDivisor;
            NeighbourNearest(pos)?.Hit(Blow(share), Vector3.Zero, re: true);
            Life += share;
        }
        if (IsPlayerSide)
            Director?.Noise();
        else
            Director?.EnemyHit();
        Core.lifeCircle.OrNull()?.Damege(damege);
        lifeBox?.Color = HealthColor;
    }

    public override void OverKill()
    {
        if (MoveType == MOVETYPE.Building || score < 1)
            return;
        // A score of 25 shows 2, 4, 6 on successive calls; one of 5 adds nothing, so Math.Max
        // holds it at 1.
        overkill = Math.Max(1, overkill + score / 10);
        PopUp("オーバーキル", $"Over Kill +{overkill}", 1);
    }

    /// <summary>
    /// Reads parentEnemy unchecked, so the caller must test it first. Null means that no other part
    /// is nearer than 500.
    /// </summary>
    Enemy? NeighbourNearest(Vector3 point)
    {
        Enemy? nearest = null;
        float best = 500;
        foreach (var part in parentEnemy.shootr)
        {
            if (part != this && part.Exists() && Vector3.Distance(part.Position, point) is var distance && distance < best)
                (nearest, best) = (part, distance);
        }
        return nearest;
    }
}
