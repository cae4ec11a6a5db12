namespace Orvane.Game;

public enum LOCKSTATE { Unlockon, Lockon }

// One button gives three attacks: a tap shoots, a hold works the body weapon, and leaving it alone charges a beam.
public sealed partial class FlyThroughController
{
    const float TapSeconds = 0.2f, ChargeShowsAfter = 1.5f, FullCharge = 4;
    const float WideView = 60, NarrowView = 45;

    /// <summary>This frame's commands: aiming, the head's shot, the body weapon, the charged beam.</summary>
    public static bool attackKey, attackMainKey, attackSubKey, attackMaxKey;

    /// <summary>Commands from the volume keys, which wait for the next frame.</summary>
    public static bool attackMainKeyVr, attackSubKeyVr;

    public static LOCKSTATE LockState;

    /// <summary>Tame is charging: the effect, which stays in the scene.</summary>
    public SceneObject? TameTemplate;

    /// <summary>Holding does not fire.</summary>
    public bool fireLock;

    /// <summary>Seconds of the present touch, and of charging.</summary>
    public float keyTime, tameTime;

    List<ParticleSystem> ChargeSprays => field ??= TameTemplate?.AllInTree<ParticleSystem>(includeInactive: true) ?? [];

    /// <summary>Fills the charge and the barrage's gauge.</summary>
    [KeptOnPurpose("Fills the sardine's charge and barrage gauge, for a pick-up or a cheat to call.")]
    public void TameStart()
    {
        if (mutekiTime < 0)
            (tameInterval, tameTime) = (0, FullCharge);
    }

    /// <summary>A sardine on show gives no commands.</summary>
    void DropCommands()
    {
        attackKey = attackMainKey = attackSubKey = attackMaxKey = false;
        site.OrNull()?.Free();
    }

    void Attack()
    {
        (attackMainKey, attackSubKey, attackMaxKey) = (attackMainKeyVr, attackSubKeyVr, false);
        attackKey |= attackMainKeyVr;
        attackMainKeyVr = attackSubKeyVr = false;

        OfferBarrage();
        if (Input.WentDown(Key.P))
            GoBoss2();
        if (attackKey)
            ReleaseCharge();
        else
            Charge();
        tameInterval -= Time.Delta;

        fireFlag = keyTime > TapSeconds && !fireLock;
        attackSubKey |= fireFlag;
        ShowSight(site!);
        if (!attackSubKey && tameTime > ChargeShowsAfter)
            ShowCharge();
        WorldCamera.FieldOfView += ((fireFlag ? NarrowView : WideView) - WorldCamera.FieldOfView) * Time.Delta * 1.5f;
    }

    void ReleaseCharge()
    {
        keyTime += Time.Delta;
        attackMaxKey = tameTime >= FullCharge;
        tameTime = 0;
        TameTemplate?.Active = false;
    }

    void Charge()
    {
        tameTime += Time.Delta;
        if (tameTime > FullCharge)
        {
            tameTime = FullCharge;
            ColorCharge(Color.Red)?.Play();
        }
        attackMainKey |= keyTime is > 0 and < TapSeconds;
        keyTime = 0;
    }

    static void ShowSight(Site sight)
    {
        sight.Position = ClassTool.ScreenToUi(mousePos.XY);
        if (!attackSubKey)
            sight.Free();
        else if (LockState == LOCKSTATE.Lockon)
            sight.Lockon();
        else
            sight.Unlockon();
        if (attackMainKey)
            sight.Laser();
    }

    void ShowCharge()
    {
        if (TameTemplate is { Active: false })
        {
            TameTemplate.Active = true;
            ColorCharge(Color.White)?.Stop();
        }
        TameTemplate?.Transform.LocalScale = new((tameTime - ChargeShowsAfter) / 2);
    }

    /// <returns>The spray that shows only at full charge.</returns>
    ParticleSystem? ColorCharge(Color color)
    {
        if (ChargeSprays is not [_, var full, var second, var third, ..])
            return null;
        full.StartColor = second.StartColor = third.StartColor = color;
        return full;
    }
}
