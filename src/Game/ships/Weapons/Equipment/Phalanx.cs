/*
 * Runs one timed loop per turret, begun at the start, which waits an interval and then acts by
 * type. The jammer strips missiles of their targets; the other two types look for one body by tag,
 * layer and range, turn to it and fire. The candidate list and the starting offset are static, so
 * all turrets share them. A beam needs a second routine to end it, while a plain shot flies off
 * with a velocity.
 */
namespace Orvane.Game;

/// <summary>Point defence, a missile jammer or a sentry gun.</summary>
public enum PHALANXTYPE { Phalanx, Ecm, SentryGun }

/// <summary>A turret that looks after itself: at intervals it shoots down a shot, jams missiles or fires on a ship.</summary>
public sealed class Phalanx : csFunctionGroup
{
    const int MostLooks = 5000;
    public const float ShotImpulse = 8;

    /// <summary>Where every turret's next look begins, so that they do not all pick the same target.</summary>
    public static int targetCount;

    /// <summary>
    /// Filled and read within one call with no wait in between, so turrets taking turns never see
    /// each other's entries.
    /// </summary>
    static readonly List<SceneObject> candidates = [];

    /// <summary>The muzzle effect.</summary>
    public SceneObject Wave = null!;

    /// <summary>A plain shot or a beam; for a jammer, its effect.</summary>
    public SceneObject Bullet = null!;
    public int count = 1;

    /// <summary>The spread of its shots.</summary>
    public float rnd;
    public float range = 3;
    public float interval = 1;
    public float scale = 1;
    public SceneObject? NowShot;
    public PHALANXTYPE type;

    protected override void OnStart() => Run(WaitAndLoad());

    public IEnumerable<Wait> WaitAndLoad()
    {
        for (int look = 0; look < MostLooks; look++)
        {
            yield return Wait.Seconds(interval);
            // Checked after the wait, since the triggering body may have gone meanwhile; the loop
            // then ends for good.
            if (!triger.Exists())
                yield break;
            if (type == PHALANXTYPE.Ecm)
                Jam();
            else if (type == PHALANXTYPE.Phalanx)
                ShootFirst(Tags.Bullet, HostileShots);
            else if (triger.TargetTag is [var fought, ..])
                ShootFirst(fought, IsPlayers ? Layers.Enemy : Layers.Player);
        }
    }

    public IEnumerable<Wait> WaitAndOver()
    {
        yield return Wait.Seconds(0.1f);
        BeamSettings.End(NowShot);
        NowShot = null;
    }

    bool Reaches(SceneObject other, Layer layer) => other.Layer == layer && Vector3.Distance(Position, other.Transform.Position) < range;

    void ShootFirst(string tag, Layer layer)
    {
        candidates.Clear();
        foreach (var each in Scene.WithTag(tag))
            candidates.Add(each);
        for (int i = 0; i < candidates.Count; i++)
        {
            // The remainder wraps the walk round: with 4 candidates and an offset of 2, the order
            // is 2, 3, 0, 1.
            var candidate = candidates[(i + targetCount) % candidates.Count];
            if (!Reaches(candidate, layer))
                continue;
            Shoot(candidate);
            targetCount = i + 1;
            return;
        }
    }

    void Shoot(SceneObject target)
    {
        Transform.LookAt(target.Transform.Position);
        var spread = Dice.InBox(rnd, rnd, rnd) / 5;
        NowShot = Bullet.Copy(Position, Transform.Rotation).DestroyAfter(0.7f);
        (NowShot.Layer, NowShot.Transform.LocalScale) = (triger!.Object.Layer, new(scale));
        if (NowShot.Get<Bullet>() is { } shot)
            shot.parentRigid = spread + Transform.Forward * ShotImpulse;
        else
        {
            // The added layer lets the beam's mask take in hostile shots besides what the
            // triggering body already aims at.
            NowShot.Get<GeroBeam>()?.lmask = triger.lmask | HostileShots;
            Run(WaitAndOver());
        }
        BeamWave.Make(Wave, Transform).DestroyAfter(3).Transform.SetParent(Transform);
    }

    void Jam()
    {
        bool hasJammed = false;
        foreach (var missile in Scene.WithTag<csGuidedMissile>(Tags.Bullet))
        {
            // A missile without a target is passed over, so one already jammed does not set off
            // the message, effect and sound again at the next look.
            if (missile.Target.Exists() && Reaches(missile.Object, HostileShots))
                (missile.Target, hasJammed) = (null, true);
        }
        if (!hasJammed)
            return;
        Announce("ミサイルジャミングECM作動", "Missile jamming ECM activation");
        Bullet.Copy(Position, Transform.Rotation).DestroyAfter(1.6f);
        ClassTool.Se(Sfx.Jamming, 1);
    }
}
