namespace Orvane.Game.Scenes;

/// <summary>The materials that ships wear for a while, and the squares of the player's life display.</summary>
static class ShipLooks
{
    [Resource("WreckMaterial")]
    static Material Wreck() => Material.Transparent(new(0.6f, 0.63f, 0.68f, 0.6f));

    [Resource("HitMaterial")]
    static Material Hit() => Material.Additive(new(0.4f, 0.28f, 0.18f));

    [Resource("WarpOutMaterial")]
    static Material WarpOut() => new() { Emits = true, Emission = new(0.02f, 0.22f, 0.1f) };

    [Resource("WarpInMaterial")]
    static Material WarpIn() => new() { Emits = true, Emission = new(0.02f, 0.1f, 0.07f) };

    [Resource("GlassMaterial")]
    static Material Glass() => Material.Hologram(new(0.25f, 0.5f, 0.7f, 0.5f));

    [Resource("WireMaterial")]
    static Material Wire() => Material.Wireframe(Palette.Green);

    [Resource("ClipPlane")]
    static SceneObject ClipPlane() => new("ClipPlane");

    /// <summary>Structure, weapons, shields and engines each have a shape of their own, since colour tells the damage.</summary>
    [OnLaunch]
    static void DefineLifeBoxes()
    {
        string[] shapes = ["structure", "weapon", "shield", "engine"];
        foreach (var (index, shape) in shapes.Index())
        {
            Resources.Define($"LifeBox{index + 1}", () => new SceneObject("LifeBox") { Layer = Layers.UI }.Add(new SpriteRenderer
            {
                Sprite = Pictures.Sprite("hud/life-" + shape), SortingLayer = SortingLayer.GUI, SortingOrder = index == 0 ? 5 : 6,
            }));
        }
    }
}
