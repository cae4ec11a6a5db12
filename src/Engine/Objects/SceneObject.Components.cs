using System.Runtime.InteropServices;

namespace Orvane.Engine;

public sealed partial class SceneObject
{
    internal readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes inside this call, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.FollowObject();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>For a component without which the object is wrongly built.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>The first on this object or below it, depth first. Children that are switched off are passed over unless asked for.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.Active)
                found = child.GetInTree<T>(includeInactive);
        }
        return found;
    }

    /// <summary>The first on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public List<T> AllInTree<T>(bool includeInactive = false) where T : class => AllInTree(new List<T>(), includeInactive);

    /// <summary>Appends to a list that the caller keeps, for use on the frame path.</summary>
    public List<T> AllInTree<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                results.Add(found);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.Active)
                child.Object.AllInTree(results, includeInactive);
        }
        return results;
    }
}
