/*
 * Plays an iterator of waits across frames. Begin takes the first step at once; from then on
 * World.RunFrame calls ResumeDue before the late frame and ResumeAtEndOfFrame after drawing. Both
 * go through Execute, which ends the routine when its steps run out or throw.
 */
namespace Orvane.Engine;

/// <summary>A timed sequence under way; see <see cref="Script.Run"/>.</summary>
public sealed class Routine
{
    static readonly Roster<Routine> waiting = [];

    IEnumerator<Wait>? steps;
    /// <summary>
    /// The frame of the last step: a routine that stepped in frame 7 is passed over by ResumeDue
    /// until frame 8.
    /// </summary>
    int waitingSinceFrame;
    bool isExecuting;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public static Routine Finished { get; } = new([]) { IsDone = true };

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits and runs its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsDone = true;
        waiting.Remove(this);

        // A routine that stops itself is wound up when it next yields.
        if (isExecuting || steps is not { } stopped)
            return;
        // Cleared before disposal, so a finally block that calls Stop again returns above.
        steps = null;
        Guard.Call(stopped, static each => each.Dispose());
    }

    internal void Begin()
    {
        waiting.Add(this);
        Execute(static routine => routine.Step());
    }

    internal static void ResumeDue()
    {
        foreach (var routine in waiting)
        {
            // The wait is tested inside Execute, so a condition that throws ends its own routine
            // and the loop goes on.
            if (routine.waitingSinceFrame != Time.Frame && !routine.steps!.Current.IsEndOfFrame)
                routine.Execute(static each => !each.steps!.Current.IsOver || each.Step());
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        foreach (var routine in waiting)
        {
            // With no frame check, an end-of-frame wait yielded during this frame's script calls
            // is over in the same frame.
            if (routine.steps!.Current.IsEndOfFrame)
                routine.Execute(static each => each.Step());
        }
    }

    bool Step()
    {
        waitingSinceFrame = Time.Frame;
        return steps!.MoveNext();
    }

    void Execute(Func<Routine, bool> goesOn)
    {
        isExecuting = true;
        try
        {
            if (!goesOn(this))
                IsDone = true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            IsDone = true;
        }
        isExecuting = false;
        if (IsDone)
            Stop();
    }
}
