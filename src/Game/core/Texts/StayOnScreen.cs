namespace Orvane.Game;

/// <summary>
/// Moves a caption or a bubble sideways by as much as it would stick out of the screen, while its parent is on it (or, when it has
/// none, while any of it is); and, when it is given one, out of an area of the screen where controls stand.
/// </summary>
public sealed class StayOnScreen : Script
{
    /// <summary>In UI units.</summary>
    public float margin = 0.04f;

    /// <summary>Where the text must not sit, in UI units from the middle of the screen; it moves to whichever side is nearer and on the screen.</summary>
    public Rect[] keepClearOf = [];

    /// <summary>The present move, in the parent's space.</summary>
    Vector3 shift;

    protected override void OnLateFrame() => Settle();

    /// <summary>Moves it now, as it would at the end of the frame, for whoever needs to know where it will be.</summary>
    public void Settle()
    {
        var camera = KivGUIController.uiCamera;
        Transform.LocalPosition -= shift;
        var home = Transform.LocalPosition;
        float halfWidth = camera.HalfSizeAt(0).X;
        float left = camera.Position.X - halfWidth, right = camera.Position.X + halfWidth;
        var text = Require<Label>().Bounds;
        var (from, to) = Transform.Parent is { } parent ? (parent.Position.X, parent.Position.X) : (text.Min.X, text.Max.X);
        if (to > left && from < right)
        {
            float push = MathF.Max(left + margin - text.Min.X, 0) + MathF.Min(right - margin - text.Max.X, 0);
            foreach (var area in keepClearOf)
                push += PushClear(area, new Rect(text.Min.X + push, text.Min.Y, text.Size.X, text.Size.Y), camera.Position.XY, left, right);
            if (push != 0)
                Position += Vector3.Right * push;
        }
        shift = Transform.LocalPosition - home;
    }

    float PushClear(Rect area, Rect text, Vector2 middle, float left, float right)
    {
        area = area with { X = area.X + middle.X, Y = area.Y + middle.Y };
        if (!area.Overlaps(text))
            return 0;
        float toLeft = area.X - margin - text.XMax, toRight = area.XMax + margin - text.X;
        bool leftFits = text.X + toLeft >= left, rightFits = text.XMax + toRight <= right;
        return leftFits && (!rightFits || -toLeft <= toRight) ? toLeft : rightFits ? toRight : 0;
    }
}
