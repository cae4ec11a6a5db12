namespace Orvane.Game;

public partial class CommonBody
{
    const float InvincibleSeconds = 0.1f, SardineInvincibleSeconds = 0.5f, OverKillInterval = 0.3f;

    /// <summary>Hits this close together add up in one number.</summary>
    const float TallySeconds = 3;

    /// <summary>The damage summed into the present pop-up, and the seconds for which it goes on summing.</summary>
    public float damegePlus, damegeTime;

    /// <summary>The blow that last pushed this ship, and the frame on which it did.</summary>
    csFunctionGroup? pushedBy;
    int pushedOnFrame;

    /// <summary>The reaction to a hit that has counted.</summary>
    public virtual void HitAnm(int damege, Vector3 pos) { }

    public virtual void Dead(csFunctionGroup? fg) { }

    /// <summary>The reaction to a hit when it is already dead.</summary>
    public virtual void OverKill() { }

    public bool Hit(csFunctionGroup fg) => Hit(fg, Vector3.Zero, false);

    /// <summary>All damage comes through here. Returns whether the hit counted.</summary>
    /// <param name="pow">The knock-back, as a velocity.</param>
    /// <param name="re">The hit was passed on by another body: it shows no number and gives no invincibility.</param>
    public bool Hit(csFunctionGroup fg, Vector3 pow, bool re)
    {
        if (BattleModes.Current.Relayed && !IsMine)
            return false;
        if (deadFlag)
        {
            HitWhileDead();
            return false;
        }
        if (GlobalParam.GetInstance().infoMode && Select.infoCount is 0 or 1 || mutekiTime > 0)
            return false;

        Blink();
        KnockBack(fg, pow);
        Life -= fg.damege;
        if (!re)
            React(fg);
        if (Life <= 0)
            Die(fg);
        return true;
    }

    /// <summary>Shows a hit that the versus peer has reported, without changing life.</summary>
    public void HitEffectVersa(float damege)
    {
        Blink();
        ShowDamage(damege, new(0.4f + Dice.Range(0, 0.2f), 0.4f, 0.8f + Dice.Range(0, 0.2f)));
        ClassTool.Se(Sfx.Hit, 1);
    }

    /// <summary>Damage that comes from no weapon.</summary>
    protected static csFunctionGroup Blow(int damage) => new() { damege = damage };

    /// <summary>Small text that rises over the body.</summary>
    protected TextPop PopUp(string japanese, string english, float seconds)
    {
        var pop = CommonData.instance.PopUp(Position, japanese, english, seconds);
        pop.MoveUp();
        return pop;
    }

    void HitWhileDead()
    {
        if (mutekiTime >= 0)
            return;
        mutekiTime = OverKillInterval;
        OverKill();
    }

    void KnockBack(csFunctionGroup blow, Vector3 push)
    {
        if (push.Normalized == Vector3.Zero || !rigidbody.Exists())
            return;
        if (!rigidbody.IsKinematic)
        {
            rigidbody.Velocity = push;
            FeelsFirst(blow);
            return;
        }
        rigidbody.Velocity += push;
        if (Transform.Parent?.Parent?.Object is not { } ship || ship.Get<RigidBody>() is not { } core)
            return;
        // A blow that lands on many parts at once, such as a shock wave, pushes their ship once and not once a part.
        if (ship.Get<CommonBody>()?.FeelsFirst(blow) != false)
            core.Velocity += push;
    }

    /// <summary>Whether this is the first time in this frame that the blow has pushed this body.</summary>
    bool FeelsFirst(csFunctionGroup blow)
    {
        bool isFirst = pushedBy != blow || pushedOnFrame != Time.Frame;
        (pushedBy, pushedOnFrame) = (blow, Time.Frame);
        return isFirst;
    }

    void React(csFunctionGroup blow)
    {
        bool isSardine = this == SceneRig.player;
        var color = isSardine ? new Color(1, 0.5f, 0.9f) : new(0.8f + Dice.Range(0, 0.2f), 0.3f, 0.3f + Dice.Range(0, 0.3f));
        ShowDamage(blow.damege, color);
        mutekiTime = MathF.Max(mutekiTime, isSardine ? SardineInvincibleSeconds : InvincibleSeconds);
        HitAnm(blow.damege, blow.Exists() ? blow.Position : Position);
    }

    void ShowDamage(float damage, Color color)
    {
        damegePlus += damage;
        damegeTime = TallySeconds;
        string sum = $"{damegePlus:0}";
        var pop = CommonData.instance.PopUp(Position + Dice.InBox(0.2f, 0, 0.3f), sum, sum, 0.4f);
        pop.MoveDown();
        pop.Color = color;
    }

    void Die(csFunctionGroup blow)
    {
        Resources.Template("TwirlObj").Copy(Position).DestroyAfter(4);
        BodyColor(Color.Gray);
        Dead(blow);
        deadFlag = true;
    }
}
