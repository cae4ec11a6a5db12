namespace Orvane.Engine;

/// <summary>How a material turns light into colour.</summary>
public enum Shading
{
    /// <summary>Solid, under the sun, fill and rim lights. With an alpha below 1 it is lit and see-through.</summary>
    Lit,

    /// <summary>Solid, in its own colour.</summary>
    Unlit,

    /// <summary>In its own colour, blended by alpha. What sprites and labels use.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind it. For beams, flames and flashes.</summary>
    Additive,

    /// <summary>Adds light that is strongest at the outline. For shields, camouflage and selections.</summary>
    Hologram,

    /// <summary>Only the edges, as lines of light.</summary>
    Wireframe,

    /// <summary>Solid polished metal.</summary>
    Mirror,

    /// <summary>Covers where "_MaskTex" is brighter than "_Cutoff": nothing at 1, everything at −1.</summary>
    Wipe,

    /// <summary>The backdrop of a scene; see <see cref="Skies"/>.</summary>
    Sky,
}
