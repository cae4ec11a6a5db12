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

    /// <summary>An area like those, asked anew each frame, for what comes and goes: an open ring menu.</summary>
    public Func<Rect?>? keepClearOfNow;

    /// <summary>Set, it also keeps clear of the others that are set, stepping left (or right) past those that settled before it.</summary>
    public bool apartFromOthers;

    /// <summary>Set, a text that stands right of its parent and must move left goes all the way to the parent's other side, so as not to cover what it labels.</summary>
    public bool jumpsAcross;

    /// <summary>Where this frame's texts that keep apart have settled, in UI units.</summary>
    static readonly List<Rect> settledApart = [];
    static int settledFrame = -1;

    /// <summary>Where this one settled among them, so that settling again in the same frame does not dodge itself.</summary>
    Rect settledHere;

    /// <summary>The present move, in the parent's space.</summary>
    Vector3 shift;

    protected override void OnLateFrame()
    {
        var camera = SceneRig.uiCamera;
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
                push += PushClear(area, Pushed(), camera.Position.XY, left, right);
            if (keepClearOfNow?.Invoke() is { } now)
                push += PushClear(now, Pushed(), camera.Position.XY, left, right);
            if (jumpsAcross && push < 0 && Transform.Parent is { } labelled && text.Min.X > labelled.Position.X)
                push = MathF.Min(push, 2 * (labelled.Position.X - text.Min.X) - text.Size.X);
            if (apartFromOthers)
                push += KeepApart(Pushed(), left, right);
            if (push != 0)
                Position += Vector3.Right * push;

            Rect Pushed() => new(text.Min.X + push, text.Min.Y, text.Size.X, text.Size.Y);
        }
        shift = Transform.LocalPosition - home;
    }

    /// <returns>How far right (or, negative, left) the text must go to clear those that settled before it.</returns>
    float KeepApart(Rect text, float left, float right)
    {
        if (settledFrame != Time.Frame)
        {
            settledFrame = Time.Frame;
            settledApart.Clear();
        }
        settledApart.Remove(settledHere);
        float step = 0;
        for (int tries = 0; tries < settledApart.Count; tries++)
        {
            var moved = text with { X = text.X + step };
            int crossed = settledApart.FindIndex(moved.Overlaps);
            if (crossed < 0)
                break;
            var other = settledApart[crossed];
            float toLeft = other.X - margin - moved.XMax;
            step += moved.X + toLeft >= left + margin ? toLeft : other.XMax + margin - moved.X;
        }
        if (text.XMax + step > right)
            step = 0;
        settledApart.Add(settledHere = text with { X = text.X + step });
        return step;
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
