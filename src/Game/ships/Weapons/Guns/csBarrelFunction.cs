namespace Orvane.Game;

/// <summary>Makes the barrels of the gun beside it recoil and spin.</summary>
public sealed class csBarrelFunction : Script
{
    public enum BarrelAxis { X, Y, Z }

    const float SpinUp = 4, SpinDown = 2;

    public Transform[] Barrel = [];

    public bool isBarrelRecoil;

    /// <summary>For each barrel, the kick still to be taken up and how far back it now is.</summary>
    public float[] RecoilValue = [], ChangedBarrelPos = [];

    /// <summary>The kick of one shot, the rate at which a barrel follows it, and the rate at which it dies away.</summary>
    public float RecoilForce, PushedSpeed, RecoilSpeed;
    public BarrelAxis BarrelRecoilAxis;
    public float RecoilAxisX, RecoilAxisY, RecoilAxisZ;

    public bool isBarrelRotate;

    /// <summary>Degrees a frame.</summary>
    public float BarrelRotateSpeed, MaxBarrelRotateSpeed = 30;
    public BarrelAxis BarrelRotateAxis;
    public float RotateAxisX, RotateAxisY, RotateAxisZ;

    /// <summary>The gun's owner.</summary>
    public CommonBody? triger;

    protected override void OnStart() => (RecoilValue, ChangedBarrelPos) = (new float[Barrel.Length], new float[Barrel.Length]);

    protected override void OnFrame()
    {
        if (isBarrelRecoil)
            BarrelRecoil();
        if (isBarrelRotate)
            BarrelRotate();
    }

    public void BarrelRecoil()
    {
        for (int i = 0; i < Barrel.Length; i++)
        {
            ChangedBarrelPos[i] = Maths.Lerp(ChangedBarrelPos[i], RecoilValue[i], PushedSpeed * Time.Delta);
            (RecoilAxisX, RecoilAxisY, RecoilAxisZ) = With(Barrel[i].LocalPosition, BarrelRecoilAxis, -ChangedBarrelPos[i]);
            Barrel[i].LocalPosition = new(RecoilAxisX, RecoilAxisY, RecoilAxisZ);
            RecoilValue[i] = Maths.Lerp(RecoilValue[i], 0, RecoilSpeed * Time.Delta);
        }
    }

    public void BarrelRotate()
    {
        if (!triger.Exists() || !triger.fireFlag)
            BarrelRotateSpeed = MathF.Max(BarrelRotateSpeed - SpinDown - Time.Delta, 0);
        else if (BarrelRotateSpeed < MaxBarrelRotateSpeed)
            BarrelRotateSpeed += SpinUp + Time.Delta;

        (RotateAxisX, RotateAxisY, RotateAxisZ) = With(Vector3.Zero, BarrelRotateAxis, BarrelRotateSpeed);
        foreach (var barrel in Barrel)
            barrel.Rotate(RotateAxisX, RotateAxisY, RotateAxisZ);
    }

    static (float, float, float) With(Vector3 vector, BarrelAxis axis, float value)
    {
        vector[(int)axis] = value;
        return (vector.X, vector.Y, vector.Z);
    }
}
