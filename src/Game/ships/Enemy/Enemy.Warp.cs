namespace Orvane.Game;

// Arriving, and the short hop of the emergency warp.
public sealed partial class Enemy
{
    const float HopDistance = 10;

    /// <summary>The heights between which the clip plane sweeps through a hull.</summary>
    const float AboveHull = 0.14f, BelowHull = -0.6f;

    const float WidestView = 179, NormalView = 60;
    const float JumpBlur = 0.6f;

    static readonly Quaternion FacingAstern = Quaternion.AngleAxis(180, Vector3.Right);

    /// <summary>The clip plane of an emergency warp under way.</summary>
    SceneObject? plane;

    static Camera? WorldCamera => SceneRig.zoomCamera.OrNull();

    static T? CameraEffect<T>() where T : CameraEffect => WorldCamera?.Get<T>();

    public IEnumerable<Wait> Warp() => WithCoolDown(Hop(), 10);

    /// <summary>Runs the lock on the player's warp button down to nothing in so many seconds.</summary>
    public IEnumerable<Wait> WarpRestart(float count)
    {
        const int Steps = 50;
        if (!IsPlayerSide)
            yield break;
        for (int step = 0; step < Steps; step++)
        {
            yield return Wait.Seconds(count / Steps);
            Director?.warpLock -= 1f / Steps;
        }
        Director?.warpLock = 0;
    }

    public void SetWarpIn() => Run(WarpIn());

    /// <summary>A whole ship materialises. Its parts come with it, and do not warp in by themselves.</summary>
    public IEnumerable<Wait> WarpIn()
    {
        if (Transform.Parent != null)
            yield break;
        yield return Wait.Seconds(0.01f);
        foreach (var wait in Game.WarpIn.Condense(Object, SetDissolve))
            yield return wait;
    }

    /// <summary>The view rushes in from a blur as the player's ship drops out of hyperspace.</summary>
    public IEnumerable<Wait> WaitAndStartWarp()
    {
        CameraEffect<MotionBlur>()?.Enabled = true;
        Glide(WidestView, NormalView, 2, SetWarp);
        Glide(0.92f, 0, 2, SetBlur);
        Attach(Resources.Template("Warp2"), 2).Transform.LocalRotation = FacingAstern;
        try
        {
            yield return Wait.Seconds(2);
        }
        finally
        {
            CameraEffect<MotionBlur>()?.Enabled = false;
            SetWarp(NormalView);
        }
    }

    public void SetPlane(float value) => plane.OrNull()?.Transform.Position = Position.WithY(value);

    public void SetDissolve(float value) => Game.WarpIn.SetDissolve(Object, value);

    public static void SetBlur(float value) => CameraEffect<MotionBlur>()?.Amount = value;

    Tween Glide(float from, float to, float seconds, Action<float> set) => Tween.Value(Object, from, to, seconds, set).Eased(Ease.InOutSine);

    /// <summary>An ability and the wait before the next. If the part is lost at any point, the button is freed.</summary>
    IEnumerable<Wait> WithCoolDown(IEnumerable<Wait> ability, float seconds)
    {
        try
        {
            foreach (var wait in ability.Concat(WarpRestart(seconds)))
                yield return wait;
        }
        finally
        {
            if (IsPlayerSide)
                Director?.warpLock = 0;
        }
    }

    /// <summary>The amount is set too, since every arrival leaves it faded to nothing.</summary>
    static void BlurTheView(bool isBlurred)
    {
        CameraEffect<MotionBlur>()?.Enabled = isBlurred;
        SetBlur(JumpBlur);
    }

    IEnumerable<Wait> Hop()
    {
        if (IsPlayerSide)
            Proclaim("緊急ワープ起動", "Warp");
        else
            Announce("敵　緊急ワープ", "Enemy emergency Warp");
        ClassTool.Se(Sfx.Warp, 1);

        var clip = plane = Templates.clipPlane.Copy(Vector3.Up * AboveHull, Quaternion.AngleAxis(90, Vector3.Left));
        using var look = new Makeover(Core.Object, Templates.warpMaterial)
            .Cut(() => new WarpClip { ClipPlane = clip.Transform, Direction = 1, Halo = 0.02f, Alpha = 0.02f, HaloColor = Color.Green });
        try
        {
            Glide(AboveHull, BelowHull, 2, SetPlane);
            yield return Wait.Seconds(2);
            BlurTheView(true);
            Core.Reappear(around: IsPlayerSide ? Core : View.centerEnemy.OrNull() ?? Core);
            yield return Wait.Seconds(0.2f);
            BlurTheView(false);
            Glide(BelowHull, AboveHull, 2, SetPlane);
            yield return Wait.Seconds(2);
        }
        finally
        {
            BlurTheView(false);
            clip.Destroy();
        }
    }

    void Reappear(Enemy around)
    {
        Transform.EulerAngles += Vector3.Up * Dice.Range(-40, 40);
        Position = around.Position + ClassTool.AddArrowEx(Yaw, HopDistance);
        if (MoveType != MOVETYPE.Path || !pathObj.Exists())
            return;
        Tween.StopAll(pathObj);
        pathObj.Transform.Position = Position;
        movecount = 20;
    }
}
