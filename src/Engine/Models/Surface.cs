namespace Orvane.Engine;

/// <summary>What a face of a model is made of. The numbers are those of <see cref="Vertex"/>.</summary>
public sealed record Surface
{
    public static readonly Surface White = new() { Color = Color.White };

    public required Color Color { get; init; }
    public float Glow { get; init; }
    public float Paint { get; init; }
    public float Gloss { get; init; } = 0.4f;

    public Vertex At(Vector3 position, Vector3 normal, Vector2 uv) => new(position, normal, uv, Color, Glow, Paint, Gloss);
}
