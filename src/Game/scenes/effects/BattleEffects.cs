/*
 * Binds the resource names that scripts ask for to effects from EffectTemplates. Most methods
 * return the shared template that Get caches, while the ring and the claw are assembled as objects
 * of their own because they also carry a model.
 */
using static Orvane.Game.Scenes.EffectTemplates;

namespace Orvane.Game.Scenes;

/// <summary>The effects that the ships' scripts load by name.</summary>
static class BattleEffects
{
    [Resource("Fire Spray")]
    static SceneObject Fire() => Get("fire");

    [Resource("BeamTame")]
    static SceneObject Charge() => Get("charge");

    [Resource("ShieldRipple")]
    static SceneObject Ripple() => Get("ripple");

    /// <summary>
    /// The sound is part of the cache key in Get, so this template is separate from a silent
    /// "blast-wave".
    /// </summary>
    [Resource("WeakPointBlast")]
    static SceneObject WeakPointBlast() => Get("blast-wave", sound: "explosion-large");

    [Resource("Clash")]
    static SceneObject Clash() => Get("clash");

    [Resource("Sparks")]
    static SceneObject Sparks() => Get("spark");

    [Resource("Smoke")]
    static SceneObject Smoke() => Get("smoke");

    [Resource("EnemyIn")]
    static SceneObject Arrival() => Get("warp-in");

    [Resource("Warp")]
    static SceneObject StarStreaks() => Get("star-streaks");

    [Resource("Warp2")]
    static SceneObject WarpExit() => Get("warp-exit");

    [Resource("Warp3")]
    static SceneObject WarpTunnel() => Get("warp-tunnel");

    [Resource("Galaxy")]
    static SceneObject Galaxy() => Get("galaxy");

    [Resource("Ingredient-FireWorkType-FlareBody1")]
    static SceneObject GoldFirework() => Get("firework");

    [Resource("Ingredient-FireWorkType-FlareBody2")]
    static SceneObject RingFirework() => Get("ring-firework");

    [Resource("TwirlObj")]
    static TwirlObj Twirl() => new SceneObject("TwirlObj").Add<TwirlObj>();

    /// <summary>
    /// Uses Make, not Get: WithModel changes the object it is given, and a mesh added to a cached
    /// template would appear wherever that effect is used.
    /// </summary>
    [Resource("Ring")]
    static SceneObject RiflingRing() => WithModel(Make("ring-glow"), "equipment/rifling-ring");

    /// <summary>An anchor claw. Its first child is the jet that braces it while the cannon fires.</summary>
    [Resource("Crampons")]
    static SceneObject Claw()
    {
        var claw = WithModel(new SceneObject("Crampons"), "equipment/claw");
        // The model sits on the claw itself as a component, so the jet, the only object parented
        // here, is the first child. It starts inactive and turned half round.
        var jet = Make("flame", scale: 1.5f, parent: claw.Transform);
        (jet.Transform.LocalEulerAngles, jet.Active) = (new(0, 180, 0), false);
        return claw;
    }

    static SceneObject WithModel(SceneObject holder, string model)
    {
        holder.Add(new MeshRenderer { Mesh = Models.Load(model).Mesh });
        return holder;
    }
}
