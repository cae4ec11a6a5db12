/*
 * Works out in each physics step which colliders touch, and calls the scripts on both sides.
 * Physics.CatchUp runs Dynamics.Step, then Find, then Report. Find goes through the layer pairs,
 * narrows them down by bounds, and tests the rest by shape; it fills the touch lists and queues
 * solid overlaps for the solver's next step. Report only reads what Find left in the static
 * fields, so it must come after it, and both must stay on one thread.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <param name="Normal">Points from the other collider towards the one whose script is told.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>Finds which colliders touch in a physics step, and tells their scripts.</summary>
static class Contacts
{
    /// <summary>
    /// Test puts the collider with the lower id in A, so colliders 7 and 3 give (3, 7) in every
    /// step and the set lookups match.
    /// </summary>
    readonly record struct Pair(Collider A, Collider B)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
    }

    /// <param name="When">The fraction of the step at which they met, so that a shot meets the nearer target first.</param>
    readonly record struct Touch(Pair Pair, bool IsNew, float When, int Order, Vector3 Point, Vector3 Normal) : IComparable<Touch>
    {
        /// <summary>
        /// Order is the count of touches when this one was added. It settles equal times, since
        /// List.Sort does not keep equal items in place.
        /// </summary>
        public int CompareTo(Touch other) => (When, Order).CompareTo((other.When, other.Order));
    }

    /// <summary>
    /// Trigger pairs are listed in every step that they touch, solid pairs only in the step that
    /// they meet.
    /// </summary>
    static readonly List<Touch> touches = [];
    static HashSet<Pair> touching = [], touchingBefore = [];

    public static void Find()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        // After the swap this set holds the pairs from two steps ago.
        touching.Clear();
        touches.Clear();
        ColliderIndex.Pack(forStep: true);
        for (int first = 0; first < Layer.Limit; first++)
        {
            for (int second = first; second < Layer.Limit && !ColliderIndex.On(first).IsEmpty; second++)
            {
                // SetLayersMet keeps the table symmetric, so asking with the lower layer first is
                // enough.
                if (Physics.LayersMeet(new(first), new(second)) && !ColliderIndex.On(second).IsEmpty)
                    FindBetween(first, second);
            }
        }
    }

    public static void Report()
    {
        touches.Sort();
        foreach (var (pair, isNew, _, _, point, normal) in touches)
        {
            // A shot that has just been spent on one target must not go on to hit the next.
            if (!IsInPlay(pair.A) || !IsInPlay(pair.B))
                continue;
            if (!pair.IsTrigger)
            {
                TellBoth(pair, point, normal, static call => call.Script.OnContact(call.Contact));
                continue;
            }
            if (isNew)
                TellBoth(pair, point, normal, static call => call.Script.OnTriggerEnter(call.Contact.Other));
            // A new trigger pair gets OnTriggerEnter and then OnTriggerStay in the same step.
            TellBoth(pair, point, normal, static call => call.Script.OnTriggerStay(call.Contact.Other));
        }
        foreach (var pair in touchingBefore)
        {
            // A pair that ended because a collider went out of play gets no exit call.
            if (pair.IsTrigger && !touching.Contains(pair) && IsInPlay(pair.A) && IsInPlay(pair.B))
                TellBoth(pair, default, default, static call => call.Script.OnTriggerExit(call.Contact.Other));
        }
    }

    /// <summary>Below this many pairs, testing each costs less than sorting.</summary>
    const int FewPairs = 2048;

    /// <summary>Each layer's colliders in order of where their bounds start along one axis.</summary>
    static readonly List<(float Start, int Index)> ourOrder = [], theirOrder = [];

    /// <summary>
    /// Holds positions in the two layers' entry lists, and is refilled for each pair of layers.
    /// </summary>
    static readonly List<(int Ours, int Theirs)> pairs = [];

    /// <summary>Tests every pair whose bounds meet, in the order of the two layers' lists.</summary>
    static void FindBetween(int first, int second)
    {
        ReadOnlySpan<ColliderIndex.Entry> ours = ColliderIndex.On(first), theirs = ColliderIndex.On(second);
        pairs.Clear();
        // The sweep needs two separate lists: within one layer it would pair colliders with
        // themselves. The cast to long keeps the product of two large layers from overflowing.
        if (first == second || (long)ours.Length * theirs.Length <= FewPairs)
            PairEach(ours, theirs, ColliderIndex.Around(second), first == second);
        else
            PairBySweep(ours, theirs, LongestAxis(ColliderIndex.Around(first), ColliderIndex.Around(second)));

        // Both ways of pairing now give the same order, on which Touch.Order and the order of
        // contacts given to the solver depend.
        pairs.Sort();
        foreach (var (i, j) in pairs)
            Test(ours[i], theirs[j]);
    }

    static void PairEach(ReadOnlySpan<ColliderIndex.Entry> ours, ReadOnlySpan<ColliderIndex.Entry> theirs, in ColliderIndex.Entry allOfThem, bool sameLayer)
    {
        for (int i = 0; i < ours.Length; i++)
        {
            if (!ours[i].Reaches(allOfThem))
                continue;
            // Within one layer, starting after i meets each pair once: three colliders give (0,
            // 1), (0, 2) and (1, 2).
            for (int j = sameLayer ? i + 1 : 0; j < theirs.Length; j++)
            {
                if (ours[i].Reaches(theirs[j]))
                    pairs.Add((i, j));
            }
        }
    }

    /// <summary>
    /// Walks both layers in order of where their colliders start. Each collider meets the other layer's that start before
    /// it ends and not before it starts, so every pair that overlaps along the axis comes up once.
    /// </summary>
    static void PairBySweep(ReadOnlySpan<ColliderIndex.Entry> ours, ReadOnlySpan<ColliderIndex.Entry> theirs, int axis)
    {
        Span<(float Start, int Index)> one = InOrder(ours, ourOrder, axis), other = InOrder(theirs, theirOrder, axis);
        int i = 0, j = 0;
        while (i < one.Length && j < other.Length)
        {
            // The collider that starts first is matched and then left behind, so its pairs cannot
            // recur. If ours spans 0 to 5 and theirs 3 to 8, ours goes first and finds theirs, as
            // 3 <= 5. Ties go to ours.
            if (one[i].Start <= other[j].Start)
            {
                ref readonly var ourEntry = ref ours[one[i].Index];
                float end = ourEntry.Max[axis];
                for (int k = j; k < other.Length && other[k].Start <= end; k++)
                {
                    if (ourEntry.Reaches(theirs[other[k].Index]))
                        pairs.Add((one[i].Index, other[k].Index));
                }
                i++;
            }
            else
            {
                ref readonly var theirEntry = ref theirs[other[j].Index];
                float end = theirEntry.Max[axis];
                for (int k = i; k < one.Length && one[k].Start <= end; k++)
                {
                    if (ours[one[k].Index].Reaches(theirEntry))
                        pairs.Add((one[k].Index, other[j].Index));
                }
                j++;
            }
        }
    }

    static Span<(float Start, int Index)> InOrder(ReadOnlySpan<ColliderIndex.Entry> entries, List<(float Start, int Index)> order, int axis)
    {
        order.Clear();
        for (int i = 0; i < entries.Length; i++)
            order.Add((entries[i].Min[axis], i));
        // The span looks straight into the list's storage, so the list must not grow while the
        // span is in use. That is why each side has its own list.
        var sorted = CollectionsMarshal.AsSpan(order);
        sorted.Sort();
        return sorted;
    }

    static int LongestAxis(in ColliderIndex.Entry one, in ColliderIndex.Entry other)
    {
        // Measures the box round both layers; along its longest side the colliders tend to overlap
        // least.
        var size = Vector4.Max(one.Max, other.Max) - Vector4.Min(one.Min, other.Min);
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
    }

    static void Test(in ColliderIndex.Entry one, in ColliderIndex.Entry other)
    {
        var (a, b) = one.Collider.id < other.Collider.id ? (one, other) : (other, one);
        var pair = new Pair(a.Collider, b.Collider);
        RigidBody? bodyA = pair.A.Body, bodyB = pair.B.Body;
        // Skips colliders of one object or one body, and solid pairs where neither has a body. A
        // trigger without a body is still tested against another collider without one.
        if (pair.A.Object == pair.B.Object || bodyA == bodyB && (bodyA != null || !pair.IsTrigger))
            return;

        bool isNew = !touchingBefore.Contains(pair);
        if (pair.IsTrigger)
            TestTrigger(pair, isNew, isNew ? a.Motion - b.Motion : Vector3.Zero);
        else
            TestSolid(pair, isNew, bodyA, bodyB);
    }

    static void TestTrigger(Pair pair, bool isNew, Vector3 motion)
    {
        Solid a = pair.A.solid, b = pair.B.solid;
        float when = 1;
        // Moves A back by its motion relative to B and sweeps it forward, so a fast shot cannot
        // slip through between steps. With a motion of 4, meeting after 1 gives 0.25. Pairs that
        // already touched come with zero motion and get only the overlap test.
        bool metOnTheWay = motion.LengthSquared() > 1e-8f && (a with { Center = a.Center - motion }).Sweeps(motion, b, out when, out _, out _);
        if (!metOnTheWay && !a.Overlaps(b))
            return;
        touching.Add(pair);
        touches.Add(new(pair, isNew, metOnTheWay ? when : 1, touches.Count, default, default));
    }

    static void TestSolid(Pair pair, bool isNew, RigidBody? bodyA, RigidBody? bodyB)
    {
        if (!pair.A.solid.Penetrates(pair.B.solid, out var onA, out var onB, out var normal))
            return;
        touching.Add(pair);
        // Queued in every step that the overlap lasts, though scripts hear only of its start.
        Dynamics.Separate(bodyA, bodyB, onA, onB, normal);
        if (isNew)
            touches.Add(new(pair, isNew, 1, touches.Count, (onA + onB) / 2, normal));
    }

    static bool IsInPlay(Collider collider) => collider.IsRunning && !collider.Object.IsDoomed;

    static void TellBoth(Pair pair, Vector3 point, Vector3 normal, Action<(Script Script, Contact Contact)> call)
    {
        // The normal points from A towards B, so it is turned round for A.
        Tell(pair.A, new(pair.B, point, -normal), call);
        Tell(pair.B, new(pair.A, point, normal), call);
    }

    /// <summary>The scripts beside the collider hear of it, and so do those beside its rigid body.</summary>
    public static void Tell(Collider collider, Contact contact, Action<(Script Script, Contact Contact)> call)
    {
        TellScriptsOf(collider.Object, contact, call);
        // The body may sit on another object; the check keeps scripts on a shared object from
        // being told twice.
        if (collider.Body is { } body && body.Object != collider.Object)
            TellScriptsOf(body.Object, contact, call);
    }

    static void TellScriptsOf(SceneObject listener, Contact contact, Action<(Script Script, Contact Contact)> call)
    {
        // Count is read again on each pass, so the index stays in range if a script changes the
        // components.
        for (int i = 0; i < listener.components.Count; i++)
        {
            if (listener.components[i] is Script { IsRunning: true, hasStarted: true } script)
                Guard.Call((script, contact), call);
        }
    }
}
