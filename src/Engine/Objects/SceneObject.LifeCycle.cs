namespace Orvane.Engine;

public sealed partial class SceneObject
{
    static readonly Stack<List<Component>> spareLists = [];

    bool active = true;
    bool isLive;
    bool isDestroyed;

    /// <summary>The object's own switch. It takes effect only while every object above it is switched on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In the running scene, switched on, and below nothing that is switched off.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Never wakes and never shows in searches; it exists to be copied.</summary>
    public bool IsTemplate { get; private set; }

    /// <summary>Will be destroyed at this frame's end.</summary>
    public bool IsDoomed { get; internal set; }

    internal bool IsKept { get; private set; }
    internal override bool IsGone => isDestroyed;

    /// <summary>Destroys the object and its children at the frame's end.</summary>
    public void Destroy() => DestroyAfter(0);

    public SceneObject DestroyAfter(float seconds)
    {
        if (IsTemplate)
            throw new InvalidOperationException($"'{Name}' is a template and cannot be destroyed");
        if (!isDestroyed)
            Destruction.Schedule(this, seconds);
        return this;
    }

    /// <summary>Destroys the object after these seconds, sooner or later than any time set for it before, which no longer holds.</summary>
    public SceneObject RescheduleDestruction(float seconds)
    {
        if (!isDestroyed)
            Destruction.Cancel(this);
        return DestroyAfter(seconds);
    }

    /// <summary>Lets this object, while it has no parent, outlive scene changes.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    void Join(Transform? parent)
    {
        IsTemplate = parent?.Object.IsTemplate ?? Building.IsTemplate;
        if (parent == null && !IsTemplate)
            Scene.Roots.Add(this);
        if (!IsTemplate && !Building.HoldBack(this))
            GoLive([this]);
    }

    /// <summary>Brings finished objects into the scene. All can be found before the first of them wakes.</summary>
    internal static void GoLive(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
            each.isLive = true;
        Refresh(objects);
    }

    internal void Refresh() => Refresh([this]);

    static void Refresh(ReadOnlySpan<SceneObject> objects)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var each in objects)
            each.SettleActivity(affected);

        // Scripts come last, so that they find their cameras, bodies and renderers ready.
        foreach (var component in affected)
        {
            if (component is not Script)
                component.FollowObject();
        }
        foreach (var component in affected)
        {
            if (component is Script)
                component.FollowObject();
        }
        affected.Clear();
        spareLists.Push(affected);
    }

    void SettleActivity(List<Component> affected)
    {
        bool shouldBe = isLive && active && Transform.Parent?.Object.IsActive != false;
        if (shouldBe == IsActive)
            return;
        IsActive = shouldBe;
        if (IsActive)
            Scene.Tagged(tag)?.Add(this);
        else
            Scene.Tagged(tag)?.Remove(this);
        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.Object.SettleActivity(affected);
    }

    /// <summary>Ends routines and disables components, while everything that they tidy up still exists.</summary>
    internal void Retire()
    {
        isLive = false;
        Refresh();
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
            return;
        Retire();
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        while (Transform.ChildCount > 0)
            Transform.Children[^1].Object.DestroyNow();
        Transform.Unlink();
        Scene.Roots.Remove(this);
        isDestroyed = true;
    }
}
