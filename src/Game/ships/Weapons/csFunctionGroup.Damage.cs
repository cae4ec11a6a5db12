namespace Orvane.Game;

/// <summary>What a weapon acts on: with <see cref="All"/> it also breaks shots.</summary>
public enum HITTYPE { All, Shield }

public partial class csFunctionGroup
{
    /// <summary>For a lost time or a sound: none.</summary>
    public const int Never = -1;

    const float KnockBackPerDamage = 0.125f;
    const int WeakPointFactor = 3;
    const float BlastForcePerSpeed = 200;

    /// <summary>The ripple that it made on a shield, and the explosion that it made of a shot. While one lasts, it makes no other.</summary>
    public SceneObject? shieldObj, explObj;

    Vector3 KnockBack => Transform.Forward * damege * KnockBackPerDamage;

    /// <summary>Applies the rule for whatever the weapon touched. False only when a body refused the hit.</summary>
    /// <param name="lostTime">The seconds after which the weapon is gone when it strikes scenery.</param>
    public bool CommonDamege(SceneObject hitobj, HITTYPE hittype, int lostTime, int sound)
    {
        switch (hitobj.Tag)
        {
            case Tags.Shield:
                StrikeShield(hitobj);
                break;
            case Tags.WeekPoint:
                StrikeWeakPoint(hitobj);
                break;
            case Tags.Enemy or Tags.Player when hitobj.Get<CommonBody>() is { } body:
                return StrikeBody(body, sound);
            case Tags.Enemy or Tags.Player:
                StrikeScenery(lostTime);
                break;
            case Tags.Bullet when hittype == HITTYPE.All:
                BreakShot(hitobj);
                break;
        }
        return true;
    }

    /// <summary>A blast: it pushes everything with a target tag nearby, and hurts the nearest and <paramref name="hit"/>.</summary>
    public void ApplyForce(string[] TargetTag, float RigidBodyHitForce, float RigidBodyHitRadious, Vector3 Position, SceneObject? hit)
    {
        foreach (string tag in TargetTag)
        {
            if (tag == Tags.Player && SceneRig.player.Exists())
            {
                if (Vector3.Distance(SceneRig.player.Position, Position) < RigidBodyHitRadious)
                    SceneRig.player.Hit(this);
                continue;
            }
            var nearest = PushAway(tag, Position, RigidBodyHitRadious, RigidBodyHitForce / BlastForcePerSpeed)?.Get<CommonBody>();
            nearest?.Hit(this);
            if (hit?.Get<CommonBody>() is { } struck && struck != nearest)
                struck.Hit(this);
        }
    }

    /// <returns>The nearest object in reach.</returns>
    SceneObject? PushAway(string tag, Vector3 centre, float radius, float speed)
    {
        SceneObject? nearest = null;
        float least = radius;
        foreach (var each in Scene.WithTag(tag))
        {
            var away = each.Transform.Position - centre;
            float distance = away.Length();
            if (distance >= radius || each == Object)
                continue;
            each.Get<RigidBody>()?.Velocity += away.Normalized * speed;
            if (distance < least)
                (nearest, least) = (each, distance);
        }
        return nearest;
    }

    bool StrikeBody(CommonBody body, int sound)
    {
        if (!body.Hit(this, KnockBack, false))
            return false;
        FollowUp(body, sound);
        return true;
    }

    /// <summary>The slow-down or the sound of a hit that counted.</summary>
    protected void FollowUp(CommonBody body, int sound)
    {
        if (slow == 0 && sound != Never)
            ClassTool.Se(sound, 1);
        if (slow != 0 && body is Enemy { parentEnemy: { } core })
        {
            core.Slow = slow;
            ClassTool.Se(Sfx.Slow, 1);
        }
    }

    void StrikeScenery(int lostTime)
    {
        ExplTemplate?.Copy(Position).DestroyAfter(2);
        if (lostTime != Never)
            Object.DestroyAfter(lostTime);
    }

    void StrikeShield(SceneObject shield)
    {
        if (shieldObj.Exists())
            return;
        shieldObj = Templates.shieldTemplate.Copy(Position, Transform.Rotation).DestroyAfter(2);

        var (japanese, english) = ("シールド", shieldDamege > 0 ? "" : "Shield");
        if (shieldDamege > 0 && shield.Transform.Parent?.Object.Get<Shield>() is { } generator)
        {
            (japanese, english) = ($"シールド減衰 -{shieldDamege}", "Shield");
            generator.ShieldDamege(shieldDamege);
        }
        PopUp(shield.Transform.Position, japanese, english, 0.7f);
        ClassTool.Se(Sfx.ShieldHit, 1);
        shield.Get<csGuidedMissile>()?.Target = null;
    }

    void StrikeWeakPoint(SceneObject spot)
    {
        var exposed = spot.Transform.Parent?.Parent?.Object.Get<WeekPoint>()?.bc.triger;
        if (!exposed.Exists())
            return;
        var knockBack = KnockBack;
        damege *= WeakPointFactor;
        if (exposed.Hit(this, knockBack, false))
        {
            PopUp(spot.Transform.Position, "ダメージ増加", "DamegeUp", 0.3f).MoveDown();
            ClassTool.Se(Sfx.WeakPoint, 1);
        }
        damege /= WeakPointFactor;
    }

    void BreakShot(SceneObject shot)
    {
        PopUp(shot.Transform.Position, "弾消し", "Bullet Break", 0.3f).MoveUp();
        ClassTool.Se(Sfx.BulletBreak, 1);
        shot.Destroy();
        if (!explObj.Exists())
            explObj = ExplTemplate?.Copy(Position).DestroyAfter(2);
    }
}
