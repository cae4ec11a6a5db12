/*
 * Puts a body on one side by setting its tag, the layer of its whole tree, its shots' layer and
 * its foes together, so that they agree; Default is added to the layers of either side's foes.
 */
namespace Orvane.Game;

// Which side a body fights for.
public sealed partial class Enemy
{
    public Enemy ForThePlayer() => Enlist(Tags.Player, Layers.Player, Layers.PlayerBullet, Tags.Enemy, Layers.EnemySide);

    public Enemy AgainstThePlayer() => Enlist(Tags.Enemy, Layers.Enemy, Layers.EnemyBullet, Tags.Player, Layers.PlayerSide);

    Enemy Enlist(string tag, Layer layer, Layer shots, string foeTag, LayerMask foes)
    {
        Object.Tag = tag;
        Object.SetLayerOfTree(layer);
        (bulletMask, TargetTag, lmask) = (shots.Name, [foeTag], foes | Layers.Default);
        return this;
    }
}
