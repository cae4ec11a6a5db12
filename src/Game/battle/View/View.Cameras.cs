namespace Orvane.Game;

// Where the camera stands and what it looks at, in each pattern.
public sealed partial class View
{
    const float OrbitDegreesPerSecond = 40;

    /// <summary>The world camera's rig, which turns it towards the camera target.</summary>
    public HandHeldCam handCam = null!;

    /// <summary>The sight in the middle of the screen, for the cameras that look along the ship.</summary>
    public SceneObject centerTarget = null!;

    public SceneObject listenerObj = null!;

    /// <summary>Roll: the seconds for which the camera has been circling.</summary>
    public float rool;

    /// <summary>The smoothing of the duel's camera and of its target.</summary>
    Vector3 velocity, velocity2;

    /// <summary>The cockpit that the camera last sat in, whose models are hidden until the bow view.</summary>
    Enemy? hiddenCockpit;

    static Transform Eye => WorldCamera.Transform;
    static Transform Focus => SceneRig.zoomTgt!.Transform;

    void CameraUpdate()
    {
        var core = centerEnemy.OrNull();
        MeasureRange(core);
        if (core != null)
            sc.Transform.EulerAngles = new Vector3(0, 0, Eye.EulerAngles.Y - core.Transform.EulerAngles.Y);
        listenerObj.Transform.Position = Eye.Position;

        PlaceCamera(core);
        centerTarget.Active = core != null && cameraPattern is CameraPattern.Tracking or CameraPattern.Bow or CameraPattern.Sniper;
        if (handCam.Enabled && cameraPattern != CameraPattern.Enh)
            handCam.Aim();
        Eye.EulerAngles += new Vector3(0, angleView, 0);
    }

    static void MeasureRange(Enemy? core)
    {
        if (core == null)
            range = 0;
        else if ((enemyTarget.OrNull() ?? core.target.OrNull()) is { } other)
            range = core.DistanceTo(other);
    }

    void PlaceCamera(Enemy? core)
    {
        switch (cameraPattern)
        {
            case CameraPattern.Zoom:
                Focus.Position = slowCamera;
                break;
            case CameraPattern.Rool:
                FilmFromBehind(core);
                break;
            case CameraPattern.Lost:
                rool += 2 * Time.SmoothDelta;
                Eye.Position = Focus.Position + ClassTool.AddArrowEx(OrbitAngle, 1.2f) + Above(0.6f);
                break;
            case CameraPattern.EnemyZoom when enemyTarget.Exists():
                Focus.Position = enemyTarget.Position;
                break;
            case CameraPattern.Tracking when core != null:
                FilmFromCockpit(core);
                break;
            case CameraPattern.Bow when core != null:
                ShowCockpits(core);
                Film(core.Position - core.Transform.Forward * 1.4f + Above(0.6f), enemyTarget.OrNull()?.Position ?? PointAhead(core));
                break;
            case CameraPattern.Birds when core != null:
                FilmFromAbove(core);
                break;
            case CameraPattern.Enh when core != null:
                FilmDuel(core);
                break;
            case CameraPattern.Sniper when core != null:
                Film(core.Position + core.Transform.Forward * 0.4f + Above(0.05f), core.Position + core.Transform.Forward * 17.84f);
                break;
        }
    }

    float OrbitAngle => rool * OrbitDegreesPerSecond + angleH;

    void FilmFromBehind(Enemy? core)
    {
        if (!manualFlag)
            rool += Time.SmoothDelta;
        if (targetLockFlag && core?.target.OrNull() is { } locked)
        {
            var awayFromTarget = (core.Position - locked.Position).Normalized;
            Film(slowCamera + (awayFromTarget * 2.5f).WithY(1.7f), locked.Position - Above(1.3f));
            return;
        }

        // While the player swings the camera the rig is off, and the camera's own yaw leads it round the ship.
        var behind = handCam.Enabled ? ClassTool.AddArrowEx(OrbitAngle, -1.5f) : ClassTool.AddArrowEx(Eye.EulerAngles.Y, -1.7f);
        Film(slowCamera + behind + Above(1.3f), slowCamera + Above(0.65f));
    }

    void FilmFromCockpit(Enemy core)
    {
        if (FirstLive(core, ATTACK_PATTERN.Cockpit) is not { } cockpit)
        {
            cameraPattern = CameraPattern.Bow;
            return;
        }
        if (cockpit != hiddenCockpit)
            ShowModels(cockpit, false);
        hiddenCockpit = cockpit;
        var seat = cockpit.Position + Above(0.09f);
        Film(seat + ClassTool.AddArrowEx(angleH, -0.1f), seat + core.Transform.Forward * rool);
    }

    void FilmFromAbove(Enemy core)
    {
        if (!enemyTarget.Exists())
        {
            Film(core.Position + ClassTool.AddArrowEx(angleH, -2.9f) + Above(3.5f), PointAhead(core));
            return;
        }
        var middle = (core.Position + enemyTarget.Position) / 2;
        Film(middle + new Vector3(1, 1.2f * core.DistanceTo(enemyTarget) + 0.18f, 0), middle);
    }

    void FilmDuel(Enemy core)
    {
        if (targetLockFlag && core.target.Exists())
        {
            FilmDuelFromAbove(core.Position, core.target.Position);
            return;
        }
        yyy = Eye.EulerAngles.Y;
        var forward = core.Transform.Forward;
        Film(Glide(Eye.Position, core.Position - forward * 1.2f + Above(8), ref velocity),
            Glide(Focus.Position, core.Position + forward * 2.54f - Above(1), ref velocity2));
        Eye.LookAt(Focus.Position);
    }

    /// <summary>Looks down between the two, and turns slowly so that they stay side by side on the wide screen.</summary>
    void FilmDuelFromAbove(Vector3 player, Vector3 foe)
    {
        var middle = (player + foe) / 2;
        var turn = Rotations.AngleAxis(yyy + 90, Vector3.Up);
        Film(middle + turn * new Vector3(1, 0.75f * Vector3.Distance(player, foe) + 0.18f, 0), middle);
        Eye.LookAt(middle);
        listenerObj.Transform.Position = middle + turn * new Vector3(1, 0.18f, 0);

        var angles = Eye.EulerAngles;
        float offSide = ClassTool.Sabun360(angles.Y, 450 - ClassTool.GetArrow360(player, foe), 16.5f);
        float eagerness = Math.Clamp(1 - range / 6, 0.1f, 0.7f);
        yyy = angles.Y + offSide * offSide * offSide * 0.002f * eagerness;
        Eye.EulerAngles = angles.WithY(yyy);
    }

    /// <summary>The cockpit view hides the cockpit it sits in; the other views leave it so, and the bow view shows every cockpit.</summary>
    void ShowCockpits(Enemy core)
    {
        if (hiddenCockpit == null)
            return;
        foreach (var cockpit in core.LiveParts.Of(ATTACK_PATTERN.Cockpit))
            ShowModels(cockpit, true);
        hiddenCockpit = null;
    }

    static void ShowModels(Enemy part, bool shown) => part.Object.AllInTree<MeshRenderer>().ForEach(model => model.Enabled = shown);

    Vector3 PointAhead(Enemy core) => core.Position + core.Transform.Forward * 7.84f + ClassTool.AddArrowEx(angleH, 0.5f);

    static void Film(Vector3 from, Vector3 at) => (Eye.Position, Focus.Position) = (from, at);

    static Vector3 Above(float height) => new(0, height, 0);

    static Vector3 Glide(Vector3 from, Vector3 to, ref Vector3 speed)
    {
        const float Seconds = 0.5f;
        return new(
            Maths.SmoothDamp(from.X, to.X, ref speed.X, Seconds, Time.Delta),
            Maths.SmoothDamp(from.Y, to.Y, ref speed.Y, Seconds, Time.Delta),
            Maths.SmoothDamp(from.Z, to.Z, ref speed.Z, Seconds, Time.Delta));
    }
}
