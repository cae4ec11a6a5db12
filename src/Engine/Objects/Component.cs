using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>One ability of a <see cref="SceneObject"/>. An exception in one of its calls ends that call and is logged.</summary>
public abstract class Component : SceneItem
{
    [NotCopied]
    SceneObject? owner;
    bool enabled = true;
    bool isAwake;
    bool hasEnded;

    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The scene object that a component is on, as every script calls it.")]
    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object");
    public Transform Transform => Object.Transform;

    /// <summary>Shorthand for the object's world position.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            FollowObject();
        }
    }

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal override bool IsGone => owner == null || owner.IsGone || hasEnded;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public float DistanceTo(Component other) => Vector3.Distance(Position, other.Position);

    /// <summary>Takes this component off its object at the frame's end. The object stays.</summary>
    public void Remove(float afterSeconds = 0) => Destruction.Schedule(this, afterSeconds);

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a fresh copy, before it wakes: the place to drop running state taken over from the original.</summary>
    protected virtual void OnCopied() { }

    /// <summary>The engine's own bookkeeping, which an override of the calls above cannot forget.</summary>
    private protected virtual void SetRunning(bool running) { }

    private protected virtual void LoseObject() { }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner == null ? newOwner : throw new InvalidOperationException($"This {GetType().Name} is already on '{owner}'");

    internal virtual void BecomeCopyOn(SceneObject newOwner)
    {
        owner = newOwner;
        isAwake = hasEnded = IsRunning = false;
    }

    internal void FinishCopy() => OnCopied();

    /// <summary>Makes whichever calls are due after a change of this component's or its object's state.</summary>
    internal void FollowObject()
    {
        if (owner == null)
            return;
        if (owner.IsActive && !isAwake && !hasEnded)
        {
            isAwake = true;
            Guard.Call(this, static component => component.OnWake());
        }
        if (!owner.IsActive || hasEnded)
            LoseObject();

        bool shouldRun = owner.IsActive && enabled && isAwake && !hasEnded;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        SetRunning(shouldRun);
        if (shouldRun)
            Guard.Call(this, static component => component.OnEnable());
        else
            Guard.Call(this, static component => component.OnDisable());
    }

    internal void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        FollowObject();
        if (isAwake)
            Guard.Call(this, static component => component.OnDestroy());
    }

    internal void RemoveNow()
    {
        End();
        owner?.components.Remove(this);
    }
}
