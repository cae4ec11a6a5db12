/*
 * Times the salvos and launches the missiles. While the launcher has an owner, OnFrame advances
 * the reload clock, refreshes the locks and, if the owner is firing and the clock has run out,
 * starts Firing. That routine calls Fire once in Single or once per lock in Multi, and Fire takes
 * a port from FirePortCheck and an aim from NextTarget. The locks are still rebuilt every frame
 * while a salvo is under way.
 */
namespace Orvane.Game;

/// <summary>A launcher that locks on to targets in a cone ahead of it and fires guided missiles at them.</summary>
public sealed partial class csGuidedSystem : csFunctionGroup
{
    public enum PortOrder { Random, Order }

    public enum MissileFireState { OrderAttack, RandomAttack }

    const float SalvoStep = 0.1f;
    const float RandomYaw = 50;

    public Transform[] FirePort = [];
    public PortOrder PortType = PortOrder.Order;
    /// <summary>
    /// The port that the next shot in Order uses; it must stay below FirePort.Length.
    /// </summary>
    public int PortNumber;
    public Transform? Missile;
    public bool MissileGuided;

    /// <summary>The least seconds between two salvos, and those since the last.</summary>
    public float MaxFireDelayTime, NowFireDelayTime;

    /// <summary>How each missile picks among several locks, and the lock that was last picked in order.</summary>
    public MissileFireState MultiMissileFireType;
    /// <summary>
    /// Starting at -1 makes the first pick index 0.
    /// </summary>
    public int MultiMissileNumber = -1;
    public bool randomStart;

    bool IsLoaded => NowFireDelayTime > MaxFireDelayTime;

    protected override void OnFrame()
    {
        if (!triger.Exists())
            return;
        NowFireDelayTime += Time.Delta;
        Guided();
        CheckLockedObjectState();
        if (IsTriggered && IsLoaded)
            Run(Firing());
    }

    public IEnumerable<Wait> Firing()
    {
        if (!IsLoaded)
            yield break;
        // Reset before the first wait, so the delay counts from the start of a salvo and not from
        // its last missile.
        NowFireDelayTime = 0;
        if (TargettingType == TargettingState.Single)
            Fire();
        // Count is read anew after each wait: three lasting locks give shots at about 0.1, 0.2 and
        // 0.3 seconds, and losing locks ends the salvo sooner. In Single, Guided leaves the list
        // empty.
        for (int fired = 0; fired < MultiTarget.Count; fired++)
        {
            yield return Wait.Seconds(SalvoStep);
            Fire();
        }
    }

    public Transform? FirePortCheck()
    {
        if (FirePort.Length == 0)
            return null;
        if (PortType == PortOrder.Random)
            return Dice.Pick(FirePort);
        var port = FirePort[PortNumber];
        PortNumber = (PortNumber + 1) % FirePort.Length;
        return port;
    }

    public void Fire()
    {
        // The port is asked for last, so a launcher without a missile or an owner does not use up
        // a port's turn.
        if (Missile == null || !triger.Exists() || FirePortCheck() is not { } port)
            return;
        var yaw = Quaternion.Euler(0, randomStart ? Dice.Range(-RandomYaw, RandomYaw) : 0, 0);
        var missile = Launch(Missile.Object.Require<csGuidedMissile>(), port.Position, port.Rotation * yaw);
        missile.Guided = MissileGuided;
        // With no lock the missile still flies, but without a target.
        missile.Target = NextTarget().OrNull()?.Transform;
        if (triger.Object.Tag == Tags.Enemy)
            View.instance.OrNull()?.alert.OrNull()?.Track(missile.Transform);
    }

    SceneObject? NextTarget()
    {
        if (MultiTarget.Count == 0)
            return SingleTarget;
        if (MultiMissileFireType == MissileFireState.RandomAttack)
            return Dice.Pick(MultiTarget);
        // Wraps past the end, also when the list has shrunk: with three locks the picks run 0, 1,
        // 2, 0, and after 2 with one lock left the next is 0.
        MultiMissileNumber = MultiMissileNumber >= MultiTarget.Count - 1 ? 0 : MultiMissileNumber + 1;
        return MultiTarget[MultiMissileNumber];
    }
}
