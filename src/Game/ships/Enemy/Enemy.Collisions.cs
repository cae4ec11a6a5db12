/*
 * Settles what happens when two ships touch: ramming and meteors cost life, and a clash pushes the
 * ships apart. OnContact looks up both cores through parentEnemy, because a core's MoveType
 * decides the outcome and its rigidbody takes the pushes, while the damage falls on the very
 * bodies that touched. View.collisionWait must have dropped below zero before another contact
 * counts.
 */
namespace Orvane.Game;

public sealed partial class Enemy
{
    const int RammingDamage = 4;
    const float MeteorDamagePerSpeed = 10, ClashInterval = 0.3f;

    /// <summary>It rams like a meteor: a clash throws it seven times as hard.</summary>
    public bool meteoInp;

    /// <summary>Throws two ships apart in ten fading pushes.</summary>
    public IEnumerable<Wait> WaitAndClash(Vector3 v, Enemy e)
    {
        // Each push is 0.8 of the last, so the tenth is about 0.13 v and all ten add up to about
        // 4.5 v. Either ship may vanish meanwhile, hence the checks at every push.
        for (int push = 0; push < 10; push++)
        {
            e.OrNull()?.parentEnemy.OrNull()?.rigidbody?.AddForce(-v, Push.Impulse);
            parentEnemy.OrNull()?.rigidbody?.AddForce(meteoInp ? v * 7 : v, Push.Impulse);
            v *= 0.8f;
            yield return Wait.Seconds(0.1f);
        }
    }

    protected override void OnContact(Contact contact)
    {
        // The cool-down is shared by all bodies, so only the first of a pair's two calls acts.
        if (InShipyard || View.collisionWait >= 0 || contact.Other.Get<Enemy>() is not { } other)
            return;
        if (parentEnemy.OrNull() is not { rigidbody: { } ownBody } ownCore)
            return;
        if (other.parentEnemy.OrNull() is not { rigidbody: { } otherBody } otherCore)
            return;
        if (ownCore.MoveType == MOVETYPE.Meteo && otherCore.MoveType == MOVETYPE.Meteo)
            return;

        View.collisionWait = ClashInterval;
        PopUp("激突", "Clash", 1);
        if (otherCore.MoveType == MOVETYPE.View)
        {
            Hit(Blow(RammingDamage));
            Run(WaitAndClash(otherBody.Velocity * 2, other));
        }
        if (ownCore.MoveType == MOVETYPE.View)
            other.Hit(Blow(RammingDamage));
        if (ownCore.MoveType == MOVETYPE.Meteo)
            other.BeStruckBy(ownBody);
        if (otherCore.MoveType == MOVETYPE.Meteo)
            BeStruckBy(otherBody);
        Templates.skillAttack.Copy(contact.Point).DestroyAfter(1);
        ClassTool.Se(Sfx.ShieldHit, 1);
    }

    void BeStruckBy(RigidBody meteor)
    {
        // The cast drops the fraction: a speed of 2.57 gives 25. Below 0.1 it gives 0, which Hit
        // would still answer with a blink, a number and invincibility.
        int damage = (int)(meteor.Velocity.Length() * MeteorDamagePerSpeed);
        if (damage >= 1)
            Hit(Blow(damage));
    }
}
