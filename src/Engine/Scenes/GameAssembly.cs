using System.Reflection;

namespace Orvane.Engine;

/// <summary>Marks a static method that builds a scene. Its objects wake together when it returns, in the order made.</summary>
[MarksUsed]
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneBuilderAttribute(string name, int index) : Attribute
{
    public string Name => name;
    public int Index => index;
}

/// <summary>Marks a static method that builds the resource of that name; see <see cref="Resources"/>.</summary>
[MarksUsed]
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that runs once before the first scene, such as one that defines a family of resources.</summary>
[MarksUsed]
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLaunchAttribute : Attribute;

static class GameAssembly
{
    public static void Register(Assembly game)
    {
        var methods = game.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.GetParameters().Length == 0)
            .ToList();
        foreach (var method in methods)
        {
            if (method.GetCustomAttribute<SceneBuilderAttribute>() is { } scene)
                Scene.Define(scene.Name, scene.Index, () => Invoke(method));
            if (method.GetCustomAttribute<ResourceAttribute>() is { } resource)
                Resources.Define(resource.Name, () => Invoke(method)!);
        }
        foreach (var method in methods.Where(method => method.IsDefined(typeof(OnLaunchAttribute))))
            Invoke(method);
    }

    static object? Invoke(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
}
