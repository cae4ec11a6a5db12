namespace Orvane.Game;

/// <summary>The look of a shot: a white-hot head in a halo, and a streak behind it. Its sizes are world units.</summary>
public sealed class Tracer : LightRenderer
{
    public float Width = 0.1f;
    public float Length = 0.5f;

    /// <summary>Whether a star twinkles on the head.</summary>
    public bool Glints;

    Vector3 start;

    public override Bounds Bounds => Bounds.Around(Position, new(2 * (Length + 3 * Width)));

    protected override void OnWake() => start = Position;

    protected override void Draw(QuadWriter quads)
    {
        var head = Position;
        float width = 2 * Visible(quads, head, Width / 2);
        // The streak must not reach back through the ship that fired it.
        var tail = Transform.Forward * -MathF.Min(Length, Vector3.Distance(start, head));
        AddBand(quads, head + tail * 1.3f, head - tail * 0.45f, width * 2, Color, Glows.Glow);
        AddBand(quads, head + tail * 0.9f, head - tail * 0.3f, width, Color.Lerp(Color, Color.White, 0.6f), Glows.Spark);
        AddDisc(quads, Glows.Glow, head, width * 1.3f, Color);
        AddDisc(quads, Glows.Spark, head, width * 0.7f, Color.White);
        if (Glints)
            AddDisc(quads, Glows.Flare, head, width * (2.2f + 0.5f * MathF.Sin(Time.Now * 40)), Color);
    }
}
