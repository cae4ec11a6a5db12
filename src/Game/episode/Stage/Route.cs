namespace Orvane.Game;

/// <summary>Carries the sardine: round the stage's course, and then round its boss.</summary>
public sealed class Route : Script
{
    public const float Speed = 0.8f;

    const float OrbitRadius = 2.9f, OrbitSpeed = 0.4f, FastestChase = 2, Agility = 2;

    /// <summary>The orbit rises over the boss, and dips towards the level of its guns this often.</summary>
    const float OrbitHeight = 1.25f, SwoopSeconds = 16;

    public required Course Course { get; init; }

    float travelled, orbitTime;
    Vector3 velocity;

    /// <summary>The last boss's core, once it has entered.</summary>
    public static Enemy? Boss => FirstInRole(SHOTTYPE.LastBoss);

    public static Enemy? FirstInRole(SHOTTYPE role)
    {
        foreach (var foe in Scene.WithTag<Enemy>(Tags.Enemy))
        {
            if (foe.ShotType == role)
                return foe;
        }
        return null;
    }

    protected override void OnFrame()
    {
        if (Boss is { } boss)
            Orbit(boss.Position);
        else
            Position = Course.At(travelled += Speed * Time.Delta);
    }

    void Orbit(Vector3 centre)
    {
        orbitTime += Time.Delta;
        float height = OrbitHeight * MathF.Abs(MathF.Sin(orbitTime * MathF.PI / SwoopSeconds));
        var outwards = (Position - centre).WithY(0).Normalized;
        var station = (centre + outwards * OrbitRadius).WithY(height);
        var wanted = ((station - Position) * 1.6f).NoLongerThan(FastestChase) + Vector3.Cross(Vector3.Up, outwards) * OrbitSpeed;
        velocity = Vector3.Lerp(velocity, wanted, Agility * Time.Delta);
        Position += velocity * Time.Delta;
    }
}
