/*
 * Runs the drive as one sequence of waits under a cooldown. The player's side goes through
 * CountDown and an enemy through WarnOfEscape, and both then enter Jump, which acts on the Core
 * rather than on the part carrying the drive. Jump stores the tunnel in tmpObj, which SetWarp
 * moves as the field of view changes. Only the player's side alters the shared view, and Jump's
 * finally block restores it.
 */
namespace Orvane.Game;

// The hyperspace drive: a countdown, and a long jump ahead that fails if the ship has been slowed.
public sealed partial class Enemy
{
    const float JumpDistance = 30, HyperspaceSpeed = 4;

    /// <summary>The tunnel of a drive that is running.</summary>
    SceneObject? tmpObj;

    public IEnumerable<Wait> WaitAndWarp() => WithCoolDown((IsPlayerSide ? CountDown() : WarnOfEscape()).Concat(Jump()), 40);

    /// <summary>Sets the field of view, and draws the tunnel past the ship as that narrows.</summary>
    public void SetWarp(float value)
    {
        WorldCamera?.FieldOfView = value;
        // The offset along Transform.Forward is zero at a value of 167 and -107 at 60, so the
        // tunnel slides backwards as the view narrows.
        tmpObj.OrNull()?.Transform.LocalPosition = Transform.Forward * (value - 167);
    }

    /// <summary>The opponents' guided missiles lose their targets.</summary>
    public static void MissaleCancl()
    {
        foreach (var missile in Scene.WithTag<csGuidedMissile>(Tags.Bullet))
        {
            if (missile.Object.Layer == Layers.EnemyBullet)
                missile.Target = null;
        }
    }

    IEnumerable<Wait> CountDown()
    {
        Announce("超空間ドライブにチャージ開始", "Start charging Hyperspace drive");
        yield return Wait.Seconds(2);
        ClassTool.Se(Sfx.Charge, 1);
        foreach (var wait in CountToOne())
            yield return wait;
        Core.IntervalBoostAll();
        yield return Wait.Seconds(1);
        Proclaim("超空間ドライブ起動", "Warp");
        ClassTool.Se(Sfx.Warp, 1);
        MissaleCancl();
    }

    /// <summary>
    /// Ends as soon as "1" is announced, so a caller that wants a full last second must add the
    /// wait itself, as CountDown does.
    /// </summary>
    static IEnumerable<Wait> CountToOne()
    {
        Announce("3");
        yield return Wait.Seconds(1);
        Announce("2");
        yield return Wait.Seconds(1);
        Announce("1");
    }

    /// <summary>
    /// These waits add up to 9 seconds, during which the player can still slow the ship and stop
    /// the jump.
    /// </summary>
    static IEnumerable<Wait> WarnOfEscape()
    {
        Announce("敵 超空間ドライブにチャージ開始", "Enemy, Start charging Hyperspace drive");
        ClassTool.Se(Sfx.Charge, 1);
        yield return Wait.Seconds(3);
        Announce("機動力低下させて阻止しましょうゼ", "Don't run away");
        yield return Wait.Seconds(6);
        Announce("敵 超空間ドライブ起動", "Warp");
    }

    IEnumerable<Wait> Jump()
    {
        Tween? narrowing = null;
        SetInHyperspace(true);
        try
        {
            tmpObj = Core.Attach(Resources.Template("Warp3"), Transform.Rotation, 10);
            yield return Wait.Seconds(1);
            Core.Attach(Resources.Template("Warp"), 10).Transform.LocalRotation = FacingAstern;
            float speedBefore = Core.moveSpeed;
            yield return Wait.Seconds(2);

            // Tested once, 3 seconds into Jump, so only slowness still left at this moment stops
            // the move. The waits and the speed restore below follow either way.
            if (Core.slow <= 0)
                Core.Position += ClassTool.AddArrowEx(Core.Yaw, JumpDistance);
            else
                Announce("敵 起動失敗", "Enemy activation failure");
            if (IsPlayerSide)
                narrowing = Glide(WidestView, NormalView, 1, SetWarp);
            yield return Wait.Seconds(6);

            Core.moveSpeed = speedBefore;
            if (IsPlayerSide)
                Announce("ワープアウト", "Warp out");
        }
        finally
        {
            SetInHyperspace(false);
            // If the sequence is cut short during the glide, the view would be left part-way, so
            // the normal one is set. For an enemy narrowing is null and this is skipped.
            if (narrowing?.IsRunning == true)
                SetWarp(NormalView);
        }
    }

    void SetInHyperspace(bool isIn)
    {
        // An enemy's jump must not blur or speed up the player's view.
        if (!IsPlayerSide)
            return;
        View.wrapSpeed = isIn ? HyperspaceSpeed : 0;
        BlurTheView(isIn);
    }
}
