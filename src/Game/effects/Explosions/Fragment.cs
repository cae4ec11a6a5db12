namespace Orvane.Game;

/// <summary>A piece of a wreck that tumbles away, cools from red heat, and dwindles to nothing.</summary>
public sealed class Fragment : Script
{
    const float Drag = 0.7f;
    static readonly Color Heat = new(1, 0.36f, 0.08f);

    public Vector3 Velocity;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Tumble;
    public float Seconds;

    float age;
    Vector3 fullScale;

    public static int InFlight { get; private set; }

    protected override void OnWake()
    {
        InFlight++;
        fullScale = Transform.LocalScale;
        Object.DestroyAfter(Seconds);
    }

    protected override void OnDestroy() => InFlight--;

    protected override void OnFrame()
    {
        age += Time.Delta;
        Velocity *= 1 - Drag * Time.Delta;
        Position += Velocity * Time.Delta;
        Transform.LocalRotation *= Quaternion.Euler(Tumble * Time.Delta);
        Transform.LocalScale = fullScale * Maths.InverseLerp(Seconds, Seconds * 0.6f, age);

        var material = Require<MeshRenderer>().Material;
        (material.Emits, material.Emission) = (true, Heat.Brighter(Maths.InverseLerp(Seconds / 2, 0, age)));
    }
}
