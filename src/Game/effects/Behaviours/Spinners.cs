namespace Orvane.Game;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class Turn : Script
{
    /// <summary>The axis.</summary>
    public Vector3 trun = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float r = 40;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.AngleAxis(r * Time.Delta, trun);
}

/// <summary>Patrol lamp: turns steadily about one of its own axes.</summary>
public sealed class Pato : Script
{
    /// <summary>The axis.</summary>
    public Vector3 v = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float r = 40;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.AngleAxis(r * Time.Delta, v);
}

/// <summary>Winds back for a moment, then spins ever faster.</summary>
public sealed class MegaBit : Script
{
    /// <summary>Its clock, in seconds.</summary>
    public float turnSpeed = 0.5f;

    /// <summary>Degrees a frame.</summary>
    public float trun;
    public float y = 1;

    protected override void OnFrame()
    {
        turnSpeed += Time.Delta;
        trun += (turnSpeed > 1 ? 2 : -2) * Time.Delta;
        Transform.LocalRotation *= Quaternion.AngleAxis(trun, new(0, y, 0));
    }
}
