/*
 * Builds the shields that are looked up by resource name. Each goes through Shield, which makes
 * the tagged root, its tinted skin and its sound, and then gets trigger colliders on the root.
 * Only the skin is scaled, so a collider's size must be matched to the model's by hand.
 */
namespace Orvane.Game.Scenes;

/// <summary>The shields. Their colliders are on their own object, since a hit drains the generator that this hangs under.</summary>
static class ShieldTemplates
{
    static readonly Color Blue = new(0.25f, 0.7f, 1, 0.8f), Mint = new(0.3f, 1, 0.7f, 0.8f), Gold = new(1, 0.75f, 0.25f, 0.9f);

    /// <summary>The bubble of the sardine's bosses, which nobody puts on a side.</summary>
    [Resource("Shield")]
    static SceneObject BossBubble()
    {
        var bubble = Bubble(0.8f, Blue);
        // The layer is set here because no owner gives this bubble one.
        bubble.Layer = Layers.Enemy;
        return bubble;
    }

    [Resource("Shield1")]
    static SceneObject OrbitingPlates()
    {
        const int Plates = 4;
        const float Orbit = 1;

        var shield = Shield("equipment/shield-plates", 1, Mint);
        // Four spheres at 0, 90, 180 and 270 degrees, one unit out. Neighbouring centres are about
        // 1.41 apart and the radii add up to 1, which leaves gaps of about 0.41.
        for (int i = 0; i < Plates; i++)
            shield.Add(new SphereCollider { Center = Quaternion.Euler(0, 360f * i / Plates, 0) * Vector3.Forward * Orbit, Radius = 0.5f, IsTrigger = true });
        return shield;
    }

    [Resource("Shield2")]
    static SceneObject FrontWall()
    {
        var shield = Shield("equipment/shield-wall", 1, Blue);
        // Covers the front only: from 0.7 to 1.1 ahead, and 0.95 to either side.
        shield.Add(new BoxCollider { Center = new(0, 0, 0.9f), Size = new(1.9f, 1, 0.4f), IsTrigger = true });
        return shield;
    }

    [Resource("Shield3")]
    static SceneObject Dome() => Bubble(1.15f, Blue);

    [Resource("Shield4")]
    static SceneObject Blades()
    {
        var shield = Shield("equipment/shield-blades", 1, Gold);
        shield.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        // This turns the root, collider included, but a centred sphere covers the same space at
        // any angle.
        shield.Add(new Turn { r = 420 });
        shield.Add(new ShieldBlade { damege = 4 });
        return shield;
    }

    [Resource("Shield5")]
    static SceneObject Field()
    {
        // One number sizes both the model and the collider, which keeps them in step.
        const float Radius = 4;

        var shield = Shield("equipment/shield-fence", Radius, Mint);
        shield.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        shield.Add(new Turn { r = 12 });
        return shield;
    }

    static SceneObject Bubble(float radius, Color color)
    {
        // The given colour's own alpha is replaced, so Blue's 0.8 becomes 0.45 for both the skin
        // and its tint.
        var shield = Shield("equipment/shield-bubble", radius, color.WithAlpha(0.45f));
        shield.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        shield.Add(new Turn { r = 20 });
        return shield;
    }

    static SceneObject Shield(string model, float scale, Color color)
    {
        var shield = new SceneObject("Shield") { Tag = Tags.Shield };
        // The skin is a child so that its scale does not also stretch the colliders on the root.
        var skin = new SceneObject("Skin", shield.Transform);
        skin.Transform.LocalScale = new(scale);
        var glow = skin.Add(new MeshRenderer { Mesh = Models.Load(model).Mesh, SharedMaterial = Material.Hologram(color) });
        shield.Add(new SideTint { Own = color, Tinted = [glow] });
        shield.Add(EffectTemplates.Speaker("shield-up")).PlayOnWake = true;
        return shield;
    }
}
