namespace Orvane.Engine;

/// <summary>
/// Poses an object from named triggers and values. A scene says what each name does; a name that does nothing is only
/// remembered. Poses are shared by copies, so they reach their object through the animator and capture none.
/// </summary>
public sealed class Animator : Script
{
    /// <param name="progress">0 to 1.</param>
    public delegate void Pose(Animator animator, float progress);

    enum Drive { Trigger, Switch, Always }

    record struct Motion(Drive Drive, string Name, float Seconds, Pose Pose, float Progress);

    List<Motion> motions = [];
    List<(string Name, float Value)> values = [];

    public float Speed = 1;

    /// <summary>Keeps moving at time scale 0, as a pause menu must.</summary>
    public bool Unscaled;

    /// <summary>Runs a pose from 0 to 1 each time that the trigger is set.</summary>
    public Animator On(string trigger, float seconds, Pose pose) => With(new(Drive.Trigger, trigger, seconds, pose, 1));

    /// <summary>Moves a pose towards 1 while the value is set, and back to 0 while it is not.</summary>
    public Animator While(string name, float seconds, Pose pose) => With(new(Drive.Switch, name, seconds, pose, 0));

    /// <summary>Repeats a pose for ever; it may read the values.</summary>
    public Animator Always(float seconds, Pose pose) => With(new(Drive.Always, "", seconds, pose, 0));

    public void SetTrigger(string name)
    {
        for (int i = 0; i < motions.Count; i++)
        {
            if (motions[i].Drive == Drive.Trigger && motions[i].Name == name)
                motions[i] = motions[i] with { Progress = 0 };
        }
    }

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            values[index] = (name, value);
        else
            values.Add((name, value));
    }

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? values[index].Value : 0;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected internal override void OnFrame()
    {
        float elapsed = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        for (int i = 0; i < motions.Count; i++)
        {
            var motion = motions[i];
            float step = elapsed / MathF.Max(motion.Seconds, 1e-6f);
            float progress = motion.Drive switch
            {
                Drive.Trigger => MathF.Min(1, motion.Progress + step),
                Drive.Switch => Maths.MoveTowards(motion.Progress, GetBool(motion.Name) ? 1 : 0, step),
                _ => Maths.Repeat(motion.Progress + step, 1),
            };
            if (progress == motion.Progress)
                continue;
            motions[i] = motion with { Progress = progress };
            motion.Pose(this, progress);
        }
    }

    Animator With(Motion motion)
    {
        motions.Add(motion);
        return this;
    }

    int IndexOf(string name)
    {
        int index = values.Count - 1;
        while (index >= 0 && values[index].Name != name)
            index--;
        return index;
    }
}
