using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>
/// What every scene with ships shares: the part catalogue, the paints, and the templates that bodies and weapons copy.
/// Each is a resource, built when it is first needed and kept for the run.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The scripts reach the shared templates and materials through CommonData.instance, the scene's one copy.")]
public sealed partial class CommonData : Script
{
    public static CommonData instance = null!;

    /// <summary>The episode mode's player, if the scene has one.</summary>
    public SceneObject? player;

    /// <summary>The sardine's head and wing in each episode stage.</summary>
    public int[] stageHead = new int[7], stageWing = new int[7];

    /// <summary>The part catalogue: entry n is part number n.</summary>
    public Enemy[] partsList => field ??= Resources.Load<Enemy[]>("PartsList");

    /// <summary>The captains of the character duels.</summary>
    public EnhData[] enhData => field ??= Resources.Load<EnhData[]>("Captains");

    /// <summary>The paint palette. Its last entry scrolls.</summary>
    public Material[] material => field ??= Resources.Load<Material[]>("Paints");

    /// <summary>The core from which the episode's boss ships are built.</summary>
    public Enemy core => Resources.Load<Enemy>("BossCore");

    /// <summary>The figures of a pick-up display: resources, gold, good deeds.</summary>
    public SceneObject[] mineMeteoTemplates => Resources.Load<SceneObject[]>("Nuggets");

    public Material deadMaterial => Resources.Load<Material>("WreckMaterial");
    public Material hitMaterial => Resources.Load<Material>("HitMaterial");
    public Material warpMaterial => Resources.Load<Material>("WarpOutMaterial");
    public Material warp2Material => Resources.Load<Material>("WarpInMaterial");
    public Material glassMaterial => Resources.Load<Material>("GlassMaterial");
    public Material wireMaterial => Resources.Load<Material>("WireMaterial");
    public SceneObject clipPlane => Resources.Template("ClipPlane");

    public SceneObject fireTemplate => Resources.Template("Fire Spray");

    /// <summary>The glow of a weapon that is charging.</summary>
    public SceneObject tameTemplate => Resources.Template("BeamTame");

    public SceneObject shieldTemplate => Resources.Template("ShieldRipple");

    /// <summary>The blast of a weak point that has been destroyed.</summary>
    public SceneObject weekTemplate => Resources.Template("WeakPointBlast");

    /// <summary>The flash where two ships collide.</summary>
    public SceneObject skillAttack => Resources.Template("Clash");

    public SceneObject sparkTemplate => Resources.Template("Sparks");
    public SceneObject smokeTemplate => Resources.Template("Smoke");

    public csGunBullet enemyBulletTemplate => Resources.Load<csGunBullet>("enemyBullet");
    public LockonTag markerPartsTemplate => Resources.Load<LockonTag>("MarkerParts");
    public Lockon markerSlowTemplate => Resources.Load<Lockon>("MarkerSlow");
    public Lockon markerWeekpointTemplate => Resources.Load<Lockon>("MarkerWeakPoint");
    public Lockon lockonTemplate => Resources.Load<Lockon>("MarkerLockon");

    public TextPop textPopMini => Resources.Load<TextPop>("textPopMini");
    public TextPop textPop => Resources.Load<TextPop>("textPop");
    public TextIn textIn => Resources.Load<TextIn>("textIn");

    public static CommonData GetInstance() => instance;

    [KeptOnPurpose("The button size setting (large, medium, small), for an options control to call.")]
    public static void SetSwitchMode(int mode) => ClassTool.buttonScale = mode switch
    {
        0 => Vector3.One,
        1 => new(0.8f),
        2 => new(0.7f),
        _ => ClassTool.buttonScale,
    };

    /// <summary>Small text over a world point.</summary>
    public TextPop PopUp(Vector3 point, string japanese, string english, float seconds) =>
        KivGUIController.SetTextPop(point, "", seconds).Say(japanese, english);

    protected override void OnWake()
    {
        instance = this;
        player = Scene.Find("Player1");
    }
}
