namespace Orvane.Engine;

/// <summary>A component with game behaviour. Scripts get each call in the order in which they started.</summary>
public abstract class Script : Component
{
    [NotCopied]
    List<Routine>? routines;

    internal bool hasStarted;

    /// <summary>Once, just before the script's first frame or physics step, when its maker has finished with it.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every script's frame, the routines and the tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Once a frame, for drawing over everything else.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>Two solid colliders have begun to touch.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>An overlap has begun in which either collider is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of such an overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The pointer went down on a collider of this object.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The window has lost (true) or regained the focus.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends, running its <c>finally</c> blocks, when this script is
    /// removed or its object is destroyed or switched off; on an object that is not active it never begins.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        if (IsGone || !Object.IsActive)
            return Routine.Finished;
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static each => each.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>A routine that only waits and then acts.</summary>
    public Routine After(float seconds, Action action) => Run(WaitAndAct(seconds, action));

    public void StopRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    static IEnumerable<Wait> WaitAndAct(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private protected override void SetRunning(bool running) => ScriptCalls.SetRunning(this, running);

    private protected override void LoseObject() => StopRoutines();

    internal override void BecomeCopyOn(SceneObject newOwner)
    {
        base.BecomeCopyOn(newOwner);
        routines = null;
        hasStarted = false;
    }
}
