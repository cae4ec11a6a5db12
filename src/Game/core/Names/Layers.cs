/*
 * Names the collision layers, joins each side's body and parts into a mask, and sets at launch
 * which layers meet. Code that needs a whole side can use the mask instead of two layers.
 */
namespace Orvane.Game;

public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer UI = Layer.UI;
    public static readonly Layer Player = Layer.Named("Player");
    public static readonly Layer PlayerParts = Layer.Named("PlayerParts");
    public static readonly Layer PlayerBullet = Layer.Named("PlayerBullet");
    public static readonly Layer Enemy = Layer.Named("Enemy");
    public static readonly Layer EnemyParts = Layer.Named("EnemyParts");
    public static readonly Layer EnemyBullet = Layer.Named("EnemyBullet");

    public static readonly LayerMask PlayerSide = Player | PlayerParts;
    public static readonly LayerMask EnemySide = Enemy | EnemyParts;

    /// <summary>Damage ignores sides, so it is these pairs that keep a side from hitting itself.</summary>
    [OnLaunch]
    static void PairUp()
    {
        Physics.SetLayersMet(UI, LayerMask.None);
        // Each pair between the two sides is entered in both rows: Player lists EnemyBullet, and
        // EnemyBullet lists PlayerSide. Change both rows together. Bullets list no bullets, so
        // shots pass through each other.
        Physics.SetLayersMet(Player, Default | EnemySide | EnemyBullet);
        Physics.SetLayersMet(PlayerParts, Default | EnemySide | EnemyBullet);
        Physics.SetLayersMet(PlayerBullet, Default | EnemySide);
        Physics.SetLayersMet(Enemy, Default | PlayerSide | PlayerBullet);
        Physics.SetLayersMet(EnemyParts, Default | PlayerSide | PlayerBullet);
        Physics.SetLayersMet(EnemyBullet, Default | PlayerSide);
    }
}
