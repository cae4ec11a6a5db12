namespace Orvane.Desktop;

/// <summary>
/// How finely the 3D scene is drawn. Where frames miss the game's beat, the scene is drawn smaller and scaled up to the
/// screen, and finer again once frames have time to spare; the screen's texts and buttons are always drawn at full size.
/// It goes by frame time alone, so a machine whose graphics card never misses a frame always sees the scene at full size.
/// </summary>
sealed class SceneResolution
{
    /// <summary>A side of the scene at each step; the pixels drawn, and so a software rasteriser's work, go by its square.</summary>
    static readonly float[] Scales = [1, 0.85f, 0.71f, 0.6f, 0.5f];

    /// <summary>A step down comes after this many late frames within a count of <see cref="Span"/>.</summary>
    const int LateFramesToDrop = 3, Span = 30;

    /// <summary>A frame has room to spare when it takes no more than this share of the beat.</summary>
    const double Roomy = 0.75;

    /// <summary>Frames in a row with room to spare before a step up, and the most it grows to after steps up that failed.</summary>
    const int FirstPatience = 60, MostPatience = 960;

    int step, counted, late, roomy, sinceRise = int.MaxValue;
    int patience = FirstPatience;

    /// <summary>The scene's side as a share of the screen's.</summary>
    public float Scale => Scales[step];

    /// <param name="seconds">The time that the frame took, without what was spent waiting for its turn.</param>
    /// <param name="beat">The time that a frame has.</param>
    public void Observe(double seconds, double beat)
    {
        counted++;
        sinceRise = sinceRise == int.MaxValue ? sinceRise : sinceRise + 1;
        late += seconds > beat ? 1 : 0;
        roomy = seconds <= beat * Roomy ? roomy + 1 : 0;
        if (late >= LateFramesToDrop && step < Scales.Length - 1)
        {
            // A step up that soon fell back is tried again only after twice the wait.
            patience = sinceRise < Span * 2 ? Math.Min(patience * 2, MostPatience) : patience;
            Move(+1);
        }
        else if (roomy >= patience && step > 0)
        {
            Move(-1);
            sinceRise = 0;
        }
        else if (counted >= Span)
        {
            (counted, late) = (0, 0);
        }
    }

    void Move(int by)
    {
        step += by;
        (counted, late, roomy) = (0, 0, 0);
        sinceRise = by > 0 ? int.MaxValue : sinceRise;
    }
}
