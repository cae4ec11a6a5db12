namespace Orvane.Engine;

public static partial class Scene
{
    static readonly Dictionary<string, Roster<SceneObject>> byTag = [];

    /// <summary>The active objects with a tag, in the order in which they became so. It is the live index, not a snapshot.</summary>
    public static Roster<SceneObject> WithTag(string tag) => byTag.TryGetValue(tag, out var tagged) ? tagged : byTag[tag] = [];

    /// <summary>The <typeparamref name="T"/> of each active object with a tag that has one.</summary>
    public static TaggedComponents<T> WithTag<T>(string tag) where T : class => new(WithTag(tag).GetEnumerator());

    public static SceneObject? FirstWithTag(string tag)
    {
        foreach (var tagged in WithTag(tag))
            return tagged;
        return null;
    }

    /// <summary>The first active object of that name. This walks the whole scene: keep the answer.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            if (FindActive(root, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first such component on an active object. This walks the whole scene: keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.IsActive && root.GetInTree<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (root.IsActive)
                root.AllInTree(found);
        }
        return found;
    }

    internal static Roster<SceneObject>? Tagged(string tag) => tag == SceneObject.NoTag ? null : WithTag(tag);

    static SceneObject? FindActive(SceneObject candidate, string name)
    {
        if (!candidate.IsActive)
            return null;
        if (candidate.Name == name)
            return candidate;
        foreach (var child in candidate.Transform.Children)
        {
            if (FindActive(child.Object, name) is { } found)
                return found;
        }
        return null;
    }
}

/// <summary>A walk for <c>foreach</c> that allocates nothing.</summary>
public struct TaggedComponents<T>(Roster<SceneObject>.Enumerator objects) where T : class
{
    Roster<SceneObject>.Enumerator objects = objects;

    public T Current { get; private set; } = null!;

    public readonly TaggedComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (objects.MoveNext())
        {
            if (objects.Current.Get<T>() is { } found)
            {
                Current = found;
                return true;
            }
        }
        return false;
    }

    public readonly List<T> ToList()
    {
        List<T> list = [];
        foreach (var each in this)
            list.Add(each);
        return list;
    }
}
