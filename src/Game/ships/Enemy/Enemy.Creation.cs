/*
 * Brings an enemy body into play, from its waking to its entrance on the stage. OnWake finds the
 * hull, mounts a random weapon, and sets up the life and radar blip through Init. OnStart then
 * removes a body that belongs to another stage, or else settles its core and target and starts
 * WaitAndInit, which finishes the setup in timed steps. MakeEntrance comes last and only in the
 * stage mode or outside the battle modes. SetValue and SetZoom are the callbacks of the tweens
 * that play during the last boss's entrance.
 */
namespace Orvane.Game;

public sealed partial class Enemy
{
    const float WeaponScale = 6.3f;

    /// <summary>It warps in when it starts.</summary>
    public bool warpInFlag;

    /// <summary>Assembly enlarges its weapon.</summary>
    public bool weaponResize;

    public bool weaponVisible = true;

    /// <summary>It is marked as a weak point, and its death sets off a shock wave.</summary>
    public bool weekPointFlag;

    /// <summary>
    /// Only a body of a counted type adds to Clear.allEnemy when it wakes; ship parts and cores are
    /// among those left out.
    /// </summary>
    bool IsCounted => ShotType is not (SHOTTYPE.Parts or SHOTTYPE.None or SHOTTYPE.AllClear or SHOTTYPE.Base or SHOTTYPE.Core);

    /// <summary>
    /// Both tests must pass: the movement must not be in the first list, and the shot type must be
    /// in the second. The or patterns bind tighter than the &amp;&amp; between them.
    /// </summary>
    bool CanWarpIn =>
        MoveType is not (MOVETYPE.Arrow or MOVETYPE.Car or MOVETYPE.Hito or MOVETYPE.Shield or MOVETYPE.Bord or MOVETYPE.Hanabi
            or MOVETYPE.Mine or MOVETYPE.View or MOVETYPE.Building)
        && ShotType is SHOTTYPE.Boss or SHOTTYPE.Laser or SHOTTYPE.Shot or SHOTTYPE.Parts or SHOTTYPE.LoopShot or SHOTTYPE.LastBoss
            or SHOTTYPE.Dammy or SHOTTYPE.Core;

    /// <summary>Brings it back to life, with a new station and sway.</summary>
    public void Reset()
    {
        // Only the dead mark is cleared; Life stays as it is.
        deadFlag = false;
        if (Sardine is { } sardine)
            rot = RoughBearingFrom(sardine) + (Dice.Range(0, 3) == 0 ? 180 : 0);
        else
            rot = View.centerEnemy.Exists() ? RoughBearingFrom(View.centerEnemy) : Dice.Range(0, 360);
        flaSpeed = Dice.Range(0.4f, 0.8f);

        // The bearing is negated and blurred by up to 15 degrees, so bodies that reset at one spot
        // do not all get the same station.
        int RoughBearingFrom(Component player) => Dice.Range(-15, 15) - (int)ClassTool.GetArrow360(Position, player.Position);
    }

    /// <summary>Takes the mounted weapon's aiming into the body's own hands.</summary>
    public void EnemyMode()
    {
        if (!_Weapon.Exists())
            return;
        // The MouseTgt found in each child is switched over, while mt keeps the result for the
        // last child, which LookPlayer then turns when the body is no turret itself.
        foreach (var child in _Weapon.Children)
        {
            mt = child.Object.GetInTree<MouseTgt>();
            mt?.EnemyMode = true;
        }
    }

    protected override void OnWake()
    {
        nowShootr = new bool[GlobalParam.LayoutSlots];
        rigidbody = Get<RigidBody>();
        myBody = Transform.Find("body") ?? Transform.FindBelow("body");
        if (myBody != null)
        {
            // Must be set before the weapon is mounted, because MakeEffect copies the weapon to
            // this point and mounts nothing without it.
            TurretMakePoint = myBody.Find("Shooter");
            MountAnyWeapon();
            if (!weaponVisible)
                WeaponVisible = false;
            bodyLockon = myBody.Object.Get<BodyLockon>();
        }
        Reset();
        radius = Get<CapsuleCollider>()?.Radius ?? radius;
        Init(BlipName());
        if (IsCounted)
            Clear.allEnemy++;
        fixY = 0;
    }

    protected override void OnStart()
    {
        arrowMove = Vector3.Zero;
        Array.Clear(nowShootr);
        // A stage number of -1 suits every stage. The early return keeps a body of another stage
        // from starting its routines or its entrance.
        if (onStage != -1 && onStage != Select.stageNo)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        // Takes back the true that Init set in OnWake.
        activeFlag = false;
        // A body with no grandparent is its own core; a part mounted on a ship takes its carrier.
        // Collisions read the movement type and the rigidbody from this core.
        parentEnemy = Transform.Parent?.Parent == null ? this : Carrier!;
        target = Sardine ?? target;
        // The path is an object of its own, so OnDestroy has to remove it along with the body.
        if (MoveType is MOVETYPE.Path or MOVETYPE.Funnel or MOVETYPE.Sinkyouden)
            (pathObj = new SceneObject("Path")).Transform.Position = Position;

        Run(WaitAndInit());
        if (warpInFlag && CanWarpIn && !InShipyard)
        {
            Attach(Resources.Template("EnemyIn"), 1);
            SetWarpIn();
        }
        if (ShotType == SHOTTYPE.LastBoss)
            ListWeaponGroups();
        if (BattleModes.Running is VSMODE.Stage or VSMODE.None)
            MakeEntrance();
    }

    protected override void OnDestroy() => pathObj.OrNull()?.Destroy();

    void MountAnyWeapon()
    {
        // The order matters: the number picks the list, the list picks the template, and scaling
        // and aiming act on the mounted copy. With three empty lists, ChosenWeapon cuts the number
        // down to 0 and nothing is mounted.
        weaponNo = Dice.Range(1, Math.Max(Sum, 1) + 1);
        ChangeWeaponState();
        MakeEffect();
        Size(WeaponScale);
        EnemyMode();
    }

    /// <summary>
    /// The first matching arm wins. Bosses are judged before the shipyard test, so a boss can have
    /// a blip there, while a plain core gets "", for which Init makes no blip.
    /// </summary>
    string BlipName() => ShotType switch
    {
        SHOTTYPE.Parts or SHOTTYPE.Shipboard => "",
        SHOTTYPE.Base => "lader_base",
        SHOTTYPE.Boss or SHOTTYPE.LastBoss when Sardine == null && BattleModes.Running == VSMODE.None => "",
        SHOTTYPE.Boss or SHOTTYPE.LastBoss => Object.Tag == Tags.Enemy ? "lader_boss" : "lader",
        _ when InShipyard => "",
        SHOTTYPE.None or SHOTTYPE.AllClear or SHOTTYPE.Core =>
            IsMeteor ? "lader_meteo" : Object.Tag == Tags.Enemy ? "lader_boss" : "lader_player",
        _ => "lader",
    };

    IEnumerable<Wait> WaitAndInit()
    {
        if (materialNo != 0 && CommonData.instance.Exists())
            ApplyPaint();
        // Replaces the copy that Init took before the paint was applied, so the original material
        // includes the paint.
        originalMaterial = _renderer?.SharedMaterial;
        yield return Wait.Seconds(0.2f);

        if (MoveType == MOVETYPE.View)
            Run(WaitAndStartWarp());
        yield return Wait.Seconds(0.51f);

        // The waits add up: this step comes about 0.71 seconds after the start, and the weak point
        // is marked at about 16.2 seconds.
        if (!InShipyard)
            InitPartsAction();
        if (_Weapon.Exists())
            miraiSpeed = GetSpeed();
        yield return Wait.Seconds(15.51f);

        if (weekPointFlag && !InShipyard)
            Marker(Templates.markerWeekpointTemplate, "弱点", "WeekPoint").obj = Object;
    }

    Lockon Marker(Lockon template, string japanese, string english)
    {
        // The caller ties the marker to its subject: the weak point sets obj, and a surrender sets
        // master.
        var marker = template.Copy(Position);
        (marker.myName, marker.myNameEn) = (japanese, english);
        return marker;
    }

    void MakeEntrance()
    {
        if (ShotType == SHOTTYPE.LastBoss)
            EnterAsBoss();
        else if (ShotType == SHOTTYPE.AllClear)
            View.MakeCenter(this);
        // The steps below need the sardine; making an AllClear body the centre does not.
        if (Sardine is not { } sardine)
            return;
        if (ShotType == SHOTTYPE.Boss)
            WarnOfMidBoss(sardine);
        if (MoveType == MOVETYPE.Parallel)
            Transform.Rotation = sardine.Transform.Rotation;
    }

    static void WarnOfMidBoss(FlyThroughController sardine)
    {
        sardine.SetTextPop(sardine.Position, "TextPopup", 4).Say("やばいのがキタニャ", "Caution").MoveUp();
        // ClearTheField sets this back to false when the last boss enters.
        KivGUIController.tyuuBossIn = true;
        ClassTool.Se(Sfx.Alarm, 1);
    }

    /// <summary>Drives the fog and the sardine's roll during a boss's entrance.</summary>
    public static void SetValue(float alpha)
    {
        // ClearTheField runs alpha from 1 to 0 on the sardine, so the roll goes from 360 degrees
        // through 180 to 0, one full turn.
        Ambience.FogStart = alpha;
        FlyThroughController.upTrun = alpha * 360;
    }

    /// <summary>Draws the camera back from a boss that enters.</summary>
    public void SetZoom(float zoom)
    {
        // The camera sits beyond the boss, on the line from the sardine. ZoomIn runs zoom from 1
        // to 0, which takes the distance from 4 down to 1.
        if (Sardine is { } sardine)
            WorldCamera?.Position = Position + (Position - sardine.Position).Normalized * (3 * zoom + 1);
    }
}
