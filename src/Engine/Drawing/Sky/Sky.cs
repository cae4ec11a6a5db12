namespace Orvane.Engine;

/// <summary>A backdrop at infinity, as content/skies describes it. Places are [heading, height] and sizes are degrees.</summary>
public sealed class Sky
{
    public const int MostNebulae = 4, MostPlanets = 4, MostStars = 20_000;

    /// <summary>Another number gives other clouds and stars.</summary>
    public int Seed;

    /// <summary>The colour behind everything: overhead, at the horizon and below.</summary>
    public Color Top = Color.Black, Horizon = Color.Black, Bottom = Color.Black;

    /// <summary>The light that it throws on the shaded side of models.</summary>
    public Color Ambient = new(0.25f, 0.3f, 0.4f);

    public Nebula[] Nebulae = [];

    /// <summary>How much dark dust lies across the nebulae, 0 to 1.</summary>
    public float Dust = 0.6f;

    public Galaxy? Galaxy;
    public Clouds? Clouds;
    public int Stars;
    public Sun Sun = new();

    /// <summary>From the farthest to the nearest.</summary>
    public Planet[] Planets = [];

    public static Vector3 Direction(Vector2 place) => Quaternion.Euler(-place.Y, place.X, 0) * Vector3.Forward;
}

public sealed class Nebula
{
    public Vector2 At;
    public float Size = 90;

    /// <summary>The thin gas, and the dense knots within it.</summary>
    public Color Color, Core;

    /// <summary>Higher is finer.</summary>
    public float Grain = 2;
}

/// <summary>A band of distant stars right round the sky.</summary>
public sealed class Galaxy
{
    /// <summary>The place that the band circles.</summary>
    public Vector2 Pole = new(0, 70);
    public float Width = 20;
    public Color Color;
}

/// <summary>Daytime clouds, in a layer above the horizon and a sea below it.</summary>
public sealed class Clouds
{
    public Color Color = Color.White, Shade = Color.Gray;
    public float Cover = 0.5f;
}

public sealed class Sun
{
    public Vector2 At = new(-50, 40);
    public Color Color = Color.White;

    /// <summary>At 0 it lights the planets and the scene without being seen.</summary>
    public float Size;
}

public enum Terrain { Gas, Rock, Ocean, Lava }

public sealed class Planet
{
    public Vector2 At;
    public float Size = 20;
    public Terrain Terrain;

    /// <summary>Gas: three bands. Rock: low, high and peaks. Ocean: sea, land and highland. Lava: crust, ash and fire.</summary>
    public Color Low, Middle, High;

    /// <summary>The glow at its edge; clear for an airless world.</summary>
    public Color Air = Color.Clear;

    public float CloudCover;

    /// <summary>The lights of cities on the night side.</summary>
    public Color Cities = Color.Clear;

    /// <summary>How far its axis leans sideways, and towards the viewer.</summary>
    public float Lean = 15, Tip = 15;

    public Color Rings = Color.Clear;

    /// <summary>The inner and outer edge of the rings, in planet radii.</summary>
    public Vector2 RingSpan = new(1.3f, 2.1f);
}
