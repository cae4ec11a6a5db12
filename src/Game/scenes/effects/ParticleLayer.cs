using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Scenes;

/// <summary>One spray of an effect, as the files in content/effects state it. Ranges are one number or a pair.</summary>
[SuppressMessage("Performance", "CA1805:Do not initialize unnecessarily", Justification = "The content reader fills these fields. Each starts at its default on purpose: that shows it, and tells the compiler that something sets it.")]
sealed class ParticleLayer
{
    /// <summary>Where its pictures are.</summary>
    public const string Glows = "glows/";

    static readonly Dictionary<(string, bool), Material> materials = [];

    /// <summary>One of content/art/glows.</summary>
    public string Picture = "glow";

    /// <summary>Whether it covers what is behind it, as smoke does, in place of adding light.</summary>
    public bool Covers = false;

    /// <summary>Layers of a higher order are drawn over the others.</summary>
    public int Order = 0;

    /// <summary>Without a colour of its own it takes the effect's.</summary>
    public Color? Color = null, OrColor = null;
    public Color[] Fade = [];
    public float[] Grow = [1];

    public int Burst = 0;
    public float Rate = 0, Delay = 0;

    /// <summary>How long it sprays; without this, a spray with a rate goes on for ever.</summary>
    public float? Seconds = null;

    public EmitterShape Shape = EmitterShape.Sphere;
    public float Radius = 0, Angle = 0;
    public Vector3 Box = Vector3.One, At = default, Turn = default;

    public Vector2 Life = Vector2.One, Speed = default, Size = Vector2.One, Rotation = default, Spin = default;
    public float Drag = 0, Stretch = 0, Length = 1;
    public Vector3 Gravity = default;
    public ParticleFacing Facing = ParticleFacing.Camera;

    /// <summary>Whether its particles are left behind when the effect moves.</summary>
    public bool Trails = false;

    public ParticleSystem AddTo(SceneObject effect, Color color, float scale)
    {
        var holder = At == default && Turn == default ? effect : new SceneObject(Picture, effect.Transform);
        if (holder != effect)
            (holder.Transform.LocalPosition, holder.Transform.LocalEulerAngles) = (At * scale, Turn);
        return holder.Add(new ParticleSystem
        {
            SharedMaterial = SharedMaterial(), StartColor = Color ?? color, OtherStartColor = OrColor, SortingOrder = Order,
            ColorOverLife = Fade.Length > 0 ? new(Fade) : Gradient.FadeOut, SizeOverLife = new(Grow),
            Burst = Burst, Rate = Rate, StartDelay = Delay, Loop = Rate > 0 && Seconds == null, Duration = Seconds ?? 0.1f,
            Shape = Shape, Radius = Radius * scale, Angle = Angle, Box = Box * scale,
            Lifetime = Range(Life), Speed = Range(Speed * scale), Size = Range(Size * scale), Rotation = Range(Rotation), Spin = Range(Spin),
            Drag = Drag, Gravity = Gravity * scale, Facing = Facing, StretchSeconds = Stretch, LengthScale = Length, WorldSpace = Trails,
        });
    }

    static Between Range(Vector2 ends) => new(ends.X, ends.Y);

    Material SharedMaterial() => materials.TryGetValue((Picture, Covers), out var known)
        ? known
        : materials[(Picture, Covers)] = new(Covers ? Shading.Transparent : Shading.Additive) { Texture = Pictures.Load(Glows + Picture) };
}
