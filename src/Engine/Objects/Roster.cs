using System.Collections;

namespace Orvane.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: a walk skips what has left and does not reach
/// what joined after it began. Joining, leaving and walking allocate nothing.
/// </summary>
public sealed class Roster<T> : IEnumerable<T>, Roster.IHasGaps where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (!slotOf.Remove(item, out int slot))
            return;
        slots[slot] = null;
        if (slots.Count > Count * 2)
            Roster.WithGaps.Add(this);
    }

    void Roster.IHasGaps.CloseGaps()
    {
        slots.RemoveAll(item => item == null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public Enumerator GetEnumerator() => new(slots);
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T?> slots) : IEnumerator<T>
    {
        readonly int end = slots.Count;
        int next;

        public T Current { get; private set; } = null!;
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < end && next < slots.Count)
            {
                if (slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => next = 0;
        public readonly void Dispose() { }
    }
}

static class Roster
{
    internal interface IHasGaps
    {
        void CloseGaps();
    }

    internal static readonly HashSet<IHasGaps> WithGaps = [];

    /// <summary>Runs between frames, when no walk is under way.</summary>
    internal static void CloseAllGaps()
    {
        foreach (var roster in WithGaps)
            roster.CloseGaps();
        WithGaps.Clear();
    }
}
