namespace Orvane.Game;

/// <summary>A laser that bounces off mirrors.</summary>
public sealed class csLaser_MirrorReflect : Laser
{
    const float GlintSeconds = 0.1f;

    public Material LaserMaterial = null!;
    public string[] MirrorTag = [];
    public Transform MirrorHitEffect = null!, OtherHitEffect = null!;
    public Transform? _OtherHitEffect;

    /// <summary>The most hits on one path, and those on the present one.</summary>
    public int MaxLaserMakeCount, LaserMakeCount;

    /// <summary>The length of the whole path, and what is left of it.</summary>
    public float LaserMaxLength = 100, NowLength;
    public float LaserWidth;
    public bool isLaserFire;

    /// <summary>The start and the direction of the present stretch.</summary>
    public Vector3 LaserFirePos, LaserFireDirt;
    public AudioSource? LaserFireSound;
    public bool isHit;

    /// <summary>The stretches of the path. Those that this frame does not need are switched off.</summary>
    public List<LineRenderer> Lasers = [];

    /// <summary>The glints made in this frame.</summary>
    public List<SceneObject> Effects = [];
    public float effectCount;

    int stretchesShown;

    protected override void OnStart()
    {
        (isHit, NowLength) = (false, LaserMaxLength);
        _OtherHitEffect = OtherHitEffect.Object.Copy(Position).Transform;
        SetSparks(_OtherHitEffect.Object, isHit);
    }

    protected override void OnDestroy() => _OtherHitEffect.OrNull()?.Object.Destroy();

    protected override void OnFrame()
    {
        SetSparks(_OtherHitEffect?.Object, isHit);
        LaserFireSound?.Mute = !isLaserFire;
        (isHit, stretchesShown) = (false, 0);
        Effects.Clear();
        if (isLaserFire && triger.Exists())
            TracePath(triger.lmask);
        for (int i = 0; i < Lasers.Count; i++)
            Lasers[i].Enabled = i < stretchesShown;
    }

    /// <summary>Casts until the path runs out into nothing or has made its count of casts. A path that ends on
    /// something other than a mirror casts at it again and again, and each of those casts burns it.</summary>
    void TracePath(LayerMask layers)
    {
        LaserMaterial.TextureOffset.X = Time.Now * -3;
        (LaserFirePos, LaserFireDirt, NowLength) = (Position, Transform.Forward, LaserMaxLength);
        for (LaserMakeCount = 0; LaserMakeCount < MaxLaserMakeCount;)
        {
            if (!Physics.RayCast(LaserFirePos, LaserFireDirt, NowLength, layers, out var hit))
            {
                isHit = false;
                CreateLaser(LaserFirePos, LaserFirePos + LaserFireDirt * NowLength, true);
                return;
            }
            LaserMakeCount++;
            foreach (string mirror in MirrorTag)
            {
                if (hit.Object.Tag == mirror)
                {
                    isHit = false;
                    CreateLaser(LaserFirePos, hit.Point, true);
                    BounceOff(hit);
                    break;
                }
                isHit = true;
                CreateLaser(LaserFirePos, hit.Point, false);
                EndOn(hit);
            }
        }
    }

    void EndOn(CastHit hit)
    {
        _OtherHitEffect?.Position = hit.Point;
        Burn(hit.Object);
    }

    void BounceOff(CastHit hit)
    {
        // Starting a hair clear of the mirror keeps the next ray from meeting it again.
        const float Clearance = 1e-3f;

        NowLength -= hit.Distance;
        LaserFireDirt = Vector3.Reflect(LaserFireDirt, hit.Normal);
        LaserFirePos = hit.Point + hit.Normal * Clearance;
    }

    public void CreateLaser(Vector3 StartPos, Vector3 EndPos, bool Mirror)
    {
        if (stretchesShown == Lasers.Count)
            Lasers.Add(new SceneObject("Reflect_Laser", Transform).Add(new LineRenderer { SharedMaterial = LaserMaterial, Width = LaserWidth }));
        var line = Lasers[stretchesShown++];
        line.Color = Get<SideTint>()?.Current ?? Color.White;
        line.SetPosition(0, StartPos);
        line.SetPosition(1, EndPos);
        if (!Mirror || (effectCount += Time.Delta) <= GlintSeconds)
            return;
        effectCount -= GlintSeconds;
        Effects.Add(MirrorHitEffect.Object.Copy(EndPos).DestroyAfter(GlintSeconds));
    }
}
