/*
 * Starts scripts and lists each under the frame calls that its type overrides. SetRunning queues a
 * script that has not started, and StartNewScripts empties the queue, also at the head of every
 * MakeAll. A script under a doomed object is set aside until ReprieveSurvivors queues it again.
 */
using System.Reflection;

namespace Orvane.Engine;

/// <summary>The scripts that get each of the frame's calls. A script is listed only for the calls that it overrides.</summary>
static class ScriptCalls
{
    internal sealed class Call(string method, Action<Script> invoke)
    {
        internal Roster<Script> Scripts { get; } = [];

        public void MakeAll()
        {
            StartNewScripts();
            foreach (var script in Scripts)
                Guard.Call(script, invoke);
        }

        /// <summary>
        /// Reflection finds the most derived override, so one inherited from a base class between
        /// the type and Script counts too.
        /// </summary>
        internal bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!.DeclaringType != typeof(Script);
    }

    public static readonly Call PhysicsStep = new(nameof(Script.OnPhysicsStep), script => script.OnPhysicsStep());
    public static readonly Call Frame = new(nameof(Script.OnFrame), script => script.OnFrame());
    public static readonly Call LateFrame = new(nameof(Script.OnLateFrame), script => script.OnLateFrame());
    public static readonly Call Gui = new(nameof(Script.OnGui), script => script.OnGui());

    static readonly Queue<Script> waitingToStart = [];
    static readonly List<Script> doomedBeforeStart = [];
    static readonly Dictionary<Type, Call[]> callsByType = [];

    public static void SetRunning(Script script, bool running)
    {
        // Two such calls before the start queue the script twice; StartNewScripts skips the second
        // entry, as hasStarted is set by then.
        if (running && !script.hasStarted)
        {
            waitingToStart.Enqueue(script);
            return;
        }
        foreach (var call in CallsOf(script.GetType()))
        {
            if (running)
                call.Scripts.Add(script);
            else
                call.Scripts.Remove(script);
        }
    }

    public static void StartNewScripts()
    {
        // Scripts queued during an OnStart are started by this same loop.
        while (waitingToStart.TryDequeue(out var script))
        {
            if (script.hasStarted || !script.IsRunning)
                continue;
            if (IsDoomed(script.Transform))
            {
                // Putting it straight back into the queue would keep this loop from ending.
                doomedBeforeStart.Add(script);
                continue;
            }
            // Set first, or SetRunning would queue the script again instead of listing it. Listing
            // comes before OnStart, so that a SetRunning(false) made there takes the script off
            // the lists.
            script.hasStarted = true;
            SetRunning(script, true);
            Guard.Call(script, static each => each.OnStart());
        }
    }

    /// <summary>After the frame's destruction: a script that was taken off its doomed parent in time still gets its start.</summary>
    public static void ReprieveSurvivors()
    {
        foreach (var script in doomedBeforeStart)
            waitingToStart.Enqueue(script);
        doomedBeforeStart.Clear();
    }

    /// <summary>
    /// Climbs through the parents, so a doomed grandparent counts as well.
    /// </summary>
    static bool IsDoomed(Transform? transform) => transform != null && (transform.Object.IsDoomed || IsDoomed(transform.Parent));

    /// <summary>
    /// The reflection runs once for each script type, and its result is kept.
    /// </summary>
    static Call[] CallsOf(Type type) => callsByType.TryGetValue(type, out var calls) ? calls : callsByType[type] = FindCalls(type);

    static Call[] FindCalls(Type type) => Array.FindAll([PhysicsStep, Frame, LateFrame, Gui], call => call.IsOverriddenBy(type));
}
