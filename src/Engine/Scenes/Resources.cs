namespace Orvane.Engine;

/// <summary>Templates and other shared things by name, each built on first use and kept for the run.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> byName = [];

    public static IEnumerable<string> Names => byName.Keys;

    /// <summary>Objects made inside <paramref name="build"/> are templates.</summary>
    public static void Define(string name, Func<object> build)
    {
        if (!byName.TryAdd(name, new Lazy<object>(() => Building.Template(build), LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"The resource '{name}' is defined twice");
    }

    public static bool Has(string name) => byName.ContainsKey(name);

    public static SceneObject Template(string name) => Load<SceneObject>(name);

    /// <summary>A template can be asked for as its object or as any component on that object.</summary>
    public static T Load<T>(string name) where T : class
    {
        object found = byName.TryGetValue(name, out var resource) ? resource.Value : throw new KeyNotFoundException($"missing resource: {name}");
        var template = found as SceneObject ?? (found as Component)?.Object;
        return found as T ?? template as T ?? template?.Get<T>() ?? throw new InvalidCastException($"The resource '{name}' is no {typeof(T).Name}");
    }
}
