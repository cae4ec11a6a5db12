/*
 * Gives a scene's scripts one place to reach what its ships share, through a static instance that
 * the component sets when it wakes. Parts, paints and effect templates are not held here: each
 * such property passes on what Templates has. What the store does hold is the episode player's
 * object, looked up by name, and the stage tables of sardine parts. CommonBody draws its damage
 * numbers and small texts through PopUp, so the store must be awake before a body is hit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>
/// The scene's store of what its ships share, under its given names: the part catalogue, the paints and the templates
/// are <see cref="Templates"/>, which each member here forwards to.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The scripts reach the shared templates and materials through CommonData.instance, the scene's one copy.")]
public sealed partial class CommonData : Script
{
    /// <summary>
    /// Null until OnWake has run, despite its type; Enemy tests it with Exists before it applies a
    /// paint.
    /// </summary>
    public static CommonData instance = null!;

    /// <summary>The episode mode's player, if the scene has one.</summary>
    public SceneObject? player;

    /// <summary>The sardine's head and wing in each episode stage.</summary>
    public int[] stageHead = new int[7], stageWing = new int[7];

    /// <summary>
    /// The properties from here on read Templates anew at each access and keep nothing, so a
    /// template is replaced in Templates and not here.
    /// </summary>
    public Enemy[] partsList => Templates.partsList;
    public EnhData[] enhData => Templates.enhData;
    public Material[] material => Templates.material;
    public Enemy core => Templates.core;
    public SceneObject[] mineMeteoTemplates => Templates.mineMeteoTemplates;
    public Material deadMaterial => Templates.deadMaterial;
    public Material hitMaterial => Templates.hitMaterial;
    public Material warpMaterial => Templates.warpMaterial;
    public Material warp2Material => Templates.warp2Material;
    public Material glassMaterial => Templates.glassMaterial;
    public Material wireMaterial => Templates.wireMaterial;
    public SceneObject clipPlane => Templates.clipPlane;
    public SceneObject fireTemplate => Templates.fireTemplate;
    public SceneObject tameTemplate => Templates.tameTemplate;
    public SceneObject shieldTemplate => Templates.shieldTemplate;
    public SceneObject weekTemplate => Templates.weekTemplate;
    public SceneObject skillAttack => Templates.skillAttack;
    public SceneObject sparkTemplate => Templates.sparkTemplate;
    public SceneObject smokeTemplate => Templates.smokeTemplate;
    public csGunBullet enemyBulletTemplate => Templates.enemyBulletTemplate;
    public LockonTag markerPartsTemplate => Templates.markerPartsTemplate;
    public Lockon markerSlowTemplate => Templates.markerSlowTemplate;
    public Lockon markerWeekpointTemplate => Templates.markerWeekpointTemplate;
    public Lockon lockonTemplate => Templates.lockonTemplate;
    public TextPop textPopMini => Templates.textPopMini;
    public TextPop textPop => Templates.textPop;
    public TextIn textIn => Templates.textIn;

    public static CommonData GetInstance() => instance;

    /// <summary>
    /// Mode 1 sets a scale of 0.8, while a mode outside 0 to 2, such as 3, assigns the present
    /// scale to itself and so changes nothing.
    /// </summary>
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
        SceneRig.PopUp(point, seconds).Say(japanese, english);

    protected override void OnWake()
    {
        // If another store wakes later, it takes this one's place.
        instance = this;
        player = Scene.Find("Player1");
    }
}
