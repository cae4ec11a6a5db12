namespace Orvane.Game;

// Carried by the sardine, the launcher gathers locks while the command is held and fires when it is let go.
public sealed partial class MultiShooter
{
    const float SightRadius = 0.05f, SightLength = 1000;
    const float RelockSeconds = 0.4f;

    public List<Enemy> lockonEnemy = [];
    public List<Lockon> lockon = [];

    /// <summary>Seconds until a body that is locked already can be locked again.</summary>
    public float lockonSleep;

    void ObeySardine()
    {
        if (FlyThroughController.attackSubKey)
            GatherLock();
        else
            FireAtLocks();
        lockonSleep -= Time.Delta;
    }

    void GatherLock()
    {
        if (!Physics.SphereCast(Position, SightRadius, Transform.Forward, SightLength, triger!.lmask, out var hit))
        {
            FlyThroughController.LockState = LOCKSTATE.Unlockon;
            return;
        }
        var sighted = hit.Object.Get<Enemy>() ?? hit.Object.Transform.Parent?.Object.Get<Enemy>();
        if (hit.Object.Tag != Tags.Enemy || sighted?.TurretMakePoint == null || lockonEnemy.Contains(sighted) && lockonSleep > 0)
            return;
        lockonEnemy.Add(sighted);
        lockon.Add(Mark(sighted));
        FlyThroughController.LockState = LOCKSTATE.Lockon;
        Log.Info(hit.Object.Name);
        lockonSleep = RelockSeconds;
    }

    void FireAtLocks()
    {
        foreach (var locked in lockonEnemy)
        {
            if (locked.Exists() && !locked.deadFlag)
                LaunchAt(locked.TurretMakePoint, Quaternion.Euler(0, Dice.Range(0, 360), 0)).DestroyAfter(5);
        }
        foreach (var marker in lockon)
            marker.OrNull()?.Object.Destroy();
        lockonEnemy.Clear();
        lockon.Clear();
    }
}
