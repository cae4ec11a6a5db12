namespace Orvane.Game;

/// <summary>A line that joins two rows wherever they scroll.</summary>
public sealed class Connector : Script
{
    Transform from = null!, to = null!;
    Vector3 inset;

    /// <param name="offset">The line starts this far right of the first row's middle, and ends as far left of the second's.</param>
    public Connector Join(Transform first, Transform second, float offset, Color color)
    {
        (from, to, inset) = (first, second, Vector3.Right * offset);
        Require<LineRenderer>().Color = color;
        return this;
    }

    protected override void OnLateFrame()
    {
        var line = Require<LineRenderer>();
        (line.Points[0], line.Points[1]) = (from.Position + inset, to.Position - inset);
    }
}
