namespace Orvane.Game;

// Boosters, thrusters and their flames.
public sealed partial class Enemy
{
    const float FlameSeconds = 0.4f, DashSeconds = 1.9f;

    static readonly List<ParticleSystem> flames = [];
    static readonly List<TrunBooster> verniers = [];

    /// <summary>On a core: the sideways push for the next physics step.</summary>
    public float sideBooster;

    /// <summary>On a core: the side that the player steers to, -1 for left and 1 for right.</summary>
    public float sideVector;

    /// <summary>Seconds left of a side boost. The part can kick again from -1.</summary>
    public float sideBoosterTime;

    bool boostActive;
    Routine flare = Routine.Finished;
    float flareEnds;

    bool CanKick => sideBoosterTime <= -1;

    /// <summary>Sizes the flames of every part of a function.</summary>
    public void PowerBoostAll(float p, ATTACK_PATTERN ap)
    {
        foreach (var part in LiveParts.Of(ap))
            part.Object.AllInTree(flames);
        foreach (var flame in flames)
            flame.SizeOverLife = p;
        flames.Clear();
    }

    /// <summary>The thrust of the parts of a function; with <paramref name="flag"/>, what is left of their kicks.</summary>
    public float GetPowerBoost(ATTACK_PATTERN ap, bool flag)
    {
        float thrust = 0;
        foreach (var part in LiveParts.Of(ap))
            thrust += part.moveSpeed * (flag ? MathF.Max(part.sideBoosterTime, 0) : 1);
        return thrust;
    }

    /// <summary>Lights the ship's engines.</summary>
    public void IntervalBoostAll()
    {
        foreach (var part in LiveParts)
        {
            if (part.attackPattern is ATTACK_PATTERN.Booster or ATTACK_PATTERN.Thruster)
                part.IntervalBoost();
        }
    }

    [KeptOnPurpose("Turns off every booster of a ship, for scene data to call.")]
    public void IntervalBoostOffAll()
    {
        foreach (var part in LiveParts.Of(ATTACK_PATTERN.Booster))
            part.boostFlag = false;
    }

    public void IntervalBoost()
    {
        if (!boostActive && LiveParts.IsLive(this))
            Run(Ignite());
    }

    /// <summary>Fires the small jets that show a turn to the left (negative) or the right.</summary>
    public void TrunBooster(float lr)
    {
        foreach (var part in LiveParts)
            part.Object.AllInTree(verniers);
        foreach (var vernier in verniers)
            vernier.SetLr(lr);
        verniers.Clear();
    }

    public void BackFireAll()
    {
        foreach (var part in LiveParts)
        {
            if (part.Object.GetInTree<csLaserFireController>()?.backfire is { IsStopped: true } backfire)
                backfire.Play();
        }
    }

    /// <summary>A side boost under the enhancer camera, as it fades from 1 to 0.</summary>
    public void SetBoost(float alpha)
    {
        sideBoosterTime = alpha;
        Core.PowerBoostAll(alpha, ATTACK_PATTERN.LeftSideBooster);
        Core.PowerBoostAll(alpha, ATTACK_PATTERN.RightSideBooster);
        Flare();
    }

    /// <summary>The dash as it runs from 5 to 0: a crawl while it winds up, then a lunge that fades.</summary>
    public void SetEnrinsen(float alpha)
    {
        float push = alpha > 3.5f ? 0.1f : alpha;
        Core.arrowMove = Transform.Forward * (push * 25);
        if (IsPlayerSide)
            View.wrapSpeed = push * 43;
    }

    public void CompleteEnrinsen() => fireFlag = false;

    IEnumerable<Wait> Dash()
    {
        var lunge = Tween.Value(Object, 5, 0, DashSeconds, SetEnrinsen).Eased(Ease.InOutSine);
        fireFlag = true;
        try
        {
            yield return Wait.Seconds(DashSeconds);
        }
        finally
        {
            lunge.Stop();
            SetEnrinsen(0);
            CompleteEnrinsen();
        }
    }

    /// <summary>An engine coughs once before it burns.</summary>
    IEnumerable<Wait> Ignite()
    {
        boostActive = boostFlag = true;
        yield return Wait.Seconds(0.5f);
        boostFlag = false;
        yield return Wait.Seconds(0.8f);
        (boostFlag, boostActive) = (true, false);
    }

    /// <summary>Burns for a moment after the last call.</summary>
    void Flare()
    {
        (boostFlag, flareEnds) = (true, Time.Now + FlameSeconds);
        if (flare.IsDone)
            flare = Run(BurnOut());
    }

    IEnumerable<Wait> BurnOut()
    {
        while (Time.Now < flareEnds)
            yield return Wait.Frame;
        boostFlag = false;
    }

    void FireSideBooster()
    {
        if (CanKick)
        {
            ClassTool.Se(Sfx.Kick, 1);
            sideBoosterTime = IsEnhancerCamera ? 1 : 2;
            if (IsEnhancerCamera)
                Tween.Value(Object, 1, 0, 2, SetBoost).Eased(Ease.InOutSine);
        }
        if (IsEnhancerCamera || sideBoosterTime <= 0)
            return;
        SetBoost(sideBoosterTime);
        PushCoreAside(sideBoosterTime);
    }

    void FireSideThruster()
    {
        Core.PowerBoostAll(1, ATTACK_PATTERN.LeftThruster);
        Core.PowerBoostAll(1, ATTACK_PATTERN.RightThruster);
        Flare();
        if (IsEnhancerCamera)
            return;
        PushCoreAside(1);
        if (CanKick)
            ClassTool.Se(Sfx.Kick, 1);
        sideBoosterTime = 2;
    }

    void FireMainThruster()
    {
        if (IsEnhancerCamera)
        {
            boostFlag = true;
            return;
        }
        if (!parentEnemy.Exists())
            return;
        Core.PowerBoostAll(1, ATTACK_PATTERN.Thruster);
        PushCoreAside(1);
        sideBoosterTime = 2;
        animator?.SetInteger("NewInt", (int)Core.sideVector);
    }

    void PushCoreAside(float strength) => Core.sideBooster += moveSpeed * strength * Core.sideVector;
}
