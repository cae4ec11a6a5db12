namespace Orvane.Game;

/// <summary>The shot of a gun. It may be held before it flies, home, pierce, blast, wander, or stop and break.</summary>
public sealed class csGunBullet : Projectile
{
    /// <summary>Values of <see cref="pattern"/>; 0 and 1 fly plainly.</summary>
    public const int Lightning = 2, GravityWell = 3, Burst = 4;

    const float InheritedShare = 0.6f;
    const float BoltLegSeconds = 0.3f, BoltAcceleration = 32;
    static readonly Vector3 WellMadeAt = new(0, 0, 6);

    public float LifeTime, _Time;

    /// <summary>The push and the radius of an explosive shot's blast.</summary>
    public float RigidBodyHitForce = 100, RigidBodyHitRadious = 100;
    public Transform? HitEffect;
    public float Speed;
    public BulletKind _BulletKind;

    /// <summary>The gun's velocity at the shot.</summary>
    public Vector3 addV;
    public Enemy? target;

    /// <summary>Seconds for which it touches nothing, before it stops and breaks.</summary>
    public float breakTime;
    public bool breakOn;
    public Transform? breakEffect;

    public AudioSource? releaseAudio;
    public bool releaseFlag;

    /// <summary>Hold: the seconds for which it rides with its owner before it flies, and where and which way, as seen from the owner.</summary>
    public float tameTime;
    public Vector3 tamePoint;
    public Quaternion tameTurn = Quaternion.Identity;

    /// <summary>The clock of a lightning shot's present leg.</summary>
    public float fFlag;

    /// <summary>Chain: the hits that it has left. Each does half the damage of the last.</summary>
    public int renCount = 1;
    public int pattern;

    /// <summary>The head, which goes at once when the shot expires.</summary>
    public SceneObject? lostObj;
    public bool lostFlag;

    protected override void OnStart()
    {
        breakOn = breakTime == 0;
        Get<Collider>()?.Enabled = breakOn;
        fFlag = 1 + Dice.Value;
        if (triger is Enemy)
            TakeHoldPlace(triger.Transform);
    }

    // Held where the gun made it, so a row across the bow rides with the ship as it was fired and keeps its fan.
    void TakeHoldPlace(Transform owner)
    {
        var seenFromOwner = Quaternion.Inverse(owner.Rotation);
        tamePoint = seenFromOwner * (Position - owner.Position);
        tameTurn = seenFromOwner * Transform.Rotation;
    }

    protected override void OnFrame()
    {
        if (lostFlag)
            return;
        _Time += Time.Delta;
        if (_Time > LifeTime)
        {
            Blast(Position);
            lostFlag = true;
            Expire(lostObj, 0.8f);
        }
        if (!addV.HasNumbers)
            addV = Vector3.Zero;

        if (tameTime > 0)
            RideWithOwner();
        else if (Speed > 0)
            Fly();

        if (pattern == Lightning)
            Wander();
        else if (pattern is GravityWell or Burst)
            CountDownToBreak();
        ReportDanger();
        tameTime -= Time.Delta;
    }

    // It acts in every step of an overlap, the first included, since a body refuses hits for a moment after each.
    protected override void OnTriggerEnter(Collider other) { }

    protected override void OnTriggerStay(Collider other) => Meet(other.Object);

    protected override void Touch(SceneObject other) => HitDamage(other);

    public void HitDamage(SceneObject gameObject)
    {
        if (lostFlag || !triger.Exists() || breakTime > 0)
            return;
        PlayRelease();
        var impact = Speed > 0 ? PointOfImpact(gameObject) : Position;
        Blast(impact);
        if (!CommonDamege(gameObject, HITTYPE.Shield, 0, Sfx.Hit))
            return;
        damege = Math.Max(damege / 2, 1);
        if (--renCount <= 0)
            Object.Destroy();
        HitEffect?.Object.Copy(impact, Transform.Rotation).DestroyAfter(2.5f);
    }

    void Blast(Vector3 point)
    {
        if (_BulletKind == BulletKind.Explosive && triger != null)
            ApplyForce(triger.TargetTag, RigidBodyHitForce, RigidBodyHitRadious, point, null);
    }

    void Fly()
    {
        PlayRelease();
        Position += addV * Time.SmoothDelta * InheritedShare;
        if (target.Exists() && target.Life >= 1)
            Transform.LookAt(target.Position);
        Position += Transform.Forward * Speed * Time.Delta;
    }

    void RideWithOwner()
    {
        if (triger is not Enemy owner || !owner.Exists())
            return;
        Position = owner.Position + owner.Transform.Rotation * tamePoint;
        Transform.Rotation = owner.Transform.Rotation * tameTurn;
        owner.parentEnemy.OrNull()?.turnLock = false;
    }

    void Wander()
    {
        var bolt = Object.GetInTree<LightningBolt>();
        if (fFlag > BoltLegSeconds)
        {
            fFlag -= BoltLegSeconds;
            if (Dice.Value < 0.5f)
                Transform.Rotate(0, Dice.Range(0f, 360f), 0);
            else if (triger.Exists())
                Transform.Forward = triger.Transform.Forward;
            bolt?.Start = Position;
        }
        fFlag += Time.Delta;
        Speed = fFlag * BoltAcceleration;
        bolt?.End = Position;
    }

    void CountDownToBreak()
    {
        if (breakTime <= 0 && !breakOn && breakEffect != null)
        {
            Get<Collider>()?.Enabled = true;
            if (pattern == Burst)
                breakEffect.Object.Copy(Position, Transform.Rotation).Transform.SetParent(Transform);
            else
                OpenWell(breakEffect.Object);
            (breakOn, Speed) = (true, 0);
        }
        breakTime -= Time.Delta;
    }

    /// <summary>A battle has one gravity well, which moves to the latest shot and lasts as long as it does.</summary>
    void OpenWell(SceneObject template)
    {
        if (View.instance.OrNull() is not { } director)
            return;
        if (!director.ousyoubakuObj.Exists())
            director.ousyoubakuObj = template.Copy(WellMadeAt);
        director.ousyoubakuObj.Transform.Position = Position;
        director.ousyoubakuObj.RescheduleDestruction(LifeTime - _Time);
    }

    void PlayRelease()
    {
        if (!releaseFlag)
            releaseAudio?.Play();
        releaseFlag = true;
    }
}
