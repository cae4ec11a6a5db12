namespace Orvane.Game;

public sealed partial class Enemy
{
    const float DegreesPerMountStep = 45;

    /// <summary>Turns a target's travel in one physics step into a lead.</summary>
    const float LeadFactor = 1200;

    /// <summary>It is a turret that turns itself. Otherwise its weapon aims, if it can.</summary>
    public bool weaponLink;

    /// <summary>It aims at all.</summary>
    public bool lookFlag = true;

    /// <summary>It sweeps from side to side while it fires.</summary>
    public bool lookSurroundings;

    /// <summary>How far a turret turns to either side of its mounting direction, and in one physics step, in degrees.</summary>
    public float lookMaxRot = 360, lookSpeed = 5;

    /// <summary>The speed of its shots, for leading the target.</summary>
    public float miraiSpeed = 10;

    public MouseTgt? mt;
    public BodyLockon? bodyLockon;

    /// <summary>The sweep has begun.</summary>
    bool oneSurroundings;

    /// <summary>The core's yaw at the last aim.</summary>
    float oldRot;

    /// <summary>The clock of an idle turret's sway.</summary>
    float outlook;

    Enemy? targetOld;
    Vector3 targetPrePosition, targetPrePosition2;

    public void LookPlayer()
    {
        if (!target.Exists() || !lookFlag)
            return;
        if (!weaponLink)
            mt.OrNull()?.LookPlayer(target);
        else if (lookSurroundings && shotActive)
            Sweep();
        else
            Track(target);
    }

    /// <summary>Turns up to <paramref name="trun"/> degrees towards where a shot of that speed would meet the target.</summary>
    public void LookPlayer(CommonBody? tg, float speed, float trun)
    {
        if (tg is not Enemy foe)
            return;
        targetPrePosition2 = foe == targetOld ? targetPrePosition : foe.Position;
        (targetPrePosition, targetOld) = (foe.Position, foe);

        float lead = speed > 0 ? LeadFactor * DistanceTo(foe) * Time.SmoothDelta / speed : 0;
        var aim = targetPrePosition + (targetPrePosition - targetPrePosition2) * lead;
        float yaw = Yaw;
        Transform.EulerAngles = new(0, yaw + ClassTool.Sabun360(yaw, HeadingOf(aim - Position), trun), 0);
        KeepWithinArc();
    }

    public void SetSurroundingsValue(float alpha) => Transform.EulerAngles = new(0, alpha, 0);

    void Sweep()
    {
        if (!oneSurroundings)
            Tween.Value(Object, Yaw + 50, Yaw - 50, 1, SetSurroundingsValue).Looped(Looping.PingPong).Eased(Ease.InOutCirc);
        oneSurroundings = true;
    }

    void Track(CommonBody foe)
    {
        // A body that is its own core has made its turn already: turning it with itself would double every turn.
        float coreYaw = Core.Yaw;
        if (coreYaw != oldRot && !IsCore)
            Transform.Rotation = Quaternion.Euler(0, coreYaw - oldRot, 0) * Transform.Rotation;
        oldRot = coreYaw;
        LookPlayer(foe, miraiSpeed, lookSpeed);
        if (oneSurroundings)
            Tween.StopValues(Object);
        oneSurroundings = false;
    }

    void KeepWithinArc()
    {
        if (lookMaxRot >= 180)
            return;
        float mounted = rotParts * DegreesPerMountStep;
        float turned = ClassTool.Sabun360(mounted, Transform.LocalEulerAngles.Y);
        if (MathF.Abs(turned) > lookMaxRot)
            Transform.LocalEulerAngles = new(0, mounted + MathF.CopySign(lookMaxRot, turned), 0);
    }

    void SwayIdly()
    {
        if (Scene.Index is SceneIndex.Build or SceneIndex.ShipList or SceneIndex.AllClear)
            return;
        float degreesPerSecond = (outlook % 20) switch { < 8 => 16, > 12 => -16, _ => 0 };
        outlook += Time.Delta;
        Transform.Rotate(0, degreesPerSecond * Time.Delta, 0);
        KeepWithinArc();
    }
}
