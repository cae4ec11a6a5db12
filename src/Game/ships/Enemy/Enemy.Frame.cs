namespace Orvane.Game;

public sealed partial class Enemy
{
    const float FullPower = 100, OverheatRecovery = 18;

    /// <summary>A fleeing body is gone once it is this far from the player.</summary>
    const float EscapeDistance = 20;

    /// <summary>Energy, 0 to 100, and how much of it returns each second.</summary>
    public float power = -2;
    public int generator;

    /// <summary>Drained: it recovers at a fixed rate until it is full.</summary>
    public bool overheat;

    /// <summary>Seconds for which a core is still slowed.</summary>
    public float slow;

    /// <summary>The effect that shows while its core is slowed. A ship has one.</summary>
    public SceneObject? slowObj;

    public Lockon? slowLockon;

    /// <summary>It has turned away and is leaving.</summary>
    public bool escFlag;

    /// <summary>It has surrendered.</summary>
    public bool giveUp;

    /// <summary>Clocks that run while it has a living target: of its attacks, of its movement, and of its whole fight.</summary>
    public float timecount, movecount, activeTime;

    public float escTime = 10000;

    /// <summary>Its smoothed travel over three frames.</summary>
    public Vector3 addV;

    Vector3 oldPos, oldPos2, oldPos3;
    float sparkTime;

    public bool Overheat
    {
        get => overheat;
        set => overheat = value;
    }

    public float Slow
    {
        get => slow;
        set
        {
            slow = value;
            if (value <= 0)
            {
                slowLockon.OrNull()?.Object.Destroy();
                slowLockon = null;
            }
            else if (this.Exists() && !slowLockon.Exists())
            {
                slowLockon = Marker(Templates.markerSlowTemplate, "機動力低下", "Slow");
                slowLockon.master = this;
            }
        }
    }

    bool IsPlayersCore => MoveType == MOVETYPE.View && this == View.centerEnemy;

    /// <summary>It is the player's ship, and a battle computer has taken its helm.</summary>
    bool IsOnAutopilot => MoveType == MOVETYPE.Stg && this == View.centerEnemy;

    public void PowerUpdate()
    {
        power = Math.Clamp(power + Time.Delta * (overheat ? OverheatRecovery : generator), 0, FullPower);
        if (power == FullPower)
            overheat = false;
    }

    public void CountUpdate()
    {
        float elapsed = Time.Delta;
        timecount += elapsed;
        mainFireTime += elapsed;
        warpFireTime += elapsed;
        movecount += elapsed;
        activeTime += elapsed;
        escTime -= elapsed;
    }

    protected override void OnFrame()
    {
        // Many steps are fixed amounts per frame, which would go on through a pause.
        if (InShipyard || Time.Delta == 0)
        {
            dangerPos.Clear();
            return;
        }
        CommonUpdate();
        sideBoosterTime -= Time.Delta;
        TrackMotion();
        Steer();
        activeFlag = true;
        if (Weapon1.Length > 0 || IsCore)
            TargetUpdate();
        WearOffSlowness();
        SmokeIfCrippled();
        if (BattleModes.Running == VSMODE.Soccer && Director is { } director)
            target = director.ball;
        if (ShotType != SHOTTYPE.Parts || MoveType == MOVETYPE.Lost)
            Position = Position.WithY(0);
        MoveTypeAction();
        if (target.Exists() && target.Life > 0)
            Engage(target);
    }

    protected override void OnPhysicsStep()
    {
        if (!activeFlag && weaponLink)
            SwayIdly();
        if (deadFlag || !activeFlag || escFlag || !rigidbody.Exists())
            return;
        FixedMoveType();
        LookPlayer();
    }

    void TrackMotion()
    {
        var here = Position;
        addV = (addV + here - oldPos) / 2;
        (oldPos, oldPos2, oldPos3) = (oldPos2, oldPos3, here);
    }

    void Steer()
    {
        if (IsPlayersCore)
            InputUpdate();
        else if (MoveType is MOVETYPE.View or MOVETYPE.Stg)
            CpuUpdate();
        if (MoveType != MOVETYPE.View && !IsCore)
            return;
        CoreUpdate();
        PowerUpdate();
    }

    void WearOffSlowness()
    {
        if (Core.slow <= 0 || !slowObj.Exists())
            return;
        Core.Slow -= Time.Delta;
        slowObj.Active = Core.slow > 0;
    }

    void SmokeIfCrippled()
    {
        if (sparkTime < 0 && Life <= maxLife / 3)
        {
            Templates.sparkTemplate.Copy(Position + Dice.InBox(0.3f, 0.3f, 0.3f)).DestroyAfter(2);
            Templates.smokeTemplate.Copy(Position).DestroyAfter(2);
            sparkTime = Dice.Range(0.2f, 3.5f);
        }
        sparkTime -= Time.Delta;
    }

    void Engage(CommonBody foe)
    {
        if (deadFlag || giveUp)
        {
            fireFlag = false;
        }
        else if (escFlag)
        {
            FleeFrom(foe);
        }
        else
        {
            ShotUpdate();
            CountUpdate();
        }
    }

    void FleeFrom(CommonBody foe)
    {
        EaseTowards(Position - foe.Position, 9);
        Position += Transform.Forward * 0.03f;
        if (!View.centerEnemy.Exists() || DistanceTo(View.centerEnemy) <= EscapeDistance)
            return;
        Vanish();
        deadFlag = true;
    }
}
