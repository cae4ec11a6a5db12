/*
 * Sets up the player and runs its frame. OnWake loads the saved state, copies it into Select and
 * builds the body and weapon from it; OnStart then blanks the label and the colour effect. Each
 * OnFrame settles the heading, steers, attacks or drops commands, and ends with CommonUpdate.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game;

/// <summary>The sardine: the episode mode's player. Its route carries it; the player turns the camera and aims.</summary>
public sealed partial class FlyThroughController : CommonBody
{
    /// <summary>It is only on show, and never attacks.</summary>
    public bool ViewMode;

    public Label? tm;
    /// <summary>
    /// Null when the scene has no such object; Steer then leaves the camera unturned.
    /// </summary>
    public Site? site;
    public Animator? anim;

    /// <summary>The characters that <see cref="CharChange"/> steps through.</summary>
    public SceneObject[] charList = [];
    public int selectChar;

    static Camera WorldCamera => KivGUIController.mainCamera;

    /// <summary>A pop-up of the named template over a world point.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Called on the sardine, like its other pop-ups.")]
    public TextPop SetTextPop(Vector3 v, string type, float lostTime) =>
        Resources.Load<TextPop>(type).Copy(KivGUIController.WorldToUi(v)).DestroyAfter(lostTime);

    /// <summary>Skips to the boss.</summary>
    public static void GoBoss2() => Scene.FirstWithTag(Tags.Enemy)?.Get<Enemy>()?.GoBoss();

    /// <summary>
    /// Max keeps the divisor at 1 for an empty list, so the index becomes 0; with three characters,
    /// 2 wraps to 0.
    /// </summary>
    [KeptOnPurpose("Steps to the next character of the sardine's list; a scene control may call it.")]
    public void CharChange() => selectChar = (selectChar + 1) % Math.Max(charList.Length, 1);

    [KeptOnPurpose("Brings the time scale back after a slowed moment; a scene may run it.")]
    public IEnumerable<Wait> WaitAndInfoOff()
    {
        yield return Wait.Seconds(1.3f);
        Time.Scale = 1;
    }

    public static void onUpdate() => Log.Info("onUpdate");

    [KeptOnPurpose("A scene control may be bound to it; it has no effect.")]
    public void CharSet() { }

    [KeptOnPurpose("A scene control may be bound to it; it has no effect.")]
    public void InitQuery() { }

    protected override void OnWake()
    {
        KivGUIController.Setup();
        upTrun = dedTrun = 0;
        var state = GlobalParam.GetInstance();
        // Loaded before its fields are copied, since SetWeapon and the life gauge below take their
        // values from Select.
        state.Load();
        (Select.weaponNo, Select.maxLife, headNo, wingNo) = (state.weapon, state.maxLife, state.head, state.wing);
        site = Scene.Find("site")?.Get<Site>();
        if (!ViewMode && Select.stageNo == 0)
            Run(WaitAndInfo());

        if (bar != null)
            Life = bar.Life = bar.MaxLife = Select.maxLife;
        Init(ViewMode ? "" : "lader_player");
        TurretMakePoint = Bone("Bone.031");
        anim = Scene.Find("SardineSkinWithController")?.Get<Animator>();
        BodyMake();
        SetWeapon(Select.weaponNo);
        TameTemplate?.Active = false;
        tameInterval = FirstBarrageSeconds;
    }

    protected override void OnStart()
    {
        tm?.Text = "";
        // Undoes the effect that WaitAndDead turns on; unlike there, a camera without it is
        // accepted.
        WorldCamera.Get<ColorCurves>()?.Enabled = false;
        ClassTool.InitScreen();
    }

    protected override void OnFrame()
    {
        // Goes before Steer, which adds the input to this heading and turns the camera. The other
        // way round, the body's yaw would wipe out the frame's steering during the first half
        // second.
        FaceWithTheBody();
        Steer();
        if (ViewMode)
            DropCommands();
        else
            Attack();
        CommonUpdate();
        if (mutekiTime > 1)
            tameTime = 0;
    }

    /// <summary>The first stage explains the three attacks.</summary>
    IEnumerable<Wait> WaitAndInfo()
    {
        foreach (string hint in (string[])["タップでタマケシしょっとだニャ", "おしっぱなしでブキだニャ", "おさないとタメこうげきニャ"])
        {
            // A hint lives 3.5 seconds and the next follows after 4, so two do not overlap.
            yield return Wait.Seconds(4);
            SetTextPop(Position, "TextPopMini", 3.5f).Say(hint, "").Color = Color.White;
        }
    }
}
