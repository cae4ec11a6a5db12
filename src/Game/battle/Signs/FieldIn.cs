namespace Orvane.Game;

/// <summary>Dust or a speed line that wraps around what the camera looks at, so that a little of it fills endless space.</summary>
public sealed class FieldIn : Script
{
    /// <summary>Offset: half the side of the square that it stays in.</summary>
    public float zure = 10;

    /// <summary>With a line, it is drawn out along the player's motion, <see cref="sabunPlus"/> times as long.</summary>
    public LineRenderer? line;

    public float sabunPlus = 40;

    public void MyUpdate()
    {
        var (place, centre) = (Position, SceneRig.zoomCenter);
        Position = place = new Vector3(Wrap(place.X, centre.X), place.Y, Wrap(place.Z, centre.Z));
        line?.SetPosition(0, place);
        line?.SetPosition(1, place + sabunPlus * View.moveSabun);
    }

    float Wrap(float value, float centre) => value > centre + zure ? value - 2 * zure : value < centre - zure ? value + 2 * zure : value;
}
