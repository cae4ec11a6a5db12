namespace Orvane.Engine;

/// <summary>The loaded scene: changing it, and searching its active objects.</summary>
public static partial class Scene
{
    sealed record Entry(string Name, int Index, Action Build);

    static readonly List<Entry> entries = [];
    static Entry? current, pending;

    internal static Roster<SceneObject> Roots { get; } = [];

    /// <summary>The old scene's objects are gone, and the new scene's do not exist yet.</summary>
    public static event Action? Unloaded;

    /// <summary>The new scene's objects have woken, and none has started.</summary>
    public static event Action? Loaded;

    public static string Name => current?.Name ?? "";
    public static int Index => current?.Index ?? -1;
    public static IEnumerable<string> Names => entries.OrderBy(entry => entry.Index).Select(entry => entry.Name);

    public static void Define(string name, int index, Action build)
    {
        if (entries.Exists(entry => entry.Name == name || entry.Index == index))
            throw new InvalidOperationException($"The scene '{name}' or its index {index} is defined twice");
        entries.Add(new(name, index, build));
    }

    /// <summary>Changes the scene before the next frame.</summary>
    public static void Load(string name) => Request(entries.Find(entry => entry.Name == name), name);

    public static void Load(int index) => Request(entries.Find(entry => entry.Index == index), $"number {index}");

    static void Request(Entry? entry, string asked)
    {
        if (entry == null)
            Log.Missing("scene", asked);
        pending = entry ?? pending;
    }

    internal static void LoadPending()
    {
        if (pending is not { } next)
            return;
        pending = null;
        Unload(evenKept: false);
        current = next;
        Log.Info("scene: " + next.Name);
        Time.BeginScene();
        Guard.Call(next.Build, Building.Together);
        Guard.Call(Loaded);
    }

    internal static void Unload(bool evenKept)
    {
        // Whatever a script makes while it is being destroyed belongs to the old scene too.
        while (Roots.Where(root => evenKept || !root.IsKept).ToList() is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Retire());
            leaving.ForEach(root => root.DestroyNow());
        }
        Destruction.ForgetGone();
        Guard.Call(Unloaded);
    }
}
