namespace Orvane.Game;

// The HUD of an episode stage: it opens the stage, and stages the boss's arrival.
public sealed partial class KivGUIController
{
    const float MidBossSeconds = 230, CitySinksBy = 10, BossViewDistance = 20;

    public static KivGUIController? instance;

    /// <summary>The last boss, or a mid-boss (tyuu boss), has entered.</summary>
    public static bool bossIn, tyuuBossIn;

    /// <summary>Seconds until another encounter may begin.</summary>
    public static float nextEncountTime;

    /// <summary>The template of the stage's caption.</summary>
    public TextPop textPop = null!;

    /// <summary>The mid-boss's countdown, and its seconds. Nothing happens when they run out.</summary>
    public Label tm = null!;
    public float limitTime;

    [KeptOnPurpose("Whether the stage's boss is in, for scene data to read or set.")]
    public static bool BossIn { get => bossIn; set => bossIn = value; }
    [KeptOnPurpose("Whether the stage's mid-boss is in, for scene data to read or set.")]
    public static bool TyuuBossIn { get => tyuuBossIn; set => tyuuBossIn = value; }

    /// <summary>Clears the field for the boss.</summary>
    public static void SetBossIn()
    {
        (mainCamera.Clear, mainCamera.Far, Physics.Gravity) = (ClearMode.Sky, BossViewDistance, Vector3.Zero);
        foreach (var foe in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            if (foe.ShotType != SHOTTYPE.LastBoss)
                foe.Vanish();
        }
        foreach (var marker in Scene.WithTag(Tags.EnCount))
            marker.Destroy();
        asteroid!.Active = true;
    }

    public static void CityDown() => Tween.Move(city!, 1.8f, y: city!.Transform.Position.Y - CitySinksBy).Eased(Ease.OutCubic);

    public static void CityClear() => city!.Active = false;

    /// <summary>The route needs no telling: it is paused with the sardine.</summary>
    public static void StopRootTarget() { }

    public static void VrOff()
    {
        if (!HeadMount.Enabled)
            return;
        HeadMount.Enabled = false;
        mainCamera.ResetAspect();
        zoomCamera.ResetAspect();
    }

    protected override void OnWake()
    {
        var state = GlobalParam.GetInstance();
        state.Load();
        (Select.stageNo, Physics.Gravity, BattleModes.Running, instance) = (state.stage, Vector3.Zero, VSMODE.Stage, this);
    }

    protected override void OnStart()
    {
        Setup();
        (MouseEffect.visible, Ambience.Fog, CommonBody.tx) = (false, true, Resources.Load<Texture>("tx_new"));
        textPop.Copy(Position).DestroyAfter(3).Say("エピソード " + Select.stageNo, "EPISODE " + Select.stageNo);
        SoundManager.PlayScreenMusic(Bgm.EpisodeFlight);
        Clear.allEnemy = Clear.destEnemy = 0;
        (tm.Text, limitTime) = ("", MidBossSeconds);
        bossIn = tyuuBossIn = false;
        EndChain();
        player!.Init();
        asteroid?.Active = false;
    }

    protected override void OnLateFrame()
    {
        OnGUIEx();
        CommonUpdate();
    }

    /// <summary>Neither a pause nor a chain outlasts its stage.</summary>
    protected override void OnDestroy()
    {
        ispause = false;
        EndChain();
    }
}
