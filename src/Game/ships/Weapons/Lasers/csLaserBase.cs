namespace Orvane.Game;

/// <summary>What the straight lasers have in common: one line, a blast and an effect where it ends.</summary>
public abstract class csLaserBase : Laser
{
    const float ScrollRate = -30;

    public DimissionState DimissionType;
    public LineRenderer _LineRenderer = null!;
    public BulletKind _LaserKind = BulletKind.Explosive;

    /// <summary>The push and the radius of the blast.</summary>
    public float RigidBodyHitForce, RigidbodyHitRadious;

    /// <summary>How fast the beam's texture runs along it.</summary>
    public float Offset = 1;
    public float Width = 1.5f;
    public float MaxLength = float.PositiveInfinity;
    public SceneObject? LaserHitEffect;
    public Material? _Material;

    /// <summary>The hit effect that is showing.</summary>
    public SceneObject? _Effect;
    public float NowLength;

    protected void TakeLine()
    {
        _LineRenderer = Get<LineRenderer>() ?? Object.Add<LineRenderer>();
        if (_Material != null)
            _LineRenderer.SharedMaterial = _Material;
    }

    protected void DrawLine(float width)
    {
        _LineRenderer.Width = width;
        _LineRenderer.SetPosition(0, Position);
        _LineRenderer.SetPosition(1, Position + Transform.Forward * NowLength);
        _LineRenderer.Material.TextureScale.X = NowLength / 10;
        ScrollTexture();
    }

    protected void ScrollTexture() => _LineRenderer.Material.TextureOffset.X = Time.Now * ScrollRate * Offset;

    protected void Blast(Vector3 point, SceneObject? struck)
    {
        if (_LaserKind == BulletKind.Explosive)
            ApplyForce(triger!.TargetTag, RigidBodyHitForce, RigidbodyHitRadious, point, struck);
    }
}
