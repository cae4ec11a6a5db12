namespace Orvane.Engine;

public enum Looping
{
    None,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    PingPong,
}

/// <summary>
/// A value that changes over game time. It belongs to an object, waits while that is switched off and ends with it.
/// Tweens of different properties run side by side; one that begins replaces an earlier one of the same property.
/// </summary>
public sealed partial class Tween
{
    [Flags]
    enum Property { Value = 0, X = 1, Y = 2, Z = 4, Position = X | Y | Z, Rotation = 8, Scale = 16, Alpha = 32 }

    static readonly Roster<Tween> running = [];

    readonly SceneObject owner;
    readonly Property property;
    readonly float seconds;

    /// <summary>Reads the start value when the delay is over, and returns what to do with the eased progress.</summary>
    readonly Func<Action<float>> begin;

    Action<float>? apply;
    Delegate? valueTarget;
    Action? started, completed;
    Ease ease;
    Looping looping;
    double time;
    bool usesRealTime;
    bool isReturning;

    Tween(SceneObject owner, Property property, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (this.owner, this.property, this.seconds, this.ease, this.begin) = (owner, property, seconds, ease, begin);
        running.Add(this);
    }

    public bool IsRunning => running.Contains(this);

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween Delayed(float delay) => With(ref time, -delay);

    public Tween Looped(Looping type = Looping.Loop) => With(ref looping, type);

    /// <summary>Goes on whatever the time scale.</summary>
    public Tween InRealTime() => With(ref usesRealTime, true);

    public Tween OnStart(Action call) => With(ref started, call);

    /// <summary>After the exact end value has been delivered; for a looping tween, after every round.</summary>
    public Tween OnComplete(Action call) => With(ref completed, call);

    /// <summary>Leaves the value where it is, without the completion call.</summary>
    public void Stop() => running.Remove(this);

    public static void StopAll(SceneObject owner) => StopWhere(owner, static _ => true);

    public static void StopValues(SceneObject owner) => StopWhere(owner, static tween => tween.property == Property.Value);

    static void StopWhere(SceneObject owner, Predicate<Tween> matches)
    {
        foreach (var tween in running)
        {
            if (tween.owner == owner && matches(tween))
                tween.Stop();
        }
    }

    Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in running)
        {
            if (!tween.owner.Exists())
                tween.Stop();
            else if (tween.owner.IsActive)
                Guard.Call(tween, static each => each.Advance());
        }
    }

    void Advance()
    {
        time += usesRealTime ? Time.RealDelta : Time.Delta;
        if (time < 0)
            return;
        if (apply == null)
            Begin();
        if (!IsRunning)
            return;

        bool hasArrived = time + 1e-5 >= seconds;
        if (hasArrived && looping == Looping.None)
            Stop();
        float progress = hasArrived ? 1 : (float)time / seconds;
        Guard.Call(ease.At(isReturning ? 1 - progress : progress), apply!);
        if (!hasArrived)
            return;
        time = Math.Max(time - seconds, 0);
        isReturning ^= looping == Looping.PingPong;
        completed?.Invoke();

        // Each pass of a loop starts as the first did.
        if (looping != Looping.None && IsRunning)
            Guard.Call(started);
    }

    void Begin()
    {
        StopWhere(owner, other => other.apply != null && ((other.property & property) != 0 || valueTarget?.Equals(other.valueTarget) == true));
        try
        {
            apply = begin();
        }
        finally
        {
            // Or a tween that cannot begin would try again, and fail again, in every frame.
            if (apply == null)
                Stop();
        }
        Guard.Call(started);
    }
}
