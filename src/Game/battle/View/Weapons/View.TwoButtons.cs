/*
 * Turns the press times of two buttons into five weapon categories. AttackButton runs once a frame
 * and hands over either to FireWithBothButtons or to the two single-button readers, all of which
 * fire through Use. The readers must run before the times are updated: on the frame of a release
 * they still see how long the press lasted, and the update then zeroes it, so one tap fires once.
 */
namespace Orvane.Game;

// The older fire scheme, in which taps and holds of two buttons work every weapon. The screen now has the rings and hides these two.
public sealed partial class View
{
    const float HoldSeconds = 1.5f, LeastPressSeconds = 0.1f;

    public SButton shotButton = null!, defButton = null!;
    public Sprite buttonBgShot = null!, buttonBgDef = null!;

    /// <summary>The buttons' faces, in the order of <see cref="Face"/>.</summary>
    public Sprite[] buttonImage = [];

    /// <summary>The seconds for which each button has been held, and for which the shield button has been let go.</summary>
    float shotButtonTime, defButtonTime, defUnButtonTime = HoldSeconds;

    /// <summary>1 while the shield button is held for the second time in quick succession.</summary>
    int doubleClick;

    /// <summary>
    /// Seconds until AttackButton sets the core's nowWeapon back to None; a successful shot in Use
    /// restarts it at 0.3.
    /// </summary>
    float sendWaitTime;

    /// <summary>
    /// Use casts these to indexes into buttonImage, so a reordering here must be matched there.
    /// </summary>
    enum Face { Main, Laser, Sub, Special, Shield }

    void PrepareTwoButtonScheme()
    {
        (shotButton.keyName, shotButton.ButtonBg, shotButton.addSize) = (ButtonOf(Command.SubWeapon), buttonBgShot, 2);
        (defButton.keyName, defButton.ButtonBg, defButton.addSize) = (ButtonOf(Command.Shield), buttonBgDef, 2);
    }

    /// <summary>One frame of the scheme.</summary>
    [KeptOnPurpose("The director's older two-button fire scheme, which a scene may still switch to.")]
    public void AttackButton()
    {
        if (centerEnemy.OrNull() is not { } core)
            return;
        subCircle.Life = core.power * FullGauge / 100;
        subCircle.overheat = core.overheat;
        sendWaitTime -= Time.Delta;
        if (sendWaitTime <= 0)
            core.nowWeapon = WEAPON_CATEGORY.None;

        bool shotIsHeld = shotButton.Push, defIsHeld = defButton.Push;
        if (shotIsHeld && defIsHeld)
        {
            // The smaller time belongs to the button pressed last. With 1.8 and 0.3 seconds the
            // pair fires at 100 power, while 0.05 seconds is still too short.
            if (Math.Min(shotButtonTime, defButtonTime) is > LeastPressSeconds and < HoldSeconds && core.power >= 100)
                FireWithBothButtons(core);
        }
        else
        {
            ReadShotButton(core, shotIsHeld);
            ReadShieldButton(core, defIsHeld);
        }
        // A disabled button keeps a time of 0, so a hold starts counting only once it is enabled
        // again.
        shotButtonTime = shotIsHeld && shotButton.Enable ? shotButtonTime + Time.Delta : 0;
        defButtonTime = defIsHeld && defButton.Enable ? defButtonTime + Time.Delta : 0;
        defUnButtonTime = defIsHeld ? 0 : defUnButtonTime + Time.Delta;
    }

    void ReadShotButton(Enemy core, bool isHeld)
    {
        // A hold past 1.5 seconds asks for the laser on every frame, and its release fires nothing
        // more. A release at 1.5 seconds or less counts as a tap.
        if (isHeld && shotButtonTime > HoldSeconds)
        {
            Use(core, WEAPON_CATEGORY.Laser, shotButton, Face.Laser);
            InfoNext(3);
        }
        else if (!isHeld && shotButtonTime is > 0 and <= HoldSeconds)
        {
            Use(core, WEAPON_CATEGORY.Sub, shotButton, Face.Sub);
            Run(WaitAndDef(1));
            InfoNext(2);
        }
    }

    void ReadShieldButton(Enemy core, bool isHeld)
    {
        // A time of 0 marks a new press. Pressed 0.4 seconds after the last release it counts as a
        // double click, and letting go after 0.1 to 1 second then fires the special weapon.
        if (isHeld && defButtonTime == 0)
        {
            doubleClick = defUnButtonTime < HoldSeconds ? 1 : 0;
        }
        else if (isHeld && defButtonTime > HoldSeconds)
        {
            Use(core, WEAPON_CATEGORY.Shield, defButton, Face.Shield);
            InfoNext(4);
        }
        else if (!isHeld && doubleClick == 1 && defButtonTime is > LeastPressSeconds and < 1 && warpLock == 0)
        {
            Use(core, WEAPON_CATEGORY.Special, defButton, Face.Special);
        }
    }

    void FireWithBothButtons(Enemy core)
    {
        Use(core, WEAPON_CATEGORY.Main, shotButton, Face.Main);
        (mainCircle.Life, messageLock) = (0, SecondsBetweenCallOuts);
        if (FirstLive(core, ATTACK_PATTERN.Main) is { } gun)
            Announce(gun.myName, gun.myNameEn, 1.5f);
        InfoNext(5);
        Run(WaitAndShot(5));
        Run(WaitAndDef(5));
    }

    void Use(Enemy core, WEAPON_CATEGORY category, SButton button, Face face)
    {
        // The face changes even when OneShot refuses the shot.
        button.SpriteImage = buttonImage[(int)face];
        if (core.OneShot(category))
            (core.nowWeapon, sendWaitTime) = (category, 0.3f);
    }

    IEnumerable<Wait> WaitAndShot(float t) => Disable(shotButton, t);

    IEnumerable<Wait> WaitAndDef(float t) => Disable(defButton, t);

    static IEnumerable<Wait> Disable(SButton button, float seconds)
    {
        button.Enable = false;
        yield return Wait.Seconds(seconds);
        button.Enable = true;
    }
}
