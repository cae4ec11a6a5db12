/*
 * Flies one missile of a salvo as a small state machine held in pattern. OnFrame counts the
 * lifetime and calls Fly, where Launching picks a path by ShotType and Follow hands the movement
 * to a tween, with pattern at OnPath until it ends. A completed dart or weave goes over to Homing,
 * while a skim destroys the missile. Spiralling steers itself frame by frame without a tween. Once
 * lostFlag is set, by expiry or by a hit, the missile neither steers nor hurts.
 */
namespace Orvane.Game;

/// <summary>A salvo missile: it follows a random path to where its target was and then homes slowly, or it spirals, or skims.</summary>
public sealed class MissileMove : Projectile
{
    /// <summary>Values of <see cref="pattern"/>.</summary>
    const int Launching = 0, OnPath = 1, Homing = 2, Lobbing = 3, Spiralling = 4;

    const float HomingSpeed = 2, SpiralSpeed = 10, SkimDistance = 50;
    /// <summary>
    /// Takes the place of the reach given to Scatter while SceneRig.player exists, so Scatter(2)
    /// then spreads by 0.4 instead of 2.
    /// </summary>
    const float SardineScatter = 0.4f;

    public float LifeTime = 5, _Time;

    /// <summary>Its explosion.</summary>
    public SceneObject? expl;
    public Transform? targetEnemy;

    /// <summary>A spiral's rate of turn, which dies away, and its first yaw.</summary>
    public float turn, startRot;
    public float forwardSpeed;
    public int pattern;
    public int ShotType;

    /// <summary>The head, which goes at once when the missile expires.</summary>
    public SceneObject? lostObj;
    public bool lostFlag;

    [KeptOnPurpose("Lets a launcher give a missile its target.")]
    public Transform? TargetEnemy { set => targetEnemy = value; }

    /// <summary>
    /// Null when there is no target or it has been destroyed, so each flight pattern has to choose
    /// its own fallback.
    /// </summary>
    Vector3? TargetPoint => targetEnemy.OrNull()?.Position;

    Vector3 JustAhead => Position + Transform.Forward * 0.5f;

    Vector3 AwayFromViewer => Position + (SceneRig.mainCamera.OrNull()?.Transform ?? Transform).Forward;

    protected override void OnStart()
    {
        // Overrides the type that the launcher gave. The pattern does not match when parentEnemy
        // is null, so such an owner's missile keeps its ShotType.
        if (triger is Enemy { parentEnemy.MoveType: not MOVETYPE.View } && ShotType != MultiShooter.Skimming)
            ShotType = MultiShooter.Weaving;
        if (pattern == Spiralling)
            Transform.Rotate(0, startRot, 0);
    }

    protected override void OnFrame()
    {
        if (lostFlag)
            return;
        _Time += Time.Delta;
        if (_Time > LifeTime)
        {
            lostFlag = true;
            Expire(lostObj, 1.3f);
        }
        // Only an AtEveryTarget missile without a target skips Fly. It takes a short scattered
        // path ahead instead, and only from Launching, so the path starts once.
        if (targetEnemy.Exists() || ShotType != MultiShooter.AtEveryTarget)
        {
            Fly();
            ReportDanger();
        }
        else if (pattern == Launching)
            Follow([Position, JustAhead + Scatter(2), JustAhead + Scatter(2)], 1, Ease.InOutSine).OnComplete(onCompleteHandler);
    }

    /// <summary>
    /// Homing gets at most 3 seconds. A dart thus ends after about 1 + 3 = 4 seconds, but a weave
    /// would need 3 + 3 = 6, so the default LifeTime of 5 expires it first.
    /// </summary>
    public void onCompleteHandler()
    {
        pattern = Homing;
        Object.DestroyAfter(3);
    }

    public void onCompleteDestroy() => Object.Destroy();

    void Fly()
    {
        // OnPath has no case because the tween is moving the missile then. The guarded Launching
        // cases must stay above the plain one, which takes the remaining types.
        switch (pattern)
        {
            case Launching when ShotType is MultiShooter.AtEveryTarget or MultiShooter.BlurEverySalvo:
                Dart();
                break;
            case Launching when ShotType == MultiShooter.Skimming:
                Skim();
                break;
            case Launching:
                Weave();
                break;
            case Lobbing:
                Lob();
                break;
            case Homing:
                forwardSpeed = HomingSpeed;
                if (TargetPoint is { } target)
                    Transform.LookAt(target);
                Position += Transform.Forward * forwardSpeed * Time.Delta;
                break;
            case Spiralling:
                Transform.Rotate(0, turn * Time.Delta, 0);
                // The rate decays in proportion to itself, so the turns add up to the starting
                // value: a turn of 66 bends the course by nearly 66 degrees in all.
                turn -= turn * Time.Delta;
                Position += Transform.Forward * SpiralSpeed * Time.Delta;
                break;
        }
    }

    void Dart()
    {
        Vector3 second = JustAhead + Scatter(1), third = AwayFromViewer + Scatter(1);
        // The target's position is read once, here, so the path does not follow a target that
        // moves on.
        Follow([Position, second, third, TargetPoint ?? third], 1, Ease.InOutSine).OnComplete(onCompleteHandler);
    }

    void Skim()
    {
        var drop = (Position + Dice.InBox(0.8f, 0, 0.8f)).WithY(0);
        // Only the direction comes from the target. The run is SkimDistance long however near the
        // target is, and so may pass it.
        var heading = (TargetPoint - Position)?.Normalized ?? Transform.Forward;
        Follow([Position, drop, (Position + heading * SkimDistance).WithY(0)], 4.5f, Ease.OutCubic).OnComplete(onCompleteDestroy);
    }

    void Weave()
    {
        const int Bends = 8;

        pattern = OnPath;
        if (TargetPoint is not { } target)
            return;
        // The fractions run from 0/9 to 8/9, so the first bend scatters around the start and the
        // target itself stays the exact last point.
        var bends = Enumerable.Range(0, Bends).Select(bend => Vector3.Lerp(Position, target, bend / (Bends + 1f)) + Scatter(1));
        Follow([Position, .. bends, target], 3, Ease.InOutSine).OnComplete(onCompleteHandler);
    }

    void Lob()
    {
        Vector3 second = JustAhead + Dice.InBox(2, 1, 2), third = AwayFromViewer + Dice.InBox(2, 1, 2);
        // Adding to a null TargetPoint gives null, which makes the path end at its third point.
        var end = TargetPoint + Dice.InBox(1, 0, 1) + Transform.Forward * 0.5f;
        Follow([Position, second, third, end ?? third], 2.8f, Ease.InOutCirc);
    }

    Tween Follow(Vector3[] path, float seconds, Ease ease)
    {
        // Leaving Launching or Lobbing here keeps the next frame from starting a second path.
        pattern = OnPath;
        return Tween.Path(Object, path, seconds, faceAhead: true).Eased(ease);
    }

    /// <summary>The sardine's world is smaller, and so is the scatter there.</summary>
    static Vector3 Scatter(float reach) => Dice.InBox(1, 0.5f, 1) * (SceneRig.player.Exists() ? SardineScatter : reach);

    protected override void Pursue(Transform formerOwner)
    {
        targetEnemy = formerOwner;
        // The path that it is on leads to its old target.
        Tween.StopAll(Object);
        // Back at Launching, the next Fly plans a path to the new target. A homing missile needs
        // no reset, as it reads its target every frame.
        if (pattern == OnPath)
            pattern = Launching;
    }

    protected override void Touch(SceneObject other)
    {
        if (lostFlag)
            return;
        if (other.Tag == Tags.Shield)
        {
            Templates.shieldTemplate.Copy(Position).DestroyAfter(2);
            ClassTool.Se(Sfx.ShieldBlock, 1);
            Object.Destroy();
        }
        if (!IsTarget(other))
            return;
        // Set before the damage so that another touch cannot make the same missile hurt twice.
        lostFlag = true;
        expl?.Copy(Position).DestroyAfter(3);
        Object.Destroy();
        CommonDamege(other, HITTYPE.Shield, 0, Sfx.Hit);
    }
}
