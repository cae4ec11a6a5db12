namespace Orvane.Game;

/// <summary>The decks of a layout's hull pieces, on which its other parts stand.</summary>
public sealed class Decks
{
    readonly Transform hull;

    /// <summary>In world units from the hull's origin, along its axes.</summary>
    readonly List<(Bounds Area, float Height)> decks = [];

    public Decks(Transform hull, IEnumerable<LayoutSlot> layout)
    {
        this.hull = hull;
        foreach (var slot in layout.Where(slot => slot.Entry.attackPattern == ATTACK_PATTERN.None))
        {
            Vector3 Placed(Vector3 onEntry) => slot.Place * hull.WorldScale + (onEntry - slot.Entry.Position) * slot.Scale;

            foreach (var deck in slot.Entry.Object.AllInTree<MeshRenderer>(includeInactive: true).Where(model => model.Object.Name == "Plane"))
                decks.Add((new(Placed(deck.Bounds.Min), Placed(deck.Bounds.Max)), Placed(deck.Position).Y));
        }
    }

    /// <summary>The height above the hull's origin of the first deck under a world point, or 0 where there is none.</summary>
    public float HeightAt(Vector3 point)
    {
        var offset = hull.DirectionToLocal(point - hull.Position);
        foreach (var ((min, max), height) in decks)
        {
            if (offset.X > min.X && offset.X < max.X && offset.Z > min.Z && offset.Z < max.Z)
                return height;
        }
        return 0;
    }
}
