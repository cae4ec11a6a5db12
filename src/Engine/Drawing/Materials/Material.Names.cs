/*
 * Maps property names to the material's own fields. FloatNamed and ColorNamed return a reference
 * to the field, so one switch serves both reading and assigning, while the texture setters choose
 * between main and mask fields through IsMask. Names are not checked against Shading: "_Color" can
 * be set on a sky without an exception.
 */
namespace Orvane.Engine;

// The same properties by the names that scripts know them by. An unknown name is a mistake, and throws.
public sealed partial class Material
{
    public float GetFloat(string name) => FloatNamed(name);

    public void SetFloat(string name, float value) => FloatNamed(name) = value;

    public void SetColor(string name, Color value) => ColorNamed(name) = value;

    public void SetTexture(string name, Texture? value) => (IsMask(name) ? ref Mask : ref Texture) = value;

    public void SetTextureOffset(string name, Vector2 value) => (IsMask(name) ? ref MaskOffset : ref TextureOffset) = value;

    public void SetTextureScale(string name, Vector2 value) => (IsMask(name) ? ref MaskScale : ref TextureScale) = value;

    /// <summary>Whether "_Color" does anything: a sky has only "_Tint".</summary>
    public bool HasColor => Shading != Shading.Sky;

    /// <summary>
    /// Each target must stay a field, since an ordinary property cannot be returned by reference.
    /// </summary>
    ref float FloatNamed(string name)
    {
        switch (name)
        {
            case "_Rotation": return ref Rotation;
            case "_Amount": return ref Distortion;
            case "_range": return ref Range;
            case "_brightness": return ref Brightness;
            case "_Cutoff": return ref Cutoff;
            case "_AddTex": return ref TextureOffset.X;
            // Shares storage with SetTextureScale on "_MainTex": setting 3 turns a scale of (1, 1)
            // into (3, 1).
            case "_BeamLength": return ref TextureScale.X;
            default: throw Unknown(name);
        }
    }

    ref Color ColorNamed(string name)
    {
        switch (name)
        {
            case "_Color": return ref Color;
            case "_TintColor": return ref TintColor;
            case "_EmissionColor": return ref Emission;
            case "_Tint": return ref SkyTint;
            default: throw Unknown(name);
        }
    }

    /// <summary>
    /// Accepts texture names alone, so "_Color" throws here although ColorNamed knows it.
    /// </summary>
    static bool IsMask(string name) => name switch
    {
        "_MainTex" => false,
        "_MaskTex" => true,
        _ => throw Unknown(name),
    };

    static ArgumentException Unknown(string name) => new($"Materials have no property '{name}'");
}
