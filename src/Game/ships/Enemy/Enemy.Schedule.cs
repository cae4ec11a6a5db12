/*
 * Runs the attack schedule of a body, chosen by its ShotType. ShotUpdate first fires any relayed
 * shots, then gives up if the opening hold is on or the target is camouflaged, and otherwise calls
 * the method of the role. Each role compares timecount with its windows, and either sets the clock
 * back to repeat the cycle or sets escFlag to leave.
 */
namespace Orvane.Game;

// When each role attacks. The windows are on the attack clock, and are tested every frame.
public sealed partial class Enemy
{
    /// <summary>A shield that it has put up. It does not fire from behind it.</summary>
    public SceneObject? shield;

    /// <summary>
    /// With no Director or no mission the comparison is false, so nothing is held back.
    /// </summary>
    static bool IsOpeningHold => Director is { } director && director.attackWait < View.mission?.attackWait;

    public void ShotUpdate()
    {
        // Done before the hold is tested, so relayed shots are fired even while the schedule
        // waits. The array is cleared afterwards, or the same shots would be fired again in the
        // next frame.
        if (BattleModes.Current.Relayed && !IsMine)
        {
            ShotShootr(nowShootr);
            Array.Clear(nowShootr);
        }
        if (IsOpeningHold || target is Enemy { invisibleFlag: true })
            return;
        switch (ShotType)
        {
            case SHOTTYPE.Boss: AttackAsMidBoss(); break;
            case SHOTTYPE.Laser: FireAtLengthAndLeave(); break;
            case SHOTTYPE.Shot: FireOnceAndLeave(); break;
            case SHOTTYPE.LoopShot: FireAgainAndAgain(); break;
            case SHOTTYPE.Shipboard: LaunchNowAndThen(); break;
            case SHOTTYPE.LastBoss: AttackAsCaptain(); break;
        }
    }

    void FireAtLengthAndLeave()
    {
        if (timecount is > 3 and < 10)
            IntervalShot(true);
        // The clock goes back to 5, which lies inside the firing window, so it fires again until
        // 10 while it leaves.
        if (timecount > 19)
            (escFlag, timecount) = (true, 5);
    }

    void FireOnceAndLeave()
    {
        // The window is only 0.3 wide, but spans many frames, and IntervalShot is called in each
        // of them.
        if (timecount is > 8 and < 8.3f)
            IntervalShot(true);
        if (timecount > 13)
            escFlag = true;
    }

    void FireAgainAndAgain()
    {
        if (timecount is > 5 and < 5.3f)
        {
            IntervalShot(true);
            IntervalShotAll();
        }
        // Starting from 0 again gives one burst in every cycle of 8.
        if (timecount > 8)
            timecount = 0;
    }

    void LaunchNowAndThen()
    {
        if (timecount <= 15)
            return;
        timecount = 0;
        // Starts a third of a unit ahead of the body, and goes through Launch so that the craft
        // takes this body's side.
        Launch(Position + Transform.Forward / 3);
    }

    void AttackAsMidBoss()
    {
        if (timecount is > 3 and < 7)
            IntervalShot(true);
        if (timecount is > 10 and < 13)
            IntervalShotAll(withFlash: true);
        if (timecount <= 23)
            return;
        // Reset before the next attack is set up, so this block runs once per cycle of 23 and not
        // in each later frame.
        timecount = 0;
        MountAnyWeapon();
        CallEscorts();
        switch (attackPattern)
        {
            case ATTACK_PATTERN.Shot: Run(WaitAndNoramalShot()); break;
            case ATTACK_PATTERN.Shield: shield = Attach(Resources.Template("Shield"), Transform.Rotation, 13); break;
            case ATTACK_PATTERN.Shield2: shield = Attach(Resources.Template("Shield2"), Transform.Rotation, 15); break;
        }
    }

    void CallEscorts()
    {
        // A direction of length one, so the three copies start 1/3, 1/4 and 1/5 of a unit from the
        // body, in line with the target.
        var towardsFoe = ((target ?? this).Position - Position).Normalized;
        for (int share = 3; share <= 5; share++)
            enemy?.Copy(Position + towardsFoe / share, Transform.Rotation);
    }

    /// <summary>A copy of <see cref="enemy"/> that fights on this body's side.</summary>
    SceneObject? Launch(Vector3 position)
    {
        var craft = enemy?.Copy(position, Transform.Rotation);
        craft?.Get<Enemy>()?.Inheritance(this);
        return craft;
    }
}
