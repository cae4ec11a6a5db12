/*
 * Runs the special actions as sequences of waits, most of them wrapped in WithCoolDown. Each one
 * changes something shared, such as the lens, the mirror, the camera or the invisible flags, then
 * waits, and puts it back in a finally block, so that it is also restored when the sequence is
 * disposed of early. The two summonings share Summon and differ in what they bend and what they
 * place. Their count is static, because summonings of several bodies can overlap on the one lens.
 */
namespace Orvane.Game;

// Camouflage, fireworks, the two summonings and the sniper shot.
public sealed partial class Enemy
{
    const float CamouflageSeconds = 20, SummoningDistance = 4;
    const string FireworkName = "Ingredient-FireWorkType-FlareBody";

    /// <summary>The summonings that are bending the lens, and how it was before the first of them.</summary>
    static int summonings;
    static float calmAberration;

    /// <summary>It is camouflaged, and nobody fires at it.</summary>
    public bool invisibleFlag;

    public IEnumerable<Wait> WaitAndInvisible() => WithCoolDown(Camouflage(), 20);

    /// <summary>
    /// For the other side the sequence is empty, so there is neither a show nor a cool-down.
    /// </summary>
    public IEnumerable<Wait> WaitAndFireWorks() => IsPlayerSide ? WithCoolDown(CountToOne().Concat(FireworkShow()), 10) : [];

    public IEnumerable<Wait> WaitAndBlack() =>
        WithCoolDown(Summon("特異点召喚", "Summon Singularity", SetBlack, PlaceBlackHole), 20);

    public IEnumerable<Wait> WaitAndGalaxy() =>
        WithCoolDown(Summon("大銀河召喚プロセス開始", "Start Summon Galaxy", SetGalaxy, PlaceGalaxy), 20);

    public void SetBlack(float alpha) => CameraEffect<Vignette>()?.ChromaticAberration = alpha;

    public void SetGalaxy(float alpha) => SetBlack(alpha);

    public IEnumerable<Wait> IntervalSniper()
    {
        // The duel's and the defeat's cameras are not the sniper's to take.
        if (!IsCameraReserved)
            SwitchCamera(CameraPattern.Sniper);
        try
        {
            yield return Wait.Seconds(2);
            // Tested after the wait, since the body may have died in those two seconds.
            if (Life > 0)
                Run(WaitAndShot());
            yield return Wait.Seconds(5);
        }
        finally
        {
            // Asked again, because the duel or the defeat may have taken the camera during the
            // volley.
            if (!IsCameraReserved)
                SwitchCamera(CameraPattern.Rool);
        }
    }

    static bool IsCameraReserved => View.cameraPattern is CameraPattern.Enh or CameraPattern.Lost;

    static void SwitchCamera(CameraPattern wanted)
    {
        View.cameraPattern = wanted;
        Director?.SetZoomCamera();
    }

    IEnumerable<Wait> Camouflage()
    {
        // Only the player's side gets the announcements and the second of delay; another body is
        // hidden at once.
        if (IsPlayerSide)
        {
            Announce("光学迷彩", "Optical camouflage");
            yield return Wait.Seconds(1);
            Announce("起動", "Start-up");
            MissaleCancl();
            ClassTool.Se(Sfx.Warp, 1);
        }
        // Held until the sequence ends or is disposed of, so the glass outlasts the wait below.
        using var glass = new Makeover(Core.Object, CommonData.instance.glassMaterial);
        SetCamouflaged(true);
        try
        {
            yield return Wait.Seconds(CamouflageSeconds);
        }
        finally
        {
            SetCamouflaged(false);
        }
        if (IsPlayerSide)
            Announce("光学迷彩解除", "Cancel");
    }

    void SetCamouflaged(bool isHidden)
    {
        invisibleFlag = isHidden;
        // The parts are flagged too, since ShotUpdate looks only at the flag of its own target,
        // which may be a part.
        foreach (var part in shootr)
            part.invisibleFlag = isHidden;
        if (IsPlayerSide)
            CameraEffect<Vignette>()?.Enabled = isHidden;
    }

    IEnumerable<Wait> FireworkShow()
    {
        // The show takes about 25 seconds: three rounds of eight fireworks, one a second, and a
        // last second before the mirror goes off.
        var mirror = CameraEffect<MirrorEffect>();
        try
        {
            foreach (var wait in SendUpFireworks(firstKind: 1, lastKind: 1))
                yield return wait;
            Announce("たまやー", "Tamaya");
            mirror?.Enabled = true;
            mirror?.Repeat = 2;
            foreach (var wait in SendUpFireworks(firstKind: 2, lastKind: 2))
                yield return wait;
            Announce("かぎやー", "Kagiya");
            mirror?.Repeat = 3;
            foreach (var wait in SendUpFireworks(firstKind: 1, lastKind: 2))
                yield return wait;
            yield return Wait.Seconds(1);
        }
        finally
        {
            mirror?.Enabled = false;
        }
    }

    IEnumerable<Wait> SendUpFireworks(int firstKind, int lastKind)
    {
        for (int i = 0; i < 8; i++)
        {
            // Half a radian, about 29 degrees, round a random axis, so the fireworks fan out
            // around the body's own heading.
            var tilt = Quaternion.AngleAxis(0.5f * Maths.ToDegrees, Dice.InBox(1, 1, 1));
            // The upper bound is exclusive, hence the 1 added so that lastKind can be drawn as
            // well.
            Resources.Template(FireworkName + Dice.Range(firstKind, lastKind + 1)).Copy(Position, Transform.Rotation * tilt).DestroyAfter(30);
            ClassTool.Se(Sfx.Firework, 1);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Space bends until the picture tears apart, and then the thing is there.</summary>
    IEnumerable<Wait> Summon(string japanese, string english, Action<float> bend, Action<Vector3> appear)
    {
        if (IsPlayerSide)
        {
            Announce(japanese, english);
            yield return Wait.Seconds(2);
        }
        var lens = CameraEffect<Vignette>();
        // Only the first of several overlapping summonings notes the calm value. A later one would
        // read a lens that is already bent, and that would then be restored for good.
        if (summonings++ == 0)
            calmAberration = lens?.ChromaticAberration ?? 0;
        lens?.Enabled = true;
        var bending = Glide(0, 5000, 2, bend);
        ClassTool.Se(Sfx.Charge, 1);
        try
        {
            // Slightly longer than the glide of 2 seconds, so that the bending reaches its end
            // first.
            yield return Wait.Seconds(2.1f);
        }
        finally
        {
            // Stopped before the lens is restored, or a tween still running could bend it again.
            bending.Stop();
            summonings--;
            // With two summonings under way the first to end leaves a count of 1, so the lens
            // stays on for the other.
            lens?.Enabled = summonings > 0;
            lens?.ChromaticAberration = calmAberration;
        }
        // Outside the finally block, so a summoning that is cut short places nothing. The position
        // is read now, after the bending, and follows a body that has moved meanwhile.
        appear(Position + Transform.Forward * SummoningDistance);
    }

    static void PlaceBlackHole(Vector3 place)
    {
        if (Director is not { } director)
            return;
        View.mission?.tokuiten = true;
        // A black hole that still exists is moved to the new place, and a copy is made only when
        // there is none, so the Director keeps a single one.
        director.backhoolObj = director.backhoolObj.OrNull() ?? director.backhool.Copy(place);
        director.backhoolObj.Transform.Position = place;
    }

    void PlaceGalaxy(Vector3 place)
    {
        if (IsPlayerSide)
            Proclaim("大銀河召喚", "Summon Galaxy");
        WorldCamera?.Clear = ClearMode.Color;
        if (Director is { } director)
        {
            // Reused in the same way as the black hole; without a template in enemy there may be
            // no galaxy, and the next line then does nothing.
            director.galaxyObj = director.galaxyObj.OrNull() ?? enemy?.Copy(place);
            director.galaxyObj?.Transform.Position = place;
        }
        Object.GetInTree<Dengeki>()?.triger = this;
        fireFlag = true;
    }
}
