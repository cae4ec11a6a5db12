namespace Orvane.Game;

/// <summary>Registers its object to be frozen while game time goes on: its scripts and its rigid body stop, and routines do not.</summary>
public sealed class Pausable : Component
{
    [NotCopied]
    List<Script>? stopped;

    bool wasKinematic;

    public static void PauseAll() => Scene.FindAll<Pausable>().ForEach(static each => each.Pause());

    public static void ResumeAll() => Scene.FindAll<Pausable>().ForEach(static each => each.Resume());

    void Pause()
    {
        if (stopped != null)
            return;
        stopped = [.. Object.Components.ToArray().OfType<Script>().Where(static script => script.Enabled)];
        stopped.ForEach(static script => script.Enabled = false);
        if (Get<RigidBody>() is { } physics)
            (wasKinematic, physics.IsKinematic) = (physics.IsKinematic, true);
    }

    void Resume()
    {
        if (stopped == null)
            return;
        stopped.ForEach(static script => script.Enabled = true);
        stopped = null;
        Get<RigidBody>()?.IsKinematic = wasKinematic;
    }
}
