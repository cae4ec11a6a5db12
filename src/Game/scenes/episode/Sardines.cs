/*
 * Builds the player's sardine in two settings: OnShow gives the bare figure for viewing, and
 * Flying sets it on a stage's course with a body, a route and weapons. Both go through Build,
 * which makes the object, its model and its controller; Flying then fills in what a flight needs.
 * One length sizes the model, heads, wings and effects, so they stay in proportion.
 */
namespace Orvane.Game.Scenes;

/// <summary>"Player1": the sardine as a stage flies it, and as the other screens show it.</summary>
static class Sardines
{
    /// <summary>The stage's camera follows 0.09 behind.</summary>
    const float FlyingLength = 0.042f;

    [Resource("TextPopMini")]
    static TextPop Remark() => Ui.PopUp(TypeScale.Heading, Palette.Text);

    public static FlyThroughController OnShow(float length) => Build(length, isOnShow: true);

    public static FlyThroughController Flying(EpisodeStage stage)
    {
        var sardine = Build(FlyingLength, isOnShow: false);
        var player = sardine.Object;
        (player.Tag, player.Layer) = (Tags.Player, Layers.Player);
        (player.Transform.Position, player.Transform.Rotation) = (stage.Course.At(0), stage.Course.Heading(0));
        // The body is kinematic, so forces do not push it, and the trigger reports overlaps
        // without blocking the way.
        player.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        player.Add(new RigidBody { IsKinematic = true });
        player.Add(new Route { Course = stage.Course });
        player.Add<Pausable>();
        sardine.anim!.Object.Add(new FrontView { rootTarget = player });

        (sardine.TargetTag, sardine.bulletMask, sardine.lmask) = ([Tags.Enemy], Layers.PlayerBullet.Name, Layers.EnemySide);
        sardine.Weapon1 = [SardineKit.Instance.WeaponTemplate(stage.Weapon)];
        // Build has already made the bones, so the search finds this one. It lies 0.29 lengths
        // ahead of the spine, about 0.012 units at this size.
        sardine.TameTemplate = EffectTemplates.Make("sardine-charge", scale: FlyingLength, parent: player.Transform.FindBelow("Bone.012"));
        sardine.MutekiTemplate = EffectTemplates.Get("barrage-aura", scale: FlyingLength);
        sardine.MutekiLaserTemplate = SardineKit.BarrageLaser();
        sardine.DedTemplate = EffectTemplates.Get("confetti", scale: FlyingLength);
        return sardine;
    }

    /// <summary>
    /// On show the heads do not aim and the flash is 70% white; in flight they aim and it is a
    /// faint red. The flash starts disabled in both cases.
    /// </summary>
    static FlyThroughController Build(float length, bool isOnShow)
    {
        var player = new SceneObject("Player1");
        return player.Add(new FlyThroughController
        {
            ViewMode = isOnShow, anim = SardineModel.Build(length, player.Transform),
            HeadTemplate = SardineKit.Instance.HeadTemplates(length, aims: !isOnShow), WingTemplate = SardineKit.Instance.WingTemplates(length),
            ChangeTemplate = EffectTemplates.Get("evolution", scale: length),
            flash = Ui.Shade(0).Tinted(isOnShow ? new Color(1, 1, 1, 0.7f) : new(1, 0.2f, 0.3f, 0.2f)).With(flash => flash.Enabled = false),
        });
    }
}
