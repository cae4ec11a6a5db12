/*
 * Launches missiles in salvos, or by locks when the owner is SceneRig.player, in which case
 * OnFrame leaves everything to ObeySardine. Otherwise a salvo goes off while the command holds and
 * the delay has passed, and FireSalvo chooses between a fan at one target, a missile for each
 * target in range, and a blind shot. All of them launch through LaunchAt, which passes ShotType
 * and the target on to the missile.
 */
namespace Orvane.Game;

/// <summary>A launcher that fires a whole salvo of missiles at once.</summary>
public sealed partial class MultiShooter : csFunctionGroup
{
    /// <summary>Values of <see cref="ShotType"/>.</summary>
    public const int AtEveryTarget = 0, Weaving = 1, Skimming = 3, BlurEverySalvo = 4, BlurOnce = 5;

    const float FanTurnStep = 22, FanStartAngle = 45;

    public SceneObject? Flash;
    public float range = 8;
    public MissileMove missileTemplate = null!;

    /// <summary>Whether the blur has played since the command to fire was given.</summary>
    public bool oneShot;

    /// <summary>The least seconds between two salvos, and those since the last.</summary>
    public float MaxFireDelayTime = 0.5f, NowFireDelayTime;
    /// <summary>
    /// Read here to choose the salvo and the blur, and copied to each missile, where the same
    /// number chooses the flight.
    /// </summary>
    public int ShotType;
    public int maxCount = 4;

    /// <summary>Switch: the side to which the next fan goes.</summary>
    public bool sw;

    static MotionBlur? CameraBlur => SceneRig.zoomCamera.OrNull()?.Get<MotionBlur>();

    /// <summary>
    /// Kept so that OnDestroy can tell whether a blur is still under way.
    /// </summary>
    Tween? blurring;

    protected override void OnFrame()
    {
        if (triger.Exists() && triger == SceneRig.player)
        {
            ObeySardine();
            return;
        }
        // Letting go of the command rearms the blur of BlurOnce. The delay below counts on
        // regardless, so a rested launcher fires as soon as it is commanded.
        if (!IsTriggered)
            oneShot = false;
        else if (NowFireDelayTime > MaxFireDelayTime)
            FireSalvo();
        NowFireDelayTime += Time.Delta;
    }

    protected override void OnDestroy()
    {
        // The blur sits on the camera, which does not go with the launcher, so a blur cut short
        // has to be switched off here.
        if (blurring is { IsRunning: true })
            CompleteHandler();
    }

    /// <summary>
    /// The turn and first yaw, t and sr, matter only to a missile whose pattern is Spiralling. The
    /// yaw is read in its OnStart, so it must be set right after the launch.
    /// </summary>
    public void Attack(Transform? e, float t, float sr)
    {
        var missile = LaunchAt(e, Transform.Rotation);
        (missile.turn, missile.startRot) = (t, sr);
        Flash?.Copy(Position, Transform.Rotation).DestroyAfter(2);
    }

    public static void SetValue(float alpha)
    {
        CameraBlur?.Enabled = true;
        CameraBlur?.Amount = alpha;
    }

    public static void CompleteHandler() => CameraBlur?.Enabled = false;

    MissileMove LaunchAt(Transform? target, Quaternion rotation)
    {
        var missile = Launch(missileTemplate, Position, rotation);
        (missile.ShotType, missile.targetEnemy) = (ShotType, target);
        return missile;
    }

    void FireSalvo()
    {
        NowFireDelayTime = 0;
        // Without the Exists check, an owner with no parentEnemy would match a missing
        // centerEnemy, null against null.
        bool isOnPlayersShip = View.centerEnemy.Exists() && (triger as Enemy)?.parentEnemy == View.centerEnemy;
        if (!isOnPlayersShip || ShotType == AtEveryTarget)
            FireAtEveryTarget();
        else if (triger!.target.OrNull() is { } target && DistanceTo(target) < range)
            FireFan(target);
        else
            FireBlind();
    }

    void FireFan(CommonBody target)
    {
        if (ShotType == BlurEverySalvo || ShotType == BlurOnce && !oneShot)
        {
            oneShot = true;
            blurring = Tween.Value(Object, 0.9f, 0, 0.5f, SetValue).OnComplete(CompleteHandler);
        }
        // With sw off and maxCount 4, the missiles start at a yaw of 45 with turns of 0, -22, -44
        // and -66, so they end near 45, 23, 1 and -21. With sw on, the fan is mirrored from 315.
        for (int i = 0; i < maxCount; i++)
            Attack(target.Transform, (sw ? FanTurnStep : -FanTurnStep) * i, sw ? 360 - FanStartAngle : FanStartAngle);
        Mark(target as Enemy).DestroyAfter(1);
        sw = !sw;
    }

    void FireAtEveryTarget()
    {
        int count = 0;
        foreach (string tag in triger!.TargetTag)
        {
            foreach (var target in Scene.WithTag(tag))
            {
                if (Vector3.Distance(Position, target.Transform.Position) >= range)
                    continue;
                Attack(target.Transform, 0, 0);
                Mark(target.Get<Enemy>()).DestroyAfter(1);
                if (++count > maxCount)
                    break;
            }
        }
        // With maxCount 4, two or fewer targets in range add one missile without a target, and
        // three add none.
        if (count < maxCount - 1)
            FireBlind();
    }

    void FireBlind()
    {
        Attack(null, 0, 0);
        SayOutOfRange();
    }

    /// <summary>
    /// The marker has no time limit of its own: salvos destroy it after a second, while the sardine
    /// keeps it until its locks are fired. A null target leaves it without a master.
    /// </summary>
    Lockon Mark(Enemy? target)
    {
        var marker = Templates.lockonTemplate.Copy(Position);
        marker.master = target;
        return marker;
    }
}
