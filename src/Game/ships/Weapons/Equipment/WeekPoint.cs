namespace Orvane.Game;

/// <summary>The weak point that a big laser exposes while it fires. Its colliders are two levels below it.</summary>
public sealed class WeekPoint : Script
{
    const float TopSpin = 8, SpinUp = 5;

    /// <summary>The laser.</summary>
    public csBigLaser_ContinueFiring bc = null!;

    /// <summary>Shown while the laser fires.</summary>
    public SceneObject point = null!;

    /// <summary>Its spin, in degrees a frame.</summary>
    public float rot;

    /// <summary>Whether the laser was firing a frame ago.</summary>
    public bool fFlag;

    /// <summary>The markers that are showing, and what they are put on.</summary>
    public List<Lockon> slowLockon = [];
    public SceneObject[] lockonObj = [];

    protected override void OnWake() => point.Active = false;

    protected override void OnFrame()
    {
        if (!bc.triger.Exists())
            return;
        Object.SetLayerOfTree(bc.triger.Object.Layer);
        if (bc.LaserFireLoop && !fFlag)
            Expose();
        else if (!bc.LaserFireLoop && fFlag)
            Cover();
        if (!fFlag)
            return;
        rot = MathF.Min(TopSpin, rot + SpinUp * Time.Delta);
        point.Transform.Rotate(0, 0, rot);
    }

    void Expose()
    {
        point.Active = fFlag = true;
        foreach (var spot in lockonObj)
        {
            var marker = Templates.markerWeekpointTemplate.Copy(Position);
            (marker.obj, marker.myName, marker.myNameEn) = (spot, "弱点", "WeekPoint");
            slowLockon.Add(marker);
        }
    }

    void Cover()
    {
        foreach (var marker in slowLockon)
            marker.OrNull()?.Object.Destroy();
        slowLockon.Clear();
        point.Active = fFlag = false;
    }
}
