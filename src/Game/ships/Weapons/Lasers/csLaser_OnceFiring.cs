namespace Orvane.Game;

/// <summary>A flash of laser that a gun fires as its shot. It does harm only through its blast.</summary>
public sealed class csLaser_OnceFiring : csLaserBase
{
    /// <summary>The fade per second, and what is left.</summary>
    public float AlphaSpeed, AlphaValue = 1;
    public Color LaserColor = Color.White;

    protected override void OnStart()
    {
        TakeLine();
        _LineRenderer.Color = LaserColor;
        NowLength = MaxLength;
        if (triger.Exists())
            Shine(triger.lmask);
        DrawLine(Width);
        LaserHitEffect?.Copy(_LineRenderer.GetPosition(1)).DestroyAfter(1).Transform.SetParent(Transform);
        Object.DestroyAfter(2);
    }

    protected override void OnFrame()
    {
        ScrollTexture();
        AlphaValue -= AlphaSpeed * Time.Delta;
        _LineRenderer.Material.SetColor("_TintColor", LaserColor.WithAlpha(AlphaValue));
        _LineRenderer.Enabled = AlphaValue > 0;
    }

    void Shine(LayerMask layers)
    {
        bool hasHit = CastRay(DimissionType, Position, Transform.Forward, MaxLength, layers, out var hit);
        if (hasHit)
            NowLength = hit.Distance;
        if (DimissionType == DimissionState._2D)
            return;
        if (hasHit)
            Blast(hit.Point, hit.Object);
        ReportDanger();
    }
}
