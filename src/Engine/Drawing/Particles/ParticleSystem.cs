namespace Orvane.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc, along +z within the cone's angle.</summary>
    Cone,

    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>From the surface of a ball, outwards; with a negative speed they gather.</summary>
    Shell,

    /// <summary>From a ring in the x–z plane, outwards.</summary>
    Circle,

    /// <summary>From within a box, along +z.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Long in the direction of flight.</summary>
    Stretched,

    /// <summary>Lying in the emitter's x–z plane.</summary>
    Flat,
}

/// <summary>
/// Sprays small pictures. Sizes, speeds and shapes scale with the object. The default material is an additive glow.
/// Particles exist only while a window draws them, and never touch the game's random numbers.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Starts whenever its object becomes active.</summary>
    public bool PlayOnWake = true;

    public bool Loop = true;

    /// <summary>The length of one round of emission, in seconds.</summary>
    public float Duration = 1;

    public float StartDelay;

    /// <summary>Starts as if it had been running for a long time.</summary>
    public bool Prewarm;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    public int MaxParticles = 200;

    public EmitterShape Shape;
    public float Radius;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float Angle;

    public Vector3 Box = Vector3.One;

    /// <summary>Seconds.</summary>
    public Between Lifetime = 1;
    public Between Speed = 0;
    public Between Size = 0.1f;

    /// <summary>Degrees, and degrees a second.</summary>
    public Between Rotation = 0, Spin = 0;

    public Color StartColor = Color.White;

    /// <summary>Set, each particle takes a colour between the start colour and this.</summary>
    public Color? OtherStartColor;

    public Gradient ColorOverLife = Gradient.FadeOut;
    public Curve SizeOverLife = 1;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag;

    /// <summary>An acceleration, in the space that the particles live in.</summary>
    public Vector3 Gravity;

    /// <summary>On, particles stay where they were born; off, they move with the object.</summary>
    public bool WorldSpace;

    public ParticleFacing Facing;

    /// <summary>
    /// The largest that a particle is drawn, as a share of the screen's height: one that passes by the eye would cover the
    /// screen, and a software renderer would spend the frame on it.
    /// </summary>
    public float MaxScreenSize = 0.5f;

    /// <summary>A stretched particle is as long as its size times the first, plus the way it flies in the second's seconds.</summary>
    public float LengthScale = 1, StretchSeconds = 0.05f;

    protected override Material DefaultMaterial => SoftLight;

    static Material SoftLight => field ??= Material.Additive(Color.White, Glows.Glow);
}
