namespace Orvane.Engine;

/// <summary>
/// Put on a camera's object, it changes the whole picture as it stands once that camera has drawn. Effects apply in the
/// order in which they were added, and only while enabled.
/// </summary>
public abstract class CameraEffect : Component;

/// <summary>Makes bright things glow.</summary>
public sealed class Bloom : CameraEffect
{
    public float Intensity = 1;
}

/// <summary>A stronger glow with horizontal streaks and ghosts of the brightest lights.</summary>
public sealed class LensFlareEffect : CameraEffect
{
    public float Intensity = 1;

    /// <summary>The colour of the streaks and ghosts.</summary>
    public Color Color = new(0.4f, 0.65f, 1);
}

/// <summary>Puts the picture out of focus.</summary>
public sealed class Blur : CameraEffect
{
    public int Iterations = 2;
}

/// <summary>Leaves an after-image of earlier frames.</summary>
public sealed class MotionBlur : CameraEffect
{
    /// <summary>The share of the last frame that stays, 0 to 0.92.</summary>
    public float Amount = 0.6f;
}

/// <summary>Darkens the corners and splits the colours towards them.</summary>
public sealed class Vignette : CameraEffect
{
    public float Intensity = 0.4f;

    /// <summary>About 10 is a visible fringe; thousands tear the picture into its colours.</summary>
    public float ChromaticAberration = 10;
}

/// <summary>A kaleidoscope.</summary>
public sealed class MirrorEffect : CameraEffect
{
    /// <summary>The number of mirrored pairs of wedges.</summary>
    public int Repeat = 2;
}

/// <summary>Twists the picture round a point.</summary>
public sealed class Twirl : CameraEffect
{
    /// <summary>A viewport point.</summary>
    public Vector2 Center = new(0.5f);

    /// <summary>In viewport units.</summary>
    public Vector2 Radius = new(0.3f);

    /// <summary>The turn at the centre, in degrees.</summary>
    public float Angle;
}

/// <summary>Static, scan lines and torn rows.</summary>
public sealed class NoiseAndGrain : CameraEffect
{
    public float Intensity = 0.5f;
}

/// <summary>Regrades the picture.</summary>
public sealed class ColorCurves : CameraEffect
{
    /// <summary>0 is grey, 1 as drawn.</summary>
    public float Saturation = 1;

    /// <summary>What black, middle grey and white become; each channel follows a curve through the three.</summary>
    public Color Shadows = Color.Black, Middle = Color.Gray, Highlights = Color.White;
}
