namespace Orvane.Game.Scenes;

/// <summary>The frame that every combat body is built on, and the side that it fights for.</summary>
static class Bodies
{
    /// <summary>As tall as a part, in world units, so that shots from a high deck do not pass over it.</summary>
    const float LeastColliderHeight = 0.32f;

    /// <summary>A body with a model on its hull, a weapon mount and a collider. It is neutral, and tagged as a target for the player.</summary>
    public static Enemy Make(string name, string modelName, Enemy body, RigidBody physics, float scale = PartTemplate.Scale)
    {
        var model = Models.Load(modelName);
        var root = new SceneObject(name) { Tag = Tags.Enemy };
        root.Transform.LocalScale = new(scale);

        var hull = new SceneObject("body", root.Transform);
        body.sk = hull.Add(new MeshRenderer { Mesh = model.Mesh });
        new SceneObject("Shooter", hull.Transform).Transform.LocalPosition = model.Anchor("muzzle") ?? Vector3.Zero;

        var bounds = model.Mesh.Bounds;
        float height = MathF.Max(bounds.Size.Y, LeastColliderHeight / scale);
        root.Add(new BoxCollider { Center = bounds.Center.WithY(0), Size = bounds.Size.WithY(height) });
        root.Add(physics);

        // A dying body gives the explosion its own scale.
        body.DedTemplate ??= EffectTemplates.Get("explosion", scale: 1 / scale);
        return root.Add(body);
    }
}
