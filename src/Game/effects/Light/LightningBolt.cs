/*
 * Works the bolt out afresh in each Draw from the clock and noise, storing no joints. Waking sets
 * both ends to the object's own position, so Start and End must be assigned afterwards.
 */
namespace Orvane.Game;

/// <summary>A crackling line between two points in the world.</summary>
public sealed class LightningBolt : LightRenderer
{
    const int Joints = 12;
    const float ShapesPerSecond = 18;

    /// <summary>How far it strays from the straight line, for each unit of length, and at most.</summary>
    const float Jaggedness = 0.16f, WidestStray = 0.6f;

    public Vector3 Start, End;

    /// <summary>Set, the ends follow these.</summary>
    public Transform? StartAnchor, EndAnchor;
    public float Width = 0.09f;

    /// <summary>The time in which it fades away.</summary>
    public float Seconds = float.PositiveInfinity;

    float bornAt;

    Vector3 From => StartAnchor?.Position ?? Start;

    Vector3 To => EndAnchor?.Position ?? End;

    /// <summary>
    /// A joint strays at most WidestStray along each axis, hence twice that on the size.
    /// </summary>
    public override Bounds Bounds => Bounds.Around((From + To) / 2, Vector3.Abs(To - From) + new Vector3(2 * WidestStray));

    protected override void OnWake() => (bornAt, Start, End) = (Time.Now, Position, Position);

    protected override void Draw(QuadWriter quads)
    {
        // An infinite Seconds makes the quotient 0, so the bolt never fades.
        float alpha = 1 - (Time.Now - bornAt) / Seconds;
        if (alpha <= 0)
            return;
        var last = From;
        for (int i = 1; i <= Joints; i++)
        {
            var next = Joint(i / (float)Joints);
            AddBand(quads, last, next, Width * 2, Color.WithAlpha(alpha * 0.7f));
            AddBand(quads, last, next, Width * 0.45f, Color.White.WithAlpha(alpha));
            last = next;
        }
        AddDisc(quads, Glows.Flare, To, Width * 4, Color.WithAlpha(alpha));
    }

    Vector3 Joint(float share)
    {
        // The floor holds one shape for 1/18 second before the next; bornAt and To.X set bolts
        // apart.
        float shape = MathF.Floor(Time.Now * ShapesPerSecond) * 3.7f + bornAt * 11 + To.X * 5, along = share * Joints * 0.83f;
        var stray = new Vector3(Maths.Noise(along, shape), Maths.Noise(along + 31, shape), Maths.Noise(along + 67, shape)) * 2 - Vector3.One;
        // A bolt 2 long strays up to 0.32, and the cap takes over from 3.75. The root is 1 midway
        // and 0 at both ends, which pins the bolt to From and To.
        float reach = MathF.Min(Vector3.Distance(From, To) * Jaggedness, WidestStray) * MathF.Sqrt(4 * share * (1 - share));
        return Vector3.Lerp(From, To, share) + stray * reach;
    }
}
