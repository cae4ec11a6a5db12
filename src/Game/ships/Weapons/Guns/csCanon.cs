namespace Orvane.Game;

/// <summary>A cannon that marks its aim with a laser dot, and whose shells land there after their time of flight.</summary>
public sealed class csCanon : csGunBase
{
    const float ShellSpeed = 20;

    /// <summary>The aiming rays, one for each fire point.</summary>
    public Transform[] RaycastPoint = [];

    /// <summary>Where each ray of the latest aim hit, if it did.</summary>
    public Vector3?[] AttackPos = [];

    /// <summary>The laser dot, and its copies.</summary>
    public Transform PointEffect = null!;
    public Transform[] _PointEffect = [];

    public CastHit Hit;
    public float RaycastHitLength;

    /// <summary>Whether the aim jitters.</summary>
    public bool RandomFlag = true;

    protected override void OnWake() => FireDelay = MaxFireDelayTime;

    // A weapon is given its owner only after it has woken.
    protected override void OnStart()
    {
        if (!triger.Exists())
            return;
        MakePointLaser();
        BarrelRotateKeyInput();
    }

    protected override void OnCopied() => _PointEffect = [];

    protected override void OnDestroy() => DestroyPointLaser();

    protected override void OnFrame()
    {
        CoolDown();
        if (!triger.Exists())
            return;
        RacasyHitCheck();
        if (!IsTriggered || !TakeTurn())
            return;
        for (int point = 0; point < FirePoint.Length; point++)
        {
            AttackPosSet();
            Run(Fire(point, RaycastHitLength / ShellSpeed));
        }
    }

    public void MakePointLaser()
    {
        _PointEffect = Array.ConvertAll(RaycastPoint, _ => PointEffect.Object.Copy(Position).Transform);
        foreach (var dot in _PointEffect)
            dot.Object.Layer = OwnShots;
    }

    public void DestroyPointLaser()
    {
        foreach (var dot in _PointEffect)
            dot.OrNull()?.Object.Destroy();
        _PointEffect = [];
    }

    /// <summary>Puts each dot on what its ray hits. A dot with nothing to shine on stays where it last shone.</summary>
    public void RacasyHitCheck()
    {
        for (int i = 0; i < _PointEffect.Length; i++)
        {
            if (!Aim(RaycastPoint[i], Vector3.Zero))
                continue;
            _PointEffect[i].Position = Hit.Point;
            RaycastHitLength = DimissionType == DimissionState._3D ? Hit.Distance : Vector2.Distance(Position.XY, Hit.Point.XY);
        }
    }

    public void AttackPosSet()
    {
        AttackPos = new Vector3?[RaycastPoint.Length];
        for (int i = 0; i < AttackPos.Length; i++)
        {
            var jitter = RandomFlag ? new Vector3(Dice.Range(2, -2), Dice.Range(2, -2), Dice.Range(2, -2)) / 100 : Vector3.Zero;
            AttackPos[i] = Aim(RaycastPoint[i], jitter) ? Hit.Point : null;
        }
    }

    public IEnumerable<Wait> Fire(int FirePointOrder, float _Time)
    {
        var from = FirePoint[FirePointOrder];
        SpendAmmo();
        RaycastFireSound?.Copy(from.Position, from.Rotation).DestroyAfter(2);
        Flash(from, 0.2f);
        EjectCase(FirePointOrder, 1)?.Layer = OwnShots;
        BarrelRecoil(FirePointOrder);

        yield return Wait.Seconds(_Time);
        if (AttackPos[FirePointOrder] is { } point)
            Impact(point, 2);
    }

    bool Aim(Transform ray, Vector3 jitter) => CastRay(DimissionType, ray.Position, ray.Forward + jitter, RaycastMaxLength, triger!.lmask, out Hit);
}
