namespace Orvane.Engine;

public enum Ease
{
    Linear,

    /// <summary>Arrives quickly and quivers about the end.</summary>
    Spring,

    /// <summary>Swings out towards the end value and dies away at the start value.</summary>
    Punch,

    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    /// <summary>How far along the way a tween is at time <paramref name="t"/>, 0 to 1. The ends are exact.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 || ease == Ease.Punch ? 0 : 1;
        if (ease < Ease.InQuad)
        {
            return ease switch
            {
                Ease.Spring => 1 - MathF.Pow(1 - t, 3) * MathF.Cos(t * t * MathF.Tau * 2),
                Ease.Punch => MathF.Pow(2, -6 * t) * (1 - t) * MathF.Sin(t * MathF.Tau * 3) * 1.5f,
                _ => t,
            };
        }

        // The members come in threes, and the out and in-out curves are reflections of the in curve.
        int form = (ease - Ease.InQuad) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, t * 2) / 2 : 1 - In(family, 2 - t * 2) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
    };

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, halfWidth) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
