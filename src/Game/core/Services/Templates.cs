namespace Orvane.Game;

/// <summary>
/// What every scene with ships shares: the part catalogue, the paints, and the templates that bodies and weapons copy.
/// Each is a resource, built when it is first needed and kept for the run.
/// </summary>
public static class Templates
{
    /// <summary>The part catalogue: entry n is part number n.</summary>
    public static Enemy[] partsList => field ??= Resources.Load<Enemy[]>("PartsList");

    /// <summary>The captains of the character duels.</summary>
    public static EnhData[] enhData => field ??= Resources.Load<EnhData[]>("Captains");

    /// <summary>The paint palette. Its last entry scrolls.</summary>
    public static Material[] material => field ??= Resources.Load<Material[]>("Paints");

    /// <summary>The core from which the episode's boss ships are built.</summary>
    public static Enemy core => Resources.Load<Enemy>("BossCore");

    /// <summary>The figures of a pick-up display: resources, gold, good deeds.</summary>
    public static SceneObject[] mineMeteoTemplates => Resources.Load<SceneObject[]>("Nuggets");

    public static Material deadMaterial => Resources.Load<Material>("WreckMaterial");
    public static Material hitMaterial => Resources.Load<Material>("HitMaterial");
    public static Material warpMaterial => Resources.Load<Material>("WarpOutMaterial");
    public static Material warp2Material => Resources.Load<Material>("WarpInMaterial");
    public static Material glassMaterial => Resources.Load<Material>("GlassMaterial");
    public static Material wireMaterial => Resources.Load<Material>("WireMaterial");
    public static SceneObject clipPlane => Resources.Template("ClipPlane");

    public static SceneObject fireTemplate => Resources.Template("Fire Spray");

    /// <summary>The glow of a weapon that is charging.</summary>
    public static SceneObject tameTemplate => Resources.Template("BeamTame");

    public static SceneObject shieldTemplate => Resources.Template("ShieldRipple");

    /// <summary>The blast of a weak point that has been destroyed.</summary>
    public static SceneObject weekTemplate => Resources.Template("WeakPointBlast");

    /// <summary>The flash where two ships collide.</summary>
    public static SceneObject skillAttack => Resources.Template("Clash");

    public static SceneObject sparkTemplate => Resources.Template("Sparks");
    public static SceneObject smokeTemplate => Resources.Template("Smoke");

    public static csGunBullet enemyBulletTemplate => Resources.Load<csGunBullet>("enemyBullet");
    public static LockonTag markerPartsTemplate => Resources.Load<LockonTag>("MarkerParts");
    public static Lockon markerSlowTemplate => Resources.Load<Lockon>("MarkerSlow");
    public static Lockon markerWeekpointTemplate => Resources.Load<Lockon>("MarkerWeakPoint");
    public static Lockon lockonTemplate => Resources.Load<Lockon>("MarkerLockon");

    public static TextPop textPopMini => Resources.Load<TextPop>("textPopMini");
    public static TextPop textPop => Resources.Load<TextPop>("textPop");
    public static TextIn textIn => Resources.Load<TextIn>("textIn");
}
