/*
 * Builds the neutral bodies of a battle, meteors and a treasure chest, and the spinning nugget
 * figures. Build prepares an Enemy and its physics and passes both to Bodies.Make, which adds the
 * model and collider; no side is set afterwards, so the bodies stay neutral. Nuggets skip that
 * path and are only a mesh with an animator.
 */
namespace Orvane.Game.Scenes;

/// <summary>What drifts in space and belongs to no side.</summary>
public static class Meteors
{
    /// <summary>The battle's meteors. The last one is gold.</summary>
    public static Enemy[] All => Resources.Load<Enemy[]>("Meteors");

    public static Enemy Treasure => Resources.Load<Enemy>("Treasure");

    [Resource("Meteors")]
    static Enemy[] BuildAll() =>
    [
        Build("bodies/meteor", radius: 0.45f, life: 30),
        Build("bodies/meteor-b", radius: 0.55f, life: 40),
        Build("bodies/meteor-c", radius: 0.7f, life: 50),
        Build("bodies/meteor-resource", radius: 0.8f, life: 60),
        Build("bodies/meteor-gold", radius: 0.6f, life: 60, MOVETYPE.GoldMeteo),
    ];

    [Resource("Treasure")]
    static Enemy BuildTreasure()
    {
        // The chest shares the meteors' physics and rock burst; only its kind and its names
        // differ.
        var chest = Build("bodies/treasure", radius: 0.4f, life: 30, MOVETYPE.Item);
        (chest.myName, chest.myNameEn) = ("お宝", "Treasure");
        return chest;
    }

    /// <summary>The inertia makes the battle's one small nudge a slow, lasting tumble.</summary>
    public static Enemy Build(string model, float radius, int life, MOVETYPE kind = MOVETYPE.Meteo)
    {
        var meteor = new Enemy { myName = "隕石", myNameEn = "Meteor", ShotType = SHOTTYPE.None, MoveType = kind, Life = life, score = 0 };
        // Set before Bodies.Make, which puts in the common explosion only where this is still
        // null.
        meteor.DedTemplate = EffectTemplates.Get("rock-burst", scale: 2);
        // Only height is frozen, so the body stays in the battle's plane yet can tumble about
        // every axis.
        var physics = new RigidBody
        {
            Mass = 6, Drag = 0.8f, Inertia = new Vector3(0.15f), AngularDrag = 0.01f, MaxAngularSpeed = 1.2f, Constraints = Frozen.PositionY,
        };
        // The radius serves as the model's scale, and Make divides by it, so it must be above
        // zero.
        return Bodies.Make("Meteor", model, meteor, physics, radius);
    }

    [Resource("Nuggets")]
    static SceneObject[] BuildNuggets() => [Figure("bodies/nugget-resource"), Figure("bodies/nugget-gold"), Figure("bodies/nugget-merit")];

    static SceneObject Figure(string model)
    {
        var figure = new SceneObject("Nugget");
        var mesh = figure.Add(new MeshRenderer { Mesh = Models.Load(model).Mesh });
        // Brings any model to a bounding-box diagonal of 1.3: a mesh of 2 by 2 by 1 has a diagonal
        // of 3 and is scaled by about 0.43.
        figure.Transform.LocalScale = new(1.3f / mesh.LocalBounds.Size.Length());
        figure.Add(new Animator().Always(3, static (animator, turn) => animator.Transform.LocalEulerAngles = new(-20, turn * 360, 0)));
        return figure;
    }
}
