namespace Orvane.Game;

/// <summary>Fits a weapon to the body that has mounted it: true to size whatever the mount's scale, and on the body's side.</summary>
public sealed class WeaponMount : Script
{
    protected override void OnStart()
    {
        float scale = Transform.WorldScale.X;
        if (scale > 0)
            Transform.LocalScale /= scale;
        if (Object.GetInParents<CommonBody>() is { } owner)
            Object.SetLayerOfTree(owner.Object.Layer);
    }
}
