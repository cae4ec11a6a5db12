/*
 * Queues items by due time; RunDue destroys the objects and detaches the components whose time has
 * come.
 */
namespace Orvane.Engine;

/// <summary>What is waiting to be destroyed, and when.</summary>
static class Destruction
{
    static readonly PriorityQueue<SceneItem, (double Due, long Order)> queue = new();
    static long scheduled;

    public static void Schedule(SceneItem item, float seconds)
    {
        // Marks the object at once, though it is destroyed only when RunDue gets to it.
        if (seconds <= 0 && item is SceneObject doomed)
            doomed.IsDoomed = true;
        // The counter breaks ties, since PriorityQueue does not keep equal priorities in order.
        queue.Enqueue(item, (Time.Elapsed + Math.Max(seconds, 0), scheduled++));
    }

    public static void Cancel(SceneObject item)
    {
        // Repeats because one object can be queued several times.
        while (queue.Remove(item, out _, out _, ReferenceEqualityComparer.Instance))
        {
        }
        item.IsDoomed = false;
    }

    public static void RunDue()
    {
        while (queue.TryPeek(out var item, out var when) && Time.HasReached(when.Due))
        {
            queue.Dequeue();
            (item as SceneObject)?.DestroyNow();
            (item as Component)?.RemoveNow();
        }
    }

    /// <summary>Lets go of what a scene change has already destroyed.</summary>
    public static void ForgetGone()
    {
        // The list is made before Clear, as UnorderedItems is a live view; entries keep their due
        // times.
        var waiting = queue.UnorderedItems.Where(entry => entry.Element.Exists()).ToList();
        queue.Clear();
        queue.EnqueueRange(waiting);
    }
}
