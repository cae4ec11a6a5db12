/*
 * Redraws the path of a line as one narrow white band per segment, then lays two discs on its
 * first point. Points, width and colour are read from the line at each draw, so the core follows
 * it as it moves.
 */
namespace Orvane.Game;

/// <summary>Draws the white heart of the line beside it, and the glare at its muzzle.</summary>
public sealed class BeamCore : LightRenderer
{
    const float CoreShare = 0.3f, GlareShare = 1.7f, WidestGlare = 0.45f;

    public LineRenderer Line = null!;

    public override Bounds Bounds => Line.Bounds;

    protected override void Draw(QuadWriter quads)
    {
        if (!Line.Enabled || Line.PositionCount < 2)
            return;
        var color = Line.StartColor * Line.SharedMaterial.Color * Line.SharedMaterial.TintColor;
        // The sine swings the width between 0.84 and 1 times the line's start width, about eleven
        // times a second.
        float width = Line.StartWidth * (0.92f + 0.08f * MathF.Sin(Time.Now * 70));
        for (int i = 1; i < Line.PositionCount; i++)
            AddBand(quads, Line.GetPosition(i - 1), Line.GetPosition(i), width * CoreShare, Color.White.WithAlpha(color.A));
        // The cap takes hold once the width passes about 0.26, since 0.45 / 1.7 = 0.265.
        float glare = MathF.Min(width * GlareShare, WidestGlare);
        AddDisc(quads, Glows.Glow, Line.GetPosition(0), glare, color);
        AddDisc(quads, Glows.Spark, Line.GetPosition(0), glare / 2, Color.White.WithAlpha(color.A));
    }
}
