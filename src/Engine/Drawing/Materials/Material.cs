namespace Orvane.Engine;

/// <summary>The look of a surface. Objects share one until a script asks a renderer for its own.</summary>
public sealed partial class Material(Shading shading = Shading.Lit)
{
    public string Name = "";
    public Shading Shading = shading;

    /// <summary>Multiplies the whole surface ("_Color").</summary>
    public Color Color = Color.White;

    /// <summary>A second multiplier, for fading a beam without losing its colour ("_TintColor").</summary>
    public Color TintColor = Color.White;

    /// <summary>The colour of the model's paintable panels. Its alpha is how much of it they take.</summary>
    public Color Paint = Color.Clear;

    /// <summary>Light added to the surface while <see cref="Emits"/> is set ("_EmissionColor").</summary>
    public Color Emission = Color.Black;

    /// <summary>Whether <see cref="Emission"/> shows.</summary>
    public bool Emits;

    /// <summary>Multiplies the model's own gloss.</summary>
    public float Gloss = 1;

    /// <summary>"_MainTex". It repeats. On a material with paint it patterns only the painted panels.</summary>
    public Texture? Texture;
    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;

    /// <summary>"_MaskTex", for <see cref="Shading.Wipe"/>.</summary>
    public Texture? Mask;
    public Vector2 MaskOffset;
    public Vector2 MaskScale = Vector2.One;

    /// <summary>"_Cutoff", for <see cref="Shading.Wipe"/>.</summary>
    public float Cutoff;

    /// <summary>How far the rows of a sprite tear sideways, as on a bad video link ("_Amount").</summary>
    public float Distortion;

    /// <summary>How much of a model is there, 0 to 1; the rest has crumbled away ("_range").</summary>
    public float Range = 1;

    /// <summary>White light added to a model ("_brightness").</summary>
    public float Brightness;

    /// <summary>What a <see cref="Shading.Sky"/> material shows.</summary>
    public Sky? Sky;

    /// <summary>The sky's turn about the vertical, in degrees ("_Rotation").</summary>
    public float Rotation;

    /// <summary>Dims the sky: middle grey leaves it as it is, black puts it out ("_Tint").</summary>
    public Color SkyTint = Color.Gray;

    public static Material Lit(Color color) => new(Shading.Lit) { Color = color };

    public static Material Painted(Color paint) => new(Shading.Lit) { Paint = paint };

    public static Material Unlit(Color color, Texture? texture = null) => new(Shading.Unlit) { Color = color, Texture = texture };

    public static Material Transparent(Color color, Texture? texture = null) => new(Shading.Transparent) { Color = color, Texture = texture };

    public static Material Additive(Color color, Texture? texture = null) => new(Shading.Additive) { Color = color, Texture = texture };

    public static Material Hologram(Color color) => new(Shading.Hologram) { Color = color };

    public static Material Wireframe(Color color) => new(Shading.Wireframe) { Color = color };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Whether it hides what is behind it, so that it can be drawn in any order.</summary>
    public bool IsSolid => Shading is Shading.Unlit || Shading is Shading.Lit or Shading.Mirror && Color.A >= 1;

    public bool AddsLight => Shading is Shading.Additive or Shading.Hologram or Shading.Wireframe;
}
