namespace Orvane.Game;

/// <summary>
/// Keeps the action buttons beside their part, on its outer side where there is room, and clear of the texts and
/// gauges around the lattice; where that fails, on its inner side, below it or above it.
/// </summary>
public sealed class ActionMenu : Script
{
    /// <summary>From the part's centre to the block's.</summary>
    public Vector2 distance;

    /// <summary>Where the block's centre may lie.</summary>
    public Rect room;

    /// <summary>The block's own size.</summary>
    public Vector2 size;

    /// <summary>What the block must not cover, shown or not: the description, the design's name, the gauges, the warnings.</summary>
    public Renderer[] avoid = [];

    /// <summary>The place that was chosen last, which is kept while it stays clear, so that a gliding part does not make the block jump.</summary>
    int chosen;

    /// <summary>The panel opens on a part afresh, and the outer side comes first again.</summary>
    protected override void OnEnable() => chosen = 0;

    protected override void OnLateFrame()
    {
        var part = Transform.Parent!.Position.XY;
        Span<Vector2> places = stackalloc Vector2[4];
        // A part in the middle column counts as being on the left, with a margin, so that gliding over it changes nothing.
        const float MiddleColumn = 0.33f;
        float outward = part.X < -MiddleColumn ? -1 : 1;
        places[0] = Clamped(part + new Vector2(outward * distance.X, 0));
        places[1] = Clamped(part + new Vector2(-outward * distance.X, 0));
        places[2] = Clamped(part - new Vector2(0, distance.Y));
        places[3] = Clamped(part + new Vector2(0, distance.Y));

        if (!IsClear(places[chosen], part))
        {
            chosen = 0;
            for (int place = 0; place < places.Length; place++)
            {
                if (IsClear(places[place], part))
                {
                    chosen = place;
                    break;
                }
            }
        }
        Position = places[chosen].WithZ(0);
    }

    Vector2 Clamped(Vector2 center) => Vector2.Clamp(center, new(room.X, room.Y), new(room.XMax, room.YMax));

    /// <summary>The block there covers neither its own part nor anything that it must avoid.</summary>
    bool IsClear(Vector2 center, Vector2 part)
    {
        const float PartHalfSide = 0.4f;
        var block = Rect.Around(center, size);
        if (block.Overlaps(Rect.Around(part, new(2 * PartHalfSide))))
            return false;
        foreach (var renderer in avoid)
        {
            var bounds = renderer.Bounds;
            if (block.Overlaps(new(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y)))
                return false;
        }
        return true;
    }
}
